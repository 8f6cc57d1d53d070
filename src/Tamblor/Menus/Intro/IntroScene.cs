using System.Numerics;

namespace Tamblor.Menus.Intro;

/// <summary>
/// "intro": the game's name over a boxer under the ring's light, then the loading card while the game
/// gets ready; a key, a pad button or a click goes on at once.
/// </summary>
public static class IntroScene
{
    public const string Name = "intro";

    public static void Build()
    {
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        IntroComponents.Ensure();
        SceneObject.Create("Version").AddComponent<SetVersion>();
        Music.Ensure();
        var camera = MenuBackdrop.Build(50f);
        camera.Object.Position = new Vector3(0.2f, 1.6f, -2.2f);
        camera.Object.LookAt(new Vector3(0.1f, 1.5f, 0.6f));
        var stand = SceneObject.Create("IntroBoxer");
        stand.Position = new Vector3(0.75f, MenuBackdrop.CanvasHeight, 0.8f);
        stand.Euler = new Vector3(0, 205, 0);
        ShadowBoxer.On(BoxerModel.ForFighter(FighterRoster.Player, stand), withSound: false);

        var canvas = UI.Canvas("Intro UI");
        var title = MenuStyle.Heading(canvas.Object, "Title", "TAMBLOR", 150, Anchor.Center, new Vector2(0, -60), new Vector2(1100, 180), MenuStyle.Gold);
        title.OutlineColor = MenuStyle.Red;
        title.OutlineWidth = 4f;
        title.Shadow = true;
        title.ShadowOffset = new Vector2(6, 7);
        MenuStyle.Heading(canvas.Object, "Subtitle", Localize.Text("BOXING"), 44, Anchor.Center, new Vector2(0, 60), new Vector2(600, 60));
        var beta = UI.Label(canvas.Object, "BetaAdvice", "", MenuStyle.SmallSize, Anchor.BottomLeft, new Vector2(20, -14), new Vector2(600, 28),
            TextAnchor.MiddleLeft, MenuStyle.Muted);
        beta.Object.AddComponent<BetaAdvice>();

        var fade = Fade.Create();
        LoadingCard(fade.Shade);

        var loader = SceneObject.Create("Loading").AddComponent<Loading>();
        loader.Object.Name = "Loading";
    }

    /// <summary>What the dark screen shows while the game gets ready: a bobbing glove and the skip hint (the name is on the picture it fades from).</summary>
    private static void LoadingCard(SceneObject shade)
    {
        shade.AddComponent<CanvasGroup>();
        var glove = UI.Panel(shade, "Glove", Anchor.Center, new Vector2(0, 20), new Vector2(64, 64), MenuStyle.Red, 32);
        UI.Panel(glove.Object, "Cuff", Anchor.Bottom, new Vector2(0, 12), new Vector2(40, 16), Color.White, 4);
        glove.Object.AddComponent<LoadingSpinner>();
        UI.Label(shade, "Hint", Localize.Text("LOADING") + "   ·   " + Localize.Text("press any key"), MenuStyle.SmallSize, Anchor.Bottom, new Vector2(0, -40),
            new Vector2(700, 30), TextAnchor.MiddleCenter, MenuStyle.Muted);
    }
}
