using System.Numerics;

namespace Tamblor.Menus.MainMenu;

/// <summary>The game's name in big letters, each one a target that takes a punch when clicked.</summary>
public static class TitleLetters
{
    public const string Title = "TAMBLOR";

    public static RectTransform Build(SceneObject parent, Anchor anchor, Vector2 position, float size, Action onHit = null)
    {
        float total = 0f;
        foreach (char c in Title) total += Width(c) * size;
        var row = UI.Rect(parent, "Title", anchor, position, new Vector2(total, size * 1.1f));
        float x = 0f;
        for (int i = 0; i < Title.Length; i++)
        {
            float step = Width(Title[i]) * size;
            var box = UI.Panel(row.Object, "Letter" + Title[i], Anchor.Left, new Vector2(x, 0), new Vector2(step, size * 1.1f), Color.Clear);
            x += step;
            box.RaycastTarget = true;
            var letter = UI.Label(box.Object, "Text", Title[i].ToString(), size, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter,
                i % 2 == 0 ? MenuStyle.Gold : Color.White);
            letter.Bold = true;
            letter.Outline = true;
            letter.OutlineWidth = 3f;
            letter.OutlineColor = MenuStyle.Red;
            letter.Shadow = true;
            letter.ShadowOffset = new Vector2(4, 5);
            var button = box.Object.AddComponent<Button>();
            button.Navigation = false; // a hidden target, not a menu entry
            button.HighlightedColor = Color.White;
            var hit = box.Object.AddComponent<HitElement>();
            button.OnClick += () =>
            {
                hit.Hit();
                onHit?.Invoke();
                letter.RectTransform.Rotation = box.Object.LocalEuler.Z;
            };
        }
        return row;
    }

    /// <summary>A letter's advance in the bold face, as a share of the type size, so the word keeps its natural spacing.</summary>
    private static float Width(char c) => c switch
    {
        'M' => 0.92f,
        'L' => 0.6f,
        'T' or 'R' => 0.7f,
        'O' => 0.82f,
        _ => 0.74f,
    };
}
