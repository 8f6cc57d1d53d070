#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode;

/// <summary>
/// "career": the player's boxer loosening up in the gym next to the heavy bag, the career record
/// across the top, the attributes on the left, the ways on down the right (Next in red), the
/// training panel, the champion window and the sign-in question as windows over it.
/// </summary>
public static class CareerHubScene
{
    public const string Name = Career.SceneName;
    public static readonly Vector3 BoxerSpot = new(-0.35f, 0f, 0.4f), BagSpot = new(1.35f, 0f, 1.1f);

    /// <summary>The workouts of the training panel: caption and scene.</summary>
    public static readonly (string caption, string scene)[] Workouts =
    {
        ("HEAVY BAG", "heavybag"), ("JUMP ROPE", "rope"), ("PUSH-UPS", "pushup"), ("CURL", "lift"), ("DUMMY", "dummy"),
    };

    public static void Build()
    {
        GymRoom.Basics();
        if (References.InScene() is { } catalogue) catalogue.belt = BoxerModel.Belt;
        Music.Ensure();
        Fade.Create();
        GymRoom.Camera(new Vector3(0.1f, 1.55f, -3.4f), new Vector3(0.35f, 1.05f, 0.9f), 46f);

        var character = SceneObject.Create("Character");
        character.Tag = "Character";
        character.Position = BoxerSpot;
        character.Euler = new Vector3(0, 170, 0);
        var model = BoxerModel.ForFighter(FighterRoster.Player, character);
        var anim = model.AddComponent<Animator>();
        anim.Controller = FighterAnimations.Boxer;
        var body = character.AddComponent<BoxCollider>();
        body.Center = new Vector3(0, 0.9f, 0);
        body.Size = new Vector3(0.7f, 1.8f, 0.5f);

        var bagAnim = PunchBagModel.Build(null, BagSpot);
        var bagTarget = SceneObject.Create("HeavyBag");
        bagTarget.Position = BagSpot + new Vector3(0, 1.0f + PunchBagModel.Length * 0.5f, 0);
        bagTarget.AddComponent<BoxCollider>().Size = new Vector3(0.6f, PunchBagModel.Length + 0.2f, 0.6f);

        var controller = SceneObject.Create("CareerManager");
        controller.SetActive(false);
        var hub = controller.AddComponent<Career>();
        hub.fighter = model;
        hub.fighterAnim = anim;
        hub.heavyBag = bagAnim;
        CareerHubLayout.Build(hub, character, bagTarget);
        controller.SetActive(true);
    }
}
