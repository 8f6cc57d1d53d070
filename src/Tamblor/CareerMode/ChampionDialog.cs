/*
 * Runs the champion's conversation, chosen by the static dialogTheme: 0 the challenge before the
 * belt fight, 1 the belt kept, 2 the belt lost, 3 the rematch dare. PlaceCharacter reads the
 * championship and opponent, puts up the model and may turn theme 2 into 3, so it has to run
 * before the first node. SetDialog passes each node to Script, which hands it to the theme's
 * method. A conversation finishes with End, which names the next scene; before "fight", static
 * fields of Fight and Career are set to carry the choice across.
 */
#nullable enable

using System.Collections;
using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "champion": the reigning champion of the current championship, belt round the waist, before and
/// after the belt fight; a dethroned champion dares the player to a bare-knuckle rematch once a run.
/// </summary>
public partial class ChampionDialog : Dialog
{
    public const string SceneName = "champion";
    public const float SparkleEvery = 2f;

    public static readonly string[] ChallengeLines = { "I won't give you my belt!", "This is MY BELT and I won't give it to you!", "You'll never win my belt!", "I'm ready to defend my belt!", "My belt won't fit you!" };
    /// <summary>
    /// Indexed by championship number, 1 to 5; the empty first entry keeps the numbers aligned.
    /// Other championships draw from ChallengeLines.
    /// </summary>
    public static readonly string[] SkillChallenges =
    {
        "", "If you want this belt, you're gonna have to move faster than my Quick Feet!", "If you want this belt, you're gonna have to endure my Super Stamina!",
        "If you want this belt, you're gonna have to break into my Super Defense!", "If you want this belt, you're gonna have to withstand my Strong Right!",
        "If you want this belt, you're gonna have to withstand my Strong Left!",
    };
    public static readonly string[] KeptLines = { "I told you to stay away from my belt!", "I'll never lose this belt!", "You don't deserve this belt!" };
    public static readonly string[] LostLines = { "Well, congratulations...", "Give my belt back to me!", "I can't believe I've lost my belt!", "I'll take this belt from you, you'll see!" };
    public static readonly string[] CowardLines = { "Coward", "You're a lie!" };

    public string championName = "";
    public int championNumber;
    public int championshipNumber;
    /// <summary>
    /// Null when no belt is worn: on arriving with theme 2, without a valid championship, or when
    /// the model has no waist slot.
    /// </summary>
    public SceneObject? belt;
    public int sparkles;

    public override int Theme => dialogTheme;

    public static void Build()
    {
        int number = Keys.CurrentOpponent.Get();
        string name = number > 0 && number < References.fighterName.Length ? References.fighterName[number] : "";
        DialogScene.Build<ChampionDialog>(name, new Color(1f, 0.75f, 0.55f));
    }

    protected override void OnEnable() => GameAnalytics.LogEvent("dlg_champion_theme_" + dialogTheme + "_Begin");

    protected override void OnDisable() => GameAnalytics.LogEvent("dlg_champion_theme_" + dialogTheme + "_End");

    protected override void PlaceCharacter()
    {
        Ads.HideBannerAd();
        championshipNumber = Keys.CurrentChampionship.Get();
        championNumber = Keys.CurrentOpponent.Get();
        // Keeps the number a valid index above 0, because the name and model below and later
        // SetRematch depend on it; anything else becomes fighter 1.
        if (championNumber <= 0 || championNumber >= References.fighterName.Length) championNumber = 1;
        championName = References.fighterName[championNumber];
        var holder = SceneObject.Create("Champion");
        holder.Position = ConversationStage.SpeakerSpot;
        holder.Euler = new Vector3(0, 175, 0);
        var model = BoxerModel.ForFighter(championNumber, holder);
        NPCAnim = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        NPCAnim.Controller = SpeakerAnimations.Controller;
        NPC = model;
        if (dialogTheme != 2)
        {
            var waist = BoxerSlots.Of(model)?.lowerBody;
            if (waist != null && championshipNumber > 0 && championshipNumber < Championships.Count)
            {
                belt = BoxerModel.Belt(championshipNumber, waist);
                belt.LocalPosition = new Vector3(0, -0.01f, 0);
                belt.LocalRotation = Quaternion.Identity;
                StartSequence(Sparkle());
            }
        }
        else if (!hadRevenge && championshipNumber != Championships.Amateur)
        {
            // A beaten champion asks for a rematch in place of a LostLines remark, except in the
            // Amateur championship or once hadRevenge is set. The static itself is changed, so
            // Theme and Script both follow.
            dialogTheme = 3;
        }
    }

