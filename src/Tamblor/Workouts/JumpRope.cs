namespace Tamblor.Workouts;

/// <summary>
/// The jump rope, "rope": the boxer skips and the player jumps (Space, the JUMP button, pad A) while
/// the rope comes down in front of the feet. Every jump in time fills the stamina bar and turns the
/// rope a little faster; after the first good jump, a jump out of time or a missed turn trips the
/// boxer: the rope starts again slower and the jump is locked for three seconds.
/// </summary>
public sealed class JumpRope : Workout
{
    public static JumpRope instance;

    /// <summary>The slowest the rope ever restarts, however often the boxer has tripped.</summary>
    public const float MinimumSpeed = 0.5f;
    public const float TopSpeed = 1.3f, SpeedStep = 0.01f, FallSlowdown = 0.05f, LockSeconds = 3f;

    public float initialSpeed = 0.75f;
    public int rightJumpsCount, fallsCount;
    public bool canJump, jumped, isCounting, canFail = true;
#pragma warning disable IDE1006 // the two colours keep the names the rope's control knows them by
    public Color green_rgba = Color.FromBytes(0, 225, 0, 255), red_rgba = Color.FromBytes(180, 30, 30, 255);
#pragma warning restore IDE1006
    public string jumpString, noString;

    public Animator anim;
    public Button jumpButton;
    /// <summary>The ring and caption of the jump button, which turn green while a jump is in time.</summary>
    public UIImage jumpRing;
    public Label jumpText;

    protected override IntKey Counter => Keys.RopeTraining;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        anim ??= TappedBoxer.ModelOn(Object)?.GetComponent<Animator>();
        if (anim != null)
        {
            anim.SetTrigger("jumpRope");
            anim.Speed = initialSpeed;
        }
        jumpButton ??= SceneManager.Find("btJump")?.GetComponent<Button>();
        // The workout is counted when it has been done, not when its scene opens.
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationEvents.canJumpRope += CanJump;
        AnimationEvents.cantJumpRope += CantJump;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimationEvents.canJumpRope -= CanJump;
        AnimationEvents.cantJumpRope -= CantJump;
    }

    protected override void Start()
    {
        if (Panel != null)
        {
            Panel.upgradeStamina = true;
            Panel.decreaseOverTime = false;
            Panel.UpdateStats();
        }
        jumpString = "<color=white>" + Localize.Text("JUMP!") + "</color>";
        noString = "<color=red>" + Localize.Text("No") + "!</color>";
        ShowPrompt(jumpString);
    }

    protected override void Update()
    {
        if (Ads.isShowing() || Time.TimeScale == 0f) return;
        if (Input.GetKeyUp(Key.Space) || Input.GetPadButtonDown(PadButton.FaceDown)) Jump();
    }

    public float RopeSpeed => anim?.Speed ?? 0f;

    /// <summary>The rope comes down in front of the feet: a jump now is in time.</summary>
    public void CanJump()
    {
        if (!canFail) return;
        if (!isOver)
        {
            ShowPrompt(jumpString);
            canJump = true;
        }
        Paint(green_rgba);
    }

    /// <summary>The rope has passed under the feet.</summary>
    public void CantJump()
    {
        Audio.controller?.Play("ropeJump");
        if (isCounting && !jumped && rightJumpsCount > 0)
        {
            MyLog.Info("Didn't jump");
            Fall();
        }
        canJump = false;
        jumped = false;
        Paint(red_rgba);
        if (!isOver && promptLabel != null)
        {
            promptLabel.Text = noString;
            promptLabel.Object.SetActive(false);
        }
    }

    public void Jump()
    {
        if (isOver || !canFail) return;
        isCounting = true;
        StartTimer();
        if (canJump)
        {
            // One jump per turn of the rope: pressing again in the same turn counts nothing.
            if (!jumped) JumpInTime();
        }
        else if (rightJumpsCount == 0) ShowPrompt(noString);
        else Fall();
    }

    private void JumpInTime()
    {
        jumped = true;
        rightJumpsCount++;
        Panel?.FillStaminaBar(20f);
        if (anim != null && anim.Speed < TopSpeed) anim.Speed += SpeedStep;
        MyLog.Info("Right jump!");
    }

    private void Fall()
    {
        if (!canFail) return;
        if (anim != null)
        {
            anim.Speed = initialSpeed;
            anim.SetTrigger("jumpRopeFail");
        }
        isCounting = false;
        promptLabel?.Object.SetActive(false);
        if (CooldownImage != null) CooldownImage.Color = red_rgba;
        MyLog.Info("Failed jump!");
        canFail = canJump = jumped = false;
        fallsCount++;
        initialSpeed = MathF.Max(MinimumSpeed, initialSpeed - FallSlowdown);
        Invoke(FallSound, 0.5f);
        Invoke(EnableFail, LockSeconds);
    }

    public void FallSound() => Audio.controller?.Play("hitJab");

    public void EnableFail() => canFail = true;

    private UIImage CooldownImage => jumpButton != null ? jumpRing : null;
    private Label JumpText => jumpButton != null ? jumpText : null;

    private void Paint(Color color)
    {
        if (CooldownImage != null) CooldownImage.Color = color;
        if (JumpText != null) JumpText.Color = color;
    }

    public override void FinishTraining()
    {
        isCounting = false;
        isOver = true;
        jumpButton?.Object.SetActive(false);
        EndWorkout("<color=red>The training is over!</color>");
    }
}
