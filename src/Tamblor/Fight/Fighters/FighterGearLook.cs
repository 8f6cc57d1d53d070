using Tamblor.Data;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>Repaints a model's gear so two boxers of the same model can be told apart.</summary>
public static class FighterGearLook
{
    private static readonly Color yellowGloves = Color.FromHex("#F2D21B");
    private static readonly Color purpleGloves = Gear.Gloves[8].Main;

    /// <summary>Yellow on the left glove, purple on the right.</summary>
    public static void WearTwinGloves(SceneObject body)
    {
        Paint(body.Find("Chest/LeftUpperArm/LeftForearm/LeftHand"), yellowGloves);
        Paint(body.Find("Chest/RightUpperArm/RightForearm/RightHand"), purpleGloves);
    }

    /// <summary>Basic shorts 1 when wearing shorts 0's colour, else shorts 0.</summary>
    public static void SwapBasicShorts(SceneObject body)
    {
        var shorts = body.Find("Hips")?.GetComponent<MeshRenderer>();
        if (shorts?.Material == null) return;
        var first = Gear.BasicShorts[0].Main;
        Paint(shorts, shorts.Material.Color == first ? Gear.BasicShorts[1].Main : first);
    }

    private static void Paint(SceneObject part, Color color)
    {
        if (part == null) return;
        foreach (var r in part.GetComponentsInChildren<MeshRenderer>(true)) Paint(r, color);
    }

    private static void Paint(MeshRenderer renderer, Color color)
    {
        if (renderer.Material == null) return;
        var m = renderer.Material.Clone();
        m.Color = color;
        renderer.Material = m;
    }
}
