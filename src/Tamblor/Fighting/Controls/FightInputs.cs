namespace Tamblor.Fighting.Controls;

/// <summary>
/// The fight's desktop controls, rebindable: moving on WASD or the arrow keys, the left stick or the
/// d-pad; punches on J (jab), L (cross), U (hook), O (uppercut), also Z, X, C, V for a player on the
/// arrow keys; the guard on Space or I. On a pad: X jab, Y cross, A hook, B uppercut (by position:
/// left, top, bottom, right), shoulders and triggers guard. None of them is E, F or K, the
/// development keys of a fight. Holding a punch charges it; letting go throws it. In the tap punch
/// mode a press throws at once and the charge key (Left Shift, the right stick's press) charges.
/// </summary>
public static class FightInputs
{
    public const string Jab = "Jab", Cross = "Cross", Hook = "Hook", Uppercut = "Uppercut", Guard = "Guard";
    /// <summary>The tap of the get-up game when no finger is on the screen.</summary>
    public const string GetUp = "GetUp";
    /// <summary>In the tap punch mode: arms the next punch as a charged one (a second press lets the charge go).</summary>
    public const string Charge = "Charge";

    /// <summary>The punch actions indexed by punch type.</summary>
    public static readonly string[] Punches = { Jab, Cross, Hook, Uppercut };

    private static InputActions actions;

    /// <summary>The bindings in force: the defaults with the player's rebinding from the store on top.</summary>
    public static InputActions Actions => actions ??= Stored();

    /// <summary>The player's bindings, in the store from now on (the controls page calls it after each change).</summary>
    public static void Save() => Keys.InputBindings.Set(Actions.SaveBindings());

    /// <summary>Every action back to its default keys and buttons, also in the store.</summary>
    public static void RestoreDefaults()
    {
        actions = Defaults();
        Keys.InputBindings.Set("");
    }

    private static InputActions Stored()
    {
        var a = Defaults();
        string saved = Keys.InputBindings.Get();
        if (saved.Length > 0 && !a.LoadBindings(saved)) MyLog.Warning("<color=red><b>!!! Some saved controls were unreadable: they keep their defaults !!!</b></color>");
        return a;
    }

    public static InputActions Defaults()
    {
        var a = new InputActions().WithMovement();
        a.Add(Jab).Bind(Key.J, Key.Z).Bind(PadButton.FaceLeft);
        a.Add(Cross).Bind(Key.L, Key.X).Bind(PadButton.FaceUp);
        a.Add(Hook).Bind(Key.U, Key.C).Bind(PadButton.FaceDown);
        a.Add(Uppercut).Bind(Key.O, Key.V).Bind(PadButton.FaceRight);
        a.Add(Guard).Bind(Key.Space, Key.I).Bind(PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger, PadButton.RightTrigger);
        a.Add(GetUp).Bind(Key.Space).Bind(PadButton.FaceDown);
        // By the punch keys of either hand (Z X C V or the arrows, and J L U O with WASD); the right stick's press on a pad.
        a.Add(Charge).Bind(Key.LeftShift).Bind(PadButton.RightThumb);
        return a;
    }

    /// <summary>What a button shows for its action: the pad button while a pad is connected, else the key.</summary>
    public static string ButtonLabel(string action, bool padConnected)
    {
        string pad = padConnected ? PadLabel(action) : "";
        return pad.Length > 0 ? pad : KeyLabel(action);
    }

    /// <summary>The first pad button bound to an action, as printed on the pad ("X", "LB").</summary>
    public static string PadLabel(string action)
    {
        var a = Actions.Get(action);
        if (a == null) return "";
        foreach (var b in a.Bindings)
        {
            if (b.Kind == BindingKind.PadButton) return PadName((PadButton)b.Code);
        }
        return "";
    }

    public static string PadName(PadButton button) => button switch
    {
        PadButton.FaceLeft => "X",
        PadButton.FaceUp => "Y",
        PadButton.FaceDown => "A",
        PadButton.FaceRight => "B",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.DpadUp => "↑",
        PadButton.DpadDown => "↓",
        PadButton.DpadLeft => "←",
        PadButton.DpadRight => "→",
        PadButton.LeftThumb => "LS",
        PadButton.RightThumb => "RS",
        _ => button.ToString().ToUpperInvariant(),
    };

    /// <summary>The first key bound to an action, as the letter shown on its button ("J").</summary>
    public static string KeyLabel(string action)
    {
        var a = Actions.Get(action);
        if (a == null) return "";
        foreach (var b in a.Bindings)
        {
            if (b.Kind == BindingKind.Key) return KeyName((Key)b.Code);
        }
        return "";
    }

    public static string KeyName(Key key) => key switch
    {
        Key.Space => Localize.Text("SPACE"),
        >= Key.Zero and <= Key.Nine => ((int)key - (int)Key.Zero).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Apostrophe => "'",
        Key.Comma => ",",
        Key.Minus => "-",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Equal => "=",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Backslash => "\\",
        Key.Grave => "`",
        Key.LeftShift or Key.RightShift => Localize.Text("SHIFT"),
        Key.LeftControl or Key.RightControl => "CTRL",
        Key.LeftAlt or Key.RightAlt => "ALT",
        Key.Tab => "TAB",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString().ToUpperInvariant(),
    };

    public static void ResetStatics() => actions = null;
}
