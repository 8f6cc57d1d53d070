using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>
/// What the tutorial puts on the match display: the panel that shows how to move, the stamina panel
/// with its OK button, and a pulsing hint marker on each of the player's five buttons.
/// </summary>
public sealed class TutorialPanels : Behaviour
{
    /// <summary>Jab, cross, hook, uppercut and the guard: the buttons the tutorial shows one by one.</summary>
    public const int buttonCount = 5;
    public const int guardButton = 4;

    public SceneObject swipePanel;
    public SceneObject staminaPanel;
    public PunchButtons punchButtons;
    /// <summary>The hint marker on each of the five buttons, by button number; set by the builder.</summary>
    public readonly SceneObject[] hintMarkers = new SceneObject[buttonCount];

    public bool IsStaminaPanelShown => staminaPanel != null && staminaPanel.ActiveSelf;

    public void ShowSwipePanel(bool show) => Show(swipePanel, show, "PanelIn");

    public void ShowStaminaPanel(bool show)
    {
        Show(staminaPanel, show, "PanelIn");
        // Enter and the pad's A answer it, as they do every other window over the fight.
        var ok = show ? staminaPanel?.FindDeep("StaminaOkButton")?.GetComponent<Button>() : null;
        if (ok != null) UINavigation.Focus(ok);
    }

    /// <summary>Shows or hides one of the five buttons and, on a shown one, its hint marker.</summary>
    public void ShowButton(int index, bool show, bool hint)
    {
        var button = punchButtons != null && index >= 0 && index < punchButtons.faces.Length ? punchButtons.faces[index].Button : null;
        if (button == null) return;
        button.SetActive(show);
        var marker = index < buttonCount ? hintMarkers[index] : null;
        if (marker == null) return;
        marker.SetActive(show && hint);
        if (show && hint) marker.GetComponent<UIAnimation>()?.Play("HintPulse");
    }

    private static void Show(SceneObject panel, bool show, string animation)
    {
        if (panel == null) return;
        bool wasShown = panel.ActiveSelf;
        panel.SetActive(show);
        if (show && !wasShown) panel.GetComponent<UIAnimation>()?.Play(animation);
    }
}
