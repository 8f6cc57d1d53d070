using Tamblor.Engine;

namespace Tamblor;

/// <summary>The stadium's stands.</summary>
public sealed class Stadium : Behaviour
{
    public static Stadium instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Nothing to hide: the stands behind the camera are never built.</summary>
    public void HideBackCrowd() { }
}
