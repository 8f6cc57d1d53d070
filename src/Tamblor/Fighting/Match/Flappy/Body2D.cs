using System.Numerics;

namespace Tamblor.Fighting.Match.Flappy;

/// <summary>
/// A falling body on the canvas (y grows downward): gravity pulls it, forces push it, and it tells its
/// owner once each time it starts touching another collider.
/// </summary>
public sealed class Body2D : Behaviour
{
    public Vector2 velocity;
    public float gravity = 900f;
    public bool simulated = true;

    /// <summary>Raised on the first frame the body touches a collider.</summary>
    public event Action<Collider2D> CollisionEnter;

    private readonly HashSet<Collider2D> touching = new();
    private readonly List<Collider2D> touchedNow = new();
    private Collider2D own;
    private RectTransform rect;

    protected override void Awake()
    {
        own = Object.GetComponent<Collider2D>();
        rect = Object.GetComponent<RectTransform>();
    }

    /// <summary>An instant push, in canvas units per second.</summary>
    public void AddForce(Vector2 impulse) => velocity += impulse;

    protected override void Update()
    {
        if (!simulated || rect == null) return;
        float dt = Time.DeltaTime;
        velocity.Y += gravity * dt;
        rect.AnchoredPosition += velocity * dt;
        if (own != null) Collide();
    }

    private void Collide()
    {
        touchedNow.Clear();
        foreach (var other in Collider2D.live)
        {
            if (other != own && own.Overlaps(other)) touchedNow.Add(other);
        }
        touching.RemoveWhere(c => !touchedNow.Contains(c));
        foreach (var other in touchedNow)
        {
            if (!touching.Add(other)) continue;
            CollisionEnter?.Invoke(other);
            if (!simulated) return;
        }
    }
}
