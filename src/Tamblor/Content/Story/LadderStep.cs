using System.Numerics;

namespace Tamblor.Content.Story;

/// <summary>
/// One step of a championship's staircase: a block of the steps' material rising from the floor to
/// the step's height, the champion's gold marker (shown on the last step only) and two strength discs
/// at the front edge that show what the opponent is good at; this component on the step names them.
/// </summary>
public sealed class LadderStep : Component
{
    public SceneObject block, championMarker;
    public readonly SceneObject[] strength = new SceneObject[2];

    /// <summary>The parts of a step made by <see cref="Build"/>; null for any other object.</summary>
    public static LadderStep Of(SceneObject step) => step?.GetComponent<LadderStep>();

    public const float Width = 2.7f, Depth = 2.2f, Floor = -1.5f;

    public static readonly Material Bright = new(Color.FromHex("#E9E2D0"), "step lit") { Shininess = 0.3f };
    public static readonly Material Black = new(Color.FromHex("#1B1B1E"), "step beaten");
    public static readonly Material Plain = new(Color.FromHex("#8D8C93"), "step");

    public static readonly Material PunchPicture = new(Color.FromHex("#D8322B"), "punch") { Emission = Color.FromHex("#5A0D0A") };
    public static readonly Material StaminaPicture = new(Color.FromHex("#3FAE49"), "stamina") { Emission = Color.FromHex("#0F3A12") };
    public static readonly Material DefensePicture = new(Color.FromHex("#2F7FD8"), "defense") { Emission = Color.FromHex("#0B2547") };
    private static readonly Material Gold = new(Color.FromHex("#F2C230"), "champion") { Emission = Color.FromHex("#5A4300"), Shininess = 0.8f };

    /// <summary>A step whose top is at <paramref name="top"/> metres, placed by the caller.</summary>
    public static SceneObject Build(string name, float top, SceneObject parent)
    {
        var step = SceneObject.Create(name, parent);
        var parts = step.AddComponent<LadderStep>();
        float height = top - Floor;
        var block = SceneObject.Create("Mesh", step);
        block.LocalPosition = new Vector3(0, -height / 2, 0);
        MeshRenderer.Attach(block, MeshFactory.RoundedBox(new Vector3(Width, height, Depth), 0.05f), Plain);
        parts.block = block;

        var marker = SceneObject.Create("ChampionMarker", step);
        marker.LocalPosition = new Vector3(0, 0.01f, 0);
        MeshRenderer.Attach(marker, MeshFactory.Cylinder(0.95f, 0.03f, 32), Gold);
        var star = SceneObject.Create("Star", marker);
        star.LocalPosition = new Vector3(0, 2.35f, 0);
        MeshRenderer.Attach(star, MeshFactory.Sphere(0.12f), Gold);
        marker.SetActive(false);
        parts.championMarker = marker;

        for (int i = 0; i < 2; i++)
        {
            var picture = SceneObject.Create("Strength" + (i + 1), step);
            picture.LocalPosition = new Vector3(-0.35f + i * 0.7f, -0.25f, -Depth / 2 - 0.02f);
            picture.LocalEuler = new Vector3(90, 0, 0);
            MeshRenderer.Attach(picture, MeshFactory.Cylinder(0.2f, 0.03f, 24), Plain);
            picture.SetActive(false);
            parts.strength[i] = picture;
        }
        return step;
    }
}
