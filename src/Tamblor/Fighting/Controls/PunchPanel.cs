using System.Numerics;

namespace Tamblor.Fighting.Controls;

/// <summary>
/// Builds one side's on-screen controls: the punch-button panel at the bottom right (jab, cross,
/// hook, uppercut and the guard, each a round button with its cooldown circle and the letter of its
/// key, handed to the panel as its faces) and the stick at the bottom left.
/// </summary>
public static class PunchPanel
{
    public const float ButtonSize = 92f;
    private static readonly string[] Captions = { "JAB", "CROSS", "HOOK", "UPPER" };

    public static PunchButtons Build(SceneObject canvas, int fighterNumber, out DefendButton defend)
    {
        var panel = UI.Rect(canvas, "PunchButtons" + fighterNumber, Anchor.BottomRight, new Vector2(-94f, -215f), new Vector2(2f, 2f));
        var buttons = panel.Object.AddComponent<PunchButtons>();
        // Awake placed nothing yet: the buttons come first, then the panel sets itself up.
        var faces = new PunchButtonFace[5];
        for (int i = 0; i < 4; i++) faces[i] = Round(panel.Object, Captions[i], FightInputs.KeyLabel(FightInputs.Punches[i]), (PunchType)i, buttons);
        var guard = faces[4] = Round(panel.Object, "GUARD", FightInputs.KeyLabel(FightInputs.Guard), PunchType.none, buttons);
        // The guard wires itself to its button when it is added.
        defend = guard.Button.AddComponent<DefendButton>();
        defend.fighterNumber = fighterNumber;
        buttons.faces = faces;
        buttons.chargeButton = ChargeButton(panel.Object, buttons);
        buttons.SetUpPanel();
        return buttons;
    }

    /// <summary>
    /// The computer's side's panel: never seen nor touched, but its boxer's punches run their cooldowns
    /// on it, and those hold the player's punch of that type (and any punch) back while they run.
    /// </summary>
    public static PunchButtons BuildUnseen(SceneObject canvas, int fighterNumber)
    {
        var buttons = Build(canvas, fighterNumber, out _);
        var group = buttons.Object.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksRaycasts = false;
        return buttons;
    }

    private static PunchButtonFace Round(SceneObject panel, string caption, string letter, PunchType type, PunchButtons buttons)
    {
        bool isGuard = type == PunchType.none;
        var face = UI.Panel(panel, caption + "Button", Anchor.Center, Vector2.Zero, new Vector2(ButtonSize, ButtonSize),
            Color.FromBytes(20, 20, 20, 150), ButtonSize / 2f);
        var button = face.Object.AddComponent<Button>();
        button.Navigation = false; // played by its own key, never by the arrows' focus

        var circle = UI.Image(face.Object, "Cooldown", Anchor.Center, Vector2.Zero, new Vector2(ButtonSize - 8f, ButtonSize - 8f), null,
            isGuard ? Color.FromBytes(160, 160, 160, 255) : buttons.punchButtonColor);
        circle.CornerRadius = (ButtonSize - 8f) / 2f;
        circle.FillMethod = isGuard ? FillMethod.None : FillMethod.Radial360;
        circle.RaycastTarget = false;

        // The face shows the key (or pad button) that plays the button, above what it does.
        var icon = UI.Label(face.Object, "Icon", "", isGuard ? 20f : 30f, Anchor.Center, new Vector2(0f, -10f), new Vector2(ButtonSize - 12f, 40f));
        icon.Bold = true;
        icon.AutoSize = true;
        BoundKeyLabel.Attach(icon, isGuard ? FightInputs.Guard : FightInputs.Punches[(int)type]);
        var name = UI.Label(face.Object, "Caption", Localize.Text(caption), 15f, Anchor.Center, new Vector2(0f, 20f), new Vector2(ButtonSize - 12f, 24f), color: Color.FromBytes(230, 230, 230));
        name.Bold = true;
        name.AutoSize = true;
        name.WordWrap = false;
        var key = UI.Label(face.Object, "Letter", letter, 16f, Anchor.TopRight, new Vector2(6f, -6f), new Vector2(40f, 22f), color: Color.Yellow);
        key.Bold = true;
        key.Outline = true;
        key.Object.SetActive(false);

        if (!isGuard)
        {
            button.OnPress += () => buttons.PressButton(type);
            button.OnRelease += () => buttons.ReleaseButton(type);
        }
        else key.Object.SetActive(Keys.PunchButtonLetters.Get() == 1);
        return new PunchButtonFace(face.Object, circle, key.Object);
    }

