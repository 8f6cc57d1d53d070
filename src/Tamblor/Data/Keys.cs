#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The one schema of the progress store: every key the game reads or writes. Global keys are
/// shared by all profiles; per-profile keys live under the profile prefix ("p" followed by
/// "currentProfile"). Nothing else in the game spells a key name.
/// </summary>
public static class Keys
{
    private static IntKey Int(string name) => new(name);
    private static IntKey ProfileInt(string name) => new(name, isPerProfile: true);
    private static FloatKey ProfileFloat(string name) => new(name, isPerProfile: true);
    private static FloatKey Attribute(string name) => new(name, isPerProfile: true, min: 0f, max: AttributeMax);

    /// <summary>No workout history comes near this; a stored attribute above it is not one the game wrote.</summary>
    public const float AttributeMax = 9999f;
    private static TextKey Text(string name) => new(name);
    private static TextKey ProfileText(string name) => new(name, isPerProfile: true);

    /// <summary>The store name of a per-profile key: the profile prefix followed by the key name.</summary>
    public static string Profile(string name) => References.currentProfile + name;

    /// <summary>The profile prefix as the store gives it now.</summary>
    public static string ReadProfilePrefix() => "p" + CurrentProfile.Get();

    // ---- Global: profile, start-ups and settings ----
    public static readonly IntKey CurrentProfile = Int("currentProfile");
    public static readonly IntKey Sessions = Int("sessions");
    public static readonly IntKey CreatedFirstFighter = Int("createdFirstFighter");
    public static readonly TextKey BetaVersion = Text("betaVersion");
    public static readonly TextKey FinalVersion = Text("finalVersion");
    /// <summary>Switches that store 1 for off, so an empty store has everything on.</summary>
    public static readonly IntKey MusicOff = Int("music");
    public static readonly IntKey SoundEffectsOff = Int("soundEffects");
    public static readonly IntKey NotificationsOff = Int("notifications");
    public static readonly IntKey BloodOff = Int("blood");
    /// <summary>0 = the tutorial runs in the next fight; 1 = done or switched off.</summary>
    public static readonly IntKey Tutorial = Int("tutorial");
    public static readonly IntKey PunchButtonLetters = Int("punchButtonLetters");
    public static readonly IntKey ControllerLayout = Int("controllerLayout");
    /// <summary>0 = follow the device, 1 English, 2 Spanish, 3 French, 4 Portuguese, 5 Italian.</summary>
    public static readonly IntKey FavoriteLanguage = Int("favoriteLanguage");
    public static readonly IntKey AutoAuth = Int("AutoAuth");
    /// <summary>The window's size when it was last resized, and 1 when it was left full screen.</summary>
    public static readonly IntKey WindowWidth = Int("windowWidth");
    public static readonly IntKey WindowHeight = Int("windowHeight");
    public static readonly IntKey WindowFullScreen = Int("windowFullScreen");
    /// <summary>Volumes in percent below full (0 = full), so an empty store plays everything at full volume.</summary>
    public static readonly IntKey MasterVolumeCut = Int("masterVolumeCut");
    public static readonly IntKey MusicVolumeCut = Int("musicVolumeCut");
    public static readonly IntKey EffectsVolumeCut = Int("effectsVolumeCut");
    /// <summary>The fight's controls as the player rebound them, one action a line; empty = the defaults.</summary>
    public static readonly TextKey InputBindings = Text("inputBindings");
    /// <summary>1 = the stick's steps turn with the opponent (forward walks at them); 0 = along the ring's sides.</summary>
    public static readonly IntKey RelativeSteps = Int("relativeSteps");
    /// <summary>1 = no analytics events are written.</summary>
    public static readonly IntKey AnalyticsOff = Int("analytics");
    /// <summary>Accessibility: 0 = holding a punch charges it; 1 = a tap throws at once and the charge key arms the next punch.</summary>
    public static readonly IntKey PunchMode = Int("punchMode");
    /// <summary>1 = health and stamina bars in colours told apart without red and green, with a pattern on each.</summary>
    public static readonly IntKey ColourSafeBars = Int("colourSafeBars");
    /// <summary>Text size in percent: 100 (also when absent), 125 or 150.</summary>
    public static readonly IntKey TextSize = Int("textSize");
    /// <summary>0 = every flash and camera shake; 1 = fewer and softer; 2 = none.</summary>
    public static readonly IntKey FlashesAndShakes = Int("flashesAndShakes");
    /// <summary>1 = the referee's count and the voices are written at the bottom of the screen.</summary>
    public static readonly IntKey Captions = Int("captions");
    /// <summary>The come-back reminder waiting for the next start: its kind (0 daily reward, 1 club call) and when it is due.</summary>
    public static readonly IntKey PendingReminderKind = Int("pendingReminderKind");
    /// <summary>"yyyy-MM-dd HH:mm:ss"; empty when no reminder waits.</summary>
    public static readonly TextKey PendingReminderDue = Text("pendingReminderDue");

