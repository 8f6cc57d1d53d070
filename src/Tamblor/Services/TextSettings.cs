#nullable enable

namespace Tamblor.Services;

/// <summary>A label that shows its text in capitals when enabled: the five languages capitalise alike.</summary>
public sealed class TextSettings : Behaviour
{
    public bool forceUpperCase = true;

    protected override void OnEnable()
    {
        if (!forceUpperCase) return;
        var label = Object.GetComponent<Label>();
        if (label != null) label.Text = label.Text.ToUpperInvariant();
    }
}
