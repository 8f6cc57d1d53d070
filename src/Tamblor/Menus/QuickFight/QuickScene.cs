/*
 * Assembles the quick fight screen from code and wires it to one Quick controller, which holds the
 * choices and reacts to the buttons. Build makes the shared services and the camera first, then
 * the controls, handing Quick each label and object it has to update later. Texts that depend on a
 * choice are created empty, because Quick and the two FighterSelectors write them when they start.
 * The controller is therefore kept inactive until its fields are filled.
 */
using System.Numerics;

namespace Tamblor.Menus.QuickFight;

/// <summary>
/// "quickfight": the two boxers face the camera in the ring, each with its name and arrows under it;
/// the rounds and the venue between them; back and FIGHT! in the corners; over the rounds the switch
/// that lets the computer box the player's side, with each side's level under its name while it is on.
/// </summary>
public static class QuickScene
{
    public const string Name = "quickfight";

    /// <summary>
    /// Indexed by Quick.scenario, so the order must match Quick.scenarioName and
    /// Quick.fightScenario. Quick.scenarioModel has four slots, one for each entry here.
    /// </summary>
    private static readonly (string line, Color colour)[] Venues =
    {
        ("Where every boxer starts", Color.FromBytes(120, 78, 44)),
        ("The big lights and the crowd", Color.FromBytes(36, 70, 150)),
        ("A ring in the street", Color.FromBytes(140, 54, 40)),
        ("A brawl among the tables", Color.FromBytes(150, 100, 20)),
    };

    public static void Build()
    {
        // The selectors read fighter names through References; without an instance they log a
        // warning and show a plain "Fighter" instead.
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        var camera = MenuBackdrop.Build(55f);
        camera.Object.Position = new Vector3(0f, 1.75f, -3.2f);
        camera.Object.LookAt(new Vector3(0f, 1.3f, 0.9f));

        var canvas = UI.Canvas("Quick UI");
        var controller = SceneObject.Create("QuickManager");
        // Inactive while it is wired: Quick's Start fills the labels and focuses firstButton, and
        // it skips whatever is still null, which would leave the captions blank.
        controller.SetActive(false);
        var quick = controller.AddComponent<Quick>();
        quick.opener = controller.AddComponent<OpenScene>();

        MenuStyle.Heading(canvas.Object, "Title", Localize.Text("QUICK FIGHT"), 56, Anchor.Top, new Vector2(0, 22), new Vector2(700, 70), MenuStyle.Gold);
        MenuStyle.Heading(canvas.Object, "Versus", "VS", 72, Anchor.Top, new Vector2(0, 150), new Vector2(160, 80), MenuStyle.Red);
        for (int side = 0; side < 2; side++) quick.selectors[side] = Side(canvas.Object, quick, side);

        // The rounds box and the venue button are both 300 wide and centred at -170 and 170, so
        // they span -320 to -20 and 20 to 320, with a gap of 40 between them.
        var rounds = UI.Rect(canvas.Object, "Rounds", Anchor.Bottom, new Vector2(-170, -36), new Vector2(300, 76));
        UI.Panel(rounds.Object, "Plate", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Plate, 14).RaycastTarget = false;
        MenuButton.Build(rounds.Object, "LessRounds", "-", quick.LessRounds, Anchor.Left, new Vector2(6, 0), new Vector2(64, 64), 36);
        quick.roundsLabel = MenuStyle.Heading(rounds.Object, "RoundsLabel", "", 30, Anchor.Center, Vector2.Zero, new Vector2(150, 60));
        MenuButton.Build(rounds.Object, "MoreRounds", "+", quick.MoreRounds, Anchor.Right, new Vector2(-6, 0), new Vector2(64, 64), 36);

        var venue = MenuButton.Build(canvas.Object, "ChangeScenario", "", quick.ChangeScenario, Anchor.Bottom, new Vector2(170, -36), new Vector2(300, 76), 30);
        quick.scenarioLabel = MenuButton.Caption(venue);
        // One card for each venue, all in the same place; Quick.ShowScenario leaves only the
        // chosen one active, at first number 1, the stadium.
        for (int i = 0; i < Venues.Length; i++) quick.scenarioModel[i] = Preview(venue.Object, i);
        var tag = UI.Label(venue.Object, "VenueTag", Localize.Text("VENUE") + "  >", 14, Anchor.TopLeft, new Vector2(12, 4), new Vector2(120, 18), TextAnchor.MiddleLeft, MenuStyle.Muted);
        tag.Bold = true;

        Watch(canvas.Object, quick);

        MenuButton.Build(canvas.Object, "BackButton", "BACK", quick.BackButton, Anchor.BottomLeft, new Vector2(40, -36), new Vector2(200, 70), 28);
        quick.firstButton = MenuButton.Build(canvas.Object, "StartButton", "FIGHT!", quick.StartButton, Anchor.BottomRight, new Vector2(-40, -36), new Vector2(260, 84), 40,
            MenuStyle.Red);

        // The window needs a canvas of its own: opening it turns off the CanvasGroup put on the
        // main canvas, and its button would go dead with the rest if it stood there too.
        var windows = UI.Canvas("Quick Windows", 10);
        var info = Information(windows.Object, canvas.Object.AddComponent<CanvasGroup>());
        quick.information = info;
        controller.SetActive(true);
    }