    // ---- Global: story flags ----
    public static readonly IntKey CareerIntro = Int("careerIntro");
    public static readonly IntKey ClubInvite = Int("clubInvite");
    public static readonly IntKey AskedForReview = Int("askedForReview");
    public static readonly IntKey ReviewReminder = Int("reviewReminder");
    public static readonly IntKey ShouldTrainAdvice = Int("shouldTrainAdvice");
    public static readonly IntKey PendingBeltCongratulations = Int("pendingBeltCongratulations");

    // ---- Global: lifetime records ----
    public static readonly IntKey TotalFights = Int("totalFights");
    public static readonly IntKey TotalWins = Int("totalWins");
    public static readonly IntKey TotalLosses = Int("totalLosses");
    public static readonly IntKey TotalRounds = Int("totalRounds");
    public static readonly IntKey Knockouts = Int("knockouts");
    public static readonly IntKey TotalKOs = Int("totalKOs");
    public static readonly IntKey ConsecutiveWins = Int("consecutiveWins");
    public static readonly IntKey ConsecutiveLosses = Int("consecutiveLosses");
    public static readonly IntKey FirstRoundWins = Int("firstRoundWins");
    public static readonly IntKey FemaleVictory = Int("femaleVictory");
    public static readonly IntKey TotalClubFights = Int("totalClubFights");
    public static readonly IntKey TotalBareKnucklesFights = Int("totalBareKnucklesFights");
    public static readonly IntKey BareKnucklesWins = Int("isBareKnucklesWins");
    public static readonly IntKey BareKnucklesLosses = Int("isBareKnucklesLosses");
    public static readonly IntKey RefereeFalls = Int("refereeFalls");
    public static readonly IntKey UppercutKO = Int("uppercutKO");
    public static readonly IntKey HeavybagTraining = Int("heavybagTraining");
    public static readonly IntKey RopeTraining = Int("ropeTraining");
    public static readonly IntKey PushupTraining = Int("pushupTraining");
    public static readonly IntKey CurlTraining = Int("curlTraining");
    public static readonly IntKey DummyTraining = Int("dummyTraining");

    // ---- Global: gear unlocks and new-item counters ----
    public static IntKey Gloves(int item) => Int("gloves" + item);
    public static IntKey Boots(int item) => Int("boots" + item);
    public static IntKey BasicShorts(int item) => Int("basicShorts" + item);
    public static IntKey FlagShorts(int nation) => Int("flagShorts" + nation);
    /// <summary>1 once a fight was won wearing these gloves.</summary>
    public static IntKey GloveWins(int glovesItem) => Int("glove" + glovesItem + "wins");
    public static readonly IntKey NewGloves = Int("newGloves");
    public static readonly IntKey NewShorts = Int("newShorts");
    public static readonly IntKey NewBoots = Int("newBoots");
    public static readonly IntKey NewAccessories = Int("newAccessories");

