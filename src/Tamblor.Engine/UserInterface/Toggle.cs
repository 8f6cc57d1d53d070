namespace Tamblor.Engine.UserInterface;

/// <summary>
/// An on/off control. Clicking flips it; in a group, turning one on turns the others off, and the one
/// that is on stays on unless the group allows switching off. The checkmark graphic shows while on.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    private ToggleGroup? group;

    public event Action<bool>? OnValueChanged;

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Members.Remove(this);
            group = value;
            if (group == null) return;
            group.Members.Add(this);
            if (isOn) group.TurnOffOthers(this);
        }
    }

    protected override void Awake() => ShowCheckmark();

    protected override void Clicked()
    {
        if (isOn && group != null && !group.AllowSwitchOff) return;
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            ShowCheckmark();
            return;
        }
        isOn = value;
        ShowCheckmark();
        if (isOn) group?.TurnOffOthers(this);
        if (notify && OnValueChanged != null) SafeCall(() => OnValueChanged(isOn));
    }

    private void ShowCheckmark()
    {
        if (Checkmark != null) Checkmark.Enabled = isOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    internal readonly List<Toggle> Members = new();

    public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle => Members.Find(t => t.IsOn);

    internal void TurnOffOthers(Toggle on)
    {
        foreach (var t in Members.ToArray())
        {
            if (t != on) t.IsOn = false;
        }
    }
}
