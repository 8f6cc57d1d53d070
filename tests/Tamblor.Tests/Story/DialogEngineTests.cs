/*
 * Drives the conversation engine through the trainer scene. Each test picks a script with the
 * static TrainerDialog.dialogTheme before Load, because the scene starts its conversation from it,
 * then answers and looks at the node number, the shown answers, their layout or the voice. Node 0
 * is the start of a script, and Escape leads back to it, which some tests use to try several
 * answers within one scene.
 */
using System.Numerics;

namespace Tamblor.Tests.Story;

/// <summary>The conversation engine: answer layouts, the three ways to answer, Escape, voices and Next.</summary>
[Collection("Game")]
public class DialogEngineTests : StoryTest
{
    /// <summary>
    /// The index is the answer's slot, not its place among the visible answers: with the middle one
    /// empty, the right-hand answer is still number 2.
    /// </summary>
    private static Vector2 PositionOf(int answer) => Conversation.answerButton[answer].GetComponent<RectTransform>().AnchoredPosition;

    private static Vector2 Background => Conversation.answerBg.RectTransform.SizeDelta;

    [Fact]
    public void Three_answers_sit_in_their_own_places_on_the_wide_background()
    {
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        Assert.Equal(3, Conversation.answerCount);
        for (int i = 0; i < 3; i++) Assert.Equal(Conversation.threeAnswersPositions[i], PositionOf(i));
        Assert.Equal(new Vector2(640, 150), Background);
    }

    [Fact]
    public void Two_answers_with_the_middle_one_empty_take_the_two_places_and_a_following_three_widen_again()
    {
        TrainerDialog.dialogTheme = 1;
        Load("trainer");
        Assert.False(Conversation.AnswerShown(1));
        // Without the middle answer the outer two move in to 105 on either side of the centre, and
        // the background narrows from 640 to 430.
        Assert.Equal(new Vector2(-105, 14), PositionOf(0));
        Assert.Equal(new Vector2(105, 14), PositionOf(2));
        Assert.Equal(new Vector2(430, 150), Background);

        // The next node has three answers, so the positions and width set for two must be undone
        // and not linger.
        Answer("Great! Tell me more!");
        Assert.Equal(101, Conversation.dialogNumber);
        Assert.Equal(3, Conversation.answerCount);
        for (int i = 0; i < 3; i++) Assert.Equal(Conversation.threeAnswersPositions[i], PositionOf(i));
        Assert.Equal(new Vector2(640, 150), Background);
    }

    [Fact]
    public void A_single_answer_keeps_its_button_where_it_is_on_the_narrow_background()
    {
        TrainerDialog.dialogTheme = 8;
        Load("trainer");
        Answer("I need more training");
        // The position is taken before the last answer is given, as the single answer is expected
        // to stay put and not be centred.
        var before = PositionOf(0);
        Answer("Do I have any choice?");
        Assert.Equal(1, Conversation.answerCount);
        Assert.Equal(before, PositionOf(0));
        Assert.Equal(new Vector2(430, 150), Background);
    }

    [Fact]
    public void Escape_in_the_middle_of_a_script_shows_node_0_again_with_its_answers()
    {
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        Answer("Come on, you're too old. Boxing has changed!");
        Assert.Equal(103, Conversation.dialogNumber);
        PressKey(Key.Escape);
        Assert.Equal(0, Conversation.dialogNumber);
        // Going back to node 0 must restore its answers too, not just the number, and must not
        // leave the scene.
        Assert.Equal(new[] { "Yeah!", "Wow, best fighter in the world?", "Come on, you're too old. Boxing has changed!" }, ShownAnswers());
        Assert.Equal("trainer", CurrentScene);
    }

    [Fact]
    public void An_answer_is_given_by_a_click_by_its_number_key_or_by_the_arrows_and_Enter()
    {
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        Click("Answer2");
        Assert.Equal(102, Conversation.dialogNumber);
        // Back to node 0, so that the next way of answering starts from the same three answers:
        // the second leads to node 102, the third to 103.
        PressKey(Key.Escape);
        PressKey(Key.Three);
        Assert.Equal(103, Conversation.dialogNumber);
        PressKey(Key.Escape);
        // The first answer has the focus; one step right is the second.
        PressKey(Key.Right);
        Assert.Equal("Answer2", FocusedName);
        PressKey(Key.Enter);
        Assert.Equal(102, Conversation.dialogNumber);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.3f)]
    public void The_trainer_speaks_at_the_pitch_of_the_trainer_s_gender(int gender, float pitch)
    {
        Keys.TrainerGender.Set(gender);
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        Assert.Equal("trainerIntroSpeech01", Conversation.lastVoice);
        Assert.Equal(pitch, Conversation.lastPitch);
        Answer(gender == 1 ? "Come on, you're too old. Boxing has changed!" : "Come on, you're too old. Boxing has changed!");
        // The gender changes the wording of the answers as well as the pitch of the voice.
        Assert.Contains(gender == 1 ? "I'm gonna crush you, granma" : "I'm gonna crush you, old man", ShownAnswers());
    }

    [Fact]
    public void An_answer_to_a_node_the_script_does_not_have_leaves_the_line_and_the_answers()
    {
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        string line = Conversation.NPCMessage.Text;
        Conversation.SetDialog(999);
        // One step gives the engine the chance to act on the unknown node, so a change that shows
        // only in the next frame would be caught too.
        host.Step();
        Assert.Equal(line, Conversation.NPCMessage.Text);
        Assert.Equal(3, ShownAnswers().Count());
    }

    [Fact]
    public void Next_into_a_scene_that_is_not_in_the_game_yet_returns_to_the_hub()
    {
        TrainerDialog.dialogTheme = 0;
        Load("trainer");
        Answer("Yeah!");
        Answer("Let's do it!");
        Answer("Cool!");
        // The target is replaced only after the answers have been given, so the script cannot set
        // it again before Next. The unknown name has to be logged, and the player lands in
        // "career" instead of being stuck.
        Conversation.nextSceneName = "nowhere";
        Next("career");
        Assert.Contains(MyLog.Recent, l => l.Contains("No scene named nowhere"));
    }
}
