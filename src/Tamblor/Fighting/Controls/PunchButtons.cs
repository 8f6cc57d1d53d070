using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Controls;

/// <summary>
/// One side's panel of four round punch buttons (jab, cross, hook, uppercut: faces 0 to 3) and,
/// when present, the guard button (face 4). A punch locks its button behind a cooldown circle that
/// fills again, slower when the boxer is tired or the punch was blocked. Holding a button charges
/// the punch; letting go throws it.
/// </summary>
public sealed class PunchButtons : Behaviour
{
    public UIImage jabCooldown, crossCooldown, hookCooldown, upperCooldown, defendCooldown;
    public float coolDownMultiplier = 1f;
    public float stamina = 100f;
    public bool isCoolingDown;
    /// <summary>The bar over the panel that shows a held punch's force filling; the boxer of this side fills it.</summary>
    public UIImage forceBar;
    public Color punchButtonColor = Color.FromBytes(38, 38, 38, 255);
    public Color cooldownColor = Color.FromBytes(123, 123, 123, 255);
    /// <summary>The round buttons the panel's builder made, by punch number, the guard's last; empty until it has.</summary>
    public PunchButtonFace[] faces = System.Array.Empty<PunchButtonFace>();

    /// <summary>Refill speed of each button's circle, per second, at full stamina.</summary>
    private static readonly float[] RefillSpeed = { 4f, 3f, 2.5f, 2f };

    /// <summary>Button positions by "controllerLayout": two rows, a diamond, one column (y up).</summary>
    private static readonly Vector2[][] Layouts =
    {
        new[] { new Vector2(-130, -135), new Vector2(-25, -135), new Vector2(-105, -30), new Vector2(0, -30) },
        new[] { new Vector2(-82, -99), new Vector2(8, -17), new Vector2(-172, -17), new Vector2(-82, 65) },
        new[] { new Vector2(0, -165), new Vector2(0, -65), new Vector2(0, 35), new Vector2(0, 135) },
    };

    public static readonly Vector2 GuardPosition = new(-25, 75);

    /// <summary>The tap mode's charge button, handed over by the panel's builder: beside the guard, clear of every layout's buttons.</summary>
    public const string ChargeButtonName = "ChargeButton";
    private static readonly Vector2[] ChargePositions = { new(-130, 80), new(-200, 80), new(-120, 80) };
    public SceneObject chargeButton;
    private static readonly Color guardPressedColor = Color.FromBytes(120, 120, 120, 255);
    private static readonly Color guardReleasedColor = Color.FromBytes(160, 160, 160, 255);

    private Button[] buttons = new Button[4];
    private Button guardButton;

    protected override void Awake() => SetUpPanel();

    /// <summary>Places the buttons by the stored layout, takes the circles and shows the letters when asked.</summary>
    public void SetUpPanel()
    {
        int layout = Keys.ControllerLayout.Get();
        var positions = Layouts[layout is 0 or 1 ? layout : 2];
        for (int i = 0; i < 4; i++)
        {
            var child = Face(i)?.Button;
            if (child == null) continue;
            Place(child, positions[i]);
            buttons[i] = child.GetComponent<Button>();
        }
        var guard = Face(4)?.Button;
        if (guard != null)
        {
            Place(guard, GuardPosition);
            guardButton = guard.GetComponent<Button>();
        }

        if (chargeButton != null) Place(chargeButton, ChargePositions[layout is 0 or 1 ? layout : 2]);

        jabCooldown = CircleOf(0);
        crossCooldown = CircleOf(1);
        hookCooldown = CircleOf(2);
        upperCooldown = CircleOf(3);
        defendCooldown = CircleOf(4);

        bool letters = Keys.PunchButtonLetters.Get() == 1;
        for (int i = 0; i < 4; i++) Face(i)?.Letter?.SetActive(letters);
    }

    // The charge button comes and goes with the punch mode, also when it is changed during a fight.
    protected override void Update()
    {
        if (chargeButton == null) return;
        // Only beside punch buttons that are on screen (the first fight brings them in one by one).
        bool show = PunchMode.isTap && (Face(0)?.Button.ActiveSelf ?? true);
        if (chargeButton.ActiveSelf != show) chargeButton.SetActive(show);
    }

    // UI positions run y down; the layouts are written y up.
    private static void Place(SceneObject button, Vector2 position)
    {
        var rect = button.GetComponent<RectTransform>();
        if (rect != null) rect.AnchoredPosition = new Vector2(position.X, -position.Y);
    }

    private PunchButtonFace Face(int button) => button < faces.Length ? faces[button] : null;

    private UIImage CircleOf(int button) => Face(button)?.Cooldown;

    private UIImage CircleFor(PunchType type) => type switch
    {
        PunchType.jab => jabCooldown,
        PunchType.cross => crossCooldown,
        PunchType.hook => hookCooldown,
        _ => upperCooldown,
    };

