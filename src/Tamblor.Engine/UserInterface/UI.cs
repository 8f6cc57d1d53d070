using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Short builders for UI made in code: each creates the object under <c>parent</c>, lays it out with an
/// anchor preset, a position (y down, from the anchored corner or edge) and a size, and returns its main
/// component. A zero size on a stretched axis fills the parent.
/// </summary>
public static class UI
{
    public static readonly Color ButtonColor = new(0.16f, 0.2f, 0.3f, 0.95f);
    public static readonly Color FieldColor = new(1f, 1f, 1f, 0.95f);

    public const float MinTextScale = 0.5f, MaxTextScale = 2f;

    /// <summary>
    /// Every label's text is drawn this many times its own size (a reader's larger text); labels that
    /// auto-size still shrink to their boxes. Changing it lays every label out again on its next use.
    /// </summary>
    public static float TextScale
    {
        get => EngineState.Current.UI.TextScale;
        set => EngineState.Current.UI.TextScale = Math.Clamp(float.IsFinite(value) ? value : 1f, MinTextScale, MaxTextScale);
    }

    /// <summary>A root canvas object.</summary>
    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var obj = SceneObject.Create(name);
        obj.AddComponent<RectTransform>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty laid-out element (a group to place others in).</summary>
    public static RectTransform Rect(SceneObject parent, string name, Anchor anchor = Anchor.Stretch, Vector2 position = default, Vector2 size = default)
    {
        var obj = SceneObject.Create(name, parent);
        var rt = obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();
        Place(rt, anchor, position, size);
        return rt;
    }

    /// <summary>Places an element: anchors and pivot from the preset, then position and size.</summary>
    public static void Place(RectTransform rt, Anchor anchor, Vector2 position, Vector2 size)
    {
        rt.SetAnchor(anchor);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }

    /// <summary>A coloured panel; without a colour it is invisible and lets pointers through.</summary>
    public static UIImage Panel(SceneObject parent, string name, Anchor anchor = Anchor.Stretch, Vector2 position = default, Vector2 size = default,
        Color? color = null, float cornerRadius = 0f)
    {
        var img = Rect(parent, name, anchor, position, size).Object.AddComponent<UIImage>();
        img.Color = color ?? Color.Clear;
        img.RaycastTarget = color.HasValue && color.Value.A > 0f;
        img.CornerRadius = cornerRadius;
        return img;
    }

    public static UIImage Image(SceneObject parent, string name, Anchor anchor, Vector2 position, Vector2 size, Texture2D? sprite = null, Color? color = null)
    {
        var img = Rect(parent, name, anchor, position, size).Object.AddComponent<UIImage>();
        img.Sprite = sprite;
        img.Color = color ?? Color.White;
        return img;
    }

    public static RawImage RawImage(SceneObject parent, string name, Anchor anchor, Vector2 position, Vector2 size, Texture2D texture)
    {
        var raw = Rect(parent, name, anchor, position, size).Object.AddComponent<RawImage>();
        raw.Texture = texture;
        return raw;
    }

    /// <summary>A label; by default it fills its parent with the text centred.</summary>
    public static Label Label(SceneObject parent, string name, string text, float size = 24f, Anchor anchor = Anchor.Stretch,
        Vector2 position = default, Vector2 boxSize = default, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var label = Rect(parent, name, anchor, position, boxSize).Object.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        return label;
    }

    /// <summary>A rounded button with a centred bold caption (child "Text"); zero size gives 220×64.</summary>
    public static Button Button(SceneObject parent, string name, string text, Action onClick, Anchor anchor = Anchor.Center,
        Vector2 position = default, Vector2 size = default, Color? color = null)
    {
        if (size == Vector2.Zero) size = new Vector2(220f, 64f);
        var bg = Panel(parent, name, anchor, position, size, color ?? ButtonColor, Math.Min(size.X, size.Y) * 0.2f);
        var button = bg.Object.AddComponent<Button>();
        if (onClick != null) button.OnClick += onClick;
        if (!string.IsNullOrEmpty(text))
        {
            var caption = Label(bg.Object, "Text", text, Math.Clamp(size.Y * 0.42f, 12f, 40f));
            caption.Bold = true;
            caption.AutoSize = true;
        }
        return button;
    }

