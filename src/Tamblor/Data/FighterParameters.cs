#nullable enable

namespace Tamblor.Data;

/// <summary>
/// Sits on the model of the player's own fighter: reads the player's attributes from the store,
/// dresses the model in the saved looks and gear, and sets the next match's difficulty from the
/// player's record when the model is created.
/// </summary>
public sealed partial class FighterParameters : Behaviour
{
    public static FighterParameters? instance;
    public static string currentProfile = "p0";
    public static int currentProfileNumber;
    /// <summary>0 male, any other value female.</summary>
    public static int gender;
    public static float level;
    public static int pushUpLevel;
    public static int heavyBagLevel;

    /// <summary>Raised once the saved looks are on the model (the fighter editor takes its first look then).</summary>
    public static event Action<FighterParameters>? dressed;

    /// <summary>The scene's catalogue; a scene without one dresses the model without belts.</summary>
    public References? references;

    public int totalFights, clubFights, winsCount, lossesCount, consecutiveLossesCount;

    public int bodyType, currentSkin, currentShortsCategory, currentShorts, currentGloves, currentAccessory, currentBoots, currentHairCut, currentBeard;
    public string currentHairColor = "a";

    // The model's parts, found when it is created (every boxer model is built with all of them).
    public SceneObject head = null!, hair = null!, beard = null!, upperBody = null!, lowerBody = null!, armA = null!, armB = null!,
        handA = null!, handB = null!, legA = null!, legB = null!;
    public SceneObject[] eyebrow = new SceneObject[2];
    public SceneObject[] handPalm = new SceneObject[2];
    public SceneObject[] glove = new SceneObject[2];
    public SceneObject[] boot = new SceneObject[2];

    private BoxerSlots slots = null!;

    public static void ResetStatics()
    {
        instance = null;
        currentProfile = "p0";
        currentProfileNumber = 0;
        gender = 0;
        level = 0;
        pushUpLevel = 0;
        heavyBagLevel = 0;
        dressed = null;
    }

    // ---- Attributes (read from the store at every call) ----

    /// <summary>The base punch; the argument is ignored.</summary>
    public static float basePunch(float extra = 0f) => Read(Keys.BasePunch);
    public static float baseDefense() => Read(Keys.BaseDefense);
    public static float baseStamina() => Read(Keys.BaseStamina);
    public static float punch() => Read(Keys.PunchPoints);
    public static float defense() => Read(Keys.DefensePoints);
    public static float stamina() => Read(Keys.StaminaPoints);

    /// <summary>Reads the three points gained since the last fight; changes nothing.</summary>
    public static void RefreshStats()
    {
        punch();
        defense();
        stamina();
    }

    private static float Read(FloatKey key) => key.GetUnder(currentProfile);

    // ---- Set-up and dressing ----

    protected override void Awake()
    {
        instance = this;
        references = SceneManager.Find(References.ObjectName)?.GetComponent<References>();

        totalFights = Keys.CareerTotalFights.Get();
        clubFights = Keys.CareerTotalClubFights.Get();
        winsCount = Keys.CareerWins.Get();
        lossesCount = Keys.CareerLosses.Get();
        consecutiveLossesCount = Keys.CareerConsecutiveLosses.Get();

        currentProfileNumber = Keys.CurrentProfile.Get();
        currentProfile = "p" + currentProfileNumber;

        level = Keys.Level.Get() / References.levelMultiplier;
        gender = Keys.Gender.Get();
        References.fighterGender[FighterRoster.Player] = gender;
        pushUpLevel = Keys.PushUpLevel.Get();
        heavyBagLevel = Keys.HeavyBagLevel.Get();
        bodyType = Keys.BodyType.Get();
        Object.Name = Keys.Name.Get();

        MyLog.Info("<b>" + Object.Name + "'s CURRENT SKILLS - <color=blue>Defense: " + defense() + " </color><color=brown>Punch: " + punch() +
                   " </color><color=green>Stamina: " + stamina() + "</color></b>");

        FindSlots();
        SetDifficulty();
    }

    protected override void Start()
    {
        // Numbers from the store are not trusted: one outside its list wears the list's first item.
        SetBody(Keys.Skin.Get() == 99 ? 0 : Keys.Skin.GetIndex(SkinTones.Count), gender);
        UpdateBoots(Keys.WornBoots.GetIndex(Boots.Count));
        UpdateGloves(Keys.WornGloves.GetIndex(Gloves.Count));
        int category = Keys.ShortsCategory.Get() == 0 ? 0 : 1;
        UpdateShorts(Keys.WornShorts.GetIndex(category == 0 ? Shorts.BasicCount : FlagShorts.Count), category);
        SetHairAndBeard(Keys.Haircolor.Get(), Keys.Haircut.GetIndex(HairStyles.CutCount), Keys.Beard.GetIndex(HairStyles.BeardCount));
        UpdateAccessory(Keys.Accessory.GetIndex(Belts.Count));
        dressed?.Invoke(this);
    }

    private void FindSlots()
    {
        slots = BoxerSlots.Of(Object);
        upperBody = slots.upperBody;
        lowerBody = slots.lowerBody;
        head = slots.head;
        hair = slots.hair;
        beard = slots.beard;
        armA = slots.armA;
        armB = slots.armB;
        handA = slots.handA;
        handB = slots.handB;
        legA = slots.legA;
        legB = slots.legB;
        for (int i = 0; i < 2; i++)
        {
            eyebrow[i] = slots.eyebrow[i];
            handPalm[i] = slots.handPalm[i];
            glove[i] = slots.glove[i];
            boot[i] = slots.boot[i];
        }
    }

    // ---- Difficulty ----

    /// <summary>Sets the next match's difficulty from the player's record (0 easy, 1 medium, 2 hard).</summary>
    public void SetDifficulty()
    {
        int w = Keys.TotalWins.Get(), l = Keys.TotalLosses.Get(), f = Keys.TotalFights.Get(), b = Keys.Belts.Get();
        if (f < w + l) Keys.TotalFights.Set(w + l);

        int difficulty = 0;
        if (w > l)
        {
            if (f >= 5 && b >= 1) difficulty = 1;
            if (difficulty == 1 && f >= 9 && b >= 2 && totalFights / 1.1f < w) difficulty = 2;
        }
        if (consecutiveLossesCount >= 3 && difficulty > 0) difficulty--;
        if (Fight.isKOTC) difficulty = 0;
        // Watching the computer play at a chosen level (--autoplay --difficulty).
        if (FightScene.autoplay && FightScene.autoplayDifficulty is int chosen) difficulty = chosen;
        // Watching two computers box: the opponent's level as the quick fight chose it.
        if (Fight.IsComputerVsComputer) difficulty = Fight.sideDifficulty[1];
        Fight.difficulty = difficulty;

        string name = difficulty switch { 0 => "easy", 1 => "medium", _ => "hard" };
        MyLog.Info("<color=white><b>--- DIFFICULTY: " + name + " ---</b></color>");
    }
}
