using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>Where the crowd goes round a ring: a block per side, each facing the ring.</summary>
public static class Seating
{
    /// <summary>The turn of a block on a side: its people face the ring's centre.</summary>
    public static float Facing(Side side) => side switch { Side.Far => 180f, Side.Left => 90f, Side.Right => -90f, _ => 0f };

    /// <summary>The point <paramref name="distance"/> metres from the ring's centre toward a side.</summary>
    public static Vector3 Toward(Side side, float distance, float along = 0f) => side switch
    {
        Side.Far => new Vector3(-along, 0, distance),
        Side.Left => new Vector3(-distance, 0, -along),
        Side.Right => new Vector3(distance, 0, along),
        _ => new Vector3(along, 0, -distance),
    };

    /// <summary>A grandstand on a side with its seated crowd; the stand's renderer, whose mesh the stadium sets.</summary>
    public static MeshRenderer Grandstand(SceneObject stands, SceneObject crowd, Side side, float distance, bool photos, int rows = Stands.Rows)
    {
        var stand = SceneObject.Create("Stand", stands);
        stand.LocalPosition = Toward(side, distance);
        stand.LocalEuler = new Vector3(0, Facing(side), 0);
        var renderer = MeshRenderer.Attach(stand, null, Boxer.GearAtlas.MatteMaterial);
        new CrowdBlock { Rows = rows, PerRow = 18, Spacing = 0.64f, RowDepth = Stands.Depth, RowRise = Stands.Rise, TakePhotos = photos, Gaps = 0.1f }
            .Build(crowd, "Crowd" + side, Toward(side, distance) + new Vector3(0, Stands.Base, 0), Facing(side));
        return renderer;
    }

    /// <summary>People standing in a loose crowd on a side.</summary>
    public static CrowdController Standing(SceneObject crowd, Side side, float distance, int rows, int perRow, bool bats = false, float along = 0f, float rise = 0f)
    {
        return new CrowdBlock { Rows = rows, PerRow = perRow, Spacing = 0.6f, RowDepth = 0.6f, RowRise = rise, Seated = false, HasBat = bats, Gaps = 0.15f, Jitter = 0.12f }
            .Build(crowd, "Crowd" + side + along, Toward(side, distance, along), Facing(side));
    }
}

public enum Side { Far, Left, Right, Near }
