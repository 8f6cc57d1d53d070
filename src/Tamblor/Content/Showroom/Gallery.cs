using System.Numerics;

namespace Tamblor.Content.Showroom;

/// <summary>
/// The "gallery" scene's controller: every catalogue fighter, every gear item and the people
/// round the ring on turning stands, a page at a time, each with its name underneath.
/// Left/Right (or the on-screen arrows) change the page.
/// </summary>
public sealed class Gallery : Behaviour
{
    /// <summary>The page the scene opens on.</summary>
    public static int startPage;

    private readonly List<GalleryPage> pages = GalleryPages.All();
    private int page = -1;
    private SceneObject shelf;
    private SceneObject labels;
    private Label title;
    private Camera cam;

    public int PageCount => pages.Count;
    public int CurrentPage => page;

    public static void ResetStatics() => startPage = 0;

    public void Build(Camera camera, Label titleLabel, SceneObject labelLayer)
    {
        cam = camera;
        title = titleLabel;
        labels = labelLayer;
        Show(startPage);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.PageDown)) NextPage();
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.PageUp)) PreviousPage();
    }

    public void NextPage() => Show((page + 1) % pages.Count);

    public void PreviousPage() => Show((page + pages.Count - 1) % pages.Count);

    /// <summary>Lays out page <paramref name="number"/> on a fresh shelf, a row at a time, centred on the view.</summary>
    public void Show(int number)
    {
        page = Math.Clamp(number, 0, pages.Count - 1);
        if (shelf != null) SceneObject.Destroy(shelf);
        foreach (var old in labels.Children.ToArray()) SceneObject.Destroy(old);
        shelf = SceneObject.Create("Shelf");

        var p = pages[page];
        title.Text = $"<b>{p.Title}</b>   <color=#9aa4b8>page {page + 1} of {pages.Count}  ·  Left/Right to browse</color>";
        int rows = (p.Items.Count + p.Columns - 1) / p.Columns;
        float width = p.Columns * p.Spacing.X;
        float height = rows * p.Spacing.Y;
        cam.Object.LocalPosition = new Vector3(0, p.CameraHeight, p.CameraDistance);
        for (int i = 0; i < p.Items.Count; i++)
        {
            int row = i / p.Columns, column = i % p.Columns;
            // The camera looks down -Z at the stands' fronts: the first column, on the left, is at -X.
            var at = new Vector3((column + 0.5f) * p.Spacing.X - width / 2, height / 2 - (row + 1) * p.Spacing.Y, 0);
            var stand = SceneObject.Create("Stand" + i, shelf);
            stand.LocalPosition = at;
            stand.AddComponent<Turntable>().phase = i * 23f;
            var scaled = SceneObject.Create("Scaled", stand);
            scaled.LocalScale = Vector3.One * p.Scale;
            var item = p.Items[i];
            item.Build(scaled);
            Caption(item.Name, at + new Vector3(0, p.LabelDrop, 0));
        }
    }

    private void Caption(string text, Vector3 world)
    {
        var screen = cam.WorldToScreenPoint(world);
        var canvasPoint = new Vector2(screen.X * 1280f / Screen.Width, screen.Y * 720f / Screen.Height);
        var label = UI.Label(labels, "Caption", text, 15f, Anchor.TopLeft, canvasPoint - new Vector2(75, 0), new Vector2(150, 22), TextAnchor.UpperCenter);
        label.Outline = true;
        label.WordWrap = false;
        label.AutoSize = true;
    }
}
