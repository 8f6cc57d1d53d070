/*
 * Assembles the ladder scene in code: the fighter catalogue, sound and fade, then the stage with
 * its camera, the interface, and last the Ladder component that runs it all. The labels start
 * empty because Ladder fills them from the stored championship. The Ladder object is kept inactive
 * until its references are set, and the buttons call straight into that one instance.
 */
#nullable enable

using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "ladder": the staircase hall, the championship's title across the top, the next fight and the
/// opponent's strengths low on the left, Next bottom right, Back and the quit control, and the quit window.
/// </summary>
public static class LadderScene
{
    public const string Name = "ladder";

    /// <summary>
    /// Order matters in two places: the catalogue must exist before Ladder builds its boxers, and
    /// Ladder must exist before the buttons that call its methods.
    /// </summary>
    public static void Build()
    {
        var catalogue = SceneObject.Create(References.ObjectName).AddComponent<References>();
        // Ladder calls this delegate for each boxer on the stairs; left unset, the steps would
        // stand empty.
        catalogue.fighter = BoxerModel.ForFighter;
        catalogue.belt = BoxerModel.Belt;
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        // The stage is built for at least one step even when there are no opponents; Ladder then
        // leaves for the hub in its Start.
        int steps = Math.Max(1, References.Opponents(Keys.CurrentChampionship.Get()).Length);
        var camera = LadderStage.Build(steps);

        var canvas = UI.Canvas("Ladder UI");
        var root = canvas.Object;
        var titleBar = UI.Panel(root, "TitleBar", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 80), new Color(0f, 0f, 0f, 0.6f));
        titleBar.RaycastTarget = false;
        var title = UI.Label(titleBar.Object, "Title", "", 40, Anchor.Stretch);
        title.Bold = true;
        title.Color = MenuStyle.Gold;
        title.Outline = true;

        var plate = UI.Panel(root, "NextFightPlate", Anchor.BottomLeft, new Vector2(36, -130), new Vector2(620, 110), MenuStyle.Plate, 14);
        plate.RaycastTarget = false;
        var next = UI.Label(plate.Object, "NextFight", "", 36, Anchor.Top, new Vector2(0, 12), new Vector2(580, 50), TextAnchor.MiddleLeft);
        next.Bold = true;
        next.AutoSize = true;
        var strengths = UI.Label(plate.Object, "Strengths", "", 24, Anchor.Top, new Vector2(0, 62), new Vector2(580, 36), TextAnchor.MiddleLeft, MenuStyle.Muted);

        var controller = SceneObject.Create("LadderManager");
        // Switched off while its fields are filled, so that Awake and Start run with the camera,
        // labels and buttons in place; otherwise Awake would go looking for the camera and log an
        // error.
        controller.SetActive(false);
        var ladder = controller.AddComponent<Ladder>();
        ladder.mainCam = camera;
        ladder.titleLabel = title;
        ladder.nextFightLabel = next;
        ladder.strengthLabel = strengths;
        ladder.nextButton = MenuButton.Build(root, "NextButton", "NEXT", ladder.NextButton, Anchor.BottomRight, new Vector2(-36, -30), new Vector2(300, 96), 44, MenuStyle.Red);
        MenuButton.Build(root, "BackButton", "BACK", ladder.BackScene, Anchor.BottomLeft, new Vector2(36, -30), new Vector2(200, 70), 28);
        // Ladder gets the button's whole object, because it hides the control in championships
        // that cannot be quit.
        ladder.quitButton = MenuButton.Build(root, "QuitButton", "QUIT CHAMPIONSHIP", ladder.QuitChampionship, Anchor.BottomLeft, new Vector2(252, -30), new Vector2(300, 70), 22).Object;
        ladder.quitWindow = QuitWindow(ladder);
        controller.SetActive(true);
    }

    /// <summary>
    /// Builds the window on a canvas of its own and returns that canvas's object, whose active
    /// state is how Ladder tells whether the window is open.
    /// </summary>
    private static SceneObject QuitWindow(Ladder ladder)
    {
        var canvas = UI.Canvas("QuitWindow", 10);
        canvas.Modal = true;
        var dim = UI.Panel(canvas.Object, "Dim", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Dim);
        var window = UI.Panel(dim.Object, "Window", Anchor.Center, Vector2.Zero, new Vector2(620, 280), MenuStyle.Window, 18);
        var text = UI.Label(window.Object, "QuitText", Localize.Text("Quit this championship? Your progress in it will be lost."), 30, Anchor.Top, new Vector2(0, 30), new Vector2(560, 130));
        text.Bold = true;
        MenuButton.Build(window.Object, "YesButton", "YES", ladder.YesButton, Anchor.Bottom, new Vector2(-130, -30), new Vector2(220, 70), 28, MenuStyle.Red);
        // The name "NoButton" is looked up by Ladder.QuitChampionship to set the focus, so both
        // must change together.
        MenuButton.Build(window.Object, "NoButton", "NO", ladder.NoButton, Anchor.Bottom, new Vector2(130, -30), new Vector2(220, 70), 28);
        // Hidden until QuitChampionship shows it; left active, it would greet the player and the
        // first Back press would only close it.
        canvas.Object.SetActive(false);
        return canvas.Object;
    }
}
