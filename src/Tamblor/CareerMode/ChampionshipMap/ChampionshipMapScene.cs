/*
 * Builds the championship map: audio, music and fade first, then the 3D map and the interface over
 * it, both wired to one Championships controller. World and Interface store models, labels,
 * buttons and windows in the controller's fields, so its object stays inactive until both have
 * run. World groups the models by the categories of ChampionshipCategories, and Interface binds
 * the buttons to controller methods. The three windows start switched off and are reached through
 * the stored objects.
 */
#nullable enable

using System.Numerics;
using Tamblor.Content.Map;

namespace Tamblor.CareerMode.ChampionshipMap;

/// <summary>"championships": the world map under a lamp, its three categories, the bottom bar and the windows.</summary>
public static class ChampionshipMapScene
{
    public const string Name = Championships.SceneName;

    public static void Build()
    {
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        var controller = SceneObject.Create("ChampionshipsManager");
        controller.SetActive(false);
        var map = controller.AddComponent<Championships>();
        World(map);
        Interface(map);
        controller.SetActive(true);
    }

    private static void World(Championships map)
    {
        RenderSettings.AmbientColor = new Color(0.42f, 0.42f, 0.5f);
        RenderSettings.FogStart = 40f;
        RenderSettings.FogEnd = 80f;
        var sun = SceneObject.Create("MapLight").AddComponent<Light>();
        sun.Object.Euler = new Vector3(60f, 200f, 0f);
        sun.Intensity = 1f;
        sun.Color = Color.FromBytes(255, 246, 228);

        var camera = RingCamera.Add(SceneObject.Create("Main Camera"), 55f);
        camera.Object.Tag = Camera.MainCameraTag;
        camera.Background = Color.FromBytes(6, 14, 26);
        // Takes the start position from the controller, so that scene and controller agree on it
        // without a second copy of the numbers.
        camera.Object.LocalPosition = map.initCamPos;
        camera.Object.Euler = new Vector3(55f, 180f, 0f);
        map.mainCamera = camera;

        var world = SceneObject.Create("WorldMap");
        WorldMap.Ocean(world);
        // Parent of the continents and of categories 1 and 2, while category 0 hangs directly
        // under the world. Moving or hiding this object therefore takes the trophies along and
        // leaves the continental models alone.
        map.continents = SceneObject.Create("Continents", world);
        foreach (var c in WorldMap.Continents) WorldMap.BuildContinent(c, map.continents);
        for (int category = 0; category < ChampionshipCategories.Count; category++)
        {
            var group = SceneObject.Create("Category" + category, category == 0 ? world : map.continents);
            map.categoryGroups[category] = group;
            foreach (int n in ChampionshipCategories.Members[category])
            {
                var model = WorldMap.BuildChampionship(n, group);
                // The continents answer taps on the continental category; the trophies of the other two are the targets there.
                if (category == 0) model.GetComponent<Collider>()?.DestroyComponent();
                // Indexed by championship number, not by place within the category: category 1
                // fills 7 and 8.
                map.championships[n] = model;
                // Championships 1 to 8 have their mark in beltCheck under the same number; 9, the
                // world title, has a field of its own, which a tenth would overwrite.
                if (n <= 8) map.beltCheck[n] = WorldMap.BeltMark(model, "BeltCheck" + n);
                else map.worldCheck = WorldMap.BeltMark(model, "WorldCheck");
            }
        }
    }

    private static void Interface(Championships map)
    {
        var canvas = UI.Canvas("Championships UI");
        // The arrows go through the championships, not the buttons.
        canvas.ArrowKeysFocus = false;
        var root = canvas.Object;

        var top = UI.Panel(root, "CategoryBar", Anchor.Top, new Vector2(0, 18), new Vector2(720, 76), MenuStyle.Plate, 16).Object;
        map.categoryLabel = MenuStyle.Heading(top, "CategoryLabel", "", 32, Anchor.Center, Vector2.Zero, new Vector2(540, 60), MenuStyle.Gold);
        NoArrows(MenuButton.Build(top, "PreviousCategory", "< Q", map.PreviousCategory, Anchor.Left, new Vector2(8, 0), new Vector2(84, 60), 24));
        NoArrows(MenuButton.Build(top, "NextCategory", "E >", map.NextCategory, Anchor.Right, new Vector2(-8, 0), new Vector2(84, 60), 24));

        var bar = UI.Panel(root, "BottomBar", Anchor.StretchBottom, Vector2.Zero, new Vector2(0, 130), new Color(0.03f, 0.03f, 0.05f, 0.9f)).Object;
        NoArrows(MenuButton.Build(bar, "BackButton", "BACK", map.BackButton, Anchor.Left, new Vector2(30, 0), new Vector2(180, 70), 28));
        map.nameLabel = MenuStyle.Heading(bar, "NameLabel", "", 34, Anchor.Center, new Vector2(-60, 0), new Vector2(560, 60));
        // Next takes the strip from 30 to 270 off the right edge, so this button begins at 300 and
        // leaves a gap of 30.
        map.btLeaderboards = NoArrows(MenuButton.Build(bar, "LeaderboardsButton", "LEADERBOARD", map.ShowLeaderboards, Anchor.Right, new Vector2(-300, 0), new Vector2(240, 70), 22)).Object;
        map.btNext = NoArrows(MenuButton.Build(bar, "NextButton", "NEXT", map.NextButton, Anchor.Right, new Vector2(-30, 0), new Vector2(240, 84), 36, MenuStyle.Red)).Object;
        UI.Label(bar, "KeysHint", Localize.Text("Arrows: choose · Enter: select · Q / E: category"), 18, Anchor.StretchTop, new Vector2(0, 4), new Vector2(0, 24),
            TextAnchor.MiddleCenter, new Color(1, 1, 1, 0.55f));

        // Built after the bars on the same root, so that the windows lie over them.
        map.lockWindow = LockWindow(root, map);
        map.confirmationWindow = SignUpWindow(root, map);
        map.servicesWindow = ServicesWindow(root, map);
    }

