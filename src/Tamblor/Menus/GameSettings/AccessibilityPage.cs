/*
 * Build lays out five ChoiceRows and a hint and leaves the page hidden; Show turns it on, fills
 * the rows through Refresh and focuses the first. A row reports the index of its new choice
 * through OnChosen, and the handler turns that into the stored value. Refresh goes the other way,
 * from the values in force to indexes, so both directions must agree on the order of the choices.
 */
using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>
/// The accessibility page of the settings: the punch mode, colour-safe bars, the text size, fewer
/// flashes and shakes, and captions. Every change is in the store at once and read where it is used,
/// so it applies without a restart (the text size on this very page).
/// </summary>
public sealed class AccessibilityPage : Behaviour
{
    /// <summary>
    /// The position is the meaning: ChoosePunchMode takes 1 as tap and Refresh shows tap as 1.
    /// </summary>
    public static readonly string[] PunchModes = { "HOLD TO CHARGE", "TAP, CHARGE KEY" };
    /// <summary>
    /// The index itself is stored in Keys.FlashesAndShakes, so a new order would change what saved
    /// settings mean.
    /// </summary>
    public static readonly string[] EffectLevels = { "ALL", "FEWER", "NONE" };
    public static readonly string[] OffOn = { "OFF", "ON" };

    public ChoiceRow punchMode, colourSafeBars, textSize, flashesAndShakes, captions;
    public Label hint;

    public bool isShown => Object.ActiveSelf;

    public static AccessibilityPage Build(SceneObject box, Vector2 size)
    {
        var root = UI.Rect(box, "AccessibilityPage", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        var page = root.Object.AddComponent<AccessibilityPage>();
        float left = 140f, width = size.X - 2 * left;
        // Top of row i: 110, 174, 238, 302 and 366 for the five rows, with the hint under them at
        // 430 + 4.
        float Y(int i) => 110f + i * 64f;

        page.punchMode = ChoiceRow.Build(root.Object, "PunchMode", "PUNCH MODE", PunchModes, new Vector2(left, Y(0)), width);
        // OnChosen is raised by ChoiceRow.Next and not by ChoiceRow.Show, so filling the rows in
        // Refresh stores nothing.
        page.punchMode.OnChosen += page.ChoosePunchMode;
        page.colourSafeBars = ChoiceRow.Build(root.Object, "ColourSafeBars", "COLOUR-SAFE BARS", OffOn, new Vector2(left, Y(1)), width);
        page.colourSafeBars.OnChosen += on => Keys.ColourSafeBars.Set(on);
        var sizes = TextSize.Percents.Select(p => p + " %").ToArray();
        page.textSize = ChoiceRow.Build(root.Object, "TextSize", "TEXT SIZE", sizes, new Vector2(left, Y(2)), width, translated: false);
        // The row hands over a position in Percents, not a percentage, so it is looked up here.
        page.textSize.OnChosen += i => TextSize.Set(TextSize.Percents[i]);
        page.flashesAndShakes = ChoiceRow.Build(root.Object, "FlashesAndShakes", "FLASHES AND CAMERA SHAKES", EffectLevels, new Vector2(left, Y(3)), width);
        page.flashesAndShakes.OnChosen += i => Keys.FlashesAndShakes.Set(i);
        page.captions = ChoiceRow.Build(root.Object, "Captions", "CAPTIONS (COUNT AND VOICES)", OffOn, new Vector2(left, Y(4)), width);
        page.captions.OnChosen += on => Keys.Captions.Set(on);

        page.hint = UI.Label(root.Object, "Hint", "", 19, Anchor.TopLeft, new Vector2(left, Y(5) + 4), new Vector2(width, 92), TextAnchor.UpperCenter, MenuStyle.Muted);
        page.hint.AutoSize = true;
        page.hint.MinFontSize = 12;
        root.Object.SetActive(false);
        return page;
    }

    public void Show()
    {
        Object.SetActive(true);
        Refresh();
        UINavigation.Focus(punchMode.button);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Every row from its key.</summary>
    public void Refresh()
    {
        punchMode.Show(PunchMode.isTap ? 1 : 0);
        colourSafeBars.Show(HudColors.colourSafe ? 1 : 0);
        // A percentage that is not in the list gives -1, which ChoiceRow.Show clamps to 0, the
        // first size.
        textSize.Show(Array.IndexOf(TextSize.Percents, TextSize.Percent));
        flashesAndShakes.Show(FlashesAndShakes.Level);
        captions.Show(Captions.isOn ? 1 : 0);
        ShowHint();
    }

    private void ChoosePunchMode(int mode)
    {
        // Set before ShowHint, which reads the mode back through PunchMode.isTap to pick its text.
        Keys.PunchMode.Set(mode == 1 ? PunchMode.Tap : PunchMode.Hold);
        ShowHint();
    }

    /// <summary>How the chosen punch mode plays, with the charge control's key and pad button as bound now.</summary>
    private void ShowHint()
    {
        if (hint == null) return;
        if (!PunchMode.isTap)
        {
            hint.Text = Localize.Text("Hold a punch key to charge the punch; let go to throw it.");
            return;
        }
        string pad = FightInputs.PadLabel(FightInputs.Charge);
        // The separator is added only when there is a pad label: key Q with pad button RB reads "Q
        // / RB", without one just "Q".
        string keys = FightInputs.KeyLabel(FightInputs.Charge) + (pad.Length > 0 ? " / " + pad : "");
        hint.Text = Localize.Text("A tap of a punch key throws at once.") + " " + Localize.Text("The charge control charges the next punch; press it again to let the charge go:")
            + " " + keys;
    }
}
