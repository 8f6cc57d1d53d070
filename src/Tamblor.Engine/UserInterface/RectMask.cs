namespace Tamblor.Engine.UserInterface;

/// <summary>Clips the drawing and the pointer hits of its children to its rectangle (scroll views).</summary>
public sealed class RectMask : Component
{
    internal override void Added()
    {
        if (Object.GetComponent<RectTransform>() == null) Object.AddComponent<RectTransform>();
        base.Added();
    }
}
