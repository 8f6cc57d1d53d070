namespace Tamblor.Content.Sandbox;

/// <summary>
/// The sandbox's controller: J or the overlay's punch button makes both boxers throw; the button
/// stays out of use while the punch cools down, and the landings are counted on screen.
/// </summary>
public sealed class SandboxController : Behaviour
{
    public static SandboxController instance;

    public Animator[] boxers;
    public Button punchButton;
    public Label landedLabel;
    public int punchesLanded;
    private float cooldown;

    public bool CanPunch => cooldown <= 0f;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        // The key presses the button, so its cooldown pie shows whichever way the punch came.
        if (Input.GetKeyDown(Key.J)) punchButton.Click();
        if (cooldown > 0f) cooldown = Math.Max(0f, cooldown - Time.DeltaTime);
        punchButton.Interactable = CanPunch;
    }

    /// <summary>Both boxers throw a jab, unless the last punch is still cooling down.</summary>
    public void Punch()
    {
        if (!CanPunch) return;
        MyLog.Info("Punch!");
        foreach (var boxer in boxers) boxer.SetTrigger(SandboxClips.PunchTrigger);
        cooldown = SandboxHud.CooldownSeconds;
    }

    public void CountLanding()
    {
        punchesLanded++;
        landedLabel.Text = $"Punches landed: <b>{punchesLanded}</b>";
    }
}
