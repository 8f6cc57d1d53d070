/*
 * Holds the widgets of the match display and turns requests from the fight into text, colour,
 * visibility and named animations on them. The builder fills the public fields and registers the
 * animations under the names that Play asks for here, so such a name must change in both places.
 * Windows open and close through ShowWindow in the other half of the class, which also moves the
 * focus, while the remaining widgets are switched directly. Index 0 is the left side and 1 the
 * right in the two-element arrays.
 */
using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>
/// The match display: names, health and stamina bars, round and clock, the countdown and the
/// referee's counter, the hit words, and the windows of pause, quitting, the get-up offer and the end.
/// </summary>
public sealed partial class FightHud : Behaviour
{
    /// <summary>
    /// Full lengths in canvas units. The builder gives them to the frame, to the fill and to
    /// HealthBar.length, and lines the shorter stamina bar up with the outer end of the health bar
    /// from their difference.
    /// </summary>
    public const float healthBarLength = 320f;
    public const float staminaBarLength = 175f;

    public Canvas canvas;
    public SceneObject vignette;
    public SceneObject fightInfo;
    public Label[] nameLabel = new Label[2];
    public HealthBar[] healthBar = new HealthBar[2];
    public HealthBar[] staminaBar = new HealthBar[2];
    public Label roundLabel;
    public Label roundClock;
    public Label countdownLabel;
    public Label knockoutCounter;
    /// <summary>
    /// The inner word only. Its parent is the holder that gets placed, turned and switched on, so
    /// hiding the word means hiding the parent.
    /// </summary>
    public Label hitWord;
    public SceneObject pauseButton;
    public SceneObject skipButton;
    public SceneObject pausePanel;
    public SceneObject quitConfirmation;
    public SceneObject restartConfirmation;
    public SceneObject getUpOffer;
    public SceneObject resultBanner;
    public Label winnerLabel;
    public Label victoryLabel;
    public SceneObject gameOverPanel;
    public SceneObject introPanel;
    public Label[] introName = new Label[2];
    public SceneObject[] cornerLabel = new SceneObject[2];
    public SceneObject pressStartHint;
    /// <summary>Where the player's punch buttons and stick live; it slides in and out as a whole.</summary>
    public SceneObject controls;
    public Statistics.RoundStatsPanel roundStats;
    public Statistics.FightChart fightChart;

    /// <summary>
    /// These answer false while the window is not built, and read the window's own switch, not
    /// whether its parents are visible.
    /// </summary>
    public bool IsGetUpOfferShown => getUpOffer != null && getUpOffer.ActiveSelf;
    public bool IsGameOverShown => gameOverPanel != null && gameOverPanel.ActiveSelf;
    public bool IsQuitConfirmationShown => quitConfirmation != null && quitConfirmation.ActiveSelf;
    public bool IsRestartConfirmationShown => restartConfirmation != null && restartConfirmation.ActiveSelf;
    public bool IsPausePanelShown => pausePanel != null && pausePanel.ActiveSelf;

    // ---- fight info ---------------------------------------------------------------------------

    public void ShowFightInfo(bool show) => fightInfo?.SetActive(show);

    public void SetName(int side, string name)
    {
        if (nameLabel[side] != null) nameLabel[side].Text = name;
    }

    public void PlaceHealthBars(float health0, float health1)
    {
        healthBar[0]?.Place(health0);
        healthBar[1]?.Place(health1);
    }

    public void PlaceStaminaBars(float stamina0, float stamina1)
    {
        staminaBar[0]?.Place(stamina0);
        staminaBar[1]?.Place(stamina1);
    }

    /// <summary>The side's plate plays "healthDown" and "blocked"; its stamina bar "drainedStamina".</summary>
    public UIAnimation InfoAnimation(int side) => side is 0 or 1 ? healthBar[side]?.Object.Parent?.GetComponent<UIAnimation>() : null;

    /// <summary>
    /// Null for a number other than 0 or 1, such as the referee's 3, so a fighter number can be
    /// passed on unchecked if the caller tests the result. This animation sits on the bar's frame,
    /// while the one above sits on the plate around it.
    /// </summary>
    public UIAnimation StaminaAnimation(int side) => side is 0 or 1 ? staminaBar[side]?.GetComponent<UIAnimation>() : null;

