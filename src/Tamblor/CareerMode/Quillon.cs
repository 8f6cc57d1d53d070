/*
 * Runs the creator's one conversation as a small graph of numbered nodes. SetDialog hands the node
 * number to Node together with Script, which plays a voice, says the line and pairs each answer
 * with the number of the node it leads to. Node 0 branches by mood to 101, 102 or 103, and these
 * three offer the same ReviewAnswers, which lead to 201, 202 or 203. Those endings save the answer
 * in Keys and return to the career hub. AfterWinScene in TrainerDialog sends the player here only
 * while AskedForReview is 0.
 */
#nullable enable

using System.Diagnostics;
using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "quillon": the game's creator drops by the gym once, asks how the game is going and whether the
/// player would rate it on the game's page, which opens in the browser when the player agrees.
/// </summary>
public partial class Quillon : Dialog
{
    public const string SceneName = "quillon";
    public const string GamePage = "https://tamblor.example/rate";
    public const string Handle = "@quillon.makes.games";

    /// <summary>Starts the browser; tests put their own here.</summary>
    public Func<ProcessStartInfo, bool>? pageStarter;
    /// <summary>
    /// Holds the result of WebPage.Open, so running node 201 again on this dialog opens no second
    /// page once one has opened, while a false result lets the next run try again.
    /// </summary>
    public bool openedPage;

    public override int Theme => dialogTheme;

    public static void Build() => DialogScene.Build<Quillon>("Quillon Vasteri", new Color(0.85f, 0.9f, 1f));

    protected override void PlaceCharacter()
    {
        var model = CreatorModel.Build(null);
        model.Position = ConversationStage.SpeakerSpot;
        model.Euler = new Vector3(0, 150, 0);
        // When no body is found the animator stays null, and the model is still placed and kept as
        // NPC.
        NPCAnim = Person.Body(model)?.AddComponent<Animator>();
        if (NPCAnim != null) NPCAnim.Controller = SpeakerAnimations.Controller;
        NPC = model;
    }

    public override void SetDialog(int dialogNumber) => Node(dialogNumber, "Quillon", Script);

    private static (string, int)[] ReviewAnswers => new[] { ("Yes, sure!", 201), ("No, remind me later", 202), ("No", 203) };

    private bool Script(int node)
    {
        // This talk exists only under theme 0, which AfterWinScene sets before coming here;
        // another theme returns false before anything is said or saved.
        if (dialogTheme != 0) return false;
        Trigger("NPCIdle");
        string page = Localize.Text("the game's page");
        string improve = "? " + Localize.Text("I will do my best to improve the game") + "!";
        switch (node)
        {
            case 0:
                Voice("osgarShortSpeech01");
                Say("Hello! I'm Quillon Vasteri, the creator of this game. Tell me, are you enjoying the game?", ("Yes, it's great!", 101), ("It's OK", 102), ("No", 103));
                return true;
            case 101:
                Voice("osgarSpeech01");
                Say(Localize.Text("Can you please review the game on") + " " + page + "?", ReviewAnswers);
                return true;
            case 102:
                Voice("osgarShortSpeech02");
                Say(Localize.Text("Can you tell me your opinion on") + " " + page + improve, ReviewAnswers);
                return true;
            case 103:
                Voice("osgarShortSpeech02");
                Say(Localize.Text("I'm sorry about that, can you please tell me why you don't like the game, on") + " " + page + improve, ReviewAnswers);
                return true;
            case 201:
                Voice("osgarSpeech01");
                // The answer is saved before the browser is tried, so it stands whether or not the
                // page opens.
                Keys.AskedForReview.Set(1);
                Keys.ReviewReminder.Set(0);
                if (!openedPage) openedPage = WebPage.Open(GamePage, pageStarter);
                End(Localize.Text("Thank you so much! Your browser is opening") + " " + GamePage + ". " + Localize.Text("You can also send me a photo of your boxer on PicPost, I'm") + " " + Handle, CareerHubScene.Name);
                return true;
            case 202:
                Voice("osgarSpeech01");
                Keys.AskedForReview.Set(1);
                // This is the ending that leaves the reminder at 1; 201 and 203 set it to 0.
                Keys.ReviewReminder.Set(1);
                End("OK, talk to you soon!", CareerHubScene.Name);
                return true;
            case 203:
                Voice("osgarSpeech01");
                Keys.AskedForReview.Set(1);
                Keys.ReviewReminder.Set(0);
                End("OK, I won't ask you again!", CareerHubScene.Name);
                return true;
        }
        return false;
    }
}