    public bool HasGuardButton => guardButton != null;

    /// <summary>The button of a punch type (0 to 3), for bindings and tests.</summary>
    public Button ButtonFor(PunchType type) => type.IsPunch() ? buttons[(int)type] : null;

    // ---- what the buttons call --------------------------------------------------------------------

    public void PunchJab() => Character.playerOne?.Punch(PunchType.jab);
    public void PunchCross() => Character.playerOne?.Punch(PunchType.cross);
    public void PunchHook() => Character.playerOne?.Punch(PunchType.hook);
    public void PunchUppercut() => Character.playerOne?.Punch(PunchType.uppercut);

    public void IncreaseForce(PunchType punchType) => Character.playerOne?.IncreaseForce(true, punchType);
    public void StopIncreasingForce() => Character.playerOne?.IncreaseForce(false, 0);

    /// <summary>A finger (or key) goes down on a punch button: the punch starts charging, or in the tap mode is thrown.</summary>
    public void PressButton(PunchType type)
    {
        var button = ButtonFor(type);
        if (button != null && !button.IsInteractable()) return;
        if (!PunchMode.isTap) IncreaseForce(type);
        else if (type.IsPunch()) Character.playerOne?.Punch(type);
    }

    /// <summary>The finger (or key) lifts: the punch is thrown with what it charged (in the tap mode it already was).</summary>
    public void ReleaseButton(PunchType type)
    {
        if (type.IsPunch() && !PunchMode.isTap) Character.playerOne?.Punch(type);
    }

    /// <summary>
    /// The charge control of the tap mode: the boxer starts charging the next punch, which takes the
    /// force with it when it lands; pressed while charging, it lets the charge go.
    /// </summary>
    public void PressCharge()
    {
        var player = Character.playerOne;
        if (!PunchMode.isTap || player == null) return;
        if (player.canIncreaseForce) StopIncreasingForce();
        else IncreaseForce(PunchMode.chargeStance);
    }

    // ---- cooldowns --------------------------------------------------------------------------------

    /// <summary>Locks a punch type behind its circle until the circle has filled again.</summary>
    public void PunchCooldown(PunchType type)
    {
        if ((int)type > 3 || !Object.ActiveInHierarchy) return;
        StartSequence(Cooldown(type));
    }

    /// <summary>A blocked punch starts the cooldown of all four buttons.</summary>
    public void StartAllCooldowns()
    {
        for (int i = 0; i < 4; i++) PunchCooldown((PunchType)i);
    }

    private IEnumerator Cooldown(PunchType type)
    {
        var player = Character.playerOne;
        SetSwitch(player, type, false);
        if (player != null) player.canPunch = false;

        float s = RefillSpeedFor(type, player != null ? player.curStamina : 100f);
        var circle = CircleFor(type);
        var button = ButtonFor(type);
        if (circle != null)
        {
            circle.FillAmount = 0f;
            circle.Color = cooldownColor;
            if (button != null) button.Interactable = false;
            isCoolingDown = true;
            while (circle.FillAmount < 1f)
            {
                yield return null;
                circle.FillAmount += Time.DeltaTime * (s - (100f - stamina) / 150f) / coolDownMultiplier;
            }
            circle.FillAmount = 1f;
            circle.Color = punchButtonColor;
        }
        coolDownMultiplier = 1f;
        isCoolingDown = false;
        SetSwitch(player, type, true);
        if (player != null) player.canPunch = true;
        if (button != null) button.Interactable = true;
    }

    /// <summary>Seconds a circle takes to fill at a given stamina, panel stamina and multiplier.</summary>
    public static float RefillSeconds(PunchType type, float fighterStamina, float panelStamina, float multiplier)
    {
        return multiplier / (RefillSpeedFor(type, fighterStamina) - (100f - panelStamina) / 150f);
    }

    // A tired boxer's circles fill more slowly.
    private static float RefillSpeedFor(PunchType type, float fighterStamina) =>
        fighterStamina < 30f ? RefillSpeed[(int)type] / 1.5f : RefillSpeed[(int)type];

    private static void SetSwitch(Character player, PunchType type, bool on)
    {
        if (player == null) return;
        switch (type)
        {
            case PunchType.jab: player.canJab = on; break;
            case PunchType.cross: player.canCross = on; break;
            case PunchType.hook: player.canHook = on; break;
            default: player.canUpper = on; break;
        }
    }

    /// <summary>Shows the guard button pressed or released.</summary>
    public void PressedDefend(bool pressed)
    {
        if (guardButton == null) return;
        if (defendCooldown != null) defendCooldown.Color = pressed ? guardPressedColor : guardReleasedColor;
        var rect = guardButton.Object.GetComponent<RectTransform>();
        if (rect != null) rect.Scale = pressed ? new Vector2(0.9f, 0.9f) : Vector2.One;
    }
}
