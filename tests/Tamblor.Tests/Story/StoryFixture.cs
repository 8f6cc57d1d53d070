using Tamblor.Tests.Menus;

namespace Tamblor.Tests.Story;

using CareerState = global::Tamblor.CareerMode.Career;

/// <summary>
/// The story mode's scenes on the headless host with a fresh store in which a boxer has been made,
/// and helpers to talk as a player does: pick an answer by its text, press Next.
/// </summary>
public abstract class StoryTest : MenuTest
{
    protected StoryTest(int width = 1280, int height = 720) : base(width, height)
    {
        Keys.CreatedFirstFighter.Set(1);
        MyServices.askedForLogin = true;
    }

    protected static Dialog Conversation => SceneManager.Find("DialogManager")?.GetComponent<Dialog>();

    protected static CareerState Hub => CareerState.instance;

    protected static Ladder TheLadder => SceneManager.Find("LadderManager")?.GetComponent<Ladder>();

    /// <summary>The index of the shown answer whose text is <paramref name="text"/>.</summary>
    protected static int AnswerIndex(string text)
    {
        var d = Conversation;
        for (int i = 0; i < 3; i++)
            if (d.AnswerShown(i) && d.answer[i].Text == text) return i;
        Assert.Fail("no answer \"" + text + "\" on show; the answers are: " + string.Join(" | ", ShownAnswers()));
        return -1;
    }

    protected static IEnumerable<string> ShownAnswers()
    {
        var d = Conversation;
        for (int i = 0; i < 3; i++)
            if (d.AnswerShown(i)) yield return d.answer[i].Text;
    }

    /// <summary>Answers with the number key of the answer that reads <paramref name="text"/>.</summary>
    protected void Answer(string text)
    {
        int i = AnswerIndex(text);
        PressKey(Key.One + i);
    }

    /// <summary>Presses Next (with Enter, which has it in focus) and runs until <paramref name="scene"/> is on.</summary>
    protected void Next(string scene)
    {
        Assert.True(OnScreen("NextButton"), "Next is not on screen; the line is: " + Conversation?.NPCMessage.Text);
        Click("NextButton");
        Assert.True(RunUntilScene(scene, 3f), "Next did not open " + scene + " but " + CurrentScene);
        host.Step(2);
    }
}
