using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// Grandstands: rows of steps with a bench on each, <see cref="Width"/> wide, rising away from the
/// ring (toward local -Z). The spectators of a <see cref="Crowd.CrowdBlock"/> with the same rows sit
/// on the benches. Stands come in seat colours: the general list, one per championship, and the
/// scaffold bleachers of the street.
/// </summary>
public static class Stands
{
    public const float Width = 12f;
    public const int Rows = 7;
    public const float Depth = 0.85f;
    public const float Rise = 0.42f;
    /// <summary>Height of the first row's floor above the hall's.</summary>
    public const float Base = 0.35f;

    private static MeshList Colours(params (string step, string seat)[] schemes) =>
        new(schemes.Length, i => Build(schemes[i].step, schemes[i].seat, scaffold: false));

    public static readonly MeshList crowdedGrandStandMeshes = Colours(("#2A2D36", "#B3202A"), ("#2A2D36", "#1E4FA8"), ("#30303A", "#E8E8E8"), ("#262626", "#F2B632"));
    public static readonly MeshList africanGrandStandMeshes = Colours(("#2A2D36", "#2E8B3A"), ("#2A2D36", "#F2C230"));
    public static readonly MeshList asianGrandStandMeshes = Colours(("#2A2D36", "#C62828"), ("#2A2D36", "#F2C230"));
    public static readonly MeshList europeanGrandStandMeshes = Colours(("#2A2D36", "#1E4FA8"), ("#2A2D36", "#F2C230"));
    public static readonly MeshList nAmericanGrandStandMeshes = Colours(("#2A2D36", "#C62828"), ("#2A2D36", "#1E4FA8"));
    public static readonly MeshList sAmericanGrandStandMeshes = Colours(("#2A2D36", "#2E8B3A"), ("#2A2D36", "#F2C230"));
    public static readonly MeshList oceanianGrandStandMeshes = Colours(("#2A2D36", "#0F7C80"), ("#2A2D36", "#2E8B3A"));
    public static readonly MeshList panamericanGrandStandMeshes = Colours(("#2A2D36", "#1E4FA8"), ("#2A2D36", "#C62828"));
    public static readonly MeshList eurafrasianGrandStandMeshes = Colours(("#1A1A1A", "#C9A33A"), ("#2A2D36", "#8E1B3A"));
    public static readonly MeshList cityGrandStandMeshes = new(2, i => Build(i == 0 ? "#6E737C" : "#5A5F69", i == 0 ? "#9AA0A8" : "#1E4FA8", scaffold: true));

    /// <summary>The stand list of a championship (1 to 8), or the general one.</summary>
    public static MeshList Of(int championship) => championship switch
    {
        1 => africanGrandStandMeshes, 2 => asianGrandStandMeshes, 3 => europeanGrandStandMeshes, 4 => nAmericanGrandStandMeshes,
        5 => sAmericanGrandStandMeshes, 6 => oceanianGrandStandMeshes, 7 => panamericanGrandStandMeshes, 8 => eurafrasianGrandStandMeshes,
        _ => crowdedGrandStandMeshes,
    };

    private static Mesh Build(string step, string seat, bool scaffold)
    {
        var b = new ShapeBuilder(scaffold ? "bleachers" : "grandstand");
        for (int r = 0; r < Rows; r++)
        {
            float top = Base + r * Rise;
            float z = -r * Depth + 0.125f;
            if (scaffold)
            {
                // Planks on a steel frame, open underneath.
                b.Box(new Vector3(0, top - 0.03f, z), new Vector3(Width, 0.06f, Depth), Paint.Hex(step));
                for (float x = -Width / 2; x <= Width / 2 + 0.01f; x += 2f)
                    b.Limb(new Vector3(x, 0, z), new Vector3(x, top, z), 0.03f, 0.03f, Paint.Hex("#3A3D44"), 1f, 4);
            }
            else
            {
                // A step stands on the floor, its back against the front of the next row up (the last one's
                // shows to the circling shot of the intro).
                var faces = r < Rows - 1 ? BoxFaces.AllButBottom & ~BoxFaces.NegativeZ : BoxFaces.AllButBottom;
                b.Box(new Vector3(0, top / 2, z), new Vector3(Width, top, Depth), Paint.Hex(step), faces);
                // The nosing's underside is inside the step.
                b.Box(new Vector3(0, top + 0.005f, z + 0.38f), new Vector3(Width, 0.012f, 0.05f), Paint.Hex("#F2C230"), BoxFaces.AllButBottom);
            }
            // The bench sits on its step.
            b.Box(new Vector3(0, top + 0.22f, -r * Depth - 0.1f), new Vector3(Width - 0.1f, 0.44f, 0.36f), Paint.Hex(seat), BoxFaces.AllButBottom);
        }
        // The rail in front of the first row, and the wall under it on the floor.
        b.Box(new Vector3(0, Base + 0.5f, 0.62f), new Vector3(Width, 0.06f, 0.06f), Paint.Hex("#B8BCC4"));
        b.Box(new Vector3(0, Base / 2, 0.62f), new Vector3(Width, Base, 0.06f), Paint.Hex("#1A1A1E"), BoxFaces.AllButBottom);
        return b.Build();
    }
}
