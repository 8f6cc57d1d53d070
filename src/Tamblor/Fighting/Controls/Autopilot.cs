namespace Tamblor.Fighting.Controls;

/// <summary>
/// Plays the player's side unattended, only through the player's controls: it adds key presses to
/// the input the game reads each step (the movement keys, the punch keys held and let go, the
/// guard key), exactly as a person at the keyboard would. Tests and --autoplay use it. Down on the
/// canvas it plays the get-up game and answers the get-up offer (<see cref="Autopilot"/>'s other half).
/// </summary>
public sealed partial class Autopilot : Behaviour
{
    /// <summary>The level it boxes at (0 easy, 1 medium, 2 hard); <see cref="UseLevel"/> sets the values below.</summary>
    public int difficulty = 1;
    /// <summary>Chance per decision of holding a punch to charge it instead of tapping it.</summary>
    public float chargeChance = 0.15f;
    /// <summary>Chance per decision at close range of throwing a punch: a person's pace, not a machine's.</summary>
    public float punchChance = 0.45f;
    /// <summary>A punch coming in is covered up against once in this many times.</summary>
    public int guardOneIn = 3;
    /// <summary>Frames between two decisions, the last excluded.</summary>
    public int minimumDecisionFrames = 7, maximumDecisionFrames = 20;
    /// <summary>
    /// The computer plays the player's boxer for the player to watch: while the fight is on, the
    /// player's own fight keys, pad and stick do nothing (the back key still pauses).
    /// </summary>
    public bool takesThePlayersControls;

    private readonly HashSet<Key> held = new();
    private Func<InputFrame> hostInput;
    private Func<InputFrame> ourInput;
    private int framesToNextDecision;
    private int releaseFrame = -1;
    private Key punchKey;
    /// <summary>In the tap punch mode a charged punch is the charge key, then the punch key this frame.</summary>
    private int throwFrame = -1;

    protected override void OnEnable()
    {
        hostInput = Loop.InputSource;
        ourInput = () =>
        {
            var frame = (hostInput?.Invoke() ?? InputFrame.Empty).Clone();
            if (takesThePlayersControls && FightIsOn()) PlayersControlsOff(frame);
            frame.KeysHeld.UnionWith(held);
            Point(frame);
            return frame;
        };
        Loop.InputSource = ourInput;
    }

    /// <summary>Boxes at <paramref name="level"/> from now on.</summary>
    public void UseLevel(int level)
    {
        var l = AutopilotLevel.For(level);
        difficulty = Math.Clamp(level, 0, 2);
        minimumDecisionFrames = l.MinimumDecisionFrames;
        maximumDecisionFrames = l.MaximumDecisionFrames;
        punchChance = l.PunchChance;
        guardOneIn = l.GuardOneIn;
        chargeChance = l.ChargeChance;
        tapJitterFrames = l.TapJitterFrames;
    }

    /// <summary>Between the first bell and the end, outside the pause (whose menu the keys still move through).</summary>
    private static bool FightIsOn()
    {
        var fight = Fight.manager;
        return fight != null && !fight.isPaused && !fight.hasEnded;
    }

    /// <summary>Takes out of a step's input every key, pad button and stick bound to a fight action.</summary>
    private static void PlayersControlsOff(InputFrame frame)
    {
        foreach (var action in FightInputs.Actions.All)
        {
            foreach (var b in action.Bindings)
            {
                if (b.Kind == BindingKind.Key) frame.KeysHeld.Remove((Key)b.Code);
                else if (b.Kind == BindingKind.PadButton) frame.PadHeld.Remove((PadButton)b.Code);
                else frame.PadAxes[b.Code] = 0f;
            }
        }
    }

    protected override void OnDisable()
    {
        if (Loop.InputSource == ourInput) Loop.InputSource = hostInput;
        held.Clear();
    }

    protected override void Update()
    {
        var fight = Fight.manager;
        var me = fight?.fighter[0];
        var foe = fight?.fighter[1];
        if (me == null || foe == null) return;

        if (throwFrame >= 0 && Time.FrameCount >= throwFrame)
        {
            Release(FightInputs.Charge);
            held.Add(punchKey);
            releaseFrame = Time.FrameCount + 2;
            throwFrame = -1;
        }
        if (releaseFrame >= 0 && Time.FrameCount >= releaseFrame)
        {
            held.Remove(punchKey);
            releaseFrame = -1;
        }
        if (GetUpPlay(fight, me)) return;
        if (--framesToNextDecision > 0) return;
        framesToNextDecision = Rand.Range(minimumDecisionFrames, maximumDecisionFrames);
        Decide(fight, me, foe);
    }

    private void Decide(Fight fight, Character me, Character foe)
    {
        ReleaseMovement();
        if (me.isFallen || foe.isFallen || fight.hasEnded) return;

        // A punch coming in: keep the guard up for a moment.
        bool foePunching = !foe.canPunch && foe.punchTriggerHash != null && fight.areFightersClose();
        if (foePunching && Rand.Range(0, guardOneIn) == 0) Hold(FightInputs.Guard);
        else Release(FightInputs.Guard);
        if (held.Contains(KeyOf(FightInputs.Guard))) return;

        // Close in, punch: the punch turns the boxer to its target first.
        if (fight.areFightersClose())
        {
            if (releaseFrame < 0 && throwFrame < 0 && me.canPunch && Rand.Chance(punchChance)) StartPunch(me);
            else if (Rand.Range(0, 6) == 0) Step(Rand.Range(0, 2) == 0 ? InputActions.MoveUp : InputActions.MoveDown);
            return;
        }
        var d = foe.curPosition - me.curPosition;
        if (MathF.Abs(d.X) >= MathF.Abs(d.Z)) Step(d.X > 0 ? InputActions.MoveRight : InputActions.MoveLeft);
        else Step(d.Z > 0 ? InputActions.MoveUp : InputActions.MoveDown);
    }

    private void StartPunch(Character me)
    {
        int type = Rand.Range(0, 4);
        if (!(type switch { 0 => me.canJab, 1 => me.canCross, 2 => me.canHook, _ => me.canUpper })) type = 0;
        punchKey = KeyOf(FightInputs.Punches[type]);
        if (punchKey == Key.None) return;
        // Held longer, the punch charges before it is let go; in the tap mode the charge key charges it instead.
        int frames = Rand.Value < chargeChance ? Rand.Range(30, 90) : 2;
        if (PunchMode.isTap && frames > 2 && KeyOf(FightInputs.Charge) != Key.None)
        {
            Hold(FightInputs.Charge);
            throwFrame = Time.FrameCount + frames;
            return;
        }
        held.Add(punchKey);
        releaseFrame = Time.FrameCount + frames;
    }

    private void Step(string move) => Hold(move);

    private void ReleaseMovement()
    {
        Release(InputActions.MoveUp);
        Release(InputActions.MoveDown);
        Release(InputActions.MoveLeft);
        Release(InputActions.MoveRight);
    }

    private void Hold(string action)
    {
        var k = KeyOf(action);
        if (k != Key.None) held.Add(k);
    }

    private void Release(string action) => held.Remove(KeyOf(action));

    /// <summary>The first key bound to an action, so a rebound control is still pressed right.</summary>
    private static Key KeyOf(string action)
    {
        var a = FightInputs.Actions.Get(action);
        if (a == null) return Key.None;
        foreach (var b in a.Bindings)
        {
            if (b.Kind == BindingKind.Key) return (Key)b.Code;
        }
        return Key.None;
    }
}