    /// <summary>
    /// The hatch needs both a low bar and the colour-safe setting. Show runs on each call with a
    /// bar, so a bar that recovers loses its stripes again.
    /// </summary>
    public void ColourHealthBar(int side, bool low)
    {
        var bar = healthBar[side]?.barImage;
        if (bar == null) return;
        bar.Color = HudColors.Health(low);
        BarPatterns.Show(bar, low && HudColors.colourSafe);
    }

    public void ShowRoundLabel(bool show) => roundLabel?.Object.SetActive(show);

    /// <summary>
    /// Passing false for red leaves the colour as it is, so a label once turned red stays red
    /// through later calls.
    /// </summary>
    public void SetRoundLabel(string text, bool red)
    {
        roundLabel.Object.SetActive(true);
        roundLabel.Text = text;
        if (red) roundLabel.Color = HudColors.red;
        Play(roundLabel.Object, "roundLabel");
    }

    /// <summary>Light grey above 10 s, bright red and pulsing from 10 s, blank at 0.</summary>
    public void SetClock(int seconds)
    {
        // With 11 the clock is light grey; 10 turns it red and asks for a pulse, and 0 does the
        // same on a blank text. Each call at 10 or below asks for a pulse, so call it once per
        // second shown.
        if (seconds <= 10)
        {
            Play(roundClock.Object, "clockPulse");
            roundClock.Color = HudColors.brightRed;
        }
        else
        {
            roundClock.Color = HudColors.lightGrey;
        }
        roundClock.Text = seconds > 0 ? seconds.ToString() : "";
    }

    /// <summary>
    /// Leaves the colour alone, so the clock keeps whatever SetClock or SetClockCountdownColour
    /// gave it last.
    /// </summary>
    public void SetClockText(string text) => roundClock.Text = text;

    /// <summary>Before a round's 3-2-1 the box already names that round, as the clock already shows its time.</summary>
    public void ShowNextRound(int round, int seconds)
    {
        // SetClockText is used instead of SetClock so that the waiting clock neither changes
        // colour nor pulses.
        SetClockText(seconds.ToString());
        SetRoundLabel(Localize.Text("ROUND") + " " + round, round >= Fight.redRound);
    }
    public void SetClockCountdownColour() => roundClock.Color = HudColors.midGrey;

    // ---- countdown and count ----------------------------------------------------------------

    public void ShowCountdown(bool show)
    {
        // The text is emptied on hiding so that showing the label again does not bring back the
        // last number.
        countdownLabel.Object.SetActive(show);
        if (!show) countdownLabel.Text = "";
    }

    public void SetCountdownText(string text)
    {
        // The builder leaves this label inactive, so it is switched on before its animation is
        // asked for.
        countdownLabel.Object.SetActive(true);
        countdownLabel.Text = text;
        Play(countdownLabel.Object, "countdown");
    }

    /// <summary>
    /// The builder registers the clip under this same constant, which keeps both ends in step.
    /// </summary>
    public const string fightWordAnimation = "fightWord";

    /// <summary>The word that starts the fighting: it bursts and fades on its own.</summary>
    public void ShowFightWord(string text)
    {
        // Shares the label with the countdown. The clip ends fully faded but the object stays
        // active until ShowCountdown(false); the next countdown clip fades it in again.
        countdownLabel.Object.SetActive(true);
        countdownLabel.Text = text;
        Play(countdownLabel.Object, fightWordAnimation);
    }

    public void ShowKnockoutCounter(bool show) => knockoutCounter.Object.SetActive(show);

    public void SetKnockoutCounter(string text, bool red)
    {
        knockoutCounter.Object.SetActive(true);
        knockoutCounter.Text = text;
        knockoutCounter.Color = red ? HudColors.brightRed : Color.White;
        Play(knockoutCounter.Object, "koCount");
    }

    // ---- hit words ----------------------------------------------------------------------------

    private static readonly string[] hitWords = { "POW!", "BAM!", "WHAM!", "SMACK!", "BOOM!", "KAPOW!" };
    /// <summary>
    /// Indexed by the size given to ShowHitWord, from small at 0 to big at 2.
    /// </summary>
    private static readonly string[] hitSizes = { "hitSmall", "hitMedium", "hitBig" };

