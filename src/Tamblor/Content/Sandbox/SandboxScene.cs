/*
 * Puts the sandbox together in one pass: lights and ring, camera, controller, boxers, interface.
 * The controller is the hub, and its Update and Punch use the boxers and the button unchecked, so
 * Build has to fill them in before either runs. A click on the button reaches Punch, which
 * triggers both animators.
 */
using System.Numerics;

namespace Tamblor.Content.Sandbox;

/// <summary>
/// The proof scene "sandbox": a lit ring with two boxers in their stance who jab on
/// J or the Punch button, and the overlay's rich-text title and round punch button.
/// </summary>
public static class SandboxScene
{
    private static readonly SandboxLook RedCorner = new(
        Skin: new Color(0.87f, 0.66f, 0.52f), Gloves: new Color(0.78f, 0.07f, 0.07f), Shorts: new Color(0.72f, 0.08f, 0.1f),
        Band: Color.White, Boots: new Color(0.1f, 0.1f, 0.11f), Hair: new Color(0.2f, 0.13f, 0.08f));

    private static readonly SandboxLook BlueCorner = new(
        Skin: new Color(0.45f, 0.3f, 0.2f), Gloves: new Color(0.08f, 0.2f, 0.75f), Shorts: new Color(0.1f, 0.18f, 0.6f),
        Band: new Color(0.95f, 0.75f, 0.2f), Boots: new Color(0.92f, 0.92f, 0.9f), Hair: new Color(0.05f, 0.04f, 0.04f));

    public static void Build()
    {
        SandboxRing.BuildLights();
        SandboxRing.Build();

        var eye = SceneObject.Create("Main Camera");
        eye.LocalPosition = new Vector3(1.4f, 3.3f, -6.3f);
        // The line of sight crosses the near ropes' plane, Z -3, at a height of about 2.36, just
        // over the top rope at 2.16.
        eye.LookAt(new Vector3(0f, 1.5f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 38f;
        camera.Background = new Color(0.05f, 0.05f, 0.08f);

        var controller = SceneObject.Create("Sandbox").AddComponent<SandboxController>();
        var clips = SandboxClips.Controller();
        // A figure faces +Z at yaw 0, so 90 and -90 turn the two towards each other, 1.44 apart.
        // Each stands on the side of the ring that has the pad of its colour.
        controller.boxers = new[]
        {
            Boxer("Red Boxer", new Vector3(-0.72f, SandboxRing.CanvasHeight, 0f), 90f, RedCorner, clips, controller),
            Boxer("Blue Boxer", new Vector3(0.72f, SandboxRing.CanvasHeight, 0f), -90f, BlueCorner, clips, controller),
        };
        BuildInterface(controller);
    }

    private static Animator Boxer(string name, Vector3 at, float yaw, SandboxLook look, AnimatorController clips, SandboxController controller)
    {
        var figure = SandboxFigure.Build(name, at, yaw, look);
        figure.AddComponent<SandboxBoxer>().controller = controller;
        var animator = figure.AddComponent<Animator>();
        animator.Controller = clips;
        return animator;
    }

    private static void BuildInterface(SandboxController controller)
    {
        controller.punchButton = SandboxHud.Build();
        // SandboxHud.Build has already hooked the cooldown pie to this click, so one press starts
        // both, and both last CooldownSeconds.
        controller.punchButton.OnClick += controller.Punch;

        var canvas = UI.Canvas("Status").Object;
        var status = UI.Panel(canvas, "Panel", Anchor.BottomLeft, new Vector2(24f, -24f), new Vector2(620f, 92f), new Color(0f, 0f, 0f, 0.55f), 14f);
        // Keep this wording in step with CountLanding, which replaces the whole text at the first
        // landing.
        controller.landedLabel = UI.Label(status.Object, "Landed", "Punches landed: <b>0</b>", 26f, Anchor.TopLeft,
            new Vector2(18f, 10f), new Vector2(580f, 40f), TextAnchor.MiddleLeft);
        UI.Label(status.Object, "Hint", "Press <b>J</b> or the <color=#ffb347>JAB</color> button: both boxers throw a jab", 20f, Anchor.TopLeft,
            new Vector2(18f, 52f), new Vector2(590f, 30f), TextAnchor.MiddleLeft, new Color(0.85f, 0.85f, 0.9f));
    }
}
