#nullable enable

namespace Tamblor.Services.Notifications;

/// <summary>Lives across scenes and replaces the pending reminder whenever the window gains or loses the focus.</summary>
public sealed class CloseOrMinimize : Behaviour
{
    protected override void OnEnable() => Application.FocusChanged += OnApplicationFocus;

    protected override void OnDisable() => Application.FocusChanged -= OnApplicationFocus;

    private void OnApplicationFocus(bool focused) => MyNotifications.Reschedule();
}
