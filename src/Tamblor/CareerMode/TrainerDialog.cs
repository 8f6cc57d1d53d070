#nullable enable

using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "trainer": the player's trainer talks the story through, in the gym. The theme picks the script
/// (introduction, sign-up, advice, congratulation, consolation, the bare-knuckle trip, the bar).
/// </summary>
public partial class TrainerDialog : Dialog
{
    public const string SceneName = "trainer";
    public const float FemalePitch = 1.3f;

    public static readonly string[] trainingTypes = { "Heavy Bag", "Jump Rope", "Push-ups", "Curl", "Dummy" };
    public static readonly string[] trainingScenes = { "heavybag", "rope", "pushup" };

#pragma warning disable IDE1006 // named as the other conversations' speaker parts
    public int NPCGender;
#pragma warning restore IDE1006
    public int trainerNumber;
    public string suggestedTraining = "training", alternativeTraining = "training";
    public int playerTrainChoice, chosenTraining;

    public override int Theme => dialogTheme;

    protected override float VoicePitch => NPCGender == 1 ? FemalePitch : 1f;

    public static void Build() => DialogScene.Build<TrainerDialog>(TrainerName(), new Color(1f, 0.9f, 0.75f));

    private static string TrainerName()
    {
        string name = Keys.TrainerName.Get();
        return Localize.Text("Coach") + (name.Length > 0 ? " " + name : "");
    }

    protected override void PlaceCharacter()
    {
        Ads.HideBannerAd();
        NPCGender = References.currentTrainerGender;
        trainerNumber = Keys.Trainer.Get();
        var model = PeopleModels.Trainer(trainerNumber, null);
        model.Position = ConversationStage.SpeakerSpot;
        model.Euler = new Vector3(0, 145, 0);
        var body = Person.Body(model);
        NPCAnim = body?.AddComponent<Animator>();
        if (NPCAnim != null) NPCAnim.Controller = SpeakerAnimations.Controller;
        model.AddComponent<Trainer>().atOffice = true;
        NPC = model;
    }

    public override void SetDialog(int dialogNumber) => Node(dialogNumber, "Trainer", Script);

    private bool Script(int node) => dialogTheme switch
    {
        0 => Introduction(node),
        1 => AmateurSignUp(node),
        2 => AfterLosingToTheTrainer(node),
        3 => TrainingAdvice(node),
        4 => AfterAWin(node),
        5 => AfterALoss(node),
        6 => BeforeAFight(node),
        7 => BareKnuckleEvent(node),
        8 => SportsBarChampionship(node),
        _ => false,
    };

    /// <summary>
    /// A career bare-knuckle fight in the city against a random fighter from 3 to 19, never the
    /// trainer (11): not a championship fight.
    /// </summary>
    public static void SetBareKnuckles()
    {
        Fight.isKOTC = false;
        Fight.isBareKnuckles = true;
        Fight.scenario = 2;
        int opponent;
        do opponent = Rand.Range(3, 20);
        while (opponent == FighterRoster.Trainer);
        Fight.fighterModel[1] = opponent;
        Fight.isChampionship = false;
        Fight.isCareer = true;
        Career.beltFight = false;
    }

    private bool signedUp;

    /// <summary>One conversation signs up once, even when Escape replays its closing node.</summary>
    private void SignUpOnce(int championship)
    {
        if (signedUp) return;
        signedUp = true;
        ChampionshipSignUp.SetChampionship(championship);
    }

    /// <summary>The fight comes next; a belt fight first goes through the champion's challenge.</summary>
    private void EndToTheFight(string line)
    {
        if (Career.beltFight)
        {
            ChampionDialog.dialogTheme = 0;
            End(line, ChampionDialog.SceneName);
        }
        else
        {
            End(line, "fight");
        }
    }
}
