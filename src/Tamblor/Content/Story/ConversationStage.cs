using System.Numerics;

namespace Tamblor.Content.Story;

/// <summary>
/// Where the story's conversations happen: the gym's training room, warm light on the speaker who
/// stands right of the middle, turned to the player, framed from the chest up so the speech box on
/// the left and the answers along the bottom leave the face clear.
/// </summary>
public static class ConversationStage
{
    /// <summary>Where the speaker stands, the trainer's place in the gym.</summary>
    public static readonly Vector3 SpeakerSpot = new(2f, 0f, -1f);

    /// <summary>The room, its lights and the camera on the speaker; <paramref name="spot"/> tints the light on the speaker.</summary>
    public static Camera Build(Color spot)
    {
        GymRoom.Build();
        Props.Lamp(SceneObject.Create("SpeakerLights"), "SpeakerSpot", SpeakerSpot + new Vector3(-1.2f, 3.0f, -2.2f), spot, 0.9f, 7f);
        // The camera stands in front of the speaker and a little to the side, looking past the
        // speaker's shoulder at a point to the left, so the speaker fills the right half.
        var camera = GymRoom.Camera(new Vector3(4.1f, 1.7f, -4.3f), new Vector3(0.9f, 1.25f, -0.1f), 36f);
        return camera;
    }
}
