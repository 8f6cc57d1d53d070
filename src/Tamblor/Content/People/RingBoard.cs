using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// The ring girl's round board: a white disc on a handle with "ROUND" and the round number
/// painted on both faces. <see cref="Show"/> changes the number.
/// </summary>
public static class RingBoard
{
    public const string FaceName = "BoardFace";
    private static readonly Dictionary<int, Mesh> faces = new();

    public static SceneObject Attach(SceneObject hand)
    {
        var board = SceneObject.Create("RoundBoard", hand);
        board.LocalPosition = new Vector3(0, -0.06f, 0);
        var frame = new ShapeBuilder("round board")
            .Limb(new Vector3(0, 0, 0.02f), new Vector3(0, -0.25f, 0.02f), 0.012f, 0.012f, Paint.Hex("#2A2A2A"), 1f, 6)
            .Lathe(BoxerBody.Profile((0.2f, -0.012f), (0.205f, 0f), (0.2f, 0.012f)), ShapeBuilder.At(new Vector3(0, -0.45f, 0.02f), new Vector3(90, 0, 0)), Paint.Hex("#C9A227"), 1f, 1f, 24)
            .Build();
        MeshRenderer.Attach(board, frame, GearAtlas.Material);
        var face = SceneObject.Create(FaceName, board);
        face.LocalPosition = new Vector3(0, -0.45f, 0.02f);
        // The handle points up out of the raised hand, so the picture is turned to stand upright.
        face.LocalEuler = new Vector3(0, 0, 180);
        MeshRenderer.Attach(face, Face(1), GearAtlas.Material);
        return board;
    }

    /// <summary>Shows <paramref name="round"/> on the board held somewhere under <paramref name="ringGirl"/>.</summary>
    public static void Show(SceneObject ringGirl, int round)
    {
        var face = ringGirl?.FindDeep(FaceName);
        BoxerSlots.Show(face, Face(round));
    }

    private static Mesh Face(int round)
    {
        round = Math.Clamp(round, 0, 99);
        if (faces.TryGetValue(round, out var mesh)) return mesh;
        int cell = GearAtlas.Cell("round " + round, (u, v) => PixelFont.Board(round, u, v));
        var b = new ShapeBuilder("board face " + round);
        b.Disc(0.198f, Matrix4x4.CreateTranslation(0, 0, 0.013f), Paint.Pattern(cell), 24);
        b.Disc(0.198f, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, -0.013f), Paint.Pattern(cell), 24);
        faces[round] = mesh = b.Build();
        return mesh;
    }
}