    /// <summary>The tap mode's charge button, after the guard: a smaller round button, shown only in that mode.</summary>
    private static SceneObject ChargeButton(SceneObject panel, PunchButtons buttons)
    {
        const float size = ButtonSize * 0.8f;
        var face = UI.Panel(panel, PunchButtons.ChargeButtonName, Anchor.Center, Vector2.Zero, new Vector2(size, size), Color.FromBytes(20, 20, 20, 150), size / 2f);
        var button = face.Object.AddComponent<Button>();
        button.Navigation = false;
        var ring = UI.Image(face.Object, "Ring", Anchor.Center, Vector2.Zero, new Vector2(size - 8f, size - 8f), null, Color.FromBytes(90, 70, 20, 255));
        ring.CornerRadius = (size - 8f) / 2f;
        ring.RaycastTarget = false;
        var icon = UI.Label(face.Object, "Icon", "", 20f, Anchor.Center, new Vector2(0f, -9f), new Vector2(size - 10f, 30f));
        icon.Bold = true;
        icon.AutoSize = true;
        BoundKeyLabel.Attach(icon, FightInputs.Charge);
        var name = UI.Label(face.Object, "Caption", Localize.Text("CHARGE"), 13f, Anchor.Center, new Vector2(0f, 16f), new Vector2(size - 8f, 20f), color: Color.FromBytes(255, 225, 150));
        name.Bold = true;
        name.AutoSize = true;
        name.WordWrap = false;
        button.OnPress += buttons.PressCharge;
        face.Object.SetActive(PunchMode.isTap);
        return face.Object;
    }

    /// <summary>The bar over the punch buttons that fills while a punch charges; hidden until then.</summary>
    public static UIImage BuildForceBar(SceneObject canvas)
    {
        var fill = UI.Image(canvas, "ExtraPunchForce", Anchor.BottomRight, new Vector2(-40f, -350f), new Vector2(230f, 16f), null, Color.White);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        fill.CornerRadius = 4f;
        // A faint full-length track over the fill shows how far the charge can still go.
        var track = UI.Image(fill.Object, "Track", Anchor.Stretch, Vector2.Zero, Vector2.Zero, null, new Color(1f, 1f, 1f, 0.22f));
        track.RaycastTarget = false;
        track.CornerRadius = 4f;
        var label = UI.Label(fill.Object, "Caption", Localize.Text("POWER"), 15f, Anchor.Top, new Vector2(0f, -20f), new Vector2(230f, 20f));
        label.Bold = true;
        label.Outline = true;
        fill.Object.SetActive(false);
        return fill;
    }

    /// <summary>The on-screen stick at the bottom left, driving side <paramref name="fighterNumber"/>.</summary>
    public static FightStick BuildStick(SceneObject canvas, int fighterNumber)
    {
        var pad = UI.Panel(canvas, "Stick" + fighterNumber, Anchor.BottomLeft, new Vector2(60f, -60f), new Vector2(190f, 190f),
            Color.FromBytes(20, 20, 20, 110), 95f);
        var joystick = pad.Object.AddComponent<VirtualJoystick>();
        UI.Panel(pad.Object, VirtualJoystick.KnobName, Anchor.Center, Vector2.Zero, new Vector2(80f, 80f), Color.FromBytes(200, 200, 200, 170), 40f);
        var stick = pad.Object.AddComponent<FightStick>();
        stick.joystick = joystick;
        return stick;
    }
}
