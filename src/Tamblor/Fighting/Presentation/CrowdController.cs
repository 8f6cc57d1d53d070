using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// One block of spectators (each child of the block is one person, except the last
/// <see cref="subtractedChild"/>). It dresses its people at random when the scene starts, sets them
/// idling one per frame, keeps photographers snapping and fans cheering, and every knockdown adds
/// one more cheering loop to everybody, so a hall grows louder as a fight goes on. Each step it
/// dresses people far from the cameras in fewer vertices and animates only those a camera sees.
/// Its people are drawn a few metres of the block at a time, each piece one <see cref="CrowdMesh"/>
/// under the block's last child.
/// </summary>
public sealed class CrowdController : Behaviour
{
    public bool takePhotos;
    public bool forceStandUp;
    public bool hasBat;
    public int subtractedChild;
    public List<Animator> exceptionalFolk = new();
    public List<string> exceptionalAnimClip = new();
    public int baldCount;
    public int lightHairCount;
    public readonly List<Animator> folkAnim = new();
    public int gender;
    public int skinNumber;
    public SceneObject head, hair, upperBody, armA, armB, handA, handB, lowerBody;
    public Mesh newHairMesh;
    public readonly string[] hairColor = { "a", "b", "c", "d" };
    public string currentHairColor = "a";
    public bool canCelebrate = true;
    public bool canTakePicture = true;
    /// <summary>Cheering loops started so far; they never end, so a match's knockdowns add up.</summary>
    public int celebrationLoops;
    /// <summary>
    /// Poses every spectator at its rate whether a camera sees it or not, as if nothing were skipped:
    /// no rule of the fight may read a spectator's pose, and a fight must come out the same either way.
    /// </summary>
    public bool animateUnseen;

    /// <summary>Light-haired people in a block before the rest turn dark; bald ones before the rest keep their hair.</summary>
    public const int LightHairLimit = 6;
    public const int BaldLimit = 5;

    private bool Seated => !forceStandUp;

    /// <summary>Beyond this many metres from the nearest camera a spectator wears its far parts.</summary>
    public const float FarDistance = 9f;
    /// <summary>A spectator changes look only this far past the boundary, so one at it does not flicker.</summary>
    public const float Hysteresis = 0.5f;
    /// <summary>Near people are posed every second step, far ones every fifth: they are a few dozen pixels tall.</summary>
    public const int NearPoseInterval = 2, FarPoseInterval = 5;
    private const float SpectatorRadius = 1.1f;

    private readonly List<SpectatorDetail> spectators = new();
    private readonly List<Cue> cues = new();
    private readonly CrowdView view = new();
    private List<CrowdMesh> pieces = new();

    /// <summary>One waiting loop: a spectator's next photo or cheer.</summary>
    private readonly record struct Cue(Animator Anim, bool Photo, float Due);

    public IReadOnlyList<SpectatorDetail> Spectators => spectators;

    /// <summary>The meshes that draw the block's people.</summary>
    public IReadOnlyList<CrowdMesh> Pieces => pieces;

    protected override void Awake()
    {
        for (int i = 0; i < exceptionalFolk.Count && i < exceptionalAnimClip.Count; i++) exceptionalFolk[i]?.Play(exceptionalAnimClip[i]);
    }

    protected override void OnEnable() => Character.knockedDown += FighterFell;

    protected override void OnDisable() => Character.knockedDown -= FighterFell;

    protected override void Start()
    {
        int people = Object.ChildCount - subtractedChild;
        var places = new List<(SpectatorDetail, Vector3)>();
        var turns = new Dictionary<string, (float, float)>();
        for (int i = 0; i < people; i++)
        {
            var person = Object.GetChild(i);
            var parts = person.GetComponent<SpectatorParts>();
            var model = parts?.model;
            if (model == null || model.ChildCount == 0) continue;
            var anim = model.GetComponent<Animator>();
            var detail = anim == null ? null : new SpectatorDetail(anim, person.Position);
            Dress(parts, detail);
            if (anim == null) continue;
            anim.Controller = Seated ? CrowdAnimations.Seated : CrowdAnimations.Standing;
            // How far the clips can turn each part: the pieces leave out what faces away from the cameras by more.
            detail.LimitTurns(anim.Controller, turns);
            anim.PoseOnlyWhenDrawn = true;
            anim.PoseInterval = NearPoseInterval;
            folkAnim.Add(anim);
            spectators.Add(detail);
            places.Add((detail, person.LocalPosition));
        }
        var drawn = SceneObject.Create("CrowdPieces", Object);
        subtractedChild++;
        pieces = CrowdMesh.Split(drawn, places);
        StartSequence(Idle());
    }

