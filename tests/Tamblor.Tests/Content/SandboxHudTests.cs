/*
 * Presses the sandbox's punch button once and follows its cooldown pie from empty to nearly full
 * and back to empty.
 */
namespace Tamblor.Tests.Content;

[Collection("Game")]
public class SandboxHudTests
{
    [Fact]
    public void ThePunchButtonsPieCoversItAfterAPressAndEmptiesWhenReady()
    {
        GameState.Fresh();
        var host = new HeadlessHost();
        int punches = 0;
        SandboxHud.Build().OnClick += () => punches++;
        var pie = host.FindUI("Cooldown").GetComponent<UIImage>();
        Assert.Equal(0f, pie.FillAmount);

        host.PressButton("PunchButton");
        host.Step(3);
        Assert.Equal(1, punches);
        // The steps since the press may already have used up some of the cooldown.
        Assert.InRange(pie.FillAmount, 0.9f, 1f);

        host.StepSeconds(SandboxHud.CooldownSeconds);
        Assert.Equal(0f, pie.FillAmount);
    }
}