    // ---- Global: daily rewards ----
    public static readonly IntKey NextReward = Int("nextReward");
    public static readonly IntKey NextRewardDay = Int("nextRewardDay");
    public static readonly IntKey LastRewardDay = Int("lastRewardDay");
    public static readonly IntKey RewardsOver = Int("rewardsOver");
    /// <summary>
    /// The full date ("yyyy-MM-dd") from which the next daily reward may be claimed. The two day-of-the-month
    /// keys above are still written, but a day of the month alone cannot tell January from March.
    /// </summary>
    public static readonly TextKey NextRewardDate = Text("nextRewardDate");

    // ---- Global: special skills, under names that hide them; read and write through SpecialSkills ----
    internal static readonly IntKey QuickFeetUnlock = Int("factoryReset");
    internal static readonly IntKey SuperStaminaUnlock = Int("resetWins");
    internal static readonly IntKey SuperDefenseUnlock = Int("trackHacker");
    internal static readonly IntKey StrongRightUnlock = Int("danceSamba");
    internal static readonly IntKey StrongLeftUnlock = Int("eatPitangas");
    internal static readonly IntKey SelectedSkill = Int("currentReligion");

    // ---- Global: disguised scores; read and write through ChampionshipScore and ClubPersonalBest ----
    internal static readonly IntKey ChampionshipScoreTotal = Int("currentLanguageReadSide");
    internal static readonly IntKey ClubBest = Int("particleLimit");
    internal static readonly IntKey ClubBestCopyA = Int("minutesPlaying");
    internal static readonly IntKey ClubBestCopyB = Int("ropeScoreLimit");
    internal static readonly IntKey ClubBestCopyC = Int("resetData");
    internal static readonly IntKey ClubBestCopyD = Int("formatDevice");
    public static readonly IntKey FoughtTrainer = Int("foughtTrainer");

    // ---- Global: this computer's game services ----
    /// <summary>When an achievement was earned ("yyyy-MM-dd HH:mm"); empty while it is not.</summary>
    public static TextKey Achievement(string achievementId) => Text("earned_" + achievementId);
    /// <summary>A leaderboard's ten best entries, best first, as a JSON list.</summary>
    public static TextKey Leaderboard(string leaderboardId) => Text("board_" + leaderboardId);

    /// <summary>The confirmation flag of a one-time information panel, named by the panel itself.</summary>
    public static IntKey Panel(string panelName) => Int(panelName);

    // ---- Per profile: the fighter ----
    /// <summary>Empty reads as the localized "Fighter".</summary>
    public static readonly TextKey Name = ProfileText("name");
    /// <summary>0 = male, 1 = female.</summary>
    public static readonly IntKey Gender = ProfileInt("gender");
    /// <summary>Skin colour number; 3 is the green skin.</summary>
    public static readonly IntKey Skin = ProfileInt("skin");
    public static readonly IntKey Haircut = ProfileInt("haircut");
    /// <summary>One lower-case letter from "a".</summary>
    public static readonly TextKey Haircolor = ProfileText("haircolor");
    public static readonly IntKey Beard = ProfileInt("beard");
    public static readonly IntKey WornGloves = ProfileInt("gloves");
    public static readonly IntKey WornBoots = ProfileInt("boots");
    /// <summary>0 = basic or striped, 1 = flag.</summary>
    public static readonly IntKey ShortsCategory = ProfileInt("shortsCategory");
    public static readonly IntKey WornShorts = ProfileInt("shorts");
    /// <summary>The belt worn; 0 = none.</summary>
    public static readonly IntKey Accessory = ProfileInt("accessory");

    // ---- Per profile: the trainer, chosen when the first fighter is saved ----
    public static readonly IntKey TrainerGender = ProfileInt("trainerGender");
    /// <summary>0 or 1 a male trainer, 2 or 3 a female one.</summary>
    public static readonly IntKey Trainer = ProfileInt("trainer");
    public static readonly TextKey TrainerName = ProfileText("trainerName");

