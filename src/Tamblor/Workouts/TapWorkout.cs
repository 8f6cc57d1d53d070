namespace Tamblor.Workouts;

/// <summary>
/// The tapping workouts (push-ups, lifts): every tap of Space, pad A or a finger moves the exercise on
/// by 0.15 of its clip and fills two bars; the seventh tap completes a repetition. The clip never plays
/// by itself. The bars drain while the player rests. The first tap starts the timer.
/// </summary>
public abstract class TapWorkout : Workout
{
    public const float FrameStep = 0.15f;

    /// <summary>Taps count; false once the time is over.</summary>
    protected bool canTap = true;
    public float currentFrame;
    protected int repetitions;
    public Animator anim;
    public FighterParameters fighterBody;

    /// <summary>The exercise's clip, played at the tapped position.</summary>
    protected abstract string State { get; }
    protected abstract string PromptText { get; }
    protected abstract void TrainFlags(Stats panel);
    protected abstract void FillBars(Stats panel);

    public int Repetitions => repetitions;

    protected override void Awake()
    {
        base.Awake();
        var model = TappedBoxer.ModelOn(Object);
        anim ??= model?.GetComponent<Animator>();
        fighterBody ??= model?.GetComponent<FighterParameters>();
    }

    protected override void Start()
    {
        if (Panel != null)
        {
            TrainFlags(Panel);
            Panel.decreaseOverTime = true;
        }
        if (anim != null) anim.Speed = 0f;
        // The first frame is shown at once; it is no tap of the player's and earns nothing.
        Tap();
        Panel?.UpdateStats();
        ShowPrompt(PromptText);
    }

    protected override void Update()
    {
        if (Ads.isShowing() || Time.TimeScale == 0f) return;
        if (Input.GetKeyDown(Key.Space) || Input.GetPadButtonDown(PadButton.FaceDown) || FingerDown()) Tap();
    }

    private static bool FingerDown() => Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began;

    public void Tap()
    {
        // The timer and the panel are the scene's from the start, so the player's first tap already counts.
        if (currentFrame > 0f) StartTimer();
        if (!canTap) return;
        if (currentFrame > 0f && Panel != null) FillBars(Panel);
        anim?.Play(State, 0, currentFrame);
        if (currentFrame >= 1f)
        {
            repetitions++;
            currentFrame = 0f;
        }
        currentFrame += FrameStep;
    }

    public override void FinishTraining()
    {
        canTap = false;
        OnTimeOver();
        EndWorkout("The training is over!");
    }

    protected virtual void OnTimeOver() { }
}
