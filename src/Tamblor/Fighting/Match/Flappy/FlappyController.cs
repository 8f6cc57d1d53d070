/*
 * Plays one game each time the object is enabled: walls and glove go back to their start, then
 * each frame reads a flap and scrolls the container holding the walls. Body2D moves the glove and
 * reports each new contact, which can add walls or end the game through KOGames. Once isDead is
 * set, flaps, scrolling and contacts are ignored until the next enable.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match.Flappy;

/// <summary>
/// The flappy get-up game: the fighter's glove flies through gaps in walls that scroll by. Passing
/// walls until the count is past 6 gets him up; touching a wall first ends the fight.
/// </summary>
public sealed class FlappyController : Behaviour
{
    public const string PassTag = "FlappyPass";
    public const string WallTag = "FlappyWall";
    public const int wallGap = 160;
    public const float wallHeight = 65f;

    public RectTransform wallsContainer;
    /// <summary>Wall templates: each builds one wall with its gap under the strip.</summary>
    public Func<SceneObject, SceneObject>[] flappyWall;
    public int wallPosition;
    public int passedWalls;
    public float upForce = 1f;
    public bool isDead;
    public float wallSpeed;
    public Body2D figure;

    private Vector2 figureStart;

    protected override void Awake()
    {
        figureStart = figure.Object.GetComponent<RectTransform>().AnchoredPosition;
        figure.CollisionEnter += OnFigureCollision;
    }

    protected override void OnEnable()
    {
        wallsContainer.AnchoredPosition = new Vector2(200, 0);
        wallPosition = 0;
        passedWalls = 0;
        isDead = false;
        figure.Object.GetComponent<RectTransform>().AnchoredPosition = figureStart;
        figure.velocity = Vector2.Zero;
        figure.simulated = true;
        AddWalls();
    }

    protected override void OnDisable()
    {
        foreach (var wall in wallsContainer.Object.Children) wall.SetActive(false);
        // Enabling does not reset this, so each later game scrolls faster: from 0, the walls move
        // 2 units a frame, then 4, then 6.
        wallSpeed += 2;
    }

    private void AddWalls()
    {
        for (int i = 0; i < 3; i++)
        {
            // Runs on between calls, so new walls line up behind the old ones: 160, 320, 480, then
            // 640, 800, 960.
            wallPosition += wallGap;
            var wall = flappyWall[Rand.Range(0, flappyWall.Length)](wallsContainer.Object);
            wall.LocalPosition = new Vector3(wallPosition, wallHeight, 0);
        }
    }

    protected override void Update()
    {
        if (isDead) return;
        if (Flapped())
        {
            // Clearing the speed first gives each flap the same rise however fast the glove was
            // falling.
            figure.velocity = Vector2.Zero;
            figure.AddForce(new Vector2(0, -upForce));
        }
        // Walls move a fixed amount per frame, as the game was tuned.
        wallsContainer.AnchoredPosition -= new Vector2(wallSpeed + 2, 0);
    }

    private static bool Flapped()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        }
        return Input.GetKeyDown(Key.Space) || Input.GetPadButtonDown(PadButton.FaceDown);
    }

    private void OnFigureCollision(Collider2D other)
    {
        if (isDead) return;
        if (other.tag == PassTag)
        {
            passedWalls++;
            AddWalls();
        }
        // Tested before the wall tag, so once KOTime is above 6 a touch on any collider wins, even
        // a wall.
        if (Fight.manager != null && Fight.manager.KOTime > 6)
        {
            MyLog.Info("Flappy challenge completed");
            isDead = true;
            KOGames.instance?.EndKOGame(true);
        }
        else if (other.tag == WallTag)
        {
            MyLog.Info("<b>WALL!</b>");
            figure.velocity = Vector2.Zero;
            // Also makes Body2D drop any contacts still to be reported this frame.
            figure.simulated = false;
            isDead = true;
            KOGames.instance?.EndKOGame(false);
        }
    }
}
