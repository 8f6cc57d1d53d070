using System.Collections;
using System.Numerics;

namespace Tamblor.Workouts;

/// <summary>
/// The player's trainer standing in the gym during a workout: an idle stance and, when the workout
/// asks, a speech bubble with a happy or a sad face over the head for two seconds, then three quiet
/// seconds in which nothing more is said. The same face never shows twice in a row.
/// </summary>
public sealed class WorkoutTrainer : Behaviour
{
    public const float BubbleHeight = 2.4f, ShowSeconds = 2f, QuietSeconds = 3f;

    public bool atOffice = true;
    public bool canSpeak = true;
    public int lastSadEmoji, lastHappyEmoji;
    public SceneObject mesh, speechBubble;
    public Animator anim;

    /// <summary>The face on show, for tests: theme 0 sad, 1 happy, and its number.</summary>
    public (int theme, int emoji) shown = (-1, -1);

    /// <summary>Places the profile's trainer at <paramref name="position"/>, turned about the vertical axis.</summary>
    public static WorkoutTrainer Place(Vector3 position, float angleY)
    {
        var root = SceneObject.Create("Trainer");
        root.Position = position;
        root.Euler = new Vector3(0f, angleY, 0f);
        var model = PeopleModels.Trainer(Keys.Trainer.Get(), root);
        var trainer = root.AddComponent<WorkoutTrainer>();
        trainer.mesh = model;
        var body = Person.Body(model);
        if (body != null)
        {
            trainer.anim = body.AddComponent<Animator>();
            trainer.anim.Controller = FighterAnimations.Referee;
            trainer.anim.SetTrigger("refereeIdle");
        }
        trainer.speechBubble = SpeechBubble.Build(SceneObject.Create("BubbleHolder"));
        trainer.speechBubble.Parent.Position = new Vector3(position.X, BubbleHeight, position.Z);
        trainer.speechBubble.AddComponent<FaceCamera>();
        return trainer;
    }

    /// <summary>One bubble, unless the trainer spoke less than five seconds ago; <paramref name="theme"/> 0 sad, 1 happy.</summary>
    public void ShowSpeechBubble(int theme, float bubbleAngleY)
    {
        if (!canSpeak || speechBubble == null || !Object.ActiveInHierarchy) return;
        StartSequence(Speak(theme));
    }

    private IEnumerator Speak(int theme)
    {
        canSpeak = false;
        // At the office the trainer is never in danger: the ordinary faces of each theme.
        int emoji = theme == 1 ? RandomEmoji(1, 1, SpeechBubble.Count(1)) : RandomEmoji(0, 3, SpeechBubble.Count(0));
        SpeechBubble.HideFaces(speechBubble);
        SpeechBubble.FaceOf(speechBubble, theme, emoji)?.SetActive(true);
        shown = (theme, emoji);
        speechBubble.SetActive(true);
        yield return Wait.Seconds(ShowSeconds);
        speechBubble.SetActive(false);
        shown = (-1, -1);
        anim?.SetTrigger("refereeIdle");
        yield return Wait.Seconds(QuietSeconds);
        canSpeak = true;
    }

    /// <summary>A face number in [minimum, maximum), never the last one of its theme when there is a choice.</summary>
    public int RandomEmoji(int theme, int minimum, int maximum)
    {
        return theme == 0 ? EmojiDraw.Next(ref lastSadEmoji, minimum, maximum) : EmojiDraw.Next(ref lastHappyEmoji, minimum, maximum);
    }

    protected override void OnDestroy()
    {
        if (speechBubble != null && !speechBubble.IsDestroyed) SceneObject.Destroy(speechBubble.Parent);
    }
}
