/*
 * Plays the club host's conversations, each a small graph of numbered nodes. The static theme, set
 * before the scene opens, picks the script: 0 invites, 1 follows up, 2 to 4 announce story nights
 * and 10 is the reminder. SetDialog passes the node to Script, which hands it to that theme's
 * method; this speaks the line and offers answers, each with the node it leads to. A branch that
 * leads to a fight calls StartClubNight first, then ends the conversation into the fight scene.
 */
#nullable enable

using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "osgar": the host of the underground club. He invites the player to The Club, sends him to its
/// club nights (two to five fighters in a row), asks how the night went, and, from the club's
/// reminder card, calls him in for a night of three to ten fighters.
/// </summary>
public partial class OsgarDialog : Dialog
{
    /// <summary>
    /// NextStoryEvent uses the same text as a literal, both to open the scene and to ask whether it
    /// is registered, so a rename has to reach it too.
    /// </summary>
    public const string SceneName = "osgar";
    /// <summary>The theme a reminder card opens the conversation with.</summary>
    public const int ReminderTheme = 10;

    /// <summary>The fighters of the reminder's club night, drawn when the conversation starts.</summary>
    public int reminderOpponents;

    /// <summary>
    /// The theme is static so that another scene can set it before this conversation's object
    /// exists.
    /// </summary>
    public override int Theme => dialogTheme;

    public static void Build() => DialogScene.Build<OsgarDialog>("Osgar", new Color(1f, 0.55f, 0.45f));

    protected override void PlaceCharacter()
    {
        var holder = SceneObject.Create("Osgar");
        holder.Position = ConversationStage.SpeakerSpot;
        holder.Euler = new Vector3(0, 165, 0);
        // The host dresses for the night: a suit from the judges' wardrobe.
        var model = PeopleModels.JudgeBody(1, holder);
        NPCAnim = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        NPCAnim.Controller = SpeakerAnimations.Controller;
        NPC = model;
        // Drawn once, from 3 to 10, so the number he announces at node 101 is the one the fight is
        // set up with at node 103.
        reminderOpponents = Rand.Range(3, 11);
    }

    public override void SetDialog(int dialogNumber) => Node(dialogNumber, "Osgar", Script);

    /// <summary>
    /// Returns false when the theme or the node is unknown. The idle trigger goes first so that a
    /// node can follow it with its own, such as NPCAngry.
    /// </summary>
    private bool Script(int node)
    {
        Trigger("NPCIdle");
        Fight.isChampionship = false;
        // A story night's fighters are its theme plus one: theme 2 means three in a row, theme 4
        // means five.
        return dialogTheme switch
        {
            0 => Invitation(node),
            1 => AfterTheNight(node),
            2 or 3 or 4 => ClubNight(node, dialogTheme + 1),
            ReminderTheme => ReminderNight(node),
            _ => false,
        };
    }

    /// <summary>A story club night: never endless, and the set-up of a run of <paramref name="opponents"/>.</summary>
    public static void StartClubNight(int opponents, bool story = true)
    {
        // A story night counts as career, the reminder's night does not. The remaining flags are
        // written in full because they are static and may still hold a championship's values.
        Fight.isCareer = story;
        Fight.clubOpponents = opponents;
        Fight.endless = false;
        Fight.isKOTC = Fight.isBareKnuckles = true;
        Fight.isQuickFight = Fight.isChampionship = false;
        // Puts the player in the first place and carries over whichever opponent the second one
        // held, so the old array must have at least two entries.
        Fight.fighterModel = new[] { FighterRoster.Player, Fight.fighterModel[1] };
    }

    /// <summary>
    /// Every way through ends at node 141: refusals lead by 113, 121 or 122 back into the rules at
    /// 132, 142 and 143, and "(run away)" only returns to 121. The shortest way is 0, 101, 111,
    /// 141.
    /// </summary>
    private bool Invitation(int node)
    {
        // Written at the very first node, not on acceptance. NextStoryEvent offers the invitation
        // while this is 0, so once begun it is not offered again.
        Keys.ClubInvite.Set(1);
        switch (node)
        {
            case 0: Voice("osgarShortSpeech01"); Say("Hey you!", ("Me?", 101), ("Hey what?", 0), ("Me? I don't know you!", 101)); return true;
            case 101: Voice("osgarSpeech01"); Say("Yes, you! You were chosen to join The Club!", ("What club?", 111), ("Who are you?", 112), ("I don't want to join no club!", 113)); return true;
            case 111: Voice("osgarSpeech02"); Say("It's an underground fight club where we fight just for the sake of it", ("I'm in!", 141), ("I'm not sure I should join it", 113), ("No way!", 113)); return true;
            case 112: Voice("osgarSpeech01"); Say("Call me Osgar, I'm an enthusiast of the ludic side of fighting", ("", 0), ("What do you mean?", 123), ("Good for you, I'm not!", 113)); return true;
            case 113: Voice("osgarAngrySpeech01"); Trigger("NPCAngry"); Say("This is not an invitation. You were CHOSEN and you MUST come!", ("OK, so what now?", 121), ("Why?", 122), ("Leave me alone!", 122)); return true;
            case 121: Voice("osgarSpeech02"); Say("You must come and fight with us!", ("I'm gonna crush you!", 131), ("So... how does it work?", 132), ("(run away)", 121)); return true;
            case 122: Voice("osgarLongSpeech01"); Say("Once you're put in the Club, you must come and fight with us!", ("So... how does it work?", 132), ("", 0), ("(run away)", 121)); return true;
            case 123: Voice("osgarLongSpeech01"); Say("I fight for the sake of it, not for the money, and everyone in the Club does the same!", ("Sounds legit", 121), ("", 0), ("Well, I fight for the money!", 122)); return true;
            case 131: Voice("osgarSpeech03"); Say("This is not how it works!", ("I want to fight you!", 132), ("So... how does it work?", 132), ("", 0)); return true;
            case 132: Voice("osgarShortSpeech02"); Say("First, NO GLOVES! So the fights are faster!", ("Yeah!", 142), ("Sounds dangerous!", 142), ("Oh shit!", 142)); return true;
            case 141:
                Voice("osgarShortSpeech02");
                Trigger("NPCFightStance");
                MyServices.UnlockAchievement(MyServices.achievement_club_member, 100);
                // The first night has two fighters. It is set up before End names the fight scene,
                // so the run is ready when that opens.
                StartClubNight(2);
                End("We'll see...", FightScene.Name);
                return true;
            case 142: Voice("osgarShortSpeech01"); Say("Second, no rounds and timer!", ("Awesome!", 143), ("I will suffer forever!", 143), ("What if I get bored?", 143)); return true;
            case 143: Voice("osgarLongSpeech01"); Say("Third, the fight ends when there's no one else to fight!", ("I will beat everyone!", 141), ("I'm gonna die!", 141), ("So I will be fighting forever...", 141)); return true;
        }
        return false;
    }

