namespace Tamblor.Engine.Core;

/// <summary>
/// Something attached to a scene object. Plain components (renderers, lights) only hold data;
/// <see cref="Behaviour"/> adds the per-step lifecycle.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Object { get; private set; } = null!; // attached as soon as it is made
    public string Name => Object.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Object != null && Object.ActiveInHierarchy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            bool wasLive = IsActiveAndEnabled;
            enabled = value;
            bool live = IsActiveAndEnabled;
            if (wasLive != live) LiveChanged(live);
        }
    }

    internal void Attach(SceneObject obj) => Object = obj;

    internal virtual void Added()
    {
        if (IsActiveAndEnabled) LiveChanged(true);
    }

    internal virtual void HierarchyActivated()
    {
        if (IsActiveAndEnabled) LiveChanged(true);
    }

    internal virtual void HierarchyDeactivated()
    {
        if (enabled && !IsDestroyed) LiveChanged(false);
    }

    internal virtual void DestroyedByObject()
    {
        IsDestroyed = true;
    }

    /// <summary>Called when the component starts or stops taking part in the running scene.</summary>
    protected virtual void LiveChanged(bool live) { }

    /// <summary>Removes this component from its object at once.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed) return;
        if (IsActiveAndEnabled) LiveChanged(false);
        DestroyedByObject();
        Object.RemoveComponent(this);
    }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
}