    /// <summary>The comic word at a screen point, turned and stretched a little differently each time.</summary>
    public void ShowHitWord(Vector3 screenPoint, float angle, Vector2 scale, int size)
    {
        // The holder carries place, turn and stretch, and the word inside carries the burst. Both
        // scale, so on a single object the burst would overwrite the stretch.
        if (hitWord == null) return;
        var holder = hitWord.Object.Parent;
        holder.SetActive(true);
        hitWord.Text = hitWords[Rand.Range(0, hitWords.Length)];
        var rt = holder.GetComponent<RectTransform>();
        // Depth is dropped, as the canvas is flat. The turn set next takes an angle of 150 to -30,
        // while 90 or less passes unchanged.
        rt.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(screenPoint.X, screenPoint.Y));
        // Kept within a readable tilt: the word leans either way of upright.
        rt.Rotation = angle > 90 ? angle - 180 : angle;
        rt.Scale = scale;
        // A size outside 0 to 2 plays no burst, though the word has already been changed and
        // placed.
        if (size >= 0 && size < hitSizes.Length) Play(hitWord.Object, hitSizes[size]);
    }

    // ---- buttons and windows -----------------------------------------------------------------

    public void ShowPauseButton(bool show) => pauseButton?.SetActive(show);
    public void ShowSkipButton(bool show) => skipButton?.SetActive(show);
    /// <summary>
    /// Windows go through ShowWindow so that opening or closing one picks the top window anew and
    /// focuses its default button. Switching them with SetActive would leave the focus and the
    /// answering window as they were.
    /// </summary>
    public void ShowPausePanel(bool show) => ShowWindow(pausePanel, show);
    public void ShowQuitConfirmation(bool show) => ShowWindow(quitConfirmation, show);
    public void ShowRestartConfirmation(bool show) => ShowWindow(restartConfirmation, show);
    public void ShowGetUpOffer(bool show) => ShowWindow(getUpOffer, show);
    public void ShowPressStartHint() => pressStartHint?.SetActive(true);

    public void SetResult(string winner, string victory)
    {
        resultBanner?.SetActive(true);
        if (winnerLabel != null) winnerLabel.Text = winner;
        if (victoryLabel != null) victoryLabel.Text = victory;
        if (resultBanner != null) Play(resultBanner, "FadeIn");
    }

    public void ShowGameOver(bool show)
    {
        // The banner is switched on whatever show says; only the panel with the buttons follows
        // it.
        resultBanner?.SetActive(true);
        ShowWindow(gameOverPanel, show);
    }

    // ---- controls -----------------------------------------------------------------------------

    public void AnimateControls(string name)
    {
        // The names are the clips the builder adds to the controls: ShowControllers,
        // HideControllers and HidePunchButtons.
        if (controls != null) Play(controls, name);
    }

    /// <summary>Puts each group of controls on the other side of the screen.</summary>
    public void MirrorPunchButtons(PunchButtons[] groups)
    {
        foreach (var group in groups)
        {
            if (group == null) continue;
            var rt = group.Object.GetComponent<RectTransform>();
            // Mirrors about the group's anchor, so 200 becomes -200, and a second call puts the
            // group back.
            rt.AnchoredPosition = new Vector2(-rt.AnchoredPosition.X, rt.AnchoredPosition.Y);
        }
    }

    // ---- intro ----------------------------------------------------------------------------------

    public void ShowCornerLabels(bool left, bool right)
    {
        // The labels are children of the intro panel, so they are seen only while that panel is
        // active too.
        cornerLabel[0]?.SetActive(left);
        cornerLabel[1]?.SetActive(right);
    }

    public void ShowIntroPanel(string name0, string name1)
    {
        // The clip brings in the left plate and keeps the right one off screen. PresentRival,
        // played through AnimateIntroPanel, then brings in the other.
        if (introPanel == null) return;
        introName[0].Text = name0;
        introName[1].Text = name1;
        introPanel.SetActive(true);
        Play(introPanel, "PresentFighter");
    }

    public void AnimateIntroPanel(string name)
    {
        // A request is dropped while the panel is hidden, so ShowIntroPanel has to come first.
        if (introPanel != null && introPanel.ActiveSelf) Play(introPanel, name);
    }

    /// <summary>
    /// The clip of the same name only slides the plates out and fades the VS; this call is what
    /// switches the panel off, so it belongs after the clip has run.
    /// </summary>
    public void HideIntroPanel() => introPanel?.SetActive(false);

    /// <summary>
    /// An object without a UIAnimation is passed over silently, but obj itself must not be null.
    /// </summary>
    private static void Play(SceneObject obj, string animation) => obj.GetComponent<UIAnimation>()?.Play(animation);
}
