using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>
/// The controls page of the settings: every fight action with its keys and its pad buttons. Pressing
/// one waits for the new key (or pad button), which becomes the action's only one and is taken from
/// any other action; Escape stops waiting. Every change is in the store at once.
/// </summary>
public sealed class ControlsPage : Behaviour
{
    /// <summary>The actions in the order they are listed, with their names on the page.</summary>
    public static readonly (string action, string caption)[] Rows =
    {
        (InputActions.MoveUp, "STEP FORWARD"), (InputActions.MoveDown, "STEP BACK"),
        (InputActions.MoveLeft, "STEP LEFT"), (InputActions.MoveRight, "STEP RIGHT"),
        (FightInputs.Jab, "JAB"), (FightInputs.Cross, "CROSS"), (FightInputs.Hook, "HOOK"), (FightInputs.Uppercut, "UPPERCUT"),
        (FightInputs.Guard, "GUARD"), (FightInputs.Charge, "CHARGE (TAP MODE)"), (FightInputs.GetUp, "GET UP"),
    };

    /// <summary>Keys the game keeps for itself: back, confirm, full screen and the fight's development keys.</summary>
    public static readonly Key[] Reserved = { Key.Escape, Key.Enter, Key.F11, Key.E, Key.F, Key.K };

    public Settings settings;
    public readonly List<Button> keyButtons = new();
    public readonly List<Button> padButtons = new();
    public Label hint;

    /// <summary>The row waiting for a key or a pad button (-1 when none) and which of the two.</summary>
    public int waitingRow = -1;
    public bool waitingForPad;
    private int waitStartedFrame = -1, waitEndedFrame = -1;

    public bool isShown => Object.ActiveSelf;

