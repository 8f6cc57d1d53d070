/*
 * Lays out the career hub's main canvas and stores on the controller the labels, badges and
 * buttons it needs later. CareerHubScene calls Build while the controller's object is still
 * inactive, so those fields are set before it is switched on. Build goes through the screen in one
 * pass: header, left column, right column, Next button, click targets, then the windows of
 * CareerHubWindows. Text with no field on the hub, such as the championship line, is read here
 * once and not kept for later changes.
 */
#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode;

/// <summary>The hub's screen: what is drawn where, wired to the hub's controller.</summary>
public static class CareerHubLayout
{
    /// <summary>
    /// Width and height of a button in the right-hand column. The column steps by 80, so a height
    /// of 66 leaves a gap of 14.
    /// </summary>
    public static readonly Vector2 SideButton = new(300, 66);

    public static void Build(Career hub, SceneObject boxer, SceneObject bag)
    {
        var canvas = UI.Canvas("Career UI");
        var root = canvas.Object;

        var top = UI.Panel(root, "HeaderBar", Anchor.StretchTop, new Vector2(0, 0), new Vector2(0, 76), new Color(0f, 0f, 0f, 0.62f));
        top.RaycastTarget = false;
        // Left empty for the controller to fill. Wrapping is off and auto-size on, so a long line
        // shrinks from 30 towards 16 instead of running into a second line.
        hub.headerLabel = UI.Label(top.Object, "Header", "", 30, Anchor.Stretch, Vector2.Zero, new Vector2(-60, 0));
        hub.headerLabel.Bold = true;
        hub.headerLabel.AutoSize = true;
        hub.headerLabel.MinFontSize = 16;
        hub.headerLabel.WordWrap = false;
        var stripe = UI.Panel(top.Object, "Stripe", Anchor.StretchBottom, Vector2.Zero, new Vector2(0, 5), MenuStyle.Red);
        stripe.RaycastTarget = false;

        Attributes(root, hub);
        ChampionshipLine(root);
        Skills.SkillListBuilder.Build(root, Anchor.TopLeft, new Vector2(36, 414));

        // Five slots of 80 make the column 400 high; a sixth button needs the factor raised as
        // well.
        var side = UI.Rect(root, "Ways", Anchor.Right, new Vector2(-36, 10), new Vector2(SideButton.X, 5 * 80));
        var training = MenuButton.Build(side.Object, "TrainingButton", "TRAINING", hub.TrainingButton, Anchor.TopLeft, new Vector2(0, 0), SideButton, 28);
        hub.trainingBadge = Badge(training.Object, "TrainingBadge");
        var editor = MenuButton.Build(side.Object, "MyFighterButton", "MY FIGHTER", () => hub.LoadScene(MyFighter.SceneName), Anchor.TopLeft, new Vector2(0, 80), SideButton, 28);
        hub.customizationBadge = Badge(editor.Object, "CustomizationBadge");
        MenuButton.Build(side.Object, "AchievementsButton", "ACHIEVEMENTS", hub.ShowAchievements, Anchor.TopLeft, new Vector2(0, 160), SideButton, 26);
        MenuButton.Build(side.Object, "HistoryButton", "HISTORY", hub.HistoryButton, Anchor.TopLeft, new Vector2(0, 240), SideButton, 26);
        MenuButton.Build(side.Object, "BackButton", "BACK", hub.BackButton, Anchor.TopLeft, new Vector2(0, 320), SideButton, 26);

        hub.nextButton = MenuButton.Build(root, "NextButton", "NEXT", hub.NextButton, Anchor.BottomRight, new Vector2(-36, -30), new Vector2(300, 96), 44, MenuStyle.Red);
        hub.nextLabel = MenuButton.Caption(hub.nextButton);
        hub.firstButton = hub.nextButton;

        // The boxer's object stands on the floor, so its target is raised by 1 to the body. The
        // bag's object is already placed halfway up the bag, hence no offset.
        HubTarget.Build(root, "BoxerTarget", boxer, new Vector3(0, 1.0f, 0), new Vector2(170, 330), hub.HitBoxer);
        HubTarget.Build(root, "BagTarget", bag, Vector3.Zero, new Vector2(130, 230), hub.ShakeBag);
        var hint = UI.Label(root, "TapHint", Localize.Text("Click the boxer or the bag"), 18, Anchor.Bottom, new Vector2(-120, -16), new Vector2(500, 26), color: MenuStyle.Muted);
        hint.Outline = true;

        CareerHubWindows.TrainingPanel(hub);
        CareerHubWindows.ChampionWindow(hub);
        CareerHubWindows.SignInWindow(hub);
    }

