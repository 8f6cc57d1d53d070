/*
 * Assembles the two get-up games from UI panels, colliders and key hints, and runs no game logic
 * itself. Build makes a root object with the KOGames controller and hangs one panel per game on
 * it; both panels come back hidden. Parts the controllers work with are handed over as references,
 * while obstacles and openings are marked only by collider tags. Walls are not made during Build:
 * the flappy controller receives functions that make one on request.
 */
using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>The panels of the get-up games, handed to their controller: the focus cross and the flappy strip.</summary>
public static class KOGamesBuilder
{
    private static readonly Color marker = Color.FromBytes(255, 215, 40);
    private static readonly Color panelColour = new(0.03f, 0.03f, 0.06f, 0.72f);
    private static readonly Color wallColour = Color.FromBytes(70, 160, 80);

    /// <summary>
    /// The controller component goes on before the panels are built, because FocusPanel writes its
    /// feedback image and two markers straight into it.
    /// </summary>
    public static KOGames Build(SceneObject canvas)
    {
        var games = UI.Rect(canvas, "KOGames").Object;
        var koGames = games.AddComponent<KOGames>();
        koGames.focusPanel = FocusPanel(games, koGames);
        koGames.flappyPanel = FlappyPanel(games);
        return koGames;
    }

    private static SceneObject FocusPanel(SceneObject games, KOGames koGames)
    {
        var panel = UI.Panel(games, "FocusGame", Anchor.Center, new Vector2(-330, -10), new Vector2(300, 300), panelColour, 150).Object;
        panel.GetComponent<UIImage>().RaycastTarget = false;
        Ring(panel, "Track", 260, 4, new Color(1, 1, 1, 0.18f));
        Ring(panel, "Target", 34, 5, Color.White);
        // Zero alpha keeps the feedback disc unseen at rest. Its clip is only registered here,
        // under a name that whoever plays it must match.
        var feedback = UI.Panel(panel, "Feedback", Anchor.Center, Vector2.Zero, new Vector2(30, 30), new Color(0, 1, 0, 0), 15);
        feedback.RaycastTarget = false;
        feedback.Object.AddComponent<UIAnimation>().Add("focusFeedback").Scale(2.4f, 1f, 0.4f, 0, Ease.OutQuad).Fade(1, 0.6f, 0.4f);
        koGames.focusFeedback = feedback;
        // The horizontal target is the upright bar, 8 by 70, and the vertical one the flat bar, 70
        // by 8; both start at the centre.
        koGames.horizontalTarget = Marker(panel, "HorizontalTarget", new Vector2(8, 70));
        koGames.verticalTarget = Marker(panel, "VerticalTarget", new Vector2(70, 8));
        // Offsets grow downward, so 44 from the bottom edge puts the hint below the disc. It
        // starts empty and gets its wording from the function given to BoundKeyLabel.
        var hint = UI.Label(panel, "Hint", "", 24, Anchor.Bottom, new Vector2(0, 44), new Vector2(600, 36), TextAnchor.MiddleCenter, Color.White);
        hint.Bold = true;
        hint.AutoSize = true;
        hint.Outline = true;
        BoundKeyLabel.Attach(hint, FightInputs.GetUp, key => Localize.Text("PRESS") + " " + key + " " + Localize.Text("OR TAP WHEN THEY MEET!"));
        panel.SetActive(false);
        return panel;
    }

    private static RectTransform Marker(SceneObject panel, string name, Vector2 size)
    {
        var img = UI.Panel(panel, name, Anchor.Center, Vector2.Zero, size, marker, 4);
        img.RaycastTarget = false;
        return img.RectTransform;
    }

    /// <summary>A circle outline drawn as a thin rounded frame over a clear middle.</summary>
    private static void Ring(SceneObject panel, string name, float diameter, float width, Color colour)
    {
        // Diameter 260 with width 4 gives an inner disc of 252 and radius 126, half its size, so
        // both shapes stay round.
        var outer = UI.Panel(panel, name, Anchor.Center, Vector2.Zero, new Vector2(diameter, diameter), colour, diameter / 2);
        outer.RaycastTarget = false;
        var inner = UI.Panel(outer.Object, "Inside", Anchor.Center, Vector2.Zero, new Vector2(diameter - 2 * width, diameter - 2 * width), panelColour, diameter / 2 - width);
        inner.RaycastTarget = false;
    }

