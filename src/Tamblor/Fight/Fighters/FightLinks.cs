using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// What the fighters read from and report to the match controller: the match set-up, the match
/// state, the ring tests and the notifications of a fall. The rest of the controller (rounds,
/// counts, display, cameras, sound) completes this class.
/// </summary>
public partial class Fight : Behaviour
{
    // ---- the match set-up (process-wide) --------------------------------------------------------
    public static Fight manager;
    /// <summary>The fighters' own speed factor: 0 during countdowns and pause, 1 while fighting.</summary>
    public static float gameTime = 1f;
    public static int difficulty;
    public static bool isBareKnuckles, isTutorial, isKOTC, trainerFight;
    public static int[] fighterModel = { 0, 1 };
    public static bool[] randomFighter = { false, false };

    // ---- the match state ------------------------------------------------------------------------
    public Character[] fighter = new Character[2];
    public Character referee;
    public int round;
    public int time = 40;
    public int initDifficulty;
    public bool roundCountdown = true;
    public bool isPaused, isCountingDown, hasEnded, isKnockedDown;
    public int fallenFighter;
    /// <summary>The midpoint between the two fighters, refreshed every frame.</summary>
    public Vector3 focus;
    public int tutorialStep;
    /// <summary>The club run's medkit; active while it lies in the ring.</summary>
    public SceneObject medkit;
    public int[] usedMedkits = new int[2];

    /// <summary>Each side's controls: the punch-button panel and the stick.</summary>
    public PunchButtons[] punchButtons = new PunchButtons[2];
    public FightStick[] joystick = new FightStick[2];

    public FightStick StickOf(int fighterNumber) => fighterNumber is 0 or 1 ? joystick[fighterNumber] : null;

    // ---- the ring -------------------------------------------------------------------------------

    public float fightersDist() =>
        fighter[0] == null || fighter[1] == null ? float.MaxValue : Vector3.Distance(fighter[0].Object.Position, fighter[1].Object.Position);

    public bool areFightersClose() => fightersDist() < 1.45f;

    /// <summary>Inside the ring and on the point of neither fighter nor the referee.</summary>
    public bool hasRoomForMovement(Vector3 newPosition)
    {
        if (newPosition.X < -2f || newPosition.X > 2f || newPosition.Z < -2f || newPosition.Z > 2f) return false;
        foreach (var f in fighter)
        {
            if (f != null && f.curPosition == newPosition) return false;
        }
        return referee == null || referee.curPosition != newPosition;
    }

    public bool IsMedkitInRing() => medkit != null && medkit.ActiveSelf;

    /// <summary>Starts the knockdown count; while it runs the fallen fighter takes no more damage.</summary>
    public void KOCountdown(bool isCPU) => isKnockedDown = true;

    /// <summary>Ends the match.</summary>
    public void EndFight() => hasEnded = true;

    /// <summary>After a knockdown's slow motion: normal time again once <paramref name="delay"/> real seconds have passed.</summary>
    public void EndPunchCam(float delay, bool showTopCam) => StartSequence(EndSlowMotion(delay));

    private System.Collections.IEnumerator EndSlowMotion(float delay)
    {
        yield return Wait.RealSeconds(delay);
        EnableCanvas(true);
        Time.TimeScale = 1f;
    }

    public Vector3 MainCameraPosition() => Camera.Main?.Object.Position ?? Vector3.Zero;

    // ---- notifications the match display, cameras and sound follow ---------------------------------
    // Each is where that part of the match hooks in; on their own the fighters need nothing more.

    public UIAnimation InfoAnimation(int fighterNumber) => null;
    public UIAnimation StaminaAnimation(int fighterNumber) => null;
    public void ShowFighterName(int fighterNumber, string upperCaseName) { }
    public void UpdateHealth(int number) { }
    public void ShowOnomatopoeia(Vector3 position, int type, int size) { }
    public void ThrowObject() { }
    public void ThrowMedkit() { }
    public void NextOpponent() { }
    public void EndKingOfTheClub() => hasEnded = true;
    public void NextTutorialStep() => tutorialStep++;
    public void FinishTutorial(float delay) { }
    public void SetGetUpScoreMultiplier(int multiplier) { }
    public void HideGetUpButton() { }
    public void HideKnockoutTimer() { }
    public void TopCam(bool enabled) { }
    public void ShowPunchCam(Character puncher) { }
    public void CaptureKOScreenshot() { }
    public void EnableCanvas(bool enabled) { }
    public void PlaySound(string clipName, float pitch = 1f) { }
    public void PlayStepSound() { }
    public void UnlockAchievement(string achievement) { }

    /// <summary>Back to the set-up of a fresh process (tests).</summary>
    public static void ResetStatics()
    {
        manager = null;
        gameTime = 1f;
        difficulty = 0;
        isBareKnuckles = isTutorial = isKOTC = trainerFight = false;
        fighterModel = new[] { 0, 1 };
        randomFighter = new[] { false, false };
    }
}
