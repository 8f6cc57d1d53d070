using System.Collections;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// One block of spectators (each child of the block is one person, except the last
/// <see cref="subtractedChild"/>). It dresses its people at random when the scene starts, sets them
/// idling one per frame, keeps photographers snapping and fans cheering, and every knockdown adds
/// one more cheering loop to everybody, so a hall grows louder as a fight goes on.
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

    /// <summary>Light-haired people in a block before the rest turn dark; bald ones before the rest keep their hair.</summary>
    public const int LightHairLimit = 6;
    public const int BaldLimit = 5;

    private bool Seated => !forceStandUp;

    protected override void Awake()
    {
        for (int i = 0; i < exceptionalFolk.Count && i < exceptionalAnimClip.Count; i++) exceptionalFolk[i]?.Play(exceptionalAnimClip[i]);
    }

    protected override void OnEnable() => Character.knockedDown += FighterFell;

    protected override void OnDisable() => Character.knockedDown -= FighterFell;

    protected override void Start()
    {
        int people = Object.ChildCount - subtractedChild;
        for (int i = 0; i < people; i++)
        {
            var person = Object.GetChild(i);
            var model = person.GetChild(0);
            if (model == null || model.ChildCount == 0) continue;
            Dress(model);
            var anim = model.GetComponent<Animator>();
            if (anim == null) continue;
            anim.Controller = Seated ? CrowdAnimations.Seated : CrowdAnimations.Standing;
            anim.PoseOnlyWhenDrawn = true;
            // Far-off people move smoothly enough posed every third step; it keeps a full hall cheap.
            anim.PoseInterval = 3;
            folkAnim.Add(anim);
        }
        StartSequence(Idle());
    }

    /// <summary>Head, shirt and sleeves, hands, trousers and hair for one spectator.</summary>
    private void Dress(SceneObject model)
    {
        gender = CrowdDice.Range(0, 2);
        skinNumber = CrowdDice.Range(0, CrowdParts.SkinCount);
        upperBody = model.GetChild(0);
        lowerBody = model.GetChild(1);
        head = upperBody.GetChild(0);
        armA = upperBody.GetChild(1);
        armB = upperBody.GetChild(2);
        hair = head.GetChild(0);
        handA = armA.GetChild(0);
        handB = armB.GetChild(0);

        Show(head, gender == 1 ? CrowdParts.crowdHeadMeshW[skinNumber] : CrowdParts.crowdHeadMesh[skinNumber]);
        int shirt = CrowdDice.Range(0, CrowdParts.upperBodyMeshCrowd.Count);
        Show(upperBody, CrowdParts.upperBodyMeshCrowd[shirt]);
        Show(armA, CrowdParts.armAMeshCrowd[shirt]);
        Show(armB, CrowdParts.armBMeshCrowd[shirt]);
        Show(handA, CrowdParts.handMesh[skinNumber]);
        Show(handB, CrowdParts.handMesh[skinNumber]);
        int trousers = CrowdDice.Range(0, CrowdParts.lowerBodyMeshCrowd.Count);
        Show(lowerBody, Seated ? CrowdParts.lowerBodySeatedMeshCrowd[trousers] : CrowdParts.lowerBodyMeshCrowd[trousers]);
        DressHair();
    }

    private void DressHair()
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
        Show(hair, newHairMesh);
    }

    private static void Show(SceneObject part, Mesh mesh)
    {
        var renderer = part.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Mesh = mesh;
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
            else StartSequence(TakePicture(anim));
        }
    }

    public IEnumerator TakePicture(Animator anim)
    {
        while (canTakePicture)
        {
            yield return Wait.Seconds(CrowdDice.Range(2f, 10f));
            anim.Play("crowdSeatedPicture");
        }
    }

    public IEnumerator Celebrate(Animator anim)
    {
        while (canCelebrate)
        {
            yield return Wait.Seconds(CrowdDice.Range(2f, 10f));
            if (!Seated)
            {
                PlayStanding(anim);
                continue;
            }
            switch (CrowdDice.Range(0, 3))
            {
                case 0: anim.Play("crowdPunchUp0" + CrowdDice.Range(1, 3)); break;
                case 1: anim.Play("crowdSeatedPunchUp01"); break;
                default: anim.Play("crowdHandsUp"); break;
            }
        }
    }

    /// <summary>Every knockdown starts one more cheering loop for every spectator.</summary>
    public void FighterFell(int fighterNumber)
    {
        foreach (var anim in folkAnim) StartCelebrating(anim);
    }

    private void StartCelebrating(Animator anim)
    {
        celebrationLoops++;
        StartSequence(Celebrate(anim));
    }

    private void PlayStanding(Animator anim)
    {
        if (hasBat) anim.Play("crowdBat01");
        else if (CrowdDice.Range(0, 2) == 0) anim.Play("crowdHandsUp");
        else anim.Play("crowdPunchUp0" + CrowdDice.Range(1, 3));
    }
}
