/*
 * Keeps the edited string in a private field and pushes it to the label, placeholder and caret
 * through Refresh. A click leads to BeginEdit, which records this field in the shared UI state, so
 * one field at a time is being edited. While it is, Update first checks for the closing keys, then
 * applies typed characters and Backspace, and raises OnValueChanged if the text differs. EndEdit
 * clears the shared state and reports the final text.
 */
using System.Numerics;
using System.Text;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// A one-line text box. Clicking it starts editing: typed characters are added (up to
/// <see cref="CharacterLimit"/>, 0 = no limit), Backspace removes the last one (repeating while held),
/// Enter, Escape or a press elsewhere ends editing. The placeholder shows while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private const float BlinkSeconds = 0.53f;
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.05f;

    private string text = "";
    /// <summary>
    /// Zero means the key was up, so the next step with it down counts as a fresh press.
    /// </summary>
    private float backspaceHeldFor;
    private float nextRepeat;

    /// <summary>The field being typed into, if any.</summary>
    public static InputField? Editing => EngineState.Current.UI.Editing;

    /// <summary>Raised when the field becomes the one being typed into.</summary>
    public event Action? OnBeginEdit;
    public event Action<string>? OnValueChanged;
    public event Action<string>? OnEndEdit;

    public Label? TextComponent { get; set; }
    public Label? PlaceholderComponent { get; set; }

    /// <summary>A thin image moved to the end of the text and blinked while editing.</summary>
    public UIImage? Caret { get; set; }

    public int CharacterLimit { get; set; }

    public bool IsEditing => Editing == this;

    public string Text
    {
        get => text;
        // Null becomes empty and excess characters are cut; OnValueChanged is not raised for text
        // set from code.
        set
        {
            text = Limit(value ?? "");
            Refresh();
        }
    }

    public string Placeholder
    {
        get => PlaceholderComponent?.Text ?? "";
        set
        {
            if (PlaceholderComponent != null) PlaceholderComponent.Text = value;
        }
    }

    public void BeginEdit()
    {
        if (!IsInteractable() || IsEditing) return;
        // The other field's OnEndEdit runs here, before this one takes over.
        Editing?.EndEdit();
        EngineState.Current.UI.Editing = this;
        backspaceHeldFor = 0f;
        Refresh();
        if (OnBeginEdit != null) SafeCall(OnBeginEdit);
    }

    public void EndEdit()
    {
        if (!IsEditing) return;
        // Cleared before Refresh, which reads IsEditing to hide the caret and bring back the
        // placeholder.
        EngineState.Current.UI.Editing = null;
        Refresh();
        if (OnEndEdit != null) SafeCall(() => OnEndEdit(text));
    }

    protected override void Start() => Refresh();

    protected override void Clicked() => BeginEdit();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing) EndEdit();
    }

    protected internal override void Update()
    {
        if (!IsEditing) return;
        // Escape keeps the text just as Enter does, and characters typed in the same step are
        // dropped.
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape))
        {
            EndEdit();
            return;
        }
        var before = text;
        Type(Input.TypedText);
        Backspace();
        // Compares the net result: a character typed and erased within one step raises nothing.
        if (text != before)
        {
            Refresh();
            if (OnValueChanged != null) SafeCall(() => OnValueChanged(text));
        }
        BlinkCaret();
    }

    private void Type(string typed)
    {
        if (string.IsNullOrEmpty(typed)) return;
        var sb = new StringBuilder(text);
        foreach (var c in typed)
        {
            if (char.IsControl(c)) continue;
            // Stops further typing only; text already over a limit lowered later is not cut here.
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            sb.Append(c);
        }
        text = sb.ToString();
    }

    private void Backspace()
    {
        if (!Input.GetKey(Key.Backspace))
        {
            backspaceHeldFor = 0f;
            return;
        }
        // Removes one character at once, the next after 0.45 s of holding, then one per 0.05 s
        // (0.50, 0.55), at most one per step however long the step was.
        bool first = backspaceHeldFor == 0f;
        backspaceHeldFor += Time.UnscaledDeltaTime;
        bool repeat = backspaceHeldFor >= RepeatDelay && backspaceHeldFor >= nextRepeat;
        if (first) nextRepeat = RepeatDelay;
        else if (repeat) nextRepeat += RepeatEvery;
        if ((first || repeat) && text.Length > 0) text = text[..^1];
    }

    private string Limit(string s) => CharacterLimit > 0 && s.Length > CharacterLimit ? s[..CharacterLimit] : s;

    private void Refresh()
    {
        if (TextComponent != null)
        {
            // Typed markup must show as plain characters.
            TextComponent.RichText = false;
            TextComponent.Text = text;
        }
        if (PlaceholderComponent != null) PlaceholderComponent.Enabled = text.Length == 0 && !IsEditing;
        PlaceCaret();
        BlinkCaret();
    }

    private void BlinkCaret()
    {
        if (Caret == null) return;
        // Shown for 0.53 s, then hidden for 0.53 s.
        Caret.Enabled = IsEditing && (int)(Time.UnscaledTime / BlinkSeconds) % 2 == 0;
        if (IsEditing) PlaceCaret();
    }

    /// <summary>Puts the caret just after the last character, wherever the label's alignment put the text.</summary>
    private void PlaceCaret()
    {
        if (Caret == null || TextComponent == null) return;
        var label = TextComponent;
        var layout = label.Layout;
        var size = label.RectTransform.Size;
        // Reads the alignment as a row-by-row 3×3 grid, so column and row 0, 1, 2 put none, half
        // or all of the spare space before the text. A centred 80 unit line in a 200 wide label
        // ends at 1 * 120 / 2 + 80 = 140.
        int column = (int)label.Alignment % 3, row = (int)label.Alignment / 3;
        var line = layout.Lines.Count > 0 ? layout.Lines[^1] : null;
        float lineWidth = text.Length == 0 ? 0f : line?.Width ?? 0f;
        float lineHeight = line?.Height ?? label.FontSize * label.LineSpacing;
        float x = column * (size.X - lineWidth) / 2f + lineWidth;
        float y = row * (size.Y - layout.Height) / 2f + (line?.Top ?? 0f);
        var rt = Caret.RectTransform;
        // Anchors and pivot at zero make the position an offset from the parent's top-left corner.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x + 1f, y + lineHeight * 0.1f);
        rt.SizeDelta = new Vector2(2f, lineHeight * 0.8f);
    }
}
