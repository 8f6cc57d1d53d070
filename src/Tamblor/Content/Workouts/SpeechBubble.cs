/*
 * Builds the balloon and a separate mesh object for each emoji face, then finds the faces again by
 * theme and number. Build fills the component's two lists in the order of the name arrays, so a
 * name's place in its array is the number FaceOf takes. The bubble and its faces all start hidden:
 * to show one, call HideFaces, activate what FaceOf returns, and activate the bubble too. A face
 * is flat shapes stacked along +Z, with the skin at 0.02, the features at 0.03 and details on top
 * of them at 0.031.
 */
using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The trainer's speech bubble: a white balloon with a tail and the emoji faces it can show, one at
/// a time, named by this component on the bubble. Happy face 0 is the relieved grin of a fighter in
/// danger; sad faces 0 to 2 are the distressed ones. Everything faces local +Z, the side turned to the camera.
/// </summary>
public sealed class SpeechBubble : Component
{
    /// <summary>
    /// The order is the emoji number, so inserting or moving a name changes which face a number
    /// shows. Each name is also the key of the switch in Face.
    /// </summary>
    public static readonly string[] HappyFaces = { "Grin", "Smile", "ThumbsUp", "StarEyes" };
    public static readonly string[] SadFaces = { "Crying", "Shocked", "Angry", "Frown", "Flat" };

    private static readonly Color Yellow = Color.FromHex("#F6C73A");
    private static readonly Color Ink = Color.FromHex("#3A2410");

    /// <summary>The faces of each theme, by number: 0 sad, 1 happy.</summary>
    public readonly List<SceneObject>[] faces = { new(), new() };

    public static SceneObject Build(SceneObject parent)
    {
        var bubble = SceneObject.Create("SpeechBubble", parent);
        var parts = bubble.AddComponent<SpeechBubble>();
        var balloon = new ShapeBuilder("balloon");
        // Centred at z -0.03 so that the balloon's front stays behind the skin discs at 0.02 and
        // doesn't cover the faces.
        balloon.Ellipsoid(new Vector3(0, 0, -0.03f), new Vector3(0.42f, 0.36f, 0.04f), Paint.Hex("#FAFAFA"), 6, 16);
        // The tail points down at the speaker.
        balloon.Limb(new Vector3(-0.12f, -0.26f, -0.03f), new Vector3(-0.26f, -0.5f, -0.03f), 0.07f, 0.01f, Paint.Hex("#FAFAFA"), 0.4f, 6);
        Attach(bubble, "Balloon", balloon);

        var holder = SceneObject.Create("Emoji", bubble);
        // Happy faces go into list 1 and sad ones into list 0, the same numbers that FaceOf and
        // Count use for the theme.
        foreach (var name in HappyFaces) parts.faces[1].Add(Attach(holder, "happy" + name, Face(name)));
        foreach (var name in SadFaces) parts.faces[0].Add(Attach(holder, "sad" + name, Face(name)));
        // Has to follow the two loops, because it hides only the faces already in the lists.
        HideFaces(bubble);
        bubble.SetActive(false);
        return bubble;
    }

    /// <summary>The face object of a theme's emoji number (0 sad, 1 happy) in a built bubble.</summary>
    public static SceneObject FaceOf(SceneObject bubble, int theme, int index)
    {
        // Any theme other than 1 reads as sad. A null bubble, one without this component, or a
        // number out of range gives null: happy number 4 fails 4 < 4, while sad number 4 is
        // "Flat".
        var faces = bubble?.GetComponent<SpeechBubble>()?.faces[theme == 1 ? 1 : 0];
        return faces != null && index >= 0 && index < faces.Count ? faces[index] : null;
    }

    /// <summary>Puts every face of a built bubble away, before one is shown.</summary>
    public static void HideFaces(SceneObject bubble)
    {
        var parts = bubble?.GetComponent<SpeechBubble>();
        // A null bubble or one without the component is left alone, so callers need no check of
        // their own.
        if (parts == null) return;
        foreach (var theme in parts.faces)
            foreach (var face in theme) face.SetActive(false);
    }

    /// <summary>
    /// Numbers from 0 to Count - 1 are the ones FaceOf can answer: 0 to 3 for happy, 0 to 4 for
    /// sad.
    /// </summary>
    public static int Count(int theme) => theme == 1 ? HappyFaces.Length : SadFaces.Length;

    private static SceneObject Attach(SceneObject parent, string name, ShapeBuilder b)
    {
        var o = SceneObject.Create(name, parent);
        MeshRenderer.Attach(o, b.Build(), GearAtlas.MatteMaterial);
        return o;
    }

