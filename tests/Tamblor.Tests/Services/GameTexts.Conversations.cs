using System.Text.RegularExpressions;

namespace Tamblor.Tests.Services;

internal static partial class GameTexts
{
    /// <summary>A conversation scene and how the scene before it picks the script.</summary>
    public sealed record Conversation(Type Speaker, string Scene, Action<int> SetTheme);

    /// <summary>Every conversation of the story.</summary>
    public static readonly Conversation[] Conversations =
    {
        new(typeof(TrainerDialog), TrainerDialog.SceneName, t => TrainerDialog.dialogTheme = t),
        new(typeof(ChampionDialog), ChampionDialog.SceneName, t => ChampionDialog.dialogTheme = t),
        new(typeof(OsgarDialog), OsgarDialog.SceneName, t => OsgarDialog.dialogTheme = t),
        new(typeof(Quillon), Quillon.SceneName, t => Quillon.dialogTheme = t),
    };

    /// <summary>Themes are small numbers: the story's highest is the club's reminder night.</summary>
    private const int HighestTheme = 12;

    /// <summary>Each node is drawn this many times, so every line a node picks at random comes up.</summary>
    private const int DrawsPerNode = 12;

    /// <summary>
    /// The states of the story that change the words of a node: the trainer's gender, the workouts
    /// done for the next fight, a known opponent, a belt to congratulate (the first or a later one),
    /// the points a fight gave, the championship a champion defends, the advice the player refused.
    /// </summary>
    private static readonly Action[] StoryStates =
    {
        () => { },
        () =>
        {
            Keys.TrainerGender.Set(1);
            Career.trainingCount = 1;
            Keys.PendingBeltCongratulations.Set(1);
            Career.belts = 1;
            Stats.rewardedDefense = 2;
            Keys.CurrentChampionship.Set(1);
        },
        () =>
        {
            Keys.TrainerGender.Set(0);
            Career.trainingCount = 0;
            Career.currentChampionship = 2;
            Keys.CurrentChampionship.Set(2);
            Keys.CurrentOpponent.Set(5);
            Keys.PendingBeltCongratulations.Set(1);
            Career.belts = 2;
            Stats.rewardedPunch = 1;
            Keys.ShouldTrainAdvice.Set(1);
        },
        () =>
        {
            Career.trainingCount = 2;
            Career.currentChampionship = 3;
            Keys.CurrentChampionship.Set(3);
            Keys.CurrentOpponent.Set(2);
            Stats.rewardedStamina = 3;
        },
        () =>
        {
            Career.trainingCount = 3;
            Keys.CurrentChampionship.Set(4);
            ChampionDialog.hadRevenge = true;
        },
        () => Keys.CurrentChampionship.Set(5),
        () => Keys.CurrentChampionship.Set(Championships.Amateur),
    };

    /// <summary>
    /// Plays every conversation in the language of <paramref name="favoriteLanguage"/>: every theme
    /// that has a script, every node reached from its first through any answer, each drawn in every
    /// state of <see cref="StoryStates"/> and several times over; gives back the texts the table lacks
    /// (a line the code puts together from translated pieces is not one: its pieces are asked for).
    /// </summary>
    public static IReadOnlyCollection<string> MissingInConversations(int favoriteLanguage, out int nodesDrawn)
    {
        GameState.Fresh();
        Localize.tablesFolder = TablesFolder;
        Keys.FavoriteLanguage.Set(favoriteLanguage);
        var host = new HeadlessHost();
        SceneManager.LoadNow("intro");
        host.Step(150);
        Assert.True(Localize.localizedText.Count > 0, "no table was loaded for language " + favoriteLanguage);

        nodesDrawn = 0;
        foreach (var conversation in Conversations)
        {
            foreach (var state in StoryStates)
            {
                state();
                for (int theme = 0; theme <= HighestTheme; theme++)
                {
                    var dialog = Open(conversation, theme, host);
                    if (dialog == null) continue;
                    nodesDrawn += Walk(dialog, () => conversation.SetTheme(theme));
                }
            }
        }
        return Localize.Missing.Where(t => !IsComposed(t)).ToList();
    }

    /// <summary>The conversation's scene at a theme; null when the theme has no script.</summary>
    private static Dialog Open(Conversation conversation, int theme, HeadlessHost host)
    {
        conversation.SetTheme(theme);
        SceneManager.LoadNow(conversation.Scene);
        host.Step(2);
        var dialog = (Dialog)SceneManager.FindAll<Dialog>().FirstOrDefault(d => d.GetType() == conversation.Speaker);
        Assert.True(dialog != null, conversation.Scene + " has no " + conversation.Speaker.Name);
        // The creator's page opens in no browser here.
        if (dialog is Quillon creator) creator.pageStarter = _ => true;
        conversation.SetTheme(theme);
        dialog.speech = "";
        dialog.SetDialog(0);
        return dialog.speech.Length > 0 ? dialog : null;
    }

    /// <summary>Draws every node reached from node 0 through the answers; returns how many.</summary>
    private static int Walk(Dialog dialog, Action setTheme)
    {
        var seen = new HashSet<int> { 0 };
        var next = new Queue<int>(seen);
        while (next.Count > 0)
        {
            int node = next.Dequeue();
            for (int draw = 0; draw < DrawsPerNode; draw++)
            {
                // A node may move the story on to another theme (the trainer's do): each draw starts from this one.
                setTheme();
                dialog.SetDialog(node);
                for (int i = 0; i < 3; i++)
                {
                    if (dialog.AnswerShown(i) && seen.Add(dialog.answerBranch[i])) next.Enqueue(dialog.answerBranch[i]);
                }
            }
        }
        return seen.Count;
    }

    /// <summary>
    /// A text made of the table's translations (and names, numbers and marks between them) is a
    /// composed line, not a key: each piece was asked for on its own.
    /// </summary>
    private static bool IsComposed(string text)
    {
        string plain = Regex.Replace(text, "<[^>]*>", " ");
        var pieces = Localize.localizedText.Values.Concat(References.fighterName).Append(Quillon.Handle).Append(Quillon.GamePage)
            .Where(p => p.Any(char.IsLetter)).Distinct().ToList();
        // reach[i]: the text up to i is made of pieces and what lies between them.
        var reach = new bool[plain.Length + 1];
        reach[0] = true;
        for (int i = 0; i < plain.Length; i++)
        {
            if (!reach[i]) continue;
            if (!char.IsLetter(plain[i])) reach[i + 1] = true;
            foreach (var piece in pieces)
            {
                int end = i + piece.Length;
                if (end > plain.Length || string.CompareOrdinal(plain, i, piece, 0, piece.Length) != 0) continue;
                // Whole words only: a piece is never the end or the start of a longer word.
                if (char.IsLetter(piece[0]) && i > 0 && char.IsLetter(plain[i - 1])) continue;
                if (char.IsLetter(piece[^1]) && end < plain.Length && char.IsLetter(plain[end])) continue;
                reach[end] = true;
            }
        }
        return reach[plain.Length];
    }
}
