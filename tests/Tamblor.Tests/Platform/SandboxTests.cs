/*
 * Loads the sandbox scene into a headless host and checks its skeletons, idle motion, punch and
 * cooldown. xUnit builds a new instance for each test, so the constructor hands each one a reset
 * game that has already run 30 steps. The tests press J or the on-screen button, advance the host,
 * then read the controller, the log and the UI. Much of that is reached through statics, so the
 * class sits in the "Game" collection, whose tests do not run in parallel with each other.
 */
namespace Tamblor.Tests.Platform;

/// <summary>The proof scene driven headless, with the key and the button a player uses.</summary>
[Collection("Game")]
public sealed class SandboxTests
{
    private readonly HeadlessHost host;

    public SandboxTests()
    {
        // The reset comes first: Landings counts lines in a static log, so punches left from an
        // earlier test would be counted too.
        GameState.Fresh();
        host = new HeadlessHost();
        GameScenes.RegisterAll();
        SceneManager.LoadNow("sandbox");
        host.Step(30);
    }

    private static SandboxController Controller => SandboxController.instance;

    private static int Landings() => MyLog.Recent.Count(l => l.StartsWith("Punch landed"));

    [Fact]
    public void TheRingHasTwoBoxersWithTheWholeSkeletonIdling()
    {
        string[] bones =
        {
            "Hips", "Hips/Spine", "Hips/Spine/Chest", "Hips/Spine/Chest/Neck", "Hips/Spine/Chest/Neck/Head",
            "Hips/Spine/Chest/LeftUpperArm/LeftForearm/LeftHand", "Hips/Spine/Chest/RightUpperArm/RightForearm/RightHand",
            "Hips/LeftThigh/LeftShin/LeftFoot", "Hips/RightThigh/RightShin/RightFoot",
        };
        foreach (var boxer in new[] { "Red Boxer", "Blue Boxer" })
        {
            var root = SceneManager.Find(boxer);
            Assert.NotNull(root);
            foreach (var bone in bones) Assert.True(root.Find(bone) != null, $"{boxer} has no {bone}");
            Assert.True(root.GetComponent<Animator>().IsInState(SandboxClips.Idle));
        }
        Assert.Equal(5, SceneManager.FindAll<Light>().Count());
    }

    [Fact]
    public void TheIdleBounceMovesTheHips()
    {
        var hips = SceneManager.Find("Red Boxer/Hips");
        var heights = new List<float>();
        for (int i = 0; i < 42; i++)
        {
            host.Step();
            heights.Add(hips.LocalPosition.Y);
        }

        Assert.True(heights.Max() - heights.Min() > 0.03f, $"hips moved {heights.Max() - heights.Min():0.000}");
    }

    [Fact]
    public void JMakesBothBoxersPunchAndTheLandingIsLoggedAtTheClipsEvent()
    {
        host.Press(Key.J);
        host.Step();
        // One step after the key nothing may have landed yet; a punch that logged on the key press
        // itself would fail here.
        Assert.Equal(0, Landings());

        // The punch fades in over a few steps; the event comes when the clip reaches its time.
        bool landed = host.StepUntil(() => Landings() == 2, 30);

        Assert.True(landed, string.Join("\n", MyLog.Recent));
        Assert.Equal(2, Controller.punchesLanded);
        Assert.Contains("Punch landed [Red Boxer]", MyLog.Recent);
        Assert.Contains("Punch landed [Blue Boxer]", MyLog.Recent);
        host.Step(60);
        foreach (var boxer in Controller.boxers) Assert.True(boxer.IsInState(SandboxClips.Idle));
    }

    [Fact]
    public void ThePunchButtonIsOutOfUseUntilItsCooldownHasRunOut()
    {
        var pie = host.FindUI("Cooldown").GetComponent<UIImage>();
        Assert.True(host.PressButton("PunchButton"));
        host.Step(3);
        Assert.InRange(pie.FillAmount, 0.9f, 1f);
        Assert.False(Controller.punchButton.Interactable);

        host.StepSeconds(SandboxHud.CooldownSeconds / 2f);
        // J is pressed in mid-cooldown and must be ignored: a restarted cooldown would put the
        // fill back near 1, outside the range below.
        host.Press(Key.J);
        host.Step(3);
        Assert.InRange(pie.FillAmount, 0.35f, 0.55f);

        host.StepSeconds(SandboxHud.CooldownSeconds / 2f);
        Assert.Equal(0f, pie.FillAmount);
        Assert.True(Controller.punchButton.Interactable);
        // One accepted punch lands twice, once for each boxer. A count of 4 would mean the J
        // pressed during the cooldown got through.
        Assert.Equal(2, Controller.punchesLanded);

        host.Press(Key.J);
        host.Step(3);
        Assert.InRange(pie.FillAmount, 0.9f, 1f);
    }
}