    /// <summary>
    /// Lays the skin disc first and then the features of the named kind; only "Angry" swaps the
    /// yellow skin for red.
    /// </summary>
    private static ShapeBuilder Face(string kind)
    {
        var b = new ShapeBuilder(kind);
        var skin = kind == "Angry" ? Color.FromHex("#E8553A") : Yellow;
        b.Disc(0.25f, Matrix4x4.CreateTranslation(0, 0.02f, 0.02f), Paint.Solid(skin), 20);
        var ink = Paint.Solid(Ink);
        switch (kind)
        {
            case "Grin":
                Eyes(b, ink, 0.035f);
                b.Plate(new Vector3(0, -0.08f, 0.03f), new Vector2(0.26f, 0.08f), ink);
                // The white teeth cover y -0.085 to -0.055 inside the dark mouth's -0.12 to -0.04,
                // which leaves a dark rim, and sit 0.001 in front so that the two don't share a
                // depth.
                b.Plate(new Vector3(0, -0.07f, 0.031f), new Vector2(0.22f, 0.03f), Paint.Hex("#FFFFFF"));
                break;
            case "Smile":
                Eyes(b, ink, 0.03f);
                Arc(b, ink, -0.06f, smile: true);
                break;
            case "ThumbsUp":
                b.Disc(0.25f, Matrix4x4.CreateTranslation(0, 0.02f, 0.02f), Paint.Hex("#4CC25A"), 20);
                b.Plate(new Vector3(0, -0.05f, 0.03f), new Vector2(0.16f, 0.14f), Paint.Hex("#F2C49B"));
                b.Plate(new Vector3(-0.05f, 0.07f, 0.031f), new Vector2(0.06f, 0.16f), Paint.Hex("#F2C49B"));
                break;
            case "StarEyes":
                foreach (float x in new[] { -0.09f, 0.09f })
                {
                    // Two crossed plates make a plus for each star; they share colour and depth,
                    // so the overlap doesn't show.
                    b.Plate(new Vector3(x, 0.07f, 0.03f), new Vector2(0.09f, 0.03f), Paint.Hex("#E0352B"));
                    b.Plate(new Vector3(x, 0.07f, 0.03f), new Vector2(0.03f, 0.09f), Paint.Hex("#E0352B"));
                }
                Arc(b, ink, -0.07f, smile: true);
                break;
            case "Crying":
                Eyes(b, ink, 0.03f);
                Arc(b, ink, -0.1f, smile: false);
                // Each tear runs from y 0.04 down to -0.06, straight below an eye centred at 0.07.
                b.Plate(new Vector3(-0.09f, -0.01f, 0.031f), new Vector2(0.035f, 0.1f), Paint.Hex("#3F8EE8"));
                b.Plate(new Vector3(0.09f, -0.01f, 0.031f), new Vector2(0.035f, 0.1f), Paint.Hex("#3F8EE8"));
                break;
            case "Shocked":
                Eyes(b, ink, 0.04f);
                b.Disc(0.055f, Matrix4x4.CreateTranslation(0, -0.09f, 0.03f), ink, 12);
                break;
            case "Angry":
                Eyes(b, ink, 0.03f);
                b.Plate(new Vector3(-0.09f, 0.13f, 0.03f), new Vector2(0.1f, 0.025f), ink);
                b.Plate(new Vector3(0.09f, 0.13f, 0.03f), new Vector2(0.1f, 0.025f), ink);
                Arc(b, ink, -0.1f, smile: false);
                break;
            case "Frown":
                Eyes(b, ink, 0.03f);
                Arc(b, ink, -0.1f, smile: false);
                break;
            // "Flat" has no case of its own and is drawn here, as would be any name the switch
            // doesn't list.
            default:
                Eyes(b, ink, 0.03f);
                b.Plate(new Vector3(0, -0.09f, 0.03f), new Vector2(0.16f, 0.03f), ink);
                break;
        }
        return b;
    }

    /// <summary>
    /// The stars, tears and brows in Face repeat this spacing of 0.09 to either side as plain
    /// numbers, so moving the eyes means moving those too.
    /// </summary>
    private static void Eyes(ShapeBuilder b, Paint ink, float size)
    {
        b.Disc(size, Matrix4x4.CreateTranslation(-0.09f, 0.07f, 0.03f), ink, 10);
        b.Disc(size, Matrix4x4.CreateTranslation(0.09f, 0.07f, 0.03f), ink, 10);
    }

    /// <summary>A mouth of three strokes, the ends up for a smile and down for a frown.</summary>
    private static void Arc(ShapeBuilder b, Paint ink, float y, bool smile)
    {
        // The sign of lift bends the mouth, and the five plates step away from y by 0, 0.6 and 1.5
        // times lift. A smile at y -0.06 has its middle at -0.06, the next plates at -0.039 and
        // the ends at -0.0075; a frown at -0.1 drops to -0.121 and -0.1525.
        float lift = smile ? 0.035f : -0.035f;
        b.Plate(new Vector3(0, y, 0.03f), new Vector2(0.1f, 0.03f), ink);
        b.Plate(new Vector3(-0.075f, y + lift * 0.6f, 0.03f), new Vector2(0.06f, 0.03f), ink);
        b.Plate(new Vector3(0.075f, y + lift * 0.6f, 0.03f), new Vector2(0.06f, 0.03f), ink);
        b.Plate(new Vector3(-0.11f, y + lift * 1.5f, 0.03f), new Vector2(0.03f, 0.05f), ink);
        b.Plate(new Vector3(0.11f, y + lift * 1.5f, 0.03f), new Vector2(0.03f, 0.05f), ink);
    }
}
