namespace Tamblor.Fighting.Hud;

/// <summary>
/// The keyboard and the pad play the windows over the fight: the top window takes the focus on its
/// default button and the ones under it stop answering, so the arrows and Enter stay inside it.
/// </summary>
public sealed partial class FightHud
{
    /// <summary>The button each window offers first: the harmless answer where one is destructive.</summary>
    private const string pauseDefault = "ResumeButton", confirmationDefault = "NoButton",
        getUpDefault = "WatchButton", gameOverDefault = "ExitButton";

    private void ShowWindow(SceneObject window, bool show)
    {
        if (window == null) return;
        window.SetActive(show);
        FocusTopWindow();
    }

    private void FocusTopWindow()
    {
        // Bottom to top, as they are drawn.
        SceneObject top = null;
        string topDefault = null;
        Stack(gameOverPanel, gameOverDefault, ref top, ref topDefault);
        Stack(pausePanel, pauseDefault, ref top, ref topDefault);
        Stack(quitConfirmation, confirmationDefault, ref top, ref topDefault);
        Stack(restartConfirmation, confirmationDefault, ref top, ref topDefault);
        Stack(getUpOffer, getUpDefault, ref top, ref topDefault);

        SetAnswering(gameOverPanel, top);
        SetAnswering(pausePanel, top);
        SetAnswering(quitConfirmation, top);
        SetAnswering(restartConfirmation, top);
        SetAnswering(getUpOffer, top);
        if (top == null) return;

        var button = top.FindDeep(topDefault)?.GetComponent<Button>();
        if (button != null) UINavigation.Focus(button);
    }

    private static void Stack(SceneObject window, string defaultButton, ref SceneObject top, ref string topDefault)
    {
        if (window == null || !window.ActiveSelf) return;
        top = window;
        topDefault = defaultButton;
    }

    private static void SetAnswering(SceneObject window, SceneObject top)
    {
        if (window == null) return;
        var group = window.GetComponent<CanvasGroup>() ?? window.AddComponent<CanvasGroup>();
        group.Interactable = window == top;
    }
}
