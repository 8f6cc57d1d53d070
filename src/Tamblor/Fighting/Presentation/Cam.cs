using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The broadcast camera: a long lens high behind the near ropes that follows the fight's focus, on a
/// rig that plays the intro moves, the circling shot, the shake of a knockdown and the top view of a count.
/// </summary>
public sealed class Cam : Behaviour
{
    public static Cam controller;

    public static readonly Vector3 originalCamPosition = new(0, 12.2f, -13.6f);
    public static readonly Vector3 originalCamEulerAngles = new(37, 0, 0);
    public const float defaultFieldOfView = 23f;
    public const float circularFieldOfView = 18f;
    /// <summary>Where the camera looks down from during a count.</summary>
    public static readonly Vector3 topCamPosition = new(0, 16.5f, -7);

    public Camera camera;
    public SceneObject rig;
    public bool followFight = true;

    private Sequence rigMove;
    private string rigMoveName;

    /// <summary>Where the rig hangs: lower and nearer than the camera's own offset, so the ring fills the picture.</summary>
    public static readonly Vector3 mountPosition = new(0, -3f, 4f);

    /// <summary>The camera under its rig, at rest.</summary>
    public static Cam Create()
    {
        var mount = SceneObject.Create("CameraMount");
        mount.LocalPosition = mountPosition;
        var rigObject = SceneObject.Create("CameraRig", mount);
        var obj = SceneObject.Create("Main Camera", rigObject);
        obj.LocalPosition = originalCamPosition;
        obj.LocalEuler = originalCamEulerAngles;
        var camera = RingCamera.Add(obj, defaultFieldOfView);
        camera.FarClip = 200f;
        camera.Background = new Color(0.02f, 0.02f, 0.035f);
        var cam = obj.AddComponent<Cam>();
        cam.camera = camera;
        cam.rig = rigObject;
        return cam;
    }

    protected override void Awake() => controller = this;

    protected override void OnDestroy()
    {
        if (controller == this) controller = null;
    }

    protected override void LateUpdate()
    {
        var match = Fight.manager;
        if (!followFight || match == null || match.showingIntro) return;
        var p = Object.LocalPosition;
        var goal = new Vector3(match.focus.X, p.Y, match.focus.Z + originalCamPosition.Z);
        Object.LocalPosition = Vector3.Lerp(p, goal, Math.Clamp(2.5f * Time.DeltaTime, 0f, 1f));
    }

    public void Shake()
    {
        if (Fight.isTutorial) return;
        PlayRig("camShake", ShakeMove());
    }

    public void RegularIntro() => PlayRig("camIntro", IntroMove());

    public void Circular(bool play)
    {
        if (play)
        {
            camera.FieldOfView = circularFieldOfView;
            PlayRig("circularCam", CircleMove(8f));
            return;
        }
        camera.FieldOfView = defaultFieldOfView;
        StopRig("circularCam");
    }

    public void ClubIntro(bool play)
    {
        if (play) PlayRig("camClubIntro", ClubMove());
        else StopRig("camClubIntro");
    }

    public void Arc(bool play)
    {
        if (play) PlayRig("arcCam", ArcMove());
        else StopRig("arcCam");
    }

    /// <summary>The view from above during a count.</summary>
    public void TopCam(bool enabled)
    {
        followFight = !enabled;
        if (enabled)
        {
            Object.LocalPosition = topCamPosition;
            Object.LocalEuler = new Vector3(65, -0.5f, -0.5f);
        }
        else
        {
            Rest();
        }
    }

    public bool isOnDefaultAngle() => Quaternion.Dot(Object.LocalRotation, MathUtil.FromEulerDegrees(originalCamEulerAngles)) > 0.99999f;

    public void DefaultParameters()
    {
        followFight = true;
        Rest();
    }

    private void Rest()
    {
        Object.LocalPosition = originalCamPosition;
        Object.LocalEuler = originalCamEulerAngles;
    }

    // ---- rig moves --------------------------------------------------------------------------------

    private void PlayRig(string name, IEnumerator move)
    {
        rigMove?.Stop();
        rigMoveName = name;
        rigMove = StartSequence(move);
    }

    /// <summary>Stops a rig move and puts the rig back at its origin.</summary>
    private void StopRig(string name)
    {
        if (rigMoveName == name) rigMove?.Stop();
        rig.LocalPosition = Vector3.Zero;
        rig.LocalRotation = Quaternion.Identity;
    }

    // The random draws are made whatever the player's shake setting, so a fight plays out the same.
    private IEnumerator ShakeMove()
    {
        float strength = FlashesAndShakes.ShakeStrength;
        for (float t = 0; t < 0.35f; t += Time.UnscaledDeltaTime)
        {
            float k = 1 - t / 0.35f;
            rig.LocalPosition = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), 0) * 0.18f * k * strength;
            yield return null;
        }
        rig.LocalPosition = Vector3.Zero;
    }

    /// <summary>From low and to the side, the rig swings round to the fight's angle.</summary>
    private IEnumerator IntroMove()
    {
        const float length = 2.6f;
        for (float t = 0; t < length; t += Time.DeltaTime)
        {
            float k = 1 - Ease(t / length);
            rig.LocalEuler = new Vector3(0, -35 * k, 0);
            rig.LocalPosition = new Vector3(0, -4 * k, 5 * k);
            yield return null;
        }
        rig.LocalPosition = Vector3.Zero;
        rig.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator CircleMove(float degreesPerSecond)
    {
        float angle = 0;
        while (true)
        {
            angle += degreesPerSecond * Time.DeltaTime;
            rig.LocalEuler = new Vector3(0, angle, 0);
            yield return null;
        }
    }

    private IEnumerator ClubMove()
    {
        const float length = 11f;
        for (float t = 0; t < length; t += Time.DeltaTime)
        {
            rig.LocalEuler = new Vector3(0, 150 * (1 - Ease(t / length)), 0);
            rig.LocalPosition = new Vector3(0, -5 * (1 - t / length), 4 * (1 - t / length));
            yield return null;
        }
        rig.LocalPosition = Vector3.Zero;
        rig.LocalRotation = Quaternion.Identity;
    }

    private IEnumerator ArcMove()
    {
        for (float t = 0; ; t += Time.DeltaTime)
        {
            rig.LocalEuler = new Vector3(0, 25 * MathF.Sin(t * 0.6f), 0);
            yield return null;
        }
    }

    private static float Ease(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 3);
}
