using System.Numerics;

namespace Tamblor.Menus.Common;

/// <summary>Builds the menus' buttons: a dark plate with a bold caption, gold when it has the focus.</summary>
public static class MenuButton
{
    public static Button Build(SceneObject parent, string name, string text, Action onClick, Anchor anchor, Vector2 position, Vector2 size,
        float textSize = MenuStyle.ButtonSize, Color? color = null)
    {
        var plate = UI.Panel(parent, name, anchor, position, size, color ?? MenuStyle.Plate, Math.Min(size.X, size.Y) * 0.18f);
        var button = plate.Object.AddComponent<Button>();
        // The look below shows the state; the engine's own tint would only grey it.
        button.HighlightedColor = Color.White;
        button.PressedColor = Color.White;
        button.DisabledColor = Color.White;
        if (onClick != null) button.OnClick += onClick;
        var caption = UI.Label(plate.Object, "Text", Localize.Text(text), textSize, Anchor.Stretch, Vector2.Zero, new Vector2(-16, 0));
        caption.Bold = true;
        caption.AutoSize = true;
        caption.WordWrap = false;
        var look = plate.Object.AddComponent<MenuButtonLook>();
        look.button = button;
        look.plate = plate;
        look.caption = caption;
        look.normalColor = color ?? MenuStyle.Plate;
        return button;
    }

    /// <summary>A button whose scene is not in the game yet: greyed, not pressable, with a short tag.</summary>
    public static void MarkComing(Button button)
    {
        button.Interactable = false;
        var tag = UI.Panel(button.Object, "Coming", Anchor.TopRight, new Vector2(10, -10), new Vector2(96, 26), MenuStyle.Red, 6);
        tag.RaycastTarget = false;
        var text = UI.Label(tag.Object, "Text", Localize.Text("COMING"), 16, Anchor.Stretch);
        text.Bold = true;
    }

    /// <summary>Greys the button out with the tag when <paramref name="scene"/> is not in the game yet.</summary>
    public static Button ComingUnless(Button button, string scene)
    {
        if (!SceneManager.IsRegistered(scene)) MarkComing(button);
        return button;
    }

    /// <summary>The caption of a button built here.</summary>
    public static Label Caption(Button button) => button.Object.Find("Text")?.GetComponent<Label>();
}
