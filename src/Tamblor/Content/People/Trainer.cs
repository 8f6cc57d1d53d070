using System.Collections;
using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// The coach beside a fighter: in a corner of the ring during a fight (one per side) or in the gym
/// during a workout ("at the office"). It stands in its pose and now and then shows a speech bubble
/// with an emoji: in a fight it cheers when its fighter lands a punch and laments when its fighter is
/// hit. A trainer speaks at most once every 5 s: 2 s shown, 3 s silent.
/// </summary>
public sealed class Trainer : Behaviour
{
    public const float BubbleHeight = 2.4f;
    public const float ShownSeconds = 2f, SilentSeconds = 3f;

    public bool atOffice;
    public bool isTraining;
    public int trainerNumber;
    public SceneObject mesh;
    public Animator anim;
    public SceneObject speechBubble;
    /// <summary>The face on show: theme 0 sad or 1 happy, and its number; (-1, -1) while silent.</summary>
    public (int theme, int emoji) shown = (-1, -1);
    public Character fighter;
    public bool canSpeak = true;
    public int lastSadEmoji, lastHappyEmoji;

    protected override void OnEnable() => Character.gotHit += FighterGotHit;

    protected override void OnDisable() => Character.gotHit -= FighterGotHit;

    protected override void Start()
    {
        mesh = Object.GetComponent<PersonParts>()?.holder;
        anim = Person.Body(Object)?.GetComponent<Animator>();
        anim?.SetTrigger("refereeIdle");
        if (!atOffice)
        {
            ChangeAnimation();
            var match = Fight.manager;
            if (match != null && trainerNumber is 0 or 1) fighter = match.fighter[trainerNumber];
        }
        var holder = SceneObject.Create(Object.Name + "Bubble");
        holder.Position = new Vector3(Object.Position.X, BubbleHeight, Object.Position.Z);
        speechBubble = SpeechBubble.Build(holder);
        speechBubble.AddComponent<FaceCamera>();
    }

    /// <summary>The pose for a fight: two times in ten the trainer is already celebrating.</summary>
    public void ChangeAnimation() => anim?.SetTrigger(Rand.Range(0, 10) > 7 ? "victory01" : "refereeIdle");

    /// <summary>The winner's trainer celebrates the result.</summary>
    public void Celebrate() => anim?.SetTrigger("victory01");

    public void FighterGotHit(int fighterNumber)
    {
        if (atOffice || Rand.Range(0, 5) != 0) return;
        StartSequence(ShowSpeechBubble(fighterNumber != trainerNumber ? 1 : 0, 0));
    }

    /// <summary>Shows one bubble: a sad (theme 0) or happy (theme 1) emoji; dropped while the trainer is not ready to speak.</summary>
    public IEnumerator ShowSpeechBubble(int theme, float bubbleAngleY)
    {
        if (!canSpeak || speechBubble == null) yield break;
        // The bubble turns to whichever camera is on, so no fixed angle is needed in a fight.
        bool inFight = !atOffice && !isTraining;
        float health = fighter?.health ?? 100f;
        int emoji = theme == 0
            ? (inFight && health < 30 ? randomEmoji(0, 0, 3) : randomEmoji(0, 3, SpeechBubble.Count(0)))
            : (inFight && health < 20 ? 0 : randomEmoji(1, 1, SpeechBubble.Count(1)));
        SpeechBubble.HideFaces(speechBubble);
        SpeechBubble.FaceOf(speechBubble, theme, emoji)?.SetActive(true);
        shown = (theme, emoji);
        if (inFight) anim?.SetTrigger("victory01");
        speechBubble.SetActive(true);
        canSpeak = false;
        yield return Wait.Seconds(ShownSeconds);
        speechBubble.SetActive(false);
        shown = (-1, -1);
        anim?.SetTrigger("refereeIdle");
        StartSequence(EnableSpeech(SilentSeconds));
    }

    public IEnumerator EnableSpeech(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canSpeak = true;
    }

    /// <summary>The next emoji of a theme in [minimum, maximum): never the one shown last, when there is another.</summary>
#pragma warning disable IDE1006 // the name every part of the game knows it by
    public int randomEmoji(int theme, int minimum, int maximum)
#pragma warning restore IDE1006
    {
        return theme == 0 ? EmojiDraw.Next(ref lastSadEmoji, minimum, maximum) : EmojiDraw.Next(ref lastHappyEmoji, minimum, maximum);
    }

    protected override void OnDestroy()
    {
        if (speechBubble != null && !speechBubble.IsDestroyed) SceneObject.Destroy(speechBubble.Parent);
    }
}
