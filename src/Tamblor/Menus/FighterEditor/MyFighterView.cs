/*
 * Turns the controller's state into what is on screen and moves the keyboard focus to match.
 * MyFighter pushes every change in: ShowPage for tabs, SetBadge for counts, RefreshLocks for
 * padlocks and MarkChoices for marks and captions. The lock page, name panel and exit window keep
 * no separate flags; their open state is read from whether their object is active, and BackKey
 * relies on it to decide what to close. Arrays are indexed by page, item or style number, so their
 * order must match the controller's numbering.
 */
namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// What the editor's screen shows: the tabs and their badges, the pages of tiles with their marks
/// and padlocks, the lock page, the name panel and the "Save changes?" window. It only displays;
/// the choices are the controller's.
/// </summary>
public sealed class MyFighterView : Behaviour
{
    public static readonly Color ChosenTabIcon = Color.FromBytes(255, 215, 0);
    public static readonly Color TabIcon = Color.FromBytes(200, 200, 200);
    public static readonly Color UnchosenButton = new(0.2f, 0.23f, 0.3f, 1f);
    public static readonly Color ChosenText = Color.FromBytes(50, 50, 50);

    /// <summary>
    /// These six arrays share the page number, 0 to PageCount - 1, as their index. A tab present in
    /// tabs needs its caption at the same index in tabCaptions, since ShowPage checks only the tab
    /// for null.
    /// </summary>
    public SceneObject[] pages = new SceneObject[MyFighter.PageCount];
    public UIImage[] tabs = new UIImage[MyFighter.PageCount];
    public Color[] tabColors = new Color[MyFighter.PageCount];
    public Label[] tabCaptions = new Label[MyFighter.PageCount];
    public SceneObject[] badges = new SceneObject[MyFighter.PageCount];
    public Label[] pageCaptions = new Label[MyFighter.PageCount];

    /// <summary>
    /// A tile's position is its item number: Locks looks it up in the unlocked sets and Mark
    /// compares it with the current choice, so reordering tiles would lock and mark the wrong ones.
    /// </summary>
    public ItemTile[] gloves, basicShorts, flagShorts, boots, belts, skins, hairColors;
    public Button[] genderButton = new Button[2];
    public Button[] hairCutButton, beardButton;
    /// <summary>
    /// Field 0 gets the focus from FocusNameField, field 1 when the name panel opens. SetNameFields
    /// keeps both on the same text.
    /// </summary>
    public InputField[] nameFields = new InputField[2];

    public SceneObject lockPage;
    public Label lockTitle, lockDescription;
    public UIImage lockPicture;
    public Button lockButton;
    public SceneObject namePanel, exitWindow, nextButton;
    public Label exitQuestion;
    public UIAnimation opening;

    public bool IsLockPageOpen => lockPage != null && lockPage.ActiveSelf;
    public bool IsNamePanelOpen => namePanel != null && namePanel.ActiveSelf;
    public bool IsExitWindowOpen => exitWindow != null && exitWindow.ActiveSelf;

    public void PlayOpening(string clip)
    {
        if (opening == null)
        {
            MyLog.Error("COULDN'T FIND ANIMATION COMPONENT", Object);
            return;
        }
        // A clip the animation lacks, such as a wide variant, is replaced by "ShowMyFighter".
        opening.Play(opening.HasClip(clip) ? clip : "ShowMyFighter");
    }

