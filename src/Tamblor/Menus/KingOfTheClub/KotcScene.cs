/*
 * Assembles the club screen in one pass: shared objects first, then the backdrop with its red
 * light and boxer, then the panel and buttons. The behaviour is in KOTC; Build creates the
 * widgets, stores the ones KOTC needs in its fields and points the clicks at its methods. The
 * controller object stays inactive until the end, because KOTC.Start uses those fields as soon as
 * it runs.
 */
using System.Numerics;

namespace Tamblor.Menus.KingOfTheClub;

/// <summary>
/// "kotc": the player's boxer under a red light in the club's ring, the title and the personal best,
/// the count of club fighters to beat, and the way in.
/// </summary>
public static class KotcScene
{
    public const string Name = "kotc";

    public static void Build()
    {
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        var camera = MenuBackdrop.Build();
        RenderSettings.AmbientColor = new Color(0.32f, 0.2f, 0.2f);
        var red = SceneObject.Create("ClubLight").AddComponent<Light>();
        red.Kind = LightKind.Point;
        red.Object.Position = new Vector3(1.5f, 3.2f, 1.5f);
        red.Range = 8f;
        red.Intensity = 1.1f;
        red.Color = Color.FromBytes(255, 60, 50);
        // KOTC.Start calls ShowKOTCMenu on this, which glides the camera from its current position
        // to one beside its home.
        var menuCam = camera.Object.AddComponent<MenuCam>();
        var stand = SceneObject.Create("ClubBoxer");
        stand.Position = new Vector3(1.05f, MenuBackdrop.CanvasHeight, 1.3f);
        stand.Euler = new Vector3(0, 160, 0);
        ShadowBoxer.On(BoxerModel.ForFighter(FighterRoster.Player, stand));

        var canvas = UI.Canvas("KOTC UI");
        var group = canvas.Object.AddComponent<CanvasGroup>();
        var controller = SceneObject.Create("KOTCManager");
        controller.SetActive(false);
        var kotc = controller.AddComponent<KOTC>();
        kotc.opener = controller.AddComponent<OpenScene>();
        kotc.menuCam = menuCam;

        var panel = UI.Panel(canvas.Object, "ClubPanel", Anchor.Left, new Vector2(56, -10), new Vector2(560, 520), MenuStyle.Plate, 18);
        var title = MenuStyle.Heading(panel.Object, "Title", KOTCTranslate.Title(), 46, Anchor.Top, new Vector2(0, 26), new Vector2(520, 64), MenuStyle.Gold);
        title.Object.AddComponent<KOTCTranslate>();
        UI.Label(panel.Object, "Rules", Localize.Text("Bare knuckles. One fighter after another. How many can you beat?"), 21, Anchor.Top,
            new Vector2(0, 96), new Vector2(480, 60));
        // Empty until KOTC.Start writes the best run into it.
        kotc.personalBestLabel = MenuStyle.Heading(panel.Object, "PersonalBest", "", 30, Anchor.Top, new Vector2(0, 170), new Vector2(480, 44));

        var count = UI.Rect(panel.Object, "Opponents", Anchor.Top, new Vector2(0, 248), new Vector2(440, 76));
        // The count wraps through endless: a step down from 2 gives 99, shown as ENDLESS, and the
        // next gives 10. Upwards, 10 goes to 99 and 99 to 2.
        MenuButton.Build(count.Object, "LessOpponents", "-", () => kotc.ChangeOpponentsCount(-1), Anchor.Left, Vector2.Zero, new Vector2(72, 72), 38);
        kotc.opponentsLabel = MenuStyle.Heading(count.Object, "OpponentsLabel", "", 32, Anchor.Center, Vector2.Zero, new Vector2(280, 60));
        MenuButton.Build(count.Object, "MoreOpponents", "+", () => kotc.ChangeOpponentsCount(1), Anchor.Right, Vector2.Zero, new Vector2(72, 72), 38);

        MenuButton.Build(panel.Object, "LeaderboardButton", "LEADERBOARD", kotc.ShowLeaderboards, Anchor.Top, new Vector2(0, 352), new Vector2(320, 62), 24);
        MenuButton.Build(canvas.Object, "BackButton", "BACK", kotc.BackButton, Anchor.BottomLeft, new Vector2(40, -36), new Vector2(200, 70), 28);
        kotc.firstButton = MenuButton.Build(canvas.Object, "NextButton", "FIGHT!", kotc.NextButton, Anchor.BottomRight, new Vector2(-40, -36), new Vector2(260, 84), 40,
            MenuStyle.Red);

        // Has to come last: Start skips null fields, so an earlier activation could silently lose
        // the label texts, the camera move and the focus.
        controller.SetActive(true);
    }
}
