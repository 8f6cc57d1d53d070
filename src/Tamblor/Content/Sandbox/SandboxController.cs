using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The sandbox's controller: J or the Punch button makes both boxers throw; the button's ring empties
/// and refills while the punch cools down, and the landings are counted on screen.
/// </summary>
public sealed class SandboxController : Behaviour
{
    public const float CooldownSeconds = 1.2f;

    public static SandboxController instance;

    public Animator[] boxers;
    public UIImage cooldownRing;
    public Button punchButton;
    public Label landedLabel;
    public int punchesLanded;
    private float cooldown;

    public bool CanPunch => cooldown <= 0f;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.J)) Punch();
        if (cooldown > 0f) cooldown = Math.Max(0f, cooldown - Time.DeltaTime);
        cooldownRing.FillAmount = 1f - cooldown / CooldownSeconds;
        punchButton.Interactable = CanPunch;
    }

    /// <summary>Both boxers throw a straight right, unless the last punch is still cooling down.</summary>
    public void Punch()
    {
        if (!CanPunch) return;
        MyLog.Info("Punch!");
        foreach (var boxer in boxers) boxer.SetTrigger(SandboxClips.PunchTrigger);
        cooldown = CooldownSeconds;
    }

    public void CountLanding()
    {
        punchesLanded++;
        landedLabel.Text = $"Punches landed: <b>{punchesLanded}</b>";
    }
}
