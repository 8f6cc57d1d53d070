using System.Numerics;

namespace Tamblor.Menus.MainMenu;

/// <summary>
/// The menu's camera: a slow idle sway at the ropes, a pull back and up as the menu opens, a shake
/// when the menu is punched, and a move to the side for the club's screen.
/// </summary>
public sealed class MenuCam : Behaviour
{
    public static readonly Vector3 shakePosition = new(0f, 1.1f, -10f);

    public Vector3 home = MenuBackdrop.CameraPosition;
    public Vector3 target = MenuBackdrop.LookAt;
    public bool idle = true;
    public bool canShake = true;
    public string playing = "menuCamIdle";

    private Vector3 from, to;
    private float moveTime, moveLength;
    private float idleClock;
    private float shakeLeft, shakeStrength = 1f;

    public void ZoomOutAndUp()
    {
        playing = "zoomOutAndUp";
        idle = false;
        MoveBetween(home + new Vector3(0.3f, -0.7f, 2.6f), home, 1.6f);
    }

    public void Shake()
    {
        if (!canShake) return;
        playing = "menuCamShake";
        // With fewer shakes the jolt back is shorter, with none the camera only glides aside.
        var jolt = Vector3.Lerp(Object.LocalPosition, shakePosition, FlashesAndShakes.ShakeStrength);
        Object.LocalPosition = jolt;
        shakeLeft = 0.35f;
        shakeStrength = FlashesAndShakes.ShakeStrength;
        float side = Rand.Range(0, 2) == 0 ? -1f : 1f;
        MoveBetween(jolt, home + new Vector3(0.8f * side, 0f, 0f), 1.2f);
    }

    public void ShowKOTCMenu()
    {
        idle = false;
        playing = "showKOTCmenu";
        MoveBetween(Object.LocalPosition, home + new Vector3(-0.5f, 0.25f, 0.7f), 1.1f);
    }

    private void MoveBetween(Vector3 a, Vector3 b, float seconds)
    {
        from = a;
        to = b;
        moveTime = 0f;
        moveLength = seconds;
    }

    protected override void LateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        Vector3 p;
        if (moveLength > 0f)
        {
            moveTime += dt;
            float k = Math.Clamp(moveTime / moveLength, 0f, 1f);
            k = 1f - (1f - k) * (1f - k) * (1f - k);
            p = Vector3.Lerp(from, to, k);
            if (moveTime >= moveLength)
            {
                moveLength = 0f;
                home = to;
            }
        }
        else
        {
            p = home;
        }
        if (idle)
        {
            idleClock += dt;
            p += new Vector3(MathF.Sin(idleClock * 0.31f) * 0.35f, MathF.Sin(idleClock * 0.23f) * 0.1f, MathF.Sin(idleClock * 0.17f) * 0.2f);
        }
        if (shakeLeft > 0f)
        {
            shakeLeft -= dt;
            p += new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), 0f) * (0.12f * shakeLeft / 0.35f * shakeStrength);
        }
        Object.LocalPosition = p;
        Object.LookAt(target);
    }
}