    /// <summary>A box with a check mark (child "Checkmark") and a caption to its right.</summary>
    public static Toggle Toggle(SceneObject parent, string name, string text, bool isOn, Action<bool> onChanged, Anchor anchor = Anchor.Center,
        Vector2 position = default, Vector2 size = default)
    {
        if (size == Vector2.Zero) size = new Vector2(260f, 48f);
        var root = Rect(parent, name, anchor, position, size);
        float box = size.Y * 0.8f;
        var frame = Panel(root.Object, "Background", Anchor.Left, new Vector2(size.Y * 0.1f, 0f), new Vector2(box, box), FieldColor, box * 0.2f);
        var check = Label(frame.Object, "Checkmark", "✓", box * 0.8f, color: new Color(0.1f, 0.55f, 0.2f));
        check.Bold = true;
        Label(root.Object, "Label", text, size.Y * 0.5f, Anchor.Stretch, new Vector2(size.Y * 0.55f, 0f), new Vector2(-size.Y * 1.1f, 0f), TextAnchor.MiddleLeft);
        // The whole row takes the press, not only the box.
        var hit = root.Object.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var toggle = root.Object.AddComponent<Toggle>();
        toggle.TargetGraphic = frame;
        toggle.Checkmark = check;
        toggle.SetIsOnWithoutNotify(isOn);
        if (onChanged != null) toggle.OnValueChanged += onChanged;
        return toggle;
    }

    /// <summary>A white text box with dark text, a grey placeholder and a caret.</summary>
    public static InputField InputField(SceneObject parent, string name, string placeholder, Anchor anchor = Anchor.Center,
        Vector2 position = default, Vector2 size = default, int characterLimit = 0)
    {
        if (size == Vector2.Zero) size = new Vector2(360f, 56f);
        var bg = Panel(parent, name, anchor, position, size, FieldColor, 8f);
        float fontSize = size.Y * 0.5f;
        var pad = new Vector2(-24f, 0f);
        var text = Label(bg.Object, "Text", "", fontSize, Anchor.Stretch, Vector2.Zero, pad, TextAnchor.MiddleLeft, new Color(0.08f, 0.08f, 0.1f));
        text.WordWrap = false;
        var hint = Label(bg.Object, "Placeholder", placeholder, fontSize, Anchor.Stretch, Vector2.Zero, pad, TextAnchor.MiddleLeft, new Color(0.45f, 0.45f, 0.5f));
        hint.WordWrap = false;
        var caret = Image(text.Object, "Caret", Anchor.TopLeft, Vector2.Zero, new Vector2(2f, fontSize), null, new Color(0.08f, 0.08f, 0.1f));
        caret.RaycastTarget = false;
        var field = bg.Object.AddComponent<InputField>();
        field.TextComponent = text;
        field.PlaceholderComponent = hint;
        field.Caret = caret;
        field.CharacterLimit = characterLimit;
        return field;
    }

    /// <summary>A clipped viewport with a "Content" child of <paramref name="contentSize"/> that scrolls vertically.</summary>
    public static ScrollView ScrollView(SceneObject parent, string name, Anchor anchor, Vector2 position, Vector2 size, Vector2 contentSize, Color? color = null)
    {
        var viewport = Panel(parent, name, anchor, position, size, color ?? new Color(0f, 0f, 0f, 0.35f));
        viewport.RaycastTarget = true;
        viewport.Object.AddComponent<RectMask>();
        var content = Rect(viewport.Object, "Content", Anchor.StretchTop, Vector2.Zero, new Vector2(contentSize.X, contentSize.Y));
        var scroll = viewport.Object.AddComponent<ScrollView>();
        scroll.Content = content;
        return scroll;
    }

    /// <summary>A horizontal slider: a track, its fill and a round handle.</summary>
    public static Slider Slider(SceneObject parent, string name, float value, Action<float> onChanged, Anchor anchor = Anchor.Center,
        Vector2 position = default, Vector2 size = default)
    {
        if (size == Vector2.Zero) size = new Vector2(300f, 32f);
        var track = Panel(parent, name, anchor, position, size, new Color(0.2f, 0.2f, 0.25f, 0.9f), size.Y / 2f);
        var fill = Panel(track.Object, "Fill", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0.3f, 0.65f, 1f), size.Y / 2f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var handleArea = Rect(track.Object, "Handle Slide Area", Anchor.Stretch, Vector2.Zero, new Vector2(-size.Y, 0f));
        var handle = Panel(handleArea.Object, "Handle", Anchor.Left, Vector2.Zero, new Vector2(size.Y * 1.3f, size.Y * 1.3f), Color.White, size.Y * 0.65f);
        handle.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        handle.RaycastTarget = false;
        var slider = track.Object.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Handle = handle.RectTransform;
        slider.SetValueWithoutNotify(value);
        if (onChanged != null) slider.OnValueChanged += onChanged;
        return slider;
    }

    /// <summary>An active UI element by object name in the current scene (then among kept objects); null when none.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var scene in new[] { SceneManager.Current, SceneManager.Persistent })
        {
            foreach (var obj in scene.AllObjects())
            {
                if (obj.Name == name && obj.ActiveInHierarchy && obj.GetComponent<RectTransform>() != null) return obj;
            }
        }
        return null;
    }
}
