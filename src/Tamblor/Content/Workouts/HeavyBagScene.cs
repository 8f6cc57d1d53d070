/*
 * Assembles the heavy bag workout in one pass: the room and camera, the boxer at the origin, the
 * bag 0.78 in front of him, then the HUD. The HeavyBag component comes last, on the fighter's own
 * object, because it is handed the buttons, box, labels and end screen made before it. Nothing
 * here runs the workout; the method only creates objects and fills fields.
 */
using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// "heavybag": the boxer in front of the bag, the trainer beside it, the combo to repeat written out
/// on the left and the fight's punch buttons (and keys) to repeat it with.
/// </summary>
public static class HeavyBagScene
{
    public const string Name = "heavybag";

    public static void Build()
    {
        GymRoom.Basics();
        GymRoom.Camera(new Vector3(-2.3f, 2.0f, -3.3f), new Vector3(0.3f, 1.15f, 0.8f));

        var fighter = WorkoutFighter.Create(Vector3.Zero, 0f);
        PunchBagModel.Build(null, new Vector3(0f, 0f, 0.78f));

        var hud = WorkoutHud.Build("Heavy bag", punch: true, defense: false, stamina: false);
        var canvas = hud.canvas.Object;
        var buttons = WorkoutFighter.GivePunchButtons(fighter, canvas);

        var box = UI.Panel(canvas, "DoTheComboBox", Anchor.Left, new Vector2(20f, 40f), new Vector2(340f, 250f), Color.FromBytes(0, 0, 0, 170), 14f);
        var comboLabel = UI.Label(box.Object, "DoTheComboLabel", "", 34f, Anchor.Stretch, new Vector2(20f, 0f), new Vector2(-40f, -20f), TextAnchor.MiddleLeft);
        comboLabel.Bold = true;
        var feedback = WorkoutHud.PopLabel(canvas, "Feedback", new Vector2(0f, -230f), 60f);
        // The HUD's own prompt is switched off because the combo label takes its place as the
        // workout's promptLabel below.
        hud.prompt.Object.SetActive(false);
        var hint = UI.Label(canvas, "Hint", Localize.Text("Watch the combo, then repeat it on the bag"), 22f, Anchor.Bottom, new Vector2(-80f, -20f), new Vector2(700f, 30f),
            color: Color.FromBytes(235, 235, 235));
        hint.Outline = true;
        hud.endScreen.hints.Add(hint.Object);

        var bag = fighter.Object.AddComponent<HeavyBag>();
        bag.punchButtons = buttons.Object;
        bag.doTheComboBox = box.Object;
        bag.doTheComboLabel = comboLabel;
        bag.feedbackLabel = feedback;
        // One label fills two fields, so a text set through promptLabel replaces the combo set
        // through doTheComboLabel, and the other way round.
        bag.promptLabel = comboLabel;
        bag.endScreen = hud.endScreen;
    }
}
