using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The slow-motion replay camera of a knockout, beside the punching fighter's shoulder. Behind the
/// fighters it shows one of two comic-book backgrounds, taking turns from one knockout to the next;
/// the club's replays are plain, on black.
/// </summary>
public sealed class PunchCam : Behaviour
{
    public static PunchCam instance;

    public static readonly Color darkGray = Color.FromBytes(25, 25, 25);
    public static readonly Color orange = Color.FromBytes(255, 125, 50);
    public static readonly Color lightblue = Color.FromBytes(40, 175, 225);

    /// <summary>The layer of the background effects, seen by this camera only.</summary>
    public const int FxLayer = 9;
    public int fxLayerMask = -1;
    public int noFxLayerMask = ~(1 << FxLayer);

    public Camera camera;
    public Animator animator;
    public SceneObject fxContainer;
    public Fight fightManager;
    public int playCount;

    /// <summary>
    /// The scene's punch camera, asleep until the first knockout shows it (so building the scene
    /// counts no replay); it is the scene's <see cref="instance"/> from the start.
    /// </summary>
    public static PunchCam Create()
    {
        var obj = SceneObject.Create("PunchCam");
        obj.SetActive(false);
        var fx = SceneObject.Create("FxContainer", obj);
        fx.Layer = FxLayer;
        PunchCamEffects.Build(fx, FxLayer);
        RingCamera.Add(obj, 38f, 5);
        var punchCam = obj.AddComponent<PunchCam>();
        punchCam.fxContainer = fx;
        return instance = punchCam;
    }

    public static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        instance = this;
        camera = Object.GetComponent<Camera>();
        animator = fxContainer?.GetComponent<Animator>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        fightManager = Fight.manager;
        camera.CullingMask = Fight.isKOTC ? noFxLayerMask : fxLayerMask;
        camera.Background = Fight.isKOTC ? Color.Black : orange;
        // The other cameras never show the replay's backgrounds.
        var main = Cam.controller?.camera;
        if (main != null) main.CullingMask &= noFxLayerMask;
    }

    /// <summary>Each knockout of a match shows the other background.</summary>
    protected override void OnEnable()
    {
        if (Fight.isKOTC || animator == null) return;
        animator.Play(playCount % 2 == 0 ? "PunchCamBgFx01" : "PunchCamBgFx02");
        // Without flashes and shakes the background stands still; with fewer it turns and pulses slowly.
        animator.Speed = FlashesAndShakes.Level switch { FlashesAndShakes.All => 1f, FlashesAndShakes.Fewer => 0.35f, _ => 0f };
        playCount++;
    }

    public void RightPunchCam() => Place(new Vector3(1.5f, 1.65f, -0.6f), new Vector3(10, -40, 0), 0.75f);
    public void LeftPunchCam() => Place(new Vector3(-2f, 1.65f, -0.6f), new Vector3(10, 40, 0), -0.75f);

    private void Place(Vector3 localPosition, Vector3 localEuler, float fxX)
    {
        Object.LocalPosition = localPosition;
        Object.LocalEuler = localEuler;
        if (fxContainer != null) fxContainer.LocalPosition = new Vector3(fxX, 0, fxContainer.LocalPosition.Z);
    }
}
