namespace Tamblor.Fighting.Controls;

/// <summary>
/// Plays the player's side unattended, only through the player's controls: it adds key presses to
/// the input the game reads each step (the movement keys, the punch keys held and let go, the
/// guard key), exactly as a person at the keyboard would. Tests and --autoplay use it. Down on the
/// canvas it plays the get-up game and answers the get-up offer (<see cref="Autopilot"/>'s other half).
/// </summary>
public sealed partial class Autopilot : Behaviour
{
    /// <summary>Chance per decision of holding a punch to charge it instead of tapping it.</summary>
    public float chargeChance = 0.15f;
    /// <summary>Chance per decision at close range of throwing a punch: a person's pace, not a machine's.</summary>
    public float punchChance = 0.45f;
    /// <summary>Frames between two decisions, the last excluded.</summary>
    public int minimumDecisionFrames = 7, maximumDecisionFrames = 20;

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
            frame.KeysHeld.UnionWith(held);
            Point(frame);
            return frame;
        };
        Loop.InputSource = ourInput;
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
        if (foePunching && Rand.Range(0, 3) == 0) Hold(FightInputs.Guard);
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
