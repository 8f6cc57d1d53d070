/*
 * Sets up a mirrored camera for knockouts and picks its background colour and viewpoint. Create
 * leaves the object hidden; each later activation runs OnEnable for the colour, and RightPunchCam
 * or LeftPunchCam sets the angle.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>The slow-motion replay camera of a knockout, beside the punching fighter's shoulder.</summary>
public sealed class PunchCam : Behaviour
{
    public static PunchCam instance;

    public static readonly Color darkGray = Color.FromBytes(25, 25, 25);
    public static readonly Color orange = Color.FromBytes(255, 125, 50);
    public static readonly Color lightblue = Color.FromBytes(40, 175, 225);

    public Camera camera;
    public int playCount;

    public static PunchCam Create()
    {
        var obj = SceneObject.Create("PunchCam");
        var camera = obj.AddComponent<Camera>();
        camera.MirrorX = true;
        camera.FieldOfView = 38f;
        camera.Depth = 5;
        var cam = obj.AddComponent<PunchCam>();
        // Assigned after AddComponent, so an OnEnable that runs during the adding finds no camera
        // and leaves playCount at 0.
        cam.camera = camera;
        obj.SetActive(false);
        return cam;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Black stays for the whole KOTC match because OnEnable returns early there; otherwise this is
    /// the same orange that playCount 0 gives.
    /// </summary>
    protected override void Start() => camera.Background = Fight.isKOTC ? Color.Black : orange;

    /// <summary>Each knockout of a match alternates the two backgrounds.</summary>
    protected override void OnEnable()
    {
        if (Fight.isKOTC || camera == null) return;
        // Counts 0, 1, 2 give orange, light blue, orange.
        camera.Background = playCount % 2 == 0 ? orange : lightblue;
        playCount++;
    }

    public void RightPunchCam() => Place(new Vector3(1.5f, 1.65f, -0.6f), new Vector3(10, -40, 0));
    public void LeftPunchCam() => Place(new Vector3(-2f, 1.65f, -0.6f), new Vector3(10, 40, 0));

    private void Place(Vector3 localPosition, Vector3 localEuler)
    {
        Object.LocalPosition = localPosition;
        Object.LocalEuler = localEuler;
    }
}
