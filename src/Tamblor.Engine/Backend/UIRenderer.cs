using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Draws every live canvas, lowest sort order first, after the 3D scene. Within a canvas, parents
/// draw before children and children in their order, so later siblings are on top (as pointers see it).
/// </summary>
public static class UIRenderer
{
    private static readonly List<Canvas> sorted = new();
    private static readonly Stack<RectF> clips = new();

    /// <summary>The renderer while this frame's smaller 3D picture waits to be stretched under the first thing the UI draws.</summary>
    private static RaylibRenderer? PictureDue => Renderer.Backend is RaylibRenderer { PictureDue: true } r ? r : null;

    /// <summary>Colour of the ring around the control that has keyboard focus.</summary>
    public static Color FocusColor { get; set; } = new(1f, 0.85f, 0.2f, 0.95f);

    public static void DrawAll()
    {
        if (!Raylib.IsWindowReady()) return;
        Canvas.Sorted(sorted);
        foreach (var canvas in sorted)
        {
            DrawNode(canvas.Object, UILayout.Root(canvas.Size), canvas.ScaleFactor, 1f, true);
        }
        ShowPicture(null);
        DrawFocus();
    }

    private static void DrawNode(SceneObject obj, in UILayout parent, float k, float alpha, bool isRoot)
    {
        if (!obj.ActiveInHierarchy) return;
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0.001f) return;
        var rt = obj.GetComponent<RectTransform>();
        var layout = isRoot || rt == null ? parent : UILayout.Child(parent, rt);

        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } g) continue;
            var args = new UIDrawArgs(layout, k, alpha);
            if (PictureDue != null && ShowPicture(g, args)) continue;
            g.Draw(args);
        }
        if (obj.ChildCount == 0) return;

        bool masked = obj.GetComponent<RectMask>() is { Enabled: true };
        if (masked) PushClip(layout.CanvasRect, k);
        for (int i = 0; i < obj.ChildCount; i++) DrawNode(obj.GetChild(i)!, layout, k, alpha, false);
        if (masked) PopClip();
    }

    /// <summary>
    /// The stretched 3D picture goes under the first graphic; when that is a black vignette over the
    /// whole window, it darkens the picture as it is copied instead of being blended over it.
    /// </summary>
    /// <returns>Whether the graphic was drawn that way.</returns>
    private static bool ShowPicture(Graphic first, in UIDrawArgs args)
    {
        if (first is UIVignette v && v.CanShade(args, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            ShowPicture(v.Grid(args));
            return true;
        }
        ShowPicture(null);
        return false;
    }

    private static void ShowPicture(VignetteGrid? shade) => PictureDue?.ShowPicture(shade);

    private static void PushClip(RectF canvasRect, float k)
    {
        ShowPicture(null); // under the clip, not inside it

        var r = new RectF(canvasRect.X * k, canvasRect.Y * k, canvasRect.Width * k, canvasRect.Height * k);
        if (clips.Count > 0) r = Intersect(r, clips.Peek());
        clips.Push(r);
        UIDraw.Clip(r);
    }

    private static void PopClip()
    {
        clips.Pop();
        UIDraw.Clip(clips.Count > 0 ? clips.Peek() : null);
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        return new RectF(x, y, Math.Max(0f, Math.Min(a.XMax, b.XMax) - x), Math.Max(0f, Math.Min(a.YMax, b.YMax) - y));
    }

    private static void DrawFocus()
    {
        var f = UINavigation.Focused;
        if (f == null || !f.IsActiveAndEnabled) return;
        var r = f.RectTransform.ScreenRect;
        float pad = f.FocusPadding;
        var ring = new Rectangle(r.X - pad, r.Y - pad, r.Width + pad * 2f, r.Height + pad * 2f);
        Raylib.DrawRectangleRoundedLinesEx(ring, 0.25f, 8, f.FocusWidth, UIDraw.ToRl(f.FocusColor ?? FocusColor));
    }
}