    private bool AfterTheNight(int node)
    {
        Keys.ClubInvite.Set(1);
        switch (node)
        {
            case 0: Voice("osgarShortSpeech01"); Say("So how was that?", ("Great!", 101), ("Terrible!", 101), ("Too easy for me...", 101)); return true;
            case 101: Voice("osgarSpeech01"); Say("That was just an introduction! It will get harder!", ("I will keep training!", 102), ("I'm so afraid!", 103), ("I won't even train...", 103)); return true;
            case 102: Voice("osgarShortSpeech02"); End("You better do it!", CareerHubScene.Name); return true;
            case 103:
                Voice("osgarSpeech03");
                // Only the answers that lead here can bring up Quillon, and only while
                // AskedForReview is 0; his theme is set before his scene is named. Otherwise the
                // hub opens.
                bool askReview = Keys.AskedForReview.Get() == 0;
                if (askReview) Quillon.dialogTheme = 0;
                End("You're gonna suffer! Hahaha", askReview ? Quillon.SceneName : CareerHubScene.Name);
                return true;
        }
        return false;
    }

    /// <summary>
    /// Both tables have one entry per story night and share an index, so they must keep the same
    /// length.
    /// </summary>
    private static readonly string[] NightLines = { "It's time for your second night in The Club!", "It's time for your third night in The Club!", "It's time for your second fourth night in The Club!" };
    private static readonly string[] OkAnswers = { "OK...", "Ok...", "Ok...!" };

    private bool ClubNight(int node, int opponents)
    {
        // Themes 2, 3 and 4 become 0, 1 and 2. Script lets no other theme in; adding a night means
        // extending its pattern and both tables, or the index runs past their end.
        int night = dialogTheme - 2;
        switch (node)
        {
            case 0: Voice("osgarShortSpeech01"); Say(NightLines[night], ("Oh yeah!", 101), ("I'm not ready!", 102), ("I won't fight!", 102)); return true;
            case 101: Voice("osgarSpeech01"); Say("Now you gotta beat " + opponents + " fighters in a row", ("I can do that!", 103), ("I'm so afraid!", 102), ("That's gonna be easy!", 103)); return true;
            // Refusing does not get the player out: the answers here lead on to the fight at 103
            // or back to 101.
            case 102: Voice("osgarShortSpeech02"); Say("YOU MUST FIGHT!", (OkAnswers[night], 103), ("", 0), ("DAMN!", 101)); return true;
            case 103: Voice("osgarShortSpeech02"); StartClubNight(opponents); End("We'll see...", FightScene.Name); return true;
        }
        return false;
    }

    /// <summary>
    /// Unlike a story night this one can be declined: node 102 ends at the menu and leaves the
    /// fight set-up untouched.
    /// </summary>
    private bool ReminderNight(int node)
    {
        switch (node)
        {
            case 0: Voice("osgarShortSpeech01"); Say("It's time to fight in The Club!", ("Oh yeah!", 101), ("", 0), ("I won't fight!", 102)); return true;
            case 101:
                Voice("osgarSpeech01");
                // The number varies, so the sentence is joined from two translated halves around
                // it.
                Say(Localize.Text("You gotta beat") + " " + reminderOpponents + " " + Localize.Text("fighters in a row"), ("I can do that!", 103), ("", 0), ("No", 102));
                return true;
            case 102: Voice("osgarAngrySpeech01"); End("You can't be serious", MenuScene.Name); return true;
            case 103: Voice("osgarShortSpeech02"); StartClubNight(reminderOpponents, story: false); End("We'll see...", FightScene.Name); return true;
        }
        return false;
    }
}
