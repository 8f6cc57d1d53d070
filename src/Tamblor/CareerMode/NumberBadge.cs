#nullable enable

namespace Tamblor.CareerMode;

/// <summary>A red number bubble on a button's corner, naming the label that carries its number.</summary>
public sealed class NumberBadge : Component
{
    public Label? number;

    /// <summary>Shows <paramref name="value"/> on a badge made by <see cref="CareerHubLayout.Badge"/>; a missing badge is ignored.</summary>
    public static void Show(SceneObject? badge, int value)
    {
        if (badge == null) return;
        badge.SetActive(true);
        var label = badge.GetComponent<NumberBadge>()?.number;
        if (label != null) label.Text = value.ToString();
    }
}
