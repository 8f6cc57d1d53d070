/*
 * Builds the main menu in one pass and wires it to the Menu controller, which holds the behaviour.
 * The backdrop comes first, then the widgets under "Main", then the windows on a canvas of their
 * own, then the opening animation, which needs the finished layout. Button clicks go to Menu's
 * methods, and Menu reaches the widgets through the fields filled here. The controller stays
 * inactive until the last step, since Menu.Start plays the opening, sets the reward panel's
 * visibility and focuses the first button.
 */
using System.Numerics;

namespace Tamblor.Menus.MainMenu;

/// <summary>
/// "menu": the player's boxer shadow-boxing in the ring behind the game's name, the modes down the
/// left, the daily reward on the right, settings, services and exit along the bottom.
/// </summary>
public static class MenuScene
{
    public const string Name = "menu";
    public static readonly Vector2 ModeButtonSize = new(400, 70);

    public static void Build()
    {
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        var camera = MenuBackdrop.Build();
        var menuCam = camera.Object.AddComponent<MenuCam>();
        Boxer();

        var canvas = UI.Canvas("Menu UI");
        var main = UI.Rect(canvas.Object, "Main");
        var group = main.Object.AddComponent<CanvasGroup>();
        var controller = SceneObject.Create("MenuManager");
        controller.SetActive(false);
        var menu = controller.AddComponent<Menu>();
        menu.opener = controller.AddComponent<OpenScene>();
        menu.menuCam = menuCam;

        var title = TitleLetters.Build(main.Object, Anchor.TopLeft, new Vector2(56, 30), MenuStyle.TitleSize, menuCam.Shake); // the hall shakes with the punch
        MenuStyle.Heading(main.Object, "Subtitle", Localize.Text("BOXING"), 30, Anchor.TopLeft, new Vector2(66, 128), new Vector2(220, 40), Color.White,
            TextAnchor.MiddleLeft);

        // Five rows at a pitch of 86: a 70-high button leaves a gap of 16, and the last row starts
        // at 344. A sixth mode needs a larger factor here.
        var modes = UI.Rect(main.Object, "Modes", Anchor.Left, new Vector2(56, 40), new Vector2(ModeButtonSize.X, 5 * 86));
        // The same test as in Menu.OpenStoryMode, so the button is checked against the scene its
        // click will open. Change both together.
        string storyScene = Keys.CareerIntro.Get() > 0 ? "career" : "trainer";
        var story = Mode(modes, 0, "StoryMode", "STORY MODE", menu.OpenStoryMode, storyScene);
        // Pairs each button with the scene it opens, for the focus lookup further down.
        var modeButtons = new List<(string scene, Button button)>
        {
            (storyScene, story),
            ("quickfight", Mode(modes, 1, "QuickFight", "QUICK FIGHT", menu.OpenQuickFight, "quickfight")),
            ("kotc", Mode(modes, 2, "KingOfTheClub", KOTCTranslate.Title(), menu.OpenKOTC, "kotc")),
            (MyFighter.SceneName, Mode(modes, 3, "MyFighter", "MY FIGHTER", menu.OpenMyFighter, MyFighter.SceneName)),
            (Menus.History.HistoryScene.Name, Mode(modes, 4, "History", "HISTORY", menu.OpenHistory, Menus.History.HistoryScene.Name)),
        };
        // With no usable mode, the story button is the fallback, so the field is not left null.
        menu.firstButton = FirstUsable(modes.Object) ?? story;

        var bar = UI.Rect(main.Object, "BottomBar", Anchor.StretchBottom, new Vector2(0, -28), new Vector2(-112, 62));
        var settings = MenuButton.Build(bar.Object, "Settings", "SETTINGS", menu.Settings, Anchor.BottomLeft, Vector2.Zero, new Vector2(210, 62), 24);
        // Menu.Settings swaps this text between SETTINGS and CLOSE as the panel opens and closes.
        menu.settingsCaption = MenuButton.Caption(settings);
        var achievements = MenuButton.Build(bar.Object, "Achievements", "ACHIEVEMENTS", menu.ShowAchievements, Anchor.BottomLeft, new Vector2(226, 0), new Vector2(250, 62), 24);
        menu.achievementsCaption = MenuButton.Caption(achievements);
        MenuButton.Build(bar.Object, "Leaderboards", "LEADERBOARDS", menu.ShowLeaderboards, Anchor.BottomLeft, new Vector2(492, 0), new Vector2(250, 62), 24);
        // Offsets along the bar are the previous offset plus its width plus 16: 492 + 250 + 16 =
        // 758. A changed width moves every button after it.
        var howToPlay = MenuButton.Build(bar.Object, "HowToPlay", "HOW TO PLAY", menu.OpenInstructions, Anchor.BottomLeft, new Vector2(758, 0), new Vector2(230, 62), 24);
        // Added to the list only after FirstUsable has run on the modes, so this button gets the
        // first focus only on a return from the instructions.
        modeButtons.Add((Instructions.SceneName, howToPlay));
        // Back from a screen the menu opened, the focus is on the button that opened it.
        var cameBack = modeButtons.Find(m => m.scene == SceneManager.PreviousName && m.button.Interactable).button;
        // Without a match Find gives a default pair whose button is null, and the earlier choice
        // stands.
        if (cameBack != null) menu.firstButton = cameBack;
        MenuButton.Build(bar.Object, "Exit", "EXIT", menu.ShowExitWindow, Anchor.BottomRight, Vector2.Zero, new Vector2(160, 62), 24, MenuStyle.Red);

        var reward = DailyRewardPanel.Build(main.Object, Anchor.Right, new Vector2(-56, -60));
        menu.dailyRewardPanel = reward.Object;

        // The windows are not children of "Main", so the group they are handed covers the menu but
        // not the windows themselves.
        var windows = UI.Canvas("Menu Windows", 10);
        menu.settingsPanel = SettingsPanel.Build(windows.Object, group, menu);
        menu.exitWindow = MenuWindows.Build(windows.Object, group, "ExitWindow", "QUIT GAME?", "", new Vector2(560, 230),
            ("YES", () => menu.Exit(true)), ("NO", () => menu.Exit(false)));
        menu.reminderCard = ReminderCard.Build(windows.Object, group);
        // Button names count from 0, so Button1 is the second of the pair given above; swapping
        // the pair would put the focus on YES.
        menu.exitWindow.firstButton = menu.exitWindow.Object.FindDeep("Button1").GetComponent<Button>(); // "No" is the safe default

        // Reads the current anchored positions as the end points of the moves, so it must follow
        // all placing of these three.
        menu.opening = Opening(main.Object, modes, title, reward.Object.GetComponent<RectTransform>());
        // Only now may Menu.Start run: with opening still null it would log a warning and play
        // nothing.
        controller.SetActive(true);
    }