    /// <summary>
    /// Takes the button out of focus navigation and returns it, so that a Build call can be wrapped
    /// in place. The buttons of the sign-up and sign-in windows are not passed through it.
    /// </summary>
    private static Button NoArrows(Button button)
    {
        button.Navigation = false;
        return button;
    }

    private static SceneObject LockWindow(SceneObject root, Championships map)
    {
        var panel = UI.Panel(root, "LockWindow", Anchor.Center, new Vector2(0, -40), new Vector2(640, 200), new Color(0.08f, 0.08f, 0.1f, 0.92f), 20);
        // The window has no button of its own and lets clicks pass to the map behind it.
        panel.RaycastTarget = false;
        var window = panel.Object;
        // A padlock: the shackle over the body.
        var padlock = UI.Rect(window, "Padlock", Anchor.Top, new Vector2(0, 18), new Vector2(60, 70)).Object;
        UI.Panel(padlock, "Shackle", Anchor.Top, Vector2.Zero, new Vector2(40, 40), MenuStyle.Gold, 20);
        // Painted in the window's colour, 9 in from the shackle's top and sides ((40 - 22) / 2),
        // which leaves a gold arch. Its alpha is 1 where the window has 0.92, or the gold would
        // show through. The body, added last, covers the lowest 12 of the shackle.
        UI.Panel(padlock, "ShackleHole", Anchor.Top, new Vector2(0, 9), new Vector2(22, 30), new Color(0.08f, 0.08f, 0.1f, 1f), 11);
        UI.Panel(padlock, "Body", Anchor.Bottom, Vector2.Zero, new Vector2(60, 42), MenuStyle.Gold, 8);
        map.lockLabel = UI.Label(window, "LockLabel", "", 28, Anchor.StretchBottom, new Vector2(0, -20), new Vector2(-40, 90), TextAnchor.MiddleCenter, Color.White);
        map.lockLabel.Bold = true;
        // Gives the window a single opacity, so the fades below take in padlock and text together.
        window.AddComponent<CanvasGroup>();
        var anim = window.AddComponent<UIAnimation>();
        anim.Add("ShowLockWindow").Fade(0, 1, 0.3f).Scale(new Vector2(0.7f, 0.7f), Vector2.One, 0.35f, 0, Ease.OutBack);
        // Only fades; the scale stays at full size, and the show clip sets it back to 0.7 when it
        // starts.
        anim.Add("HideLockWindow").Fade(1, 0, 0.2f);
        window.SetActive(false);
        return window;
    }

    private static SceneObject SignUpWindow(SceneObject root, Championships map)
    {
        // Covers the whole canvas and takes clicks, so the map and the bars cannot be clicked
        // while the question is open. The box is its child, so switching the shade off hides both.
        var shade = UI.Panel(root, "SignUpWindow", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.6f)).Object;
        var box = UI.Panel(shade, "Window", Anchor.Center, Vector2.Zero, new Vector2(720, 420), new Color(0.08f, 0.09f, 0.13f, 0.97f), 22).Object;
        map.confirmationTitle = MenuStyle.Heading(box, "Title", "", 40, Anchor.StretchTop, new Vector2(0, 24), new Vector2(-40, 60), MenuStyle.Gold);
        map.rewardsLabel = UI.Label(box, "Rewards", "", 27, Anchor.StretchTop, new Vector2(0, 110), new Vector2(-80, 110), TextAnchor.MiddleCenter, Color.White);
        map.questionLabel = MenuStyle.Heading(box, "Question", "", 36, Anchor.StretchTop, new Vector2(0, 232), new Vector2(-40, 50));
        map.signUpButton = MenuButton.Build(box, "SignUpButton", "SIGN UP", map.Save, Anchor.Bottom, new Vector2(-140, -30), new Vector2(240, 74), 30, MenuStyle.Red);
        MenuButton.Build(box, "CloseButton", "CLOSE", map.CloseConfirmation, Anchor.Bottom, new Vector2(140, -30), new Vector2(240, 74), 30);
        shade.SetActive(false);
        return shade;
    }

    private static SceneObject ServicesWindow(SceneObject root, Championships map)
    {
        // Shaded like the sign-up window, but its text is fixed, so the returned shade is the only
        // object the controller gets.
        var shade = UI.Panel(root, "LeaderboardsSignIn", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.6f)).Object;
        var box = UI.Panel(shade, "Window", Anchor.Center, Vector2.Zero, new Vector2(620, 300), new Color(0.08f, 0.09f, 0.13f, 0.97f), 22).Object;
        UI.Label(box, "Text", Localize.Text("Sign in to see the leaderboards"), 30, Anchor.StretchTop, new Vector2(0, 50), new Vector2(-60, 100));
        MenuButton.Build(box, "SignInButton", "SIGN IN", map.InitializeServices, Anchor.Bottom, new Vector2(-130, -30), new Vector2(220, 70), 28, MenuStyle.Red);
        MenuButton.Build(box, "CloseButton", "CLOSE", map.CloseServicesWindow, Anchor.Bottom, new Vector2(130, -30), new Vector2(220, 70), 28);
        shade.SetActive(false);
        return shade;
    }
}
