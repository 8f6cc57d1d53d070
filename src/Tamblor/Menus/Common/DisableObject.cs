namespace Tamblor.Menus.Common;

/// <summary>A button's way to put something away: the target (or this object), and an extra one with it.</summary>
public sealed class DisableObject : Behaviour
{
    public SceneObject extraTarget;

    public void Disable(SceneObject target = null)
    {
        (target ?? Object).SetActive(false);
        extraTarget?.SetActive(false);
    }
}