    /// <summary>Head, shirt and sleeves, hands, trousers and hair for one spectator, near and far.</summary>
    private void Dress(SpectatorParts parts, SpectatorDetail detail)
    {
        gender = CrowdDice.Range(0, 2);
        skinNumber = CrowdDice.Range(0, CrowdParts.SkinCount);
        upperBody = parts.upperBody;
        lowerBody = parts.lowerBody;
        head = parts.head;
        armA = parts.armA;
        armB = parts.armB;
        hair = parts.hair;
        handA = parts.handA;
        handB = parts.handB;

        bool w = gender == 1;
        Show(detail, head, (w ? CrowdParts.crowdHeadMeshW : CrowdParts.crowdHeadMesh)[skinNumber], (w ? CrowdParts.crowdHeadMeshWFar : CrowdParts.crowdHeadMeshFar)[skinNumber]);
        int shirt = CrowdDice.Range(0, CrowdParts.upperBodyMeshCrowd.Count);
        Show(detail, upperBody, CrowdParts.upperBodyMeshCrowd[shirt], CrowdParts.upperBodyMeshCrowdFar[shirt]);
        Show(detail, armA, CrowdParts.armAMeshCrowd[shirt], CrowdParts.armMeshCrowdFar[shirt]);
        Show(detail, armB, CrowdParts.armBMeshCrowd[shirt], CrowdParts.armMeshCrowdFar[shirt]);
        Show(detail, handA, CrowdParts.handMesh[skinNumber], CrowdParts.handMeshFar[skinNumber]);
        Show(detail, handB, CrowdParts.handMesh[skinNumber], CrowdParts.handMeshFar[skinNumber]);
        int trousers = CrowdDice.Range(0, CrowdParts.lowerBodyMeshCrowd.Count);
        if (Seated) Show(detail, lowerBody, CrowdParts.lowerBodySeatedMeshCrowd[trousers], CrowdParts.lowerBodySeatedMeshCrowdFar[trousers]);
        else Show(detail, lowerBody, CrowdParts.lowerBodyMeshCrowd[trousers], CrowdParts.lowerBodyMeshCrowdFar[trousers]);
        DressHair(detail);
    }

    private void DressHair(SpectatorDetail detail)
    {
        int cut = CrowdDice.Range(0, CrowdParts.hairA.Count);
        int r = CrowdDice.Range(0, 6);
        if (r == 1 || r == 2)
        {
            bool light = lightHairCount < LightHairLimit;
            if (light) lightHairCount++;
            currentHairColor = hairColor[(light ? 2 : 0) + r - 1];
        }
        else if (r >= 3)
        {
            currentHairColor = hairColor[r == 4 ? 1 : 0];
        }
        else if (baldCount < BaldLimit)
        {
            baldCount++;
            hair.SetActive(false);
            return;
        }
        newHairMesh = CrowdParts.HairOf(currentHairColor)[cut];
        hair.SetActive(true);
        Show(detail, hair, newHairMesh, CrowdParts.FarHairOf(currentHairColor)[cut]);
    }

    private static void Show(SpectatorDetail detail, SceneObject part, Mesh near, Mesh far)
    {
        if (detail != null) detail.Dress(part, near, far);
        else if (part.GetComponent<MeshRenderer>() is { } renderer) renderer.Mesh = near;
    }

    /// <summary>Sets everyone idling, one spectator a frame so no frame does it all.</summary>
    public IEnumerator Idle()
    {
        foreach (var anim in folkAnim)
        {
            if (Seated) anim.Play("crowdSeated0" + CrowdDice.Range(1, 3));
            else PlayStanding(anim);
            yield return null;
        }
        if (Seated && takePhotos) SortPictureTakers();
    }

