/*
 * Sets up the gallery's fixed surroundings and hands camera, title and captions layer to a
 * Gallery, which fills them page by page. Gallery.Build comes last because it shows the first page
 * at once and needs all three.
 */
using System.Numerics;

namespace Tamblor.Content.Showroom;

/// <summary>The "gallery" scene: a lit studio, a camera, the page title, arrows and the captions layer.</summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    public static void Build()
    {
        RenderSettings.AmbientColor = new Color(0.42f, 0.42f, 0.46f);
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        // Turned once to look down -Z; Gallery changes only the position.
        camera.Object.LocalEuler = new Vector3(0, 180, 0);
        camera.Background = new Color(0.16f, 0.17f, 0.21f);

        var key = SceneObject.Create("Key Light").AddComponent<Light>();
        key.Object.LocalEuler = new Vector3(35, 200, 0);
        key.Intensity = 0.85f;
        var fill = SceneObject.Create("Fill Light").AddComponent<Light>();
        fill.Kind = LightKind.Point;
        fill.Object.LocalPosition = new Vector3(-3, 3, 4);
        fill.Range = 14f;
        fill.Color = new Color(0.45f, 0.45f, 0.5f);

        var canvas = UI.Canvas("Gallery UI");
        canvas.ArrowKeysFocus = false; // the arrows turn the pages
        var bar = UI.Panel(canvas.Object, "TitleBar", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 48), new Color(0, 0, 0, 0.55f));
        // Insets of 96 at both ends keep the title clear of the buttons, which end 88 from the
        // edge. Show writes the text.
        var title = UI.Label(bar.Object, "Title", "", 24f, Anchor.Stretch, new Vector2(96, 0), new Vector2(-192, 0));
        title.Shadow = true;
        // Show destroys all children of this layer at each page change, so keep anything lasting
        // elsewhere.
        var captions = UI.Rect(canvas.Object, "Captions").Object;

        var gallery = SceneObject.Create("Gallery").AddComponent<Gallery>();
        UI.Button(canvas.Object, "PreviousPage", "<b>Prev</b>", gallery.PreviousPage, Anchor.TopLeft, new Vector2(8, 4), new Vector2(80, 40));
        UI.Button(canvas.Object, "NextPage", "<b>Next</b>", gallery.NextPage, Anchor.TopRight, new Vector2(-8, 4), new Vector2(80, 40));
        gallery.Build(camera, title, captions);
    }
}
