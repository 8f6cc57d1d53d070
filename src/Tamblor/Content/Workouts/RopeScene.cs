/*
 * Builds the rope workout around one holder that stays inactive while its pieces are put together
 * and is switched on as the last step. The boxer's animator plays the rope clips, whose events
 * CanJumpRope and CantJumpRope mark the jump window at 0.2 and 0.46 seconds of the 0.8 second
 * turn. A press travels from the button's OnPress to JumpRope.Jump, and the workout holds the ring
 * and caption of the control so that it can recolour them.
 */
using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>"rope": the boxer skipping on the mat, the JUMP control at the bottom right and the call to jump above.</summary>
public static class RopeScene
{
    public const string Name = "rope";

    public static void Build()
    {
        GymRoom.Basics();
        GymRoom.Camera(new Vector3(-2.6f, 1.6f, -3.0f), new Vector3(0f, 1.0f, 0.2f), 46f);

        var holder = SceneObject.Create("JumpRope");
        // Kept off until the button, prompt and end screen are assigned; switching the holder on
        // earlier would expose JumpRope to unset fields.
        holder.SetActive(false);
        var boxer = TappedBoxer.Model(holder, WorkoutAnimations.Rope());
        boxer.AddComponent<AnimationEvents>();
        // The rope has to be a child of the boxer: the clips turn it by the path "Rope", counted
        // from the object that carries the animator.
        RopeModel.Build(boxer);

        var hud = WorkoutHud.Build("Jump rope", punch: false, defense: false, stamina: true);
        var canvas = hud.canvas.Object;
        var rope = holder.AddComponent<JumpRope>();
        // JumpControl needs the component to exist already, since it subscribes Jump, reads
        // red_rgba and fills jumpRing and jumpText itself; only the button comes back to be stored
        // here.
        rope.jumpButton = JumpControl(canvas, rope);
        rope.promptLabel = hud.prompt;
        rope.endScreen = hud.endScreen;
        var hint = UI.Label(canvas, "Hint", Localize.Text("Jump as the rope comes down in front of the feet"), 22f, Anchor.Bottom, new Vector2(-80f, -20f), new Vector2(760f, 30f),
            color: Color.FromBytes(235, 235, 235));
        hint.Outline = true;
        hud.endScreen.hints.Add(hint.Object);
        holder.SetActive(true);
    }

    /// <summary>The round JUMP control: its ring and caption, handed to the workout, turn green while a jump is in time.</summary>
    private static Button JumpControl(SceneObject canvas, JumpRope rope)
    {
        const float size = 170f;
        // A corner radius of half the side makes the square a circle. The ring is 158 wide and the
        // inner disc 134, so a band of (158 - 134) / 2 = 12 stays visible.
        var face = UI.Panel(canvas, "btJump", Anchor.BottomRight, new Vector2(-60f, -70f), new Vector2(size, size), Color.FromBytes(20, 20, 20, 170), size / 2);
        var button = face.Object.AddComponent<Button>();
        button.Navigation = false;
        button.OnPress += rope.Jump;
        var ring = UI.Image(face.Object, "Cooldown", Anchor.Center, Vector2.Zero, new Vector2(size - 12f, size - 12f), null, rope.red_rgba);
        ring.CornerRadius = (size - 12f) / 2;
        // The ring and the inner disc lie over the face, so they let the pointer through to the
        // panel that carries the button.
        ring.RaycastTarget = false;
        var inner = UI.Panel(ring.Object, "Inner", Anchor.Center, Vector2.Zero, new Vector2(size - 36f, size - 36f), Color.FromBytes(25, 25, 25, 255), (size - 36f) / 2);
        inner.RaycastTarget = false;
        var key = UI.Label(face.Object, "Key", Localize.Text("SPACE"), 18f, Anchor.Center, new Vector2(0f, 30f), new Vector2(size, 24f), color: Color.FromBytes(210, 210, 210));
        key.Bold = true;
        var text = UI.Label(face.Object, "Text", Localize.Text("JUMP"), 38f, Anchor.Center, new Vector2(0f, -8f), new Vector2(size, 50f), color: rope.red_rgba);
        text.Bold = true;
        rope.jumpRing = ring;
        rope.jumpText = text;
        return button;
    }
}