    public void ShowPage(int page)
    {
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i]?.SetActive(i == page);
            if (tabs[i] == null) continue;
            // The tint is worked out from the stored tabColors rather than from the tab's present
            // colour, so repeated page changes don't darken it further.
            tabs[i].Color = i == page ? tabColors[i] : tabColors[i] * 0.5f;
            tabCaptions[i].Color = i == page ? ChosenTabIcon : TabIcon;
        }
        var first = FirstButtonOf(page);
        // Focus moves only when nothing holds it, so a player changing pages from the keyboard
        // stays on the control in use.
        if (first != null && UINavigation.Focused == null) UINavigation.Focus(first);
    }

    public void SetBadge(int page, int count)
    {
        var badge = badges[page];
        if (badge == null) return;
        // Zero hides the badge. 99 is written as "99", 100 as "99+".
        badge.SetActive(count > 0);
        var label = badge.GetComponentInChildren<Label>(true);
        if (label != null) label.Text = count > 99 ? "99+" : count.ToString();
    }

    /// <summary>Every unlocked item loses its padlock.</summary>
    public void RefreshLocks()
    {
        Locks(gloves, References.unlockedGloves);
        Locks(basicShorts, References.unlockedBasicShorts);
        Locks(flagShorts, References.unlockedFlagShorts);
        Locks(boots, References.unlockedBoots);
        Locks(belts, References.unlockedAccessories);
    }

    private static void Locks(ItemTile[] tiles, SortedSet<int> unlocked)
    {
        if (tiles == null) return;
        // Sets the padlock both ways, so calling it again after an unlock is enough to bring the
        // tiles up to date.
        for (int i = 0; i < tiles.Length; i++) tiles[i].SetLocked(!unlocked.Contains(i));
    }

    /// <summary>The marks follow what the model shows now, and each page says what is on.</summary>
    public void MarkChoices(MyFighter e)
    {
        Mark(skins, e.currentSkin);
        Mark(hairColors, Array.IndexOf(MyFighter.hairColorButtons, e.currentHairColor));
        Mark(gloves, e.currentGloves);
        // The two shorts lists share one item number, so the list of the other category gets -1,
        // which matches no tile and clears its marks. With category 0 and shorts 4, basic tile 4
        // is marked and no flag tile is.
        Mark(basicShorts, e.currentShortsCategory == 0 ? e.currentShorts : -1);
        Mark(flagShorts, e.currentShortsCategory != 0 ? e.currentShorts : -1);
        Mark(boots, e.currentBoots);
        Mark(belts, e.currentAccessory);
        for (int g = 0; g < 2; g++)
        {
            if (genderButton[g] == null)
            {
                MyLog.Error("<color=red><b>!!! genderButton[" + g + "] is missing !!!</b></color>");
                continue;
            }
            Choose(genderButton[g], g == e.gender);
        }
        ChooseAmong(hairCutButton, e.currentHairCut, "hairCutButton");
        ChooseAmong(beardButton, e.currentBeard, "beardButton");

        Caption(0, SkinName(e.currentSkin));
        // The current numbers index the name tables directly, so they must be valid items by the
        // time this runs.
        Caption(1, Item(e.currentGloves, Gear.Gloves[e.currentGloves].Name, References.unlockedGloves.Contains(e.currentGloves)));
        bool basic = e.currentShortsCategory == 0;
        Caption(2, Item(e.currentShorts, basic ? Gear.BasicShorts[e.currentShorts].Name : Nations.Names[e.currentShorts],
            (basic ? References.unlockedBasicShorts : References.unlockedFlagShorts).Contains(e.currentShorts)));
        Caption(3, Item(e.currentBoots, Gear.Boots[e.currentBoots].Name, References.unlockedBoots.Contains(e.currentBoots)));
        // Item 0 means no belt and gets its own text instead of a title from Gear.Belts.
        Caption(4, Item(e.currentAccessory, e.currentAccessory == 0 ? "No belt" : Gear.Belts[e.currentAccessory].Title,
            References.unlockedAccessories.Contains(e.currentAccessory)));
    }

    /// <summary>
    /// Skins count from 0 but are shown from 1, so skin 0 reads as number 1.
    /// </summary>
    private static string SkinName(int skin) => Localize.Text("Skin") + " " + (skin + 1);

    private static string Item(int number, string name, bool unlocked) =>
        "<b>" + Localize.Text(name) + "</b>" + (unlocked ? "" : "   <color=#ffcc33>" + Localize.Text("locked") + "</color>");

    private void Caption(int page, string text)
    {
        if (pageCaptions[page] != null) pageCaptions[page].Text = text;
    }

    private static void Mark(ItemTile[] tiles, int chosen)
    {
        if (tiles == null) return;
        for (int i = 0; i < tiles.Length; i++) tiles[i].SetMarked(i == chosen);
    }

    /// <summary>Among the style buttons the one worn is white with dark text; button 0 is "none".</summary>
    private static void ChooseAmong(Button[] buttons, int chosen, string arrayName)
    {
        if (buttons == null) return;
        // Choice 0 passes this check and the loop then unmarks the whole row, which is how "none"
        // looks. A chosen style without a button is logged and returns early, leaving the colours
        // as they were.
        if (chosen > 0 && (chosen >= buttons.Length || buttons[chosen] == null))
        {
            MyLog.Error("<color=red><b>!!! " + arrayName + "[" + chosen + "] is missing !!!</b></color>");
            return;
        }
        for (int i = 1; i < buttons.Length; i++)
            if (buttons[i] != null) Choose(buttons[i], i == chosen);
    }

    private static void Choose(Button button, bool chosen)
    {
        // The button's object must carry a UIImage, while the label is optional.
        button.Object.GetComponent<UIImage>().Color = chosen ? Color.White : UnchosenButton;
        var text = button.Object.GetComponentInChildren<Label>();
        if (text != null) text.Color = chosen ? ChosenText : Color.White;
    }

    public void SetNameFields(string text)
    {
        foreach (var field in nameFields)
            if (field != null) field.Text = text;
    }

    public void StopBlink(InputField field)
    {
        var blink = field?.Object.GetComponent<UIAnimation>();
        blink?.Stop();
        // Stopping the animation could leave the text in any blink colour, so a fixed dark one is
        // set afterwards.
        if (field?.TextComponent != null) field.TextComponent.Color = new Color(0.08f, 0.08f, 0.1f);
    }

    // ---- Windows ----

    public void ShowLockPage(string title, string description, string buttonLabel, Texture2D picture)
    {
        lockTitle.Text = title;
        lockDescription.Text = description;
        lockPicture.Sprite = picture;
        // A null label means the lock page offers no action: the button is hidden and the focus
        // goes to CloseLockButton instead.
        lockButton.Object.SetActive(buttonLabel != null);
        if (buttonLabel != null) lockButton.Object.GetComponentInChildren<Label>(true).Text = buttonLabel;
        lockPage.SetActive(true);
        // Next is hidden while the lock page is up; HideLockPage brings it back and gives it the
        // focus.
        nextButton?.SetActive(false);
        UINavigation.Focus(buttonLabel != null ? lockButton : lockPage.FindDeep("CloseLockButton")?.GetComponent<Button>());
    }

    public void HideLockPage()
    {
        // Returning when the page is already closed keeps a needless call from pulling the focus
        // to Next.
        if (lockPage == null || !lockPage.ActiveSelf) return;
        lockPage.SetActive(false);
        nextButton?.SetActive(true);
        UINavigation.Focus(nextButton?.GetComponent<Button>());
    }

    /// <summary>Shows the name panel with the keyboard on its field, or on its Next button once a name is given.</summary>
    public void ShowNamePanel(bool show, bool focusField = true)
    {
        if (namePanel == null) return;
        namePanel.SetActive(show);
        // Only opening moves the focus; closing the panel leaves it to the caller.
        if (show) UINavigation.Focus(focusField ? nameFields[1] : namePanel.FindDeep("PanelNextButton")?.GetComponent<Button>());
    }

    public void FocusNameField()
    {
        if (nameFields[0] != null) UINavigation.Focus(nameFields[0]);
    }

    /// <summary>The keyboard focus on the way forward: the name panel's Next while it is open, else the screen's.</summary>
    public void FocusNext()
    {
        // The panel's button comes first because both can exist at once. A missing or
        // non-interactable button leaves the focus where it is.
        var next = IsNamePanelOpen ? namePanel.FindDeep("PanelNextButton") : nextButton;
        var button = next?.GetComponent<Button>();
        if (button != null && button.IsInteractable()) UINavigation.Focus(button);
    }

    /// <summary>Shows the question, or hides the window when it is null.</summary>
    public void ShowExitWindow(string question)
    {
        if (exitWindow == null) return;
        // The null check drives both showing and hiding, and hiding returns before the text and
        // focus are touched. When shown, the focus starts on YesButton, so confirming at once
        // saves.
        exitWindow.SetActive(question != null);
        if (question == null) return;
        exitQuestion.Text = question;
        UINavigation.Focus(exitWindow.FindDeep("YesButton")?.GetComponent<Button>());
    }

    /// <summary>
    /// Gives null for a page that is missing or has no button, and ShowPage then skips the focus.
    /// </summary>
    private Button FirstButtonOf(int page) => pages[page]?.GetComponentInChildren<Button>();
}
