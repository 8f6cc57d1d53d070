using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>
/// A setting with a few values: its name on the left, a button on the right that shows the value
/// chosen and steps to the next one (after the last, the first again).
/// </summary>
public sealed class ChoiceRow : Behaviour
{
    public const float ButtonWidth = 330f;

    public Button button;
    public Label value;
    public string[] choices = Array.Empty<string>();
    /// <summary>False for values that read the same in every language ("125 %").</summary>
    public bool translated = true;
    public event Action<int> OnChosen;

    public int chosen { get; private set; }

    public static ChoiceRow Build(SceneObject parent, string name, string text, string[] choices, Vector2 position, float width, bool translated = true)
    {
        var row = UI.Rect(parent, name, Anchor.TopLeft, position, new Vector2(width, SettingRows.Height));
        var caption = UI.Label(row.Object, "Caption", Localize.Text(text), 21, Anchor.Left, Vector2.Zero,
            new Vector2(width - ButtonWidth - 16, SettingRows.Height), TextAnchor.MiddleLeft);
        caption.Bold = true;
        caption.AutoSize = true;
        caption.WordWrap = false;
        var button = MenuButton.Build(row.Object, "Choice", "", null, Anchor.Right, Vector2.Zero, new Vector2(ButtonWidth, SettingRows.Height), 20);
        var choice = row.Object.AddComponent<ChoiceRow>();
        choice.button = button;
        choice.value = MenuButton.Caption(button);
        choice.choices = choices;
        choice.translated = translated;
        button.OnClick += choice.Next;
        return choice;
    }

    /// <summary>Shows a value without telling anyone (the page opening on the stored values).</summary>
    public void Show(int index)
    {
        chosen = choices.Length == 0 ? 0 : Math.Clamp(index, 0, choices.Length - 1);
        if (value != null && choices.Length > 0) value.Text = translated ? Localize.Text(choices[chosen]) : choices[chosen];
    }

    public void Next()
    {
        if (choices.Length == 0) return;
        Show((chosen + 1) % choices.Length);
        OnChosen?.Invoke(chosen);
    }
}
