using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>The presentation of the two fighters before the first round, and its skip.</summary>
public partial class Fight
{
    private bool introFinished;

    /// <summary>Runs the intro's steps until the skip button ends the intro; the skip finishes it itself.</summary>
    private IEnumerator IntroSequence()
    {
        showingIntro = true;
        var steps = isKOTC ? ClubIntro() : PresentTheCorners();
        while (showingIntro && steps.MoveNext()) yield return steps.Current;
    }

    /// <summary>The club shows its fighters with a camera ride of its own.</summary>
    private IEnumerator ClubIntro()
    {
        hud?.ShowFightInfo(false);
        Fade.instance?.FadeIn();
        Cam.controller?.ClubIntro(true);
        hud?.ShowPauseButton(false);
        hud?.ShowSkipButton(true);
        yield return Wait.Seconds(11f);
        FinishIntro();
    }

    /// <summary>Each corner in its turn on the screen, punching the air, then both side by side.</summary>
    private IEnumerator PresentTheCorners()
    {
        hud?.ShowFightInfo(false);
        hud?.ShowPauseButton(false);
        hud?.ShowSkipButton(true);
        mainLights?.SetActive(false);
        bool stadium = scenario == Scenario.Stadium;
        if (stadium) Cam.controller?.Circular(true);
        yield return Wait.Seconds(stadium ? 7f : 2f);

        Fade.instance?.FadeOut();
        yield return Wait.Seconds(0.5f);

        if (stadium) introLights?.SetActive(true);
        Fade.instance?.FadeIn();
        // The intro spots are points of the ring, which stands higher in some venues than in others.
        for (int i = 0; i < 2; i++) fighter[i].Object.Position = ringPosition + introPosition[i];
        ShowFighterCamera(0, new Vector3(1.6f, 1, 1), new Vector3(-10, -125, 0), new RectF(0, 0, 1, 1));
        hud?.ShowCornerLabels(true, false);
        hud?.ShowIntroPanel(fighter[0].name.ToUpperInvariant(), fighter[1].name.ToUpperInvariant());
        yield return Wait.Seconds(1f);

        fighter[0].Punch(PunchType.cross);
        yield return Wait.Seconds(0.35f);
        fighter[0].Punch(PunchType.hook);
        yield return Wait.Seconds(3.65f);

        Fade.instance?.FadeOut();
        hud?.AnimateIntroPanel("PresentRival");
        yield return Wait.Seconds(0.5f);

        Fade.instance?.FadeIn();
        SplitScreen();
        hud?.ShowCornerLabels(true, true);
        yield return Wait.Seconds(1f);

        fighter[1].Punch(PunchType.jab);
        yield return Wait.Seconds(0.35f);
        fighter[1].Punch(PunchType.cross);
        yield return Wait.Seconds(0.35f);
        fighter[1].Punch(PunchType.hook);
        yield return Wait.Seconds(3.3f);

        Fade.instance?.FadeOut();
        hud?.AnimateIntroPanel("HideIntroPanel");
        yield return Wait.Seconds(0.5f);
        Fade.instance?.FadeIn();
        FinishIntro();
    }

    /// <summary>The left half of the screen shows fighter 0, the right half fighter 1.</summary>
    private void SplitScreen()
    {
        ShowFighterCamera(1, null, null, new RectF(0.5f, 0, 0.5f, 1));
        SetViewport(0, new RectF(0, 0, 0.5f, 1));
    }

    private void ShowFighterCamera(int i, Vector3? localPosition, Vector3? localEuler, RectF viewport)
    {
        var cam = fighterCamera[i];
        if (cam == null) return;
        if (localPosition is Vector3 p) cam.LocalPosition = p;
        if (localEuler is Vector3 e) cam.LocalEuler = e;
        cam.SetActive(true);
        SetViewport(i, viewport);
    }

    private void SetViewport(int i, RectF viewport)
    {
        var camera = fighterCamera[i]?.GetComponent<Camera>();
        if (camera != null) camera.Viewport = viewport;
    }

    /// <summary>Ends the intro and starts the first countdown; only the first call does anything.</summary>
    public void FinishIntro()
    {
        if (introFinished) return;
        introFinished = true;
        hud?.ShowCornerLabels(false, false);
        introLights?.SetActive(false);
        if (scenario == Scenario.Stadium) mainLights?.SetActive(true);
        Fade.instance?.FadeIn();
        HideFighterCameras();
        hud?.ShowSkipButton(false);
        RegularCountdown(true);
        hud?.HideIntroPanel();
        if (scenario == Scenario.Stadium) Stadium.instance?.HideBackCrowd();
    }

    private IEnumerator SkipIntro()
    {
        Cam.controller?.ClubIntro(false);
        Fade.instance?.FadeOut();
        yield return Wait.Seconds(0.5f);
        if (Cam.controller != null && !Cam.controller.isOnDefaultAngle()) Cam.controller.DefaultParameters();
        FinishIntro();
    }

    public void SkipButton()
    {
        // The rules window stands in front of the intro and stops the time: a skip now would fade to
        // black on a frozen clock and leave the dark shade over the window's OK.
        if (KingOfTheClub.RulesWindows.Open(this) != null) return;
        if (showingIntro)
        {
            showingIntro = false;
            StartSequence(SkipIntro());
        }
        else if (showingInterval)
        {
            FinishInterval();
        }
        hud?.ShowSkipButton(false);
    }
}