    private static void Attributes(SceneObject root, Career hub)
    {
        var panel = UI.Panel(root, "Attributes", Anchor.TopLeft, new Vector2(36, 100), new Vector2(300, 206), MenuStyle.Plate, 14);
        MenuStyle.Heading(panel.Object, "AttributesTitle", Localize.Text("ATTRIBUTES"), 22, Anchor.TopLeft, new Vector2(20, 12), new Vector2(260, 30), MenuStyle.Gold,
            TextAnchor.MiddleLeft);
        hub.punchLabel = Row(panel.Object, 0, "Punch", Color.FromBytes(230, 70, 60));
        hub.defenseLabel = Row(panel.Object, 1, "Defense", Color.FromBytes(70, 150, 235));
        hub.staminaLabel = Row(panel.Object, 2, "Stamina", Color.FromBytes(90, 200, 90));
    }

    private static Label Row(SceneObject panel, int row, string name, Color colour)
    {
        // Rows start at 56, 104 and 152; the last, 38 high, ends at 190 inside the panel's 206, so
        // a fourth would need a taller panel. The dot's offset of 8 centres it on the text: 8 + 22
        // + 8 = 38.
        float y = 56 + row * 48;
        var dot = UI.Panel(panel, name + "Dot", Anchor.TopLeft, new Vector2(20, y + 8), new Vector2(22, 22), colour, 11);
        dot.RaycastTarget = false;
        UI.Label(panel, name + "Name", Localize.Text(name), 26, Anchor.TopLeft, new Vector2(54, y), new Vector2(150, 38), TextAnchor.MiddleLeft);
        var value = UI.Label(panel, name + "Value", "0", 30, Anchor.TopLeft, new Vector2(190, y), new Vector2(92, 38), TextAnchor.MiddleRight);
        value.Bold = true;
        return value;
    }

    /// <summary>Which championship is on and which step of it, under the attributes.</summary>
    private static void ChampionshipLine(SceneObject root)
    {
        // Zero stands for no championship, and a number outside the table takes the same branch,
        // which keeps it from being used as an index. The stored step counts from 0, so step 0
        // against four opponents reads "Fight 1 / 4".
        int championship = Keys.CurrentChampionship.Get();
        string text = championship > 0 && championship < Championships.Count
            ? Localize.Text(Championships.TitleKey(championship)) + "\n" + Localize.Text("Fight") + " " + (Keys.CurrentStep.Get() + 1) + " / " + References.Opponents(championship).Length
            : Localize.Text("No championship");
        var plate = UI.Panel(root, "ChampionshipPlate", Anchor.TopLeft, new Vector2(36, 318), new Vector2(300, 86), MenuStyle.Plate, 14);
        var label = UI.Label(plate.Object, "ChampionshipLine", text, 24, Anchor.Stretch, new Vector2(20, 0), new Vector2(-40, -10), TextAnchor.MiddleLeft);
        label.AutoSize = true;
    }

    /// <summary>A red number bubble on a button's corner; its <see cref="NumberBadge"/> names the label that carries the number.</summary>
    public static SceneObject Badge(SceneObject button, string name)
    {
        var badge = UI.Panel(button, name, Anchor.TopRight, new Vector2(12, -12), new Vector2(36, 36), MenuStyle.Red, 18);
        // The bubble lies over the button's corner; without this it could take clicks meant for
        // the button.
        badge.RaycastTarget = false;
        var text = UI.Label(badge.Object, "Number", "", 20, Anchor.Stretch);
        text.Bold = true;
        badge.Object.AddComponent<NumberBadge>().number = text;
        badge.Object.SetActive(false);
        return badge.Object;
    }
}
