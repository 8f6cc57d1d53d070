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
    public EmojiDisplay bubbleEmoji;
    public Character fighter;
    public bool canSpeak = true;
    public int lastSadEmoji, lastHappyEmoji;

    /// <summary>Where the bubble floats, in the world; the bubble is drawn there on the screen, facing the camera.</summary>
    public Vector3 bubblePosition;

    protected override void OnEnable() => Character.gotHit += FighterGotHit;

    protected override void OnDisable() => Character.gotHit -= FighterGotHit;

    protected override void Start()
    {
        mesh = Object.GetChild(0);
        anim = mesh?.GetChild(0)?.GetComponent<Animator>();
        anim?.SetTrigger("refereeIdle");
        if (!atOffice)
        {
            ChangeAnimation();
            var match = Fight.manager;
            if (match != null && trainerNumber is 0 or 1) fighter = match.fighter[trainerNumber];
        }
        speechBubble = SpeechBubble.Build(Object.Name + "Bubble", out bubbleEmoji);
        bubblePosition = new Vector3(Object.Position.X, BubbleHeight, Object.Position.Z);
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
        if (!canSpeak || bubbleEmoji == null) yield break;
        // On the screen the bubble always faces the camera; the angle is the one a workout gives it.
        bubbleEmoji.angle = bubbleAngleY;
        bool inFight = !atOffice && !isTraining;
        float health = fighter?.health ?? 100f;
        int emoji = theme == 0
            ? (inFight && health < 30 ? randomEmoji(0, 0, 3) : randomEmoji(0, 3, bubbleEmoji.sad.Length))
            : (inFight && health < 20 ? 0 : randomEmoji(1, 1, bubbleEmoji.happy.Length));
        bubbleEmoji.Show(theme, emoji);
        if (inFight) anim?.SetTrigger("victory01");
        speechBubble.SetActive(true);
        canSpeak = false;
        yield return Wait.Seconds(ShownSeconds);
        speechBubble.SetActive(false);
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
        int last = theme == 0 ? lastSadEmoji : lastHappyEmoji;
        int pick = Rand.Range(minimum, maximum);
        while (maximum - minimum > 1 && pick == last) pick = Rand.Range(minimum, maximum);
        if (theme == 0) lastSadEmoji = pick;
        else lastHappyEmoji = pick;
        return pick;
    }

    protected override void LateUpdate()
    {
        if (speechBubble == null || !speechBubble.ActiveSelf) return;
        var camera = Fight.CameraOnScreen();
        var canvas = speechBubble.GetComponent<Canvas>();
        if (camera == null || canvas == null) return;
        var screen = camera.WorldToScreenPoint(bubblePosition);
        var balloon = speechBubble.GetChild(0).GetComponent<RectTransform>();
        // Behind the camera there is nothing to point at.
        balloon.Object.SetActive(screen.Z > 0);
        balloon.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }

    protected override void OnDestroy()
    {
        if (speechBubble != null && !speechBubble.IsDestroyed) SceneObject.Destroy(speechBubble);
    }
}