    /// <summary>A side: the carousel in the ring and, under it on screen, the arrows round the name.</summary>
    private static FighterSelector Side(SceneObject canvas, Quick quick, int side)
    {
        // Carousel and selector share one object, and the selector moves that object to the place
        // that suits the screen's shape.
        var carousel = SceneObject.Create("FighterModels" + side).AddComponent<FighterCarousel>();
        // The two sides turn 20 degrees either way from 180, mirroring each other.
        carousel.Object.Euler = new Vector3(0, side == 0 ? 200 : 160, 0);
        var selector = carousel.Object.AddComponent<FighterSelector>();
        selector.fighterNumber = side;
        selector.fighterModels = carousel;
        // Used only when FighterSelector.PositionFor has no place for the aspect class: class 16
        // stands at 0.8 from the middle, while class 17 gets 0.95.
        selector.placedPosition = new Vector3(side == 0 ? -0.8f : 0.8f, MenuBackdrop.CanvasHeight, 0.9f);

        float x = side == 0 ? -330 : 330;
        var plate = UI.Panel(canvas, "FighterPlate" + side, Anchor.Top, new Vector2(x, 140), new Vector2(460, 96), MenuStyle.Plate, 14);
        // The handlers can capture side directly, since it is a parameter and each call of this
        // method has its own.
        MenuButton.Build(plate.Object, "PreviousFighter" + side, "<", () => quick.PreviousFighter(side), Anchor.Left, new Vector2(8, 0), new Vector2(64, 80), 36);
        MenuButton.Build(plate.Object, "NextFighter" + side, ">", () => quick.NextFighter(side), Anchor.Right, new Vector2(-8, 0), new Vector2(64, 80), 36);
        selector.fighterName = MenuStyle.Heading(plate.Object, "FighterName", "", 28, Anchor.Top, new Vector2(0, 12), new Vector2(300, 40),
            side == 0 ? Color.White : MenuStyle.Gold);
        selector.fighterDetails = UI.Label(plate.Object, "FighterDetails", "", 17, Anchor.Bottom, new Vector2(0, -12), new Vector2(300, 28),
            TextAnchor.MiddleCenter, MenuStyle.Muted);
        MenuStyle.Heading(canvas, "Corner" + side, Localize.Text(side == 0 ? "YOU" : "OPPONENT"), 22, Anchor.Top, new Vector2(x, 104), new Vector2(300, 30),
            side == 0 ? Color.FromBytes(230, 60, 60) : Color.FromBytes(90, 140, 255));
        return selector;
    }

    /// <summary>
    /// "Computer plays my boxer": the switch, each side's level under its name, and the note that
    /// such a fight is an exhibition, said before it starts.
    /// </summary>
    private static void Watch(SceneObject canvas, Quick quick)
    {
        // Stacked upwards from the bottom edge: the venue button ends at 36 + 76 = 112, its card
        // at 164, this switch runs from 176 to 228 and the note starts at 234.
        var toggle = MenuButton.Build(canvas, "ComputerPlaysPlayer", "", quick.ComputerPlaysPlayer, Anchor.Bottom, new Vector2(0, -176), new Vector2(560, 52), 24);
        quick.watchLabel = MenuButton.Caption(toggle);
        // Gathers what Quick.ShowWatch switches together; computerPlaysPlayer starts false, so
        // these are hidden once the controller starts.
        var shown = new List<SceneObject>();
        for (int side = 0; side < 2; side++)
        {
            // A for loop's variable is shared by its lambdas: without this copy both buttons would
            // pass 2, past the end of sideDifficulty.
            int s = side;
            // Sits 10 below the fighter's plate, which ends at 140 + 96 = 236, and uses the same
            // x.
            var level = MenuButton.Build(canvas, "ChangeDifficulty" + side, "", () => quick.ChangeDifficulty(s), Anchor.Top,
                new Vector2(side == 0 ? -330 : 330, 246), new Vector2(300, 48), 22);
            quick.difficultyLabel[side] = MenuButton.Caption(level);
            shown.Add(level.Object);
        }
        var note = UI.Panel(canvas, "ExhibitionNote", Anchor.Bottom, new Vector2(0, -234), new Vector2(760, 36), MenuStyle.Plate, 8);
        note.RaycastTarget = false;
        var line = UI.Label(note.Object, "Text", Localize.Text("An exhibition: no attributes, achievements or records for your career"), 19,
            Anchor.Stretch, Vector2.Zero, new Vector2(-20, 0), TextAnchor.MiddleCenter, MenuStyle.Gold);
        line.Bold = true;
        line.AutoSize = true;
        line.WordWrap = false;
        shown.Add(note.Object);
        quick.watchOnly = shown.ToArray();
    }

    /// <summary>The venue's card inside the venue button: its colour and a line about it.</summary>
    private static SceneObject Preview(SceneObject button, int i)
    {
        // The card is 44 high and starts 52 above the button's top edge, so it floats 8 clear of
        // the button.
        var card = UI.Panel(button, "Scenario" + i, Anchor.Top, new Vector2(0, -52), new Vector2(300, 44), Venues[i].colour, 10);
        card.RaycastTarget = false;
        UI.Label(card.Object, "Text", Localize.Text(Venues[i].line), 19, Anchor.Stretch, Vector2.Zero, new Vector2(-20, 0)).Bold = true;
        return card.Object;
    }

    private static Information Information(SceneObject windows, CanvasGroup under)
    {
        // Created before its window because the window's button calls back into it. Quick.Update
        // also looks at info.window, so that the back key confirms an open window instead of
        // leaving the screen.
        var info = SceneObject.Create("QuickFightInfo", windows).AddComponent<Information>();
        info.informationName = "quickFightInfo";
        info.window = MenuWindows.Build(windows, under, "QuickFightInfoPanel", "QUICK FIGHT",
            "Pick your boxer and the opponent with the arrows, set the rounds and the venue, then press FIGHT!\nArrow keys or the d-pad move, Enter or A presses, Escape or B goes back.",
            new Vector2(760, 340), ("GOT IT", () => info.ConfirmRead()));
        return info;
    }
}
