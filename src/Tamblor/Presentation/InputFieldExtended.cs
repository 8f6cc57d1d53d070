namespace Tamblor.Presentation;

/// <summary>
/// A name field that clears its "Edit Name" prompt the moment it is selected, so the player types
/// the name at once; the field takes the keyboard focus too.
/// </summary>
public sealed class InputFieldExtended : Behaviour
{
    public const string EditNamePrompt = "Edit Name";

    public InputField field;

    protected override void Awake()
    {
        field ??= Object.GetComponent<InputField>();
        if (field != null) field.OnBeginEdit += Selected;
    }

    protected override void OnDestroy()
    {
        if (field != null) field.OnBeginEdit -= Selected;
    }

    /// <summary>Starts typing into the field, as a click on it does.</summary>
    public void Select() => field?.BeginEdit();

    private void Selected()
    {
        UINavigation.Focus(field);
        if (IsPrompt(field.Text)) field.Text = "";
    }

    public static bool IsPrompt(string text) => text == EditNamePrompt || text == Localize.Text(EditNamePrompt);
}
