namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Hides a whole UI subtree's alpha, and takes it out of interaction or pointer hits, without hiding the objects.
/// Nested groups multiply.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group above <paramref name="obj"/> lets its selectables be used.</summary>
    internal static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled && !g.Interactable) return false;
        }
        return true;
    }
}
