using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>One switch of the settings: its name on the left, a button on the right that reads ON or OFF and flips it.</summary>
public sealed class SettingSwitch : Behaviour
{
    public Button button;
    public Label state;
    public event Action<bool> OnValueChanged;

    public bool isOn { get; private set; }

    public static SettingSwitch Build(SceneObject parent, string name, string text, Vector2 position, float width)
    {
        var row = SettingRows.Row(parent, name, text, position, width, out float buttonX);
        var button = MenuButton.Build(row.Object, "Switch", "ON", null, Anchor.Right, new Vector2(0, 0), new Vector2(SettingRows.ControlWidth, SettingRows.Height), 20);
        var toggle = row.Object.AddComponent<SettingSwitch>();
        toggle.button = button;
        toggle.state = MenuButton.Caption(button);
        button.OnClick += toggle.Flip;
        return toggle;
    }

    /// <summary>Shows a state without telling anyone (the panel opening on the stored values).</summary>
    public void SetIsOnWithoutNotify(bool on)
    {
        isOn = on;
        if (state != null) state.Text = Localize.Text(on ? "ON" : "OFF");
        if (state != null) state.Color = on ? Color.White : MenuStyle.Muted;
    }

    public void Flip()
    {
        SetIsOnWithoutNotify(!isOn);
        OnValueChanged?.Invoke(isOn);
    }
}

/// <summary>The rows the settings are laid out in: a caption that shrinks to fit, and room for a control on the right.</summary>
public static class SettingRows
{
    public const float Height = 42f;
    public const float Pitch = 50f;
    public const float ControlWidth = 150f;

    public static RectTransform Row(SceneObject parent, string name, string text, Vector2 position, float width, out float controlX)
    {
        var row = UI.Rect(parent, name, Anchor.TopLeft, position, new Vector2(width, Height));
        controlX = width - ControlWidth;
        var caption = UI.Label(row.Object, "Caption", Localize.Text(text), 21, Anchor.Left, new Vector2(0, 0), new Vector2(width - ControlWidth - 16, Height),
            TextAnchor.MiddleLeft);
        caption.Bold = true;
        caption.AutoSize = true;
        caption.WordWrap = false;
        return row;
    }
}
