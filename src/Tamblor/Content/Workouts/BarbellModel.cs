using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>A curl barbell in the boxer's hands: a knurled chrome bar, collars and two black plates a side.</summary>
public static class BarbellModel
{
    public const float Length = 1.3f;

    /// <summary>Builds the bar in the right hand, reaching across to the left one.</summary>
    public static SceneObject Build(SceneObject boxer)
    {
        var hand = boxer.Find(BoxerRig.RightHand);
        var bar = SceneObject.Create("Barbell", hand ?? boxer);
        // From the right hand the left one is the width of the shoulders away (+X).
        bar.LocalPosition = new Vector3(BoxerRig.ShoulderOffset.X, -0.02f, 0.03f);
        var b = new ShapeBuilder("barbell");
        b.Limb(new Vector3(-Length / 2, 0, 0), new Vector3(Length / 2, 0, 0), 0.016f, 0.016f, Paint.Hex("#C8CCD0"), 1f, 8, 1);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (Length / 2 - 0.17f);
            b.Limb(new Vector3(x - side * 0.03f, 0, 0), new Vector3(x, 0, 0), 0.03f, 0.03f, Paint.Hex("#8A8E92"), 1f, 8, 1);
            b.Limb(new Vector3(x, 0, 0), new Vector3(x + side * 0.05f, 0, 0), 0.16f, 0.16f, Paint.Hex("#1C1C1C"), 1f, 16, 1);
            b.Limb(new Vector3(x + side * 0.05f, 0, 0), new Vector3(x + side * 0.09f, 0, 0), 0.12f, 0.12f, Paint.Hex("#2A2A2A"), 1f, 16, 1);
        }
        PropClips.Part(bar, "Bar", b);
        return bar;
    }
}