    /// <summary>
    /// Waits before the first count, so sparkles is 1 after about 2 seconds and 2 after about 4.
    /// The loop ends by itself once belt is null.
    /// </summary>
    private IEnumerator Sparkle()
    {
        yield return Wait.Seconds(SparkleEvery);
        while (belt != null)
        {
            sparkles++;
            MyLog.Info("Belt sparkled");
            yield return Wait.Seconds(SparkleEvery);
        }
    }

    public override void SetDialog(int dialogNumber) => Node(dialogNumber, "Champion", Script);

    /// <summary>
    /// Returns whether the current theme has this node; an unknown theme or node gives false.
    /// </summary>
    private bool Script(int node)
    {
        Trigger("NPCIdle");
        return dialogTheme switch
        {
            0 => Challenge(node),
            1 => OneLine(node, KeptLines),
            2 => OneLine(node, LostLines),
            3 => Rematch(node),
            _ => false,
        };
    }

    private bool Challenge(int node)
    {
        if (node != 0) return false;
        Voice("osgarShortSpeech01");
        int n = championshipNumber;
        // Championship 3 gets the Super Defense line; 6 gets a random one, since only 1 to 5 have
        // a line of their own.
        string line = n >= 1 && n <= 5 ? SkillChallenges[n] : ChallengeLines[Rand.Range(0, ChallengeLines.Length)];
        Fight.fighterModel[1] = Keys.CurrentOpponent.Get();
        Career.beltFight = true;
        End(line, "fight");
        return true;
    }

    private bool OneLine(int node, string[] lines)
    {
        if (node != 0) return false;
        Voice("trainerSpeech02");
        End(lines[Rand.Range(0, lines.Length)], CareerHubScene.Name);
        return true;
    }

    /// <summary>
    /// Node 202 accepts and 201 refuses. Only 103 leads to 201, so a player who says no at 0, 101
    /// or 102 is pressed once more before the refusal counts.
    /// </summary>
    private bool Rematch(int node)
    {
        switch (node)
        {
            case 0:
                Voice("osgarShortSpeech01");
                Say("I dare you to beat me without gloves, at the bar!", ("Yeah!", 101), ("Which bar?", 102), ("No, bye!", 103));
                return true;
            case 101:
                Voice("osgarSpeech01");
                Say("I'm gonna destroy you with my bare knuckles!", ("We'll see...", 202), ("No, I changed my mind", 103), ("That's gonna be easy!", 202));
                return true;
            case 102:
                Voice("osgarShortSpeech02");
                Say("The Sports Bar!", ("OK, see you there!", 202), ("", 0), ("No, I don't like that place!", 103));
                return true;
            case 103:
                Voice("osgarShortSpeech02");
                Say("YOU MUST FIGHT ME AGAIN!", ("OK, that's gonna be easy!", 202), ("No, forget it!", 201), ("No, you're a loser already!", 201));
                return true;
            case 201:
                // Refusing uses up the dare as well, so the next lost belt gets a LostLines
                // remark.
                hadRevenge = true;
                End(CowardLines[Rand.Range(0, CowardLines.Length)], CareerHubScene.Name);
                return true;
            case 202:
                Voice("osgarShortSpeech02");
                SetRematch();
                End("See you at the bar!", "fight");
                return true;
        }
        return false;
    }

    /// <summary>
    /// The rematch is a bare-knuckle fight at the bar against the dethroned champion, outside the
    /// championship: it neither counts as a ladder fight nor puts the belt at stake again.
    /// </summary>
    private void SetRematch()
    {
        // The fight's fields are static and keep what an earlier fight left, so the flags are
        // written even when false. The opponent comes from championNumber, which PlaceCharacter
        // has already brought into range.
        hadRevenge = true;
        Fight.isBareKnuckles = true;
        Fight.isKOTC = false;
        Fight.isChampionship = false;
        Fight.isCareer = true;
        Fight.scenario = 4;
        Fight.fighterModel[0] = FighterRoster.Player;
        Fight.fighterModel[1] = championNumber;
        Career.beltFight = false;
    }
}
