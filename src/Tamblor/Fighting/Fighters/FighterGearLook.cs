namespace Tamblor.Fighting.Fighters;

/// <summary>Changes a model's gear so two boxers of the same model can be told apart.</summary>
public static class FighterGearLook
{
    /// <summary>The catalogue's yellow gloves on the left hand, the purple ones on the right.</summary>
    public static void WearTwinGloves(SceneObject body) => BoxerWardrobe.ShowTwinGloves(BoxerSlots.Of(body));

    /// <summary>Basic shorts 1 when wearing shorts 0, else shorts 0.</summary>
    public static void SwapBasicShorts(SceneObject body) => BoxerWardrobe.ShowOtherBasicShorts(BoxerSlots.Of(body));
}
