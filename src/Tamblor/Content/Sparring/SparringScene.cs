using System.Numerics;

namespace Tamblor.Content.Sparring;

/// <summary>
/// "sparring": the player boxes the computer in a training ring with no rounds and no clock. The
/// bars show health and stamina; a knockdown is a short breather, and the third one ends the bout
/// and starts another.
/// </summary>
public static class SparringScene
{
    public const string Name = "sparring";
    public static readonly Vector3 PlayerStart = new(-1f, 0f, 0f), OpponentStart = new(1f, 0f, 0f);

    public static void Build()
    {
        var catalogue = SceneObject.Create(References.ObjectName).AddComponent<References>();
        catalogue.fighter = BoxerModel.ForFighter;

        Audio.Create();
        Lighting();
        SparringRing.Build();
        // Filmed like the fight, from the player's side of the ring, so the keys move the boxers the same way.
        var camera = RingCamera.Add(SceneObject.Create("Main Camera"), 42f);
        camera.Background = Color.FromBytes(18, 18, 22);
        camera.Object.Position = new Vector3(0f, 3.1f, -6.6f);
        camera.Object.LookAt(new Vector3(0f, 1.05f, 0f));

        var fight = StillMatch("Sparring");
        var match = fight.Object;
        var bout = match.AddComponent<SparringBout>();
        Fight.gameTime = 1f;

        var player = FighterTemplate.Boxer(0, PlayerStart, new Vector3(0f, 90f, 0f));
        var computer = FighterTemplate.Boxer(1, OpponentStart, new Vector3(0f, -90f, 0f));
        fight.fighter[0] = player;
        fight.fighter[1] = computer;
        player.opponent = computer;
        computer.opponent = player;
        foreach (var f in fight.fighter)
        {
            f.canMove = true;
            f.canPunch = true;
        }

        var hud = UI.Canvas("Fight HUD");
        bout.Bars(SparringHud.Build(hud.Object, player, computer));
        fight.punchButtons[0] = PunchPanel.Build(hud.Object, 0, out var defend);
        player.punchButtons = fight.punchButtons[0];
        player.extraPunchForceBar = PunchPanel.BuildForceBar(hud.Object);
        fight.joystick[0] = PunchPanel.BuildStick(hud.Object, 0);
        var keys = hud.Object.AddComponent<FightKeys>();
        keys.punchButtons = fight.punchButtons[0];
        keys.defendButton = defend;
        // --autoplay: the computer plays the player's side through the same controls.
        if (FightScene.autoplay) match.AddComponent<Autopilot>();
    }

    /// <summary>
    /// A match controller that holds the match state the fighters read and report to, but runs no
    /// match of its own: no set-up from the match set-up, no rounds, no clock and no count.
    /// </summary>
    public static Fight StillMatch(string name)
    {
        var obj = SceneObject.Create(name);
        obj.SetActive(false);
        var fight = obj.AddComponent<Fight>();
        fight.Enabled = false;
        obj.SetActive(true);
        return fight;
    }

    private static void Lighting()
    {
        RenderSettings.AmbientColor = new Color(0.38f, 0.38f, 0.42f);
        var key = SceneObject.Create("Ring Light").AddComponent<Light>();
        key.Object.Euler = new Vector3(60f, 20f, 0f);
        key.Intensity = 1.05f;
        var fill = SceneObject.Create("Fill Light").AddComponent<Light>();
        fill.Object.Euler = new Vector3(35f, 200f, 0f);
        fill.Intensity = 0.45f;
        fill.Color = new Color(0.8f, 0.85f, 1f);
    }
}