    /// <summary>
    /// Makes one row of the mode list; row 3 sits at 3 * 86 = 258 from the top. The scene name is
    /// only used to decide whether the button is offered.
    /// </summary>
    private static Button Mode(RectTransform modes, int row, string name, string caption, Action onClick, string scene)
    {
        var button = MenuButton.Build(modes.Object, name, caption, onClick, Anchor.TopLeft, new Vector2(0, row * 86), ModeButtonSize, 32);
        // The caption's box, placed next, is 400 - 68 = 332 wide and shifted by 14, which leaves
        // 48 on the left and 20 on the right.
        MenuButton.Caption(button).Alignment = TextAnchor.MiddleLeft;
        // Clear of the stripe on the left and 20 short of the right edge, so larger text stops inside the plate.
        UI.Place(MenuButton.Caption(button).RectTransform, Anchor.Stretch, new Vector2(14, 0), new Vector2(-68, 0));
        // The red stripe of a fight poster down the button's side.
        var stripe = UI.Panel(button.Object, "Stripe", Anchor.Left, new Vector2(0, 0), new Vector2(10, ModeButtonSize.Y), MenuStyle.Red, 4);
        // Keeps the stripe from catching the pointer, so a click on it still reaches the button.
        stripe.RaycastTarget = false;
        return MenuButton.ComingUnless(button, scene);
    }

    /// <summary>
    /// Walks the direct children in order and returns the first button that can be pressed, or null
    /// if there is none; children without a Button are passed over.
    /// </summary>
    private static Button FirstUsable(SceneObject modes)
    {
        for (int i = 0; i < modes.ChildCount; i++)
        {
            var b = modes.GetChild(i).GetComponent<Button>();
            if (b != null && b.Interactable) return b;
        }
        return null;
    }

    /// <summary>The player's own boxer in the ring, a little right of centre, loosening up.</summary>
    private static void Boxer()
    {
        var stand = SceneObject.Create("MenuBoxer");
        stand.Position = new Vector3(0.45f, MenuBackdrop.CanvasHeight, 0.9f);
        stand.Euler = new Vector3(0, 195, 0);
        var model = BoxerModel.ForFighter(FighterRoster.Player, stand);
        ShadowBoxer.On(model);
    }

    /// <summary>The title drops in, the modes slide in from the left and the reward from the right; further on a wide screen.</summary>
    private static UIAnimation Opening(SceneObject main, RectTransform modes, RectTransform title, RectTransform reward)
    {
        var anim = main.AddComponent<UIAnimation>();
        // Menu.PlayOpening picks a clip by these exact names. The column rests at x 56, so a reach
        // of 520 starts it at -464, with the right edge of its 400-wide buttons at -64, just
        // outside the screen.
        foreach (var (clip, reach) in new[] { ("MenuOpening", 520f), ("MenuOpeningWIDE", 760f) })
        {
            // The moves overlap: the title ends at 0.5 s, the modes at 0.15 + 0.45 = 0.6 s and the
            // reward at 0.75 s.
            anim.Add(clip)
                .Move(title.AnchoredPosition + new Vector2(0, -200), title.AnchoredPosition, 0.5f, 0f, Ease.OutBack, title.Object)
                .Move(modes.AnchoredPosition + new Vector2(-reach, 0), modes.AnchoredPosition, 0.45f, 0.15f, Ease.OutQuad, modes.Object)
                .Move(reward.AnchoredPosition + new Vector2(reach, 0), reward.AnchoredPosition, 0.45f, 0.3f, Ease.OutQuad, reward.Object);
        }
        return anim;
    }
}
