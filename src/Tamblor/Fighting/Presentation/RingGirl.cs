using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The ring girl: waits outside the ropes and, in the interval, walks the board with the next round's
/// number across the ring. The number on the board is drawn on the match display at the board's place.
/// </summary>
public sealed class RingGirl : Behaviour
{
    public static readonly Vector3 waitingPlace = new(-3.6f, 0, -3.4f);

    /// <summary>Where she waits and how she is turned there; the venue sets them.</summary>
    public Vector3 place = waitingPlace;
    public Vector3 turn = new(0, 45, 0);
    public SceneObject board;
    public Label boardNumber;
    public Animator anim;

    public static RingGirl Build(SceneObject hudCanvas)
    {
        var obj = SceneObject.Create("RingGirl");
        PeopleModels.RingGirlBody(obj);
        var board = SceneObject.Create("Board", obj);
        // Held up in front of her, the white card facing the way she faces.
        board.LocalPosition = new Vector3(0, 2.05f, 0.12f);
        Ring.Part(board, "Frame", MeshFactory.Box(0.76f, 0.56f, 0.02f), Vector3.Zero, Color.FromBytes(200, 30, 40));
        Ring.Part(board, "Card", MeshFactory.Box(0.7f, 0.5f, 0.02f), new Vector3(0, 0, 0.012f), Color.White);

        var number = UI.Label(hudCanvas, "RoundBoard", "", 56, Anchor.TopLeft, Vector2.Zero, new Vector2(140, 80), TextAnchor.MiddleCenter, Color.FromBytes(200, 30, 40));
        number.Bold = true;
        number.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        number.Object.SetActive(false);

        var girl = obj.AddComponent<RingGirl>();
        girl.board = board;
        girl.boardNumber = number;
        girl.anim = obj.GetComponent<Animator>();
        return girl;
    }

    /// <summary>Back to her place outside the ring.</summary>
    public void PutBack()
    {
        Object.Position = place;
        Object.LocalEuler = turn;
        board.SetActive(false);
        boardNumber.Object.SetActive(false);
    }

    /// <summary>At the ring's centre with the board up.</summary>
    public void ShowBoard(Vector3 ringPosition, int nextRound)
    {
        Object.Position = ringPosition;
        Object.LocalEuler = new Vector3(0, 200, 0);
        anim?.SetTrigger("showBoard");
        board.SetActive(true);
        boardNumber.Text = nextRound.ToString();
        boardNumber.Object.SetActive(true);
    }

    protected override void LateUpdate()
    {
        if (!boardNumber.Object.ActiveSelf) return;
        var camera = Fight.CameraOnScreen();
        var canvas = boardNumber.RectTransform.Canvas;
        if (camera == null || canvas == null) return;
        var p = camera.WorldToScreenPoint(board.Position);
        boardNumber.RectTransform.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(p.X, p.Y));
    }
}
