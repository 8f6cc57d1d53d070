using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// Lays out a block of spectators in rows (seats on tiers, or people standing close together) and
/// puts its crowd controller on it. Row 0 is the front; each row sits a step higher and further back.
/// </summary>
public sealed class CrowdBlock
{
    public int Rows { get; init; } = 4;
    public int PerRow { get; init; } = 12;
    public float Spacing { get; init; } = 0.62f;
    public float RowDepth { get; init; } = 0.85f;
    public float RowRise { get; init; } = 0.42f;
    public bool Seated { get; init; } = true;
    public bool TakePhotos { get; init; }
    public bool HasBat { get; init; }
    /// <summary>The share of places left empty.</summary>
    public float Gaps { get; init; } = 0.08f;
    /// <summary>Standing people shuffle out of neat lines.</summary>
    public float Jitter { get; init; }

    /// <summary>Builds the block at <paramref name="position"/>, its people facing <paramref name="facing"/> degrees about Y.</summary>
    public CrowdController Build(SceneObject parent, string name, Vector3 position, float facing)
    {
        var block = SceneObject.Create(name, parent);
        block.LocalPosition = position;
        block.LocalEuler = new Vector3(0, facing, 0);
        for (int row = 0; row < Rows; row++)
        {
            for (int seat = 0; seat < PerRow; seat++)
            {
                if (CrowdDice.Value < Gaps) continue;
                float x = (seat - (PerRow - 1) / 2f) * Spacing + (row % 2) * Spacing * 0.3f;
                var at = new Vector3(x + CrowdDice.Range(-Jitter, Jitter), row * RowRise, -row * RowDepth + CrowdDice.Range(-Jitter, Jitter));
                Spectator.Build(block, at, CrowdDice.Range(-12f, 12f) + (Seated ? 0 : CrowdDice.Range(-15f, 15f)), Seated, TakePhotos);
            }
        }
        var crowd = block.AddComponent<CrowdController>();
        crowd.takePhotos = TakePhotos;
        crowd.forceStandUp = !Seated;
        crowd.hasBat = HasBat;
        return crowd;
    }
}