    public void SortPictureTakers()
    {
        foreach (var anim in folkAnim)
        {
            if (CrowdDice.Range(0, 2) == 0) StartCelebrating(anim);
            else TakePicture(anim);
        }
    }

    /// <summary>Starts a photographer's loop: while <see cref="canTakePicture"/>, wait 2 to 10 s, then take a photo.</summary>
    public void TakePicture(Animator anim) => cues.Add(new Cue(anim, Photo: true, Time.TimeSinceStart + CrowdDice.Range(2f, 10f)));

    /// <summary>Starts one cheering loop: while <see cref="canCelebrate"/>, wait 2 to 10 s, then cheer.</summary>
    public void Celebrate(Animator anim) => cues.Add(new Cue(anim, Photo: false, Time.TimeSinceStart + CrowdDice.Range(2f, 10f)));

    private void Cheer(Animator anim)
    {
        if (!Seated)
        {
            PlayStanding(anim);
            return;
        }
        switch (CrowdDice.Range(0, 3))
        {
            case 0: anim.Play("crowdPunchUp0" + CrowdDice.Range(1, 3)); break;
            case 1: anim.Play("crowdSeatedPunchUp01"); break;
            default: anim.Play("crowdHandsUp"); break;
        }
    }

    /// <summary>
    /// The loops of photos and cheers, one timer each: thousands of them wait at once in a full hall,
    /// and comparing a clock is all a waiting one costs.
    /// </summary>
    protected override void Update()
    {
        float now = Time.TimeSinceStart;
        for (int i = 0; i < cues.Count; i++)
        {
            var cue = cues[i];
            if (now < cue.Due) continue;
            if (!(cue.Photo ? canTakePicture : canCelebrate) || cue.Anim.IsDestroyed)
            {
                cues.RemoveAt(i--);
                continue;
            }
            if (cue.Photo) cue.Anim.Play("crowdSeatedPicture");
            else Cheer(cue.Anim);
            cues[i] = cue with { Due = now + CrowdDice.Range(2f, 10f) };
        }
    }

    /// <summary>Picks each spectator's look and animation for what the cameras see this step.</summary>
    protected override void LateUpdate()
    {
        view.Refresh();
        foreach (var person in spectators)
        {
            if (animateUnseen)
            {
                person.Animator.PoseOnlyWhenDrawn = false;
                person.SetAnimated(true);
                continue;
            }
            if (!view.AnyCamera)
            {
                // Headless, or between cameras: nobody sees the crowd, and no rule reads a spectator's pose.
                person.SetAnimated(false);
                continue;
            }
            bool far = IsFar(person.Far, view.Distance(person.Position));
            if (far != person.Far)
            {
                person.SetFar(far);
                person.Animator.PoseInterval = far ? FarPoseInterval : NearPoseInterval;
            }
            person.SetAnimated(view.Sees(person.Position + new Vector3(0, 0.8f, 0), SpectatorRadius));
        }
        if (!view.AnyCamera) return;
        foreach (var piece in pieces) piece.Refresh(view);
    }

    /// <summary>Whether a spectator this far from the nearest camera wears its far parts, given what it wears now.</summary>
    public static bool IsFar(bool wasFar, float distance) => wasFar ? distance > FarDistance - Hysteresis : distance > FarDistance + Hysteresis;

    /// <summary>Every knockdown starts one more cheering loop for every spectator.</summary>
    public void FighterFell(int fighterNumber)
    {
        foreach (var anim in folkAnim) StartCelebrating(anim);
    }

    private void StartCelebrating(Animator anim)
    {
        celebrationLoops++;
        Celebrate(anim);
    }

    private void PlayStanding(Animator anim)
    {
        if (hasBat) anim.Play("crowdBat01");
        else if (CrowdDice.Range(0, 2) == 0) anim.Play("crowdHandsUp");
        else anim.Play("crowdPunchUp0" + CrowdDice.Range(1, 3));
    }
}
