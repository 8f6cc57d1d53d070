using System.Collections;

namespace Tamblor.Menus.HowToPlay;

/// <summary>
/// The "instructions" scene's controller: how to play, then on. Before the first fight its button
/// starts the guided first fight; afterwards it goes back. The back key leads to the trainer.
/// </summary>
public sealed class Instructions : Behaviour
{
    public const string SceneName = "instructions";
    public const string BackScene = "trainer";
    public const float LeaveDelay = 0.5f;

    public Button continueButton;
    private bool isLeaving;

    /// <summary>True while the next fight is the guided first fight.</summary>
    public static bool IsBeforeFirstFight => Keys.Tutorial.Get() == 0;

    protected override void Start()
    {
        var caption = continueButton?.Object.GetComponentInChildren<Label>();
        if (caption != null) caption.Text = Localize.Text(IsBeforeFirstFight ? "FIRST FIGHT" : "BACK");
        if (continueButton != null) UINavigation.Focus(continueButton);
    }

    protected override void Update()
    {
        if (MenuBack.Pressed) BackKey();
    }

    /// <summary>The page's button: the first fight, or back where the player came from.</summary>
    public void Continue()
    {
        if (IsBeforeFirstFight) StartFirstFight();
        else BackKey();
    }

    public void BackKey()
    {
        string scene = SceneRoutes.Existing(BackScene);
        if (scene != null) Leave(scene);
    }

    /// <summary>The next fight is the guided one while "tutorial" is 0: a plain fight in the gym.</summary>
    private void StartFirstFight()
    {
        Fight.isKOTC = Fight.isQuickFight = Fight.isChampionship = Fight.isCareer = Fight.isBareKnuckles = Fight.trainerFight = false;
        Fight.scenario = Scenario.Gym;
        Leave("fight");
    }

    private void Leave(string scene)
    {
        if (isLeaving) return;
        isLeaving = true;
        Fade.instance?.FadeOut();
        StartSequence(LoadLater(scene));
    }

    private static IEnumerator LoadLater(string scene)
    {
        yield return Wait.Seconds(LeaveDelay);
        SceneManager.Load(scene);
    }
}
