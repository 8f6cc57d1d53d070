namespace Tamblor.Fighting.Match;

/// <summary>
/// The first fight's guided tutorial, one step at a time: moving, the four punches one by one, the
/// guard against an opponent who attacks, reading the stamina bar. The sparring against the trainer
/// ends through the same steps.
/// </summary>
public partial class Fight
{
    public const int movementStep = 0, punchingStep = 1, blockingStep = 2, staminaStep = 3, finishedStep = 4;

    /// <summary>The tutorial's camera sits closer in, so the boxers and the floor grid fill the screen.</summary>
    public const float tutorialFieldOfView = 11f;

    public int tutorialStep;
    /// <summary>Within the punching step: the punch button being taught, jab (0) to uppercut (3).</summary>
    public int punchTutoStep;
    public TutorialPanels tutorialPanels;
    public SceneObject tutorialGrid;

    /// <summary>Shows what the current step teaches; every countdown of the tutorial ends here.</summary>
    public void SetTutorial()
    {
        switch (tutorialStep)
        {
            case movementStep: MovementTutorial(); break;
            case punchingStep: PunchingTutorial(); break;
            case blockingStep: BlockingTutorial(); break;
            case staminaStep: StaminaTutorial(); break;
            default: TutorialFinished(); break;
        }
    }

    /// <summary>The player did what the step asked: four punches in turn, then the next step.</summary>
    public void NextTutorialStep()
    {
        if (tutorialStep == punchingStep && punchTutoStep < 3) punchTutoStep++;
        else tutorialStep++;
        SetTutorial();
    }

    private void MovementTutorial()
    {
        ShowControllers(true);
        for (int i = 0; i < TutorialPanels.buttonCount; i++) tutorialPanels?.ShowButton(i, false, false);
        MyLog.Info("Movement tutorial");
        // The bars and the clock mean nothing yet; the stamina lesson brings them in.
        hud?.ShowFightInfo(false);
        tutorialPanels?.ShowSwipePanel(true);
        fighter[1].isCPU = true;
        fighter[1].isDummy = true;
        if (Cam.controller != null) Cam.controller.camera.FieldOfView = tutorialFieldOfView;
        tutorialGrid?.SetActive(true);
    }

    private void PunchingTutorial()
    {
        tutorialGrid?.SetActive(false);
        MyLog.Info("Punching tutorial");
        for (int i = 0; i < TutorialPanels.buttonCount; i++)
        {
            bool taught = i == punchTutoStep;
            tutorialPanels?.ShowButton(i, taught, taught);
        }
        if (punchTutoStep <= 0) tutorialPanels?.ShowSwipePanel(false);
    }

    private void BlockingTutorial()
    {
        MyLog.Info("Blocking tutorial");
        // The opponent comes forward now, so the guard has something to stop.
        var opponent = fighter[1];
        opponent.isDummy = false;
        // A switch that sticks: the frozen clock would otherwise send him back to his own style at his first step.
        opponent.ChangeFightStyle(FightStyle.swarmer);
        opponent.RecoverCapabilities();
        tutorialPanels?.ShowButton(3, false, false);
        tutorialPanels?.ShowButton(TutorialPanels.guardButton, true, true);
    }

    private void StaminaTutorial()
    {
        MyLog.Info("Stamina tutorial");
        Invoke(ShowStaminaTutorial, 1f);
        fighter[1].isDummy = true;
        for (int i = 0; i < TutorialPanels.buttonCount; i++) tutorialPanels?.ShowButton(i, false, false);
        hud?.ShowFightInfo(true);
        hud?.fightInfo?.GetComponent<UIAnimation>()?.Play("ShowHUD");
    }

    public void ShowStaminaTutorial()
    {
        // A pause or the end of the fight in the meantime leaves the panel for later.
        if (tutorialStep != staminaStep) return;
        tutorialPanels?.ShowStaminaPanel(true);
    }

    /// <summary>The stamina panel's button and the back key while it is shown.</summary>
    public void CloseStaminaTutorial()
    {
        tutorialPanels?.ShowStaminaPanel(false);
        tutorialStep = finishedStep;
        SetTutorial();
    }

    private void TutorialFinished()
    {
        tutorialPanels?.ShowStaminaPanel(false);
        isTutorial = wasTutorial = false;
        MyLog.Info("Tutorial was finished!");
        Keys.Tutorial.Set(1);
        if (!trainerFight)
        {
            TrainerDialog.dialogTheme = 1;
            FinishTutorial(1f);
            return;
        }
        // Against the trainer the sparring goes on with every button.
        fighter[1].isDummy = false;
        for (int i = 0; i < TutorialPanels.buttonCount; i++) tutorialPanels?.ShowButton(i, true, false);
    }

    /// <summary>Leaves the fight: the screen fades after <paramref name="delay"/> and the next scene follows half a second later.</summary>
    public void FinishTutorial(float delay)
    {
        MyLog.Info("Closing Tutorial");
        Invoke(SlowFadeOut, delay);
        Invoke(ShowTrainer, delay + Fade.duration);
    }

    public void SlowFadeOut() => Fade.instance?.FadeOut();

    /// <summary>A new career meets the trainer first; everyone else leaves as a quit fight does.</summary>
    public void ShowTrainer()
    {
        if (isCareer && Keys.CareerTotalFights.Get() <= 0) OpenScene("trainer");
        else QuitYes();
    }
}