    private static SceneObject FlappyPanel(SceneObject games)
    {
        var panel = UI.Panel(games, "FlappyGame", Anchor.Center, new Vector2(0, 60), new Vector2(640, 340), new Color(0.25f, 0.55f, 0.85f, 0.9f), 12).Object;
        panel.AddComponent<RectMask>();
        var strip = UI.Rect(panel, "Walls", Anchor.Left, Vector2.Zero, new Vector2(10, 340));
        Edge(panel, "Ceiling", Anchor.StretchTop);
        Edge(panel, "Floor", Anchor.StretchBottom);

        var glove = UI.Panel(panel, "Glove", Anchor.Left, new Vector2(90, 0), new Vector2(40, 40), Color.FromBytes(205, 30, 30), 20);
        glove.Object.AddComponent<Collider2D>().shape = ColliderShape.Circle;
        var body = glove.Object.AddComponent<Body2D>();
        var hint = UI.Label(panel, "Hint", Localize.Text("TAP TO FLY THROUGH THE GAPS!"), 22, Anchor.Top, new Vector2(0, 8), new Vector2(600, 30));
        hint.Bold = true;

        // Hidden before the controller goes on, so it wakes only when the game first shows.
        panel.SetActive(false);
        // While the panel is inactive, the fields below can be filled before the controller wakes.
        var flappy = panel.AddComponent<FlappyController>();
        flappy.wallsContainer = strip;
        flappy.figure = body;
        flappy.upForce = 380f;
        flappy.flappyWall = new Func<SceneObject, SceneObject>[] { s => Wall(s, -70), s => Wall(s, 0), s => Wall(s, 60) };
        return panel;
    }

    private static void Edge(SceneObject panel, string name, Anchor anchor)
    {
        // Ceiling and floor share the pillars' tag, so a collision by tag does not tell them
        // apart.
        var edge = UI.Panel(panel, name, anchor, Vector2.Zero, new Vector2(0, 10), new Color(0.1f, 0.1f, 0.1f, 0.9f));
        edge.Object.AddComponent<Collider2D>().tag = FlappyController.WallTag;
    }

    /// <summary>Two pillars with a gap between them at <paramref name="gapOffset"/>; the gap itself counts the pass.</summary>
    private static SceneObject Wall(SceneObject strip, float gapOffset)
    {
        const float gap = 130, width = 56, height = 340;
        var wall = UI.Rect(strip, "Wall", Anchor.TopLeft, Vector2.Zero, new Vector2(width, height)).Object;
        // Before wallHeight is taken off, offset 0 puts the gap's top at 170 - 65 = 105, and -70
        // puts it at 35. Both pillars run 200 past the wall's ends, where the panel's mask cuts
        // them off.
        float gapTop = height / 2 + gapOffset - gap / 2 - FlappyController.wallHeight;
        Pillar(wall, "Top", new Vector2(0, -200), gapTop + 200);
        Pillar(wall, "Bottom", new Vector2(0, gapTop + gap), height - gapTop - gap + 200);
        // An imageless strip exactly as tall as the gap, starting at the wall's half width.
        var pass = UI.Rect(wall, "Pass", Anchor.TopLeft, new Vector2(width * 0.5f, gapTop), new Vector2(6, gap));
        pass.Object.AddComponent<Collider2D>().tag = FlappyController.PassTag;
        return wall;
    }

    private static void Pillar(SceneObject wall, string name, Vector2 position, float height)
    {
        // The 56 repeats the width in Wall; change both together.
        var pillar = UI.Panel(wall, name, Anchor.TopLeft, position, new Vector2(56, height), wallColour, 6);
        pillar.Object.AddComponent<Collider2D>().tag = FlappyController.WallTag;
    }
}
