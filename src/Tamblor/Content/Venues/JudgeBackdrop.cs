using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// The hall's near wall as the judges' close-up sees it: the venues are built open on the camera's side,
/// so without it the shot would show nothing above the judges' heads. A dark wall with the game's name
/// in lights, a band of advertising boards and a row of lamps; it goes on and off with the judges' camera,
/// so no other view of the ring ever meets it. Venues that have stands on that side hide it behind them.
/// </summary>
public static class JudgeBackdrop
{
    /// <summary>Far enough behind the judges to stand beyond any venue's stands on that side.</summary>
    public const float wallZ = -17f;

    public static SceneObject Build(SceneObject judgeCamera)
    {
        var s = new Scenery("JudgeBackdrop");
        // The wall faces the ring (+z); its letters read from that side.
        var facingRing = Matrix4x4.CreateRotationY(MathF.PI);
        // Only the judges' camera ever sees the wall: the letters send what shows from there.
        var fromTheJudgesCamera = RaisedFaces.Glowing(new Eye(judgeCamera.Position, judgeCamera.GetComponent<Camera>()?.FieldOfView ?? 60f));
        s.Box(new Vector3(0, 6f, wallZ - 0.2f), new Vector3(60f, 14f, 0.3f), "#252A3E");
        // Panels of the wall, a shade apart, so it reads as a wall and not as a sky.
        for (int i = -7; i <= 7; i += 2) s.Box(new Vector3(i * 4f, 6f, wallZ - 0.03f), new Vector3(3.9f, 14f, 0.05f), "#2D3350");
        s.Box(new Vector3(0, 0.5f, wallZ + 0.1f), new Vector3(60f, 1f, 0.2f), "#0E0F15");

        // A band of boards at the height of a standing crowd.
        s.GlowBox(new Vector3(0, 1.5f, wallZ + 0.05f), new Vector3(60f, 0.8f, 0.05f), Color.FromBytes(150, 25, 30));
        for (int i = -3; i <= 3; i++)
        {
            BlockFont.Add(s.Glow, "TAMBLOR", facingRing * Matrix4x4.CreateTranslation(i * 8.5f, 1.5f, wallZ), 0.085f, 0.02f, Paint.Solid(Color.FromBytes(245, 200, 70)), fromTheJudgesCamera);
        }

        // The name in lights over the hall.
        BlockFont.Add(s.Glow, "TAMBLOR", facingRing * Matrix4x4.CreateTranslation(0, 3.4f, wallZ), 0.2f, 0.04f, Paint.Solid(Color.FromBytes(255, 215, 90)), fromTheJudgesCamera);

        // Lamps along the roof beam, and the beam itself.
        s.Box(new Vector3(0, 5.4f, wallZ + 0.4f), new Vector3(60f, 0.4f, 0.6f), "#15171F");
        for (int i = -11; i <= 11; i++)
        {
            s.GlowBox(new Vector3(i * 2.6f, 5.1f, wallZ + 0.75f), new Vector3(0.8f, 0.25f, 0.1f), Color.FromBytes(255, 236, 190));
        }

        var root = s.Attach(null);
        root.SetParent(judgeCamera, keepWorldPosition: true);
        return root;
    }
}
