using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>What the fighters and the other parts of the fight ask of the match.</summary>
public partial class Fight
{
    public void UpdateHealth(int number)
    {
        if (hud == null || fighter[0] == null || fighter[1] == null) return;
        hud.PlaceHealthBars(fighter[0].health, fighter[1].health);
        hud.ColourHealthBar(number, fighter[number].health < 25);
    }

    /// <summary>The player's stick and buttons come in or go; while the computer plays the player's boxer they stay away.</summary>
    public void ShowControllers(bool show)
    {
        if (IsComputerVsComputer) return;
        hud?.AnimateControls(show && !isPaused ? "ShowControllers" : "HideControllers");
    }

    public void HidePunchButtons() => hud?.AnimateControls("HidePunchButtons");

    public void PunchJab(int fighterNumber) => fighter[fighterNumber].Punch(PunchType.jab);
    public void PunchCross(int fighterNumber) => fighter[fighterNumber].Punch(PunchType.cross);
    public void PunchHook(int fighterNumber) => fighter[fighterNumber].Punch(PunchType.hook);
    public void PunchUppercut(int fighterNumber) => fighter[fighterNumber].Punch(PunchType.uppercut);

    /// <summary>Ends the slow motion of a knockdown after <paramref name="delay"/> real seconds.</summary>
    public void EndPunchCam(float delay, bool showTopCam) => StartSequence(EndPunchCamAfter(delay, showTopCam));

    private IEnumerator EndPunchCamAfter(float delay, bool showTopCam)
    {
        yield return Wait.RealSeconds(delay);
        hud?.canvas?.Object.SetActive(true);
        PunchCam.instance?.Object.SetActive(false);
        Time.TimeScale = 1f;
        Cam.controller?.TopCam(showTopCam && !isKOTC);
    }

    /// <summary>The comic hit word; only type 0 has one.</summary>
    public void ShowOnomatopoeia(Vector3 position, int type, int size)
    {
        if (type != 0 || hud == null) return;
        var camera = Cam.controller?.camera;
        if (camera == null) return;
        hud.ShowHitWord(camera.WorldToScreenPoint(position), Rand.Range(0, 180),
            new Vector2(Rand.Range(0.7f, 1.2f), Rand.Range(0.7f, 1.2f)), size);
    }

    public void InvertPunchButtonPositions() => hud?.MirrorPunchButtons(punchButtons);

    private void HideFighterCameras()
    {
        foreach (var c in fighterCamera) c?.SetActive(false);
    }

    /// <summary>The camera whose picture is on screen: the last one drawn, such as the judges' close-up while it is on.</summary>
    public static Camera CameraOnScreen()
    {
        Camera top = null;
        // Of equal depths the one enabled last draws last. Called every frame: no scene walk.
        var live = Camera.Live;
        for (int i = 0; i < live.Count; i++)
        {
            if (top == null || live[i].Depth >= top.Depth) top = live[i];
        }
        return top;
    }

    /// <summary>Switches every fight camera off but the main one.</summary>
    public void DisableAllCameras()
    {
        HideFighterCameras();
        intervalCamera?.SetActive(false);
        judgeCamera?.SetActive(false);
        finalCamera?.SetActive(false);
    }
}