    // ---- Per profile: attributes ----
    public static readonly FloatKey BasePunch = Attribute("bP");
    public static readonly FloatKey BaseDefense = Attribute("bD");
    public static readonly FloatKey BaseStamina = Attribute("bS");
    /// <summary>Points gained since the last fight, folded into the base when a fight ends.</summary>
    public static readonly FloatKey PunchPoints = Attribute("punch");
    public static readonly FloatKey DefensePoints = Attribute("defense");
    public static readonly FloatKey StaminaPoints = Attribute("stamina");
    /// <summary>Fighter level times <see cref="References.levelMultiplier"/>; nothing writes it yet.</summary>
    public static readonly IntKey Level = ProfileInt("saveTest");
    public static readonly IntKey PushUpLevel = ProfileInt("pushUp");
    public static readonly IntKey HeavyBagLevel = ProfileInt("heavyBag");
    public static readonly IntKey BodyType = ProfileInt("bodyType");

    // ---- Per profile: career state ----
    /// <summary>1 to 11; 0 = none.</summary>
    public static readonly IntKey CurrentChampionship = ProfileInt("currentChampionship");
    public static readonly IntKey LastChampionship = ProfileInt("lastChampionship");
    public static readonly IntKey CurrentStep = ProfileInt("currentStep");
    public static readonly IntKey CurrentOpponent = ProfileInt("currentOpponent");
    public static readonly IntKey NextOpponent = ProfileInt("nextOpponent");
    public static readonly IntKey TrainingCount = ProfileInt("trainingCount");
    public static readonly IntKey ChampionshipsCompeted = ProfileInt("championshipsCompeted");
    /// <summary>Times the belt of championship 1 to 11 was won.</summary>
    public static IntKey ChampionshipBelts(int championship) => ProfileInt("championship" + championship + "belts");

    // ---- Per profile: career records ----
    public static readonly IntKey CareerTotalFights = ProfileInt("careerTotalFights");
    public static readonly IntKey CareerTotalClubFights = ProfileInt("careerTotalClubFights");
    public static readonly IntKey CareerTotalBareKnucklesFights = ProfileInt("careerTotalBareKnucklesFights");
    public static readonly IntKey CareerWins = ProfileInt("careerWins");
    public static readonly IntKey CareerLosses = ProfileInt("careerLosses");
    public static readonly IntKey CareerKnockouts = ProfileInt("careerKnockouts");
    public static readonly IntKey CareerConsecutiveLosses = ProfileInt("careerConsecutiveLosses");
    public static readonly IntKey CareerConsecutiveWins = ProfileInt("careerConsecutiveWins");
    public static readonly IntKey CareerBelts = ProfileInt("careerBelts");
    /// <summary>Raised together with <see cref="CareerBelts"/>.</summary>
    public static readonly IntKey Belts = ProfileInt("belts");
    public static readonly IntKey Fights = ProfileInt("fights");
    public static readonly IntKey CareerBareKnucklesWins = ProfileInt("careerisBareKnucklesWins");
    public static readonly IntKey CareerBareKnucklesLosses = ProfileInt("careerisBareKnucklesLosses");
    public static readonly IntKey KotcWins = ProfileInt("kotcWins");
    public static readonly IntKey TotalClubMedkits = ProfileInt("totalClubMedkits");
    public static readonly IntKey Steps = ProfileInt("steps");
    public static readonly IntKey Jab = ProfileInt("jab");
    public static readonly IntKey Cross = ProfileInt("cross");
    /// <summary>Club fighters beaten in a row, across club runs; a lost club fight sets it to 0 (the siren gear).</summary>
    public static readonly IntKey ClubWinStreak = ProfileInt("clubWinStreak");
    /// <summary>The last fights, newest first, as a JSON list; read and write through FightHistory.</summary>
    public static readonly TextKey FightHistory = ProfileText("fightHistory");
}
