namespace Tamblor.Fighting.Match;

/// <summary>What the fighters tell the match display, the cameras and the sound as the fight goes on.</summary>
public partial class Fight
{
    public UIAnimation InfoAnimation(int fighterNumber) => hud?.InfoAnimation(fighterNumber);
    public UIAnimation StaminaAnimation(int fighterNumber) => hud?.StaminaAnimation(fighterNumber);
    public void ShowFighterName(int fighterNumber, string upperCaseName) => hud?.SetName(fighterNumber, upperCaseName);

    public void SetGetUpScoreMultiplier(int multiplier)
    {
        if (KOGames.instance != null) KOGames.instance.multiplier = multiplier;
    }

    public void HideGetUpButton() => hud?.ShowGetUpOffer(false);
    public void HideKnockoutTimer() => hud?.ShowKnockoutCounter(false);
    public void TopCam(bool enabled) => Cam.controller?.TopCam(enabled);
    public void EnableCanvas(bool enabled) => hud?.canvas?.Object.SetActive(enabled);
    public void PlaySound(string clipName, float pitch = 1f) => Audio.controller?.Play(clipName, pitch);
    public void PlayStepSound() => Audio.controller?.PlaySteps();

    /// <summary>The knockout replay: beside the punching hand of the fighter who landed it.</summary>
    public void ShowPunchCam(Character puncher)
    {
        var punchCam = PunchCam.instance;
        if (punchCam == null || puncher == null) return;
        punchCam.Object.SetParent(puncher.body ?? puncher.Object);
        if (puncher.punchWithLeft) punchCam.RightPunchCam();
        else punchCam.LeftPunchCam();
        punchCam.Object.SetParent(null, true);
        punchCam.Object.SetActive(true);
    }
}
