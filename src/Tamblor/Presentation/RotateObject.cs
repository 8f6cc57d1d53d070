using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>
/// Turns a model shown in a menu: it spins by itself until the player drags on the right half of
/// the screen (holding away from the press point keeps it turning, faster the farther), and comes
/// back to spinning 2 s after the drag ends. Q/E, the right stick or the shoulder buttons turn it
/// too, with the same pause before it spins again.
/// </summary>
public sealed class RotateObject : Behaviour
{
    public const float AutoDegreesPerSecond = 40f;
    public const float ResumeDelay = 2f;
    public const float KeyDegreesPerSecond = 120f;

    public float divider = 80f;
    public bool autoRotate = true;
    public bool rotate = true;
    public bool isManual;
    /// <summary>While this answers true (a window of the scene is open) the model ignores the player, as while a one-time panel is.</summary>
    public Func<bool> isBlocked;

    private Vector2 pressPosition;
    private Vector2 dragOffset;
    private float resumeAt = -1f;

    protected override void Update()
    {
        dragOffset = Vector2.Zero;
        if (Information.isVisible || (isBlocked != null && isBlocked())) return;

        if (Input.GetMouseButtonDown(0) && InValidArea(Input.MousePosition))
        {
            rotate = false;
            isManual = true;
            resumeAt = -1f;
            pressPosition = Input.MousePosition;
        }
        if (isManual && Input.GetMouseButton(0)) dragOffset = pressPosition - Input.MousePosition;
        if (isManual && !Input.GetMouseButton(0)) EndManual();

        float steer = Steering();
        if (steer != 0f)
        {
            rotate = false;
            resumeAt = autoRotate ? Time.UnscaledTime + ResumeDelay : -1f;
            TurnWorld(steer * KeyDegreesPerSecond * Time.DeltaTime);
        }
        if (!rotate && !isManual && resumeAt >= 0f && Time.UnscaledTime >= resumeAt)
        {
            rotate = true;
            resumeAt = -1f;
        }

        if (rotate) Object.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, AutoDegreesPerSecond * Time.DeltaTime * MathUtil.Deg2Rad);
        else TurnWorld(dragOffset.X / divider);
    }

    private void EndManual()
    {
        isManual = false;
        if (autoRotate) resumeAt = Time.UnscaledTime + ResumeDelay;
    }

    /// <summary>The right half of the screen, above its bottom 1/4.5 (where the buttons are).</summary>
    public static bool InValidArea(Vector2 screen) => screen.X > Screen.Width / 2f && screen.Y < Screen.Height - Screen.Height / 4.5f;

    /// <summary>-1..1 from Q/E (unless a name is being typed), the right stick or the shoulder buttons.</summary>
    private static float Steering()
    {
        if (InputField.Editing != null) return 0f; // Q and E are letters of a name being typed
        float s = Input.GetPadAxis(PadAxis.RightX);
        if (MathF.Abs(s) < 0.25f) s = 0f;
        if (Input.GetKey(Key.Q) || Input.GetPadButton(PadButton.LeftShoulder)) s -= 1f;
        if (Input.GetKey(Key.E) || Input.GetPadButton(PadButton.RightShoulder)) s += 1f;
        return Math.Clamp(s, -1f, 1f);
    }

    private void TurnWorld(float degrees)
    {
        if (degrees == 0f) return;
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad) * Object.Rotation;
    }
}
