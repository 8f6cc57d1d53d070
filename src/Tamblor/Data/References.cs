#nullable enable

using System.Numerics;

namespace Tamblor.Data;

/// <summary>
/// The game catalogue. Its tables are process-wide and fixed; the object named "References" in
/// each scene that shows fighters or gear becomes the current instance, recomputes the profile
/// prefix and makes sure the free items are unlocked. The models it places come from the
/// scene's content, which fills <see cref="fighter"/> and <see cref="belt"/>.
/// </summary>
public sealed partial class References : Behaviour
{
    public const string ObjectName = "References";

    // ---- Profile and trainer, recomputed at each scene set-up ----
    public static string currentProfile = "p0";
    public static int currentTrainer;
    public static int currentTrainerGender;

    // ---- Fighter level, stored multiplied so that the stored number does not read as the level ----
    public static readonly string levelKey = Keys.Level.Name;
    public const int levelMultiplier = 23;

    public static References? instance;

    // ---- Championships, nations, continents ----
    public static readonly string[] championship = Championships.Names;
    public static readonly string[] nations = Nations.Names;
    public static readonly int[] africanNations = Nations.African;
    public static readonly int[] asianNations = Nations.Asian;
    public static readonly int[] europeanNations = Nations.European;
    public static readonly int[] northAmericanNations = Nations.NorthAmerican;
    public static readonly int[] southAmericanNations = Nations.SouthAmerican;
    public static readonly int[] oceanianNations = Nations.Oceanian;

    // ---- Fighters by model number; entry 0 follows the profile ----
    public static readonly string[] fighterName = Array.ConvertAll(FighterRoster.All, f => f.Name);
    public static readonly int[] fighterGender = Array.ConvertAll(FighterRoster.All, f => f.Gender);
    public static readonly FightStyle[] fighterStyle = Array.ConvertAll(FighterRoster.All, f => f.Style);
    public static readonly SpecialSkill[] fighterSkill = Array.ConvertAll(FighterRoster.All, f => f.Skill);
    public static readonly int[] fighterNation = Array.ConvertAll(FighterRoster.All, f => f.Nation);

    // ---- Names ----
    public static readonly string[] maleTrainerNames = { "Frank", "Fred", "Joe" };
    public static readonly string[] femaleTrainerNames = { "Ane", "Rose", "Bella", "Mary" };
    public static readonly string[] randomNames =
        { "Fera", "Blocky", "Chubby", "Sokoduro", "Nakara", "Quebratudo", "Cabezón", "Tamblor Pants", "Vandal", "Quadrado" };

    /// <summary>The opponents of a championship in ladder order; none for an unknown number.</summary>
    public static int[] Opponents(int championshipNumber) =>
        championshipNumber >= 0 && championshipNumber < Championships.Count ? Championships.Opponents[championshipNumber] : Championships.Opponents[0];

    /// <summary>The number of nations of continent 1 to 6; 0 for any other number.</summary>
    public static int continentNationsCount(int continent) => Nations.OfContinent(continent).Length;

    // ---- Scene content: templates the scene's content supplies ----
    /// <summary>Builds the model of a fighter number under a parent (or at the root when none) and returns it.</summary>
    public Func<int, SceneObject?, SceneObject>? fighter;
    /// <summary>Builds the championship belt carrying the decoration of a championship number.</summary>
    public Func<int, SceneObject, SceneObject>? belt;

    /// <summary>The catalogue component of the current scene's object named "References", or null.</summary>
    public static References? InScene() => SceneManager.Find(ObjectName)?.GetComponent<References>();

    protected override void Awake() => SetUp(this);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>What every scene's catalogue does when it is created.</summary>
    public static void SetUp(References catalogue)
    {
        instance = catalogue;
        currentProfile = Keys.ReadProfilePrefix();
        currentTrainer = Keys.Trainer.Get();
        currentTrainerGender = Keys.TrainerGender.Get();
        string name = Keys.Name.Get();
        fighterName[FighterRoster.Player] = name.Length > 0 ? name : Localize.Text("Fighter");
        UnlockGloves(0);
        UnlockGloves(1);
        UnlockBoots(0);
        UnlockBoots(1);
        UnlockBasicShorts(0);
        UnlockBasicShorts(1);
    }

    /// <summary>
    /// Places fighter model <paramref name="fighterNumber"/> celebrating with the current
    /// championship's belt at the waist: under <paramref name="parent"/> (turned to face the
    /// camera) or, without one, at <paramref name="position"/>.
    /// </summary>
    public SceneObject? InstantiateChampion(int fighterNumber, SceneObject? parent, Vector3 position)
    {
        if (fighter == null)
        {
            MyLog.Warning("COULDN'T FIND FIGHTER MODELS", Object);
            return null;
        }
        var model = fighter(fighterNumber, parent);
        if (parent == null)
        {
            model.Position = position;
            model.Rotation = Quaternion.Identity;
        }
        else
        {
            parent.LocalEuler = new Vector3(0f, 180f, 0f);
        }
        PlayVictory(model);
        var waist = BoxerSlots.Of(model)?.lowerBody;
        if (belt != null && waist != null)
        {
            var worn = belt(Keys.CurrentChampionship.Get(), waist);
            worn.LocalPosition = new Vector3(0f, -0.05f, 0f);
            worn.LocalScale = Vector3.One;
            worn.LocalRotation = Quaternion.Identity;
        }
        return model;
    }

    /// <summary>Forgets the process-wide state, as at program start (tests).</summary>
    public static void ResetStatics()
    {
        currentProfile = "p0";
        currentTrainer = 0;
        currentTrainerGender = 0;
        instance = null;
        fighterName[FighterRoster.Player] = FighterRoster.All[FighterRoster.Player].Name;
        fighterGender[FighterRoster.Player] = FighterRoster.All[FighterRoster.Player].Gender;
        unlockedGloves.Clear();
        unlockedBoots.Clear();
        unlockedBasicShorts.Clear();
        unlockedFlagShorts.Clear();
        unlockedAccessories.Clear();
    }

    private static void PlayVictory(SceneObject model)
    {
        var animator = model.GetComponent<Animator>() ?? model.GetComponentInChildren<Animator>();
        if (animator == null) MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", model);
        else animator.Play("victory01");
    }
}
