/*
 * Builds a modal window as nested panels with the MenuWindow on the full-screen root, so switching
 * that one object shows or hides the dimming and the box together. The window comes back closed
 * and waits for MenuWindow.Open.
 */
using System.Numerics;

namespace Tamblor.Menus.MainMenu;

/// <summary>Builds the windows that open over a menu: a dimmed screen with a framed box, a title, a text and buttons.</summary>
public static class MenuWindows
{
    public static MenuWindow Build(SceneObject canvas, CanvasGroup under, string name, string title, string text, Vector2 size,
        params (string caption, Action onClick)[] buttons)
    {
        var root = UI.Panel(canvas, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Dim);
        // The frame is 8 larger than the box both ways, which leaves a gold edge of 4 all round.
        var frame = UI.Panel(root.Object, "Frame", Anchor.Center, Vector2.Zero, size + new Vector2(8, 8), MenuStyle.Gold, 18);
        var box = UI.Panel(frame.Object, "Box", Anchor.Stretch, Vector2.Zero, new Vector2(-8, -8), MenuStyle.Window, 15);
        MenuStyle.Heading(box.Object, "Title", Localize.Text(title), MenuStyle.HeadingSize, Anchor.Top, new Vector2(0, 28), new Vector2(size.X - 60, 60), MenuStyle.Gold);
        if (!string.IsNullOrEmpty(text))
        {
            var body = UI.Label(box.Object, "Text", Localize.Text(text), MenuStyle.BodySize, Anchor.Stretch, new Vector2(0, -10), new Vector2(-80, -210));
            body.Color = new Color(0.92f, 0.92f, 0.92f);
        }
        var window = root.Object.AddComponent<MenuWindow>();
        window.under = under;
        // Two buttons in a window 460 wide get 400 / 2 - 20 = 180 each; a single one stops at 260.
        float width = Math.Min(260f, (size.X - 60f) / Math.Max(1, buttons.Length) - 20f);
        for (int i = 0; i < buttons.Length; i++)
        {
            // Centres the row on the box: two buttons 180 wide stand at -102 and 102.
            float x = (i - (buttons.Length - 1) / 2f) * (width + 24f);
            var b = MenuButton.Build(box.Object, "Button" + i, buttons[i].caption, buttons[i].onClick, Anchor.Bottom, new Vector2(x, -30), new Vector2(width, 64));
            if (i == 0) window.firstButton = b;
        }
        root.Object.SetActive(false);
        return window;
    }
}