    public static ControlsPage Build(SceneObject box, Vector2 size)
    {
        var root = UI.Rect(box, "ControlsPage", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        var page = root.Object.AddComponent<ControlsPage>();
        float left = 60f, keyX = size.X * 0.40f, padX = size.X * 0.69f, column = size.X * 0.27f;
        Header(root.Object, "ACTION", left, 300f, TextAnchor.MiddleLeft);
        Header(root.Object, "KEYBOARD", keyX, column, TextAnchor.MiddleCenter);
        Header(root.Object, "GAME CONTROLLER", padX, column, TextAnchor.MiddleCenter);
        for (int i = 0; i < Rows.Length; i++)
        {
            int row = i;
            float y = 128f + i * 40f;
            var caption = UI.Label(root.Object, "Action" + i, Localize.Text(Rows[i].caption), 20, Anchor.TopLeft, new Vector2(left, y), new Vector2(keyX - left - 20, 34),
                TextAnchor.MiddleLeft);
            caption.Bold = true;
            caption.AutoSize = true;
            caption.WordWrap = false;
            page.keyButtons.Add(MenuButton.Build(root.Object, "Key" + i, "", () => page.Wait(row, false), Anchor.TopLeft, new Vector2(keyX, y), new Vector2(column, 34), 18));
            page.padButtons.Add(MenuButton.Build(root.Object, "Pad" + i, "", () => page.Wait(row, true), Anchor.TopLeft, new Vector2(padX, y), new Vector2(column, 34), 18));
        }
        page.hint = UI.Label(root.Object, "Hint", "", 17, Anchor.TopLeft, new Vector2(left, 128f + Rows.Length * 40f + 4f), new Vector2(size.X - 2 * left, 26),
            TextAnchor.MiddleCenter, MenuStyle.Muted);
        page.hint.AutoSize = true;
        page.hint.WordWrap = false;
        root.Object.SetActive(false);
        return page;
    }

    private static void Header(SceneObject parent, string text, float x, float width, TextAnchor alignment)
    {
        var label = UI.Label(parent, "Header" + text, Localize.Text(text), 19, Anchor.TopLeft, new Vector2(x, 92), new Vector2(width, 28), alignment, MenuStyle.Gold);
        label.Bold = true;
        label.AutoSize = true;
        label.WordWrap = false;
    }

    public void Show()
    {
        Object.SetActive(true);
        waitingRow = -1;
        ShowBindings();
        if (keyButtons.Count > 0) UINavigation.Focus(keyButtons[4]);
    }

    public void Hide()
    {
        waitingRow = -1;
        Object.SetActive(false);
    }

    /// <summary>Escape: stops waiting, else leaves the page. True: the key was used here.</summary>
    public bool Back()
    {
        // The pad's B is back in the menus, and also a button a player may bind.
        if (waitingRow >= 0 && waitingForPad && Input.GetPadButtonDown(PadButton.FaceRight))
        {
            FightInputs.Actions.Rebind(Rows[waitingRow].action, PadButton.FaceRight);
            Bound();
            return true;
        }
        // The press that just ended a wait is not also a back.
        if (Time.FrameCount == waitEndedFrame) return true;
        if (waitingRow >= 0)
        {
            StopWaiting();
            return true;
        }
        settings?.ShowMainPage();
        return true;
    }

    public void Wait(int row, bool pad)
    {
        // The confirm press that just ended a wait (Enter, the pad's A) also presses the focused button: not a new wait.
        if (Time.FrameCount == waitEndedFrame) return;
        waitingRow = row;
        waitingForPad = pad;
        waitStartedFrame = Time.FrameCount;
        ShowBindings();
    }

    public void RestoreDefaults()
    {
        FightInputs.RestoreDefaults();
        StopWaiting();
    }

    protected override void Update()
    {
        if (waitingRow < 0 || Time.FrameCount == waitStartedFrame) return;
        if (waitingForPad)
        {
            foreach (PadButton b in Enum.GetValues<PadButton>())
            {
                if (b is PadButton.None or PadButton.Select or PadButton.Start or PadButton.Home) continue;
                if (Input.GetPadButtonDown(b))
                {
                    FightInputs.Actions.Rebind(Rows[waitingRow].action, b);
                    Bound();
                    return;
                }
            }
            return;
        }
        foreach (var key in Input.CurrentFrame.KeysHeld)
        {
            if (!Input.GetKeyDown(key) || Array.IndexOf(Reserved, key) >= 0) continue;
            FightInputs.Actions.Rebind(Rows[waitingRow].action, key);
            Bound();
            return;
        }
    }

    private void Bound()
    {
        MyLog.Info("<color=white><b>--- " + Rows[waitingRow].action + " bound to " + (waitingForPad ? FightInputs.PadLabel(Rows[waitingRow].action) : FightInputs.KeyLabel(Rows[waitingRow].action)) + " ---</b></color>");
        FightInputs.Save();
        var focus = (waitingForPad ? padButtons : keyButtons)[waitingRow];
        StopWaiting();
        UINavigation.Focus(focus);
    }

    private void StopWaiting()
    {
        waitingRow = -1;
        waitEndedFrame = Time.FrameCount;
        ShowBindings();
    }

    /// <summary>Every button shows what its action is bound to now; the waiting one says what to press.</summary>
    public void ShowBindings()
    {
        for (int i = 0; i < Rows.Length && i < keyButtons.Count; i++)
        {
            var action = FightInputs.Actions.Get(Rows[i].action);
            SetCaption(keyButtons[i], waitingRow == i && !waitingForPad ? Localize.Text("PRESS A KEY") : Names(action, BindingKind.Key));
            SetCaption(padButtons[i], waitingRow == i && waitingForPad ? Localize.Text("PRESS A BUTTON") : Names(action, BindingKind.PadButton));
        }
        if (hint != null) hint.Text = Localize.Text(waitingRow >= 0 ? "Escape stops waiting" : "Choose a control, then press the new key or pad button");
    }

    private static void SetCaption(Button button, string text)
    {
        var caption = MenuButton.Caption(button);
        if (caption != null) caption.Text = text;
    }

    private static string Names(InputAction action, BindingKind kind)
    {
        if (action == null) return "—";
        var names = new List<string>();
        foreach (var b in action.Bindings)
        {
            if (b.Kind != kind) continue;
            names.Add(kind == BindingKind.Key ? FightInputs.KeyName((Key)b.Code) : FightInputs.PadName((PadButton)b.Code));
        }
        return names.Count == 0 ? "—" : string.Join(" / ", names);
    }
}
