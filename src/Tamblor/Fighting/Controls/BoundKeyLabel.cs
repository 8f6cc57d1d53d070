namespace Tamblor.Fighting.Controls;

/// <summary>
/// A label that shows the key bound to an action now, or its pad button while a pad is connected, so a
/// desktop player can read off the screen what to press; rebinding an action changes what it shows.
/// </summary>
public sealed class BoundKeyLabel : Behaviour
{
    /// <summary>How often the bindings are read again, in real seconds.</summary>
    public const float refreshSeconds = 0.5f;

    public Label label;
    public string action;
    /// <summary>Puts the key's name into the label's text ("SPACE" into "PRESS SPACE").</summary>
    public Func<string, string> caption = key => key;

    private string shown;
    private int padCount = -1;
    private float sinceRefresh;

    public static BoundKeyLabel Attach(Label label, string action, Func<string, string> caption = null)
    {
        var bound = label.Object.AddComponent<BoundKeyLabel>();
        bound.label = label;
        bound.action = action;
        if (caption != null) bound.caption = caption;
        bound.Refresh();
        return bound;
    }

    // A panel shown again (the get-up game) reads the bindings as they are now.
    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        sinceRefresh += Time.UnscaledDeltaTime;
        if (Input.PadCount == padCount && sinceRefresh < refreshSeconds) return;
        Refresh();
    }

    public void Refresh()
    {
        sinceRefresh = 0f;
        padCount = Input.PadCount;
        if (label == null || action == null) return;
        string key = FightInputs.ButtonLabel(action, padCount > 0);
        if (key == shown) return;
        shown = key;
        label.Text = caption(key);
    }
}
