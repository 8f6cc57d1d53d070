/*
 * Builds a trainer's balloon as a UI canvas and switches the emoji faces in it. Build fills the
 * sad and happy arrays of the EmojiDisplay it hands out, and Show relies on them being set. The
 * bubble comes back hidden, so the caller activates it as well as choosing a face.
 */
using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>Shows one emoji face at a time in a trainer's bubble.</summary>
public sealed class EmojiDisplay : Behaviour
{
    public SceneObject[] sad;
    public SceneObject[] happy;
    public float angle;

    public int shownTheme = -1, shownEmoji = -1;

    public void Show(int theme, int index)
    {
        // Every face goes off before the index is checked, so an index out of range leaves the
        // balloon empty.
        foreach (var face in sad) face.SetActive(false);
        foreach (var face in happy) face.SetActive(false);
        var list = theme == 0 ? sad : happy;
        if (index < 0 || index >= list.Length) return;
        list[index].SetActive(true);
        shownTheme = theme;
        shownEmoji = index;
    }
}

/// <summary>The trainer's speech bubble: a white balloon with a tail, the emoji face inside it (second child).</summary>
public static class SpeechBubble
{
    public static SceneObject Build(string name, out EmojiDisplay emoji)
    {
        var canvas = UI.Canvas(name, 5);
        var root = canvas.Object;
        var balloon = UI.Panel(root, "Balloon", Anchor.TopLeft, Vector2.Zero, new Vector2(104, 104), Color.White, 52);
        balloon.RectTransform.Pivot = new Vector2(0.5f, 1f);
        balloon.RaycastTarget = false;
        var tail = UI.Panel(balloon.Object, "Tail", Anchor.Bottom, new Vector2(-18, 10), new Vector2(26, 26), Color.White, 3);
        // Turned 45 degrees, the 26-unit square becomes a diamond about 37 across, whose corner
        // forms the tail.
        tail.RectTransform.Rotation = 45;
        tail.RaycastTarget = false;
        // Created after the tail, which makes it the balloon's second child.
        var holder = UI.Rect(balloon.Object, "Emoji", Anchor.Center, Vector2.Zero, new Vector2(80, 80)).Object;
        emoji = holder.AddComponent<EmojiDisplay>();
        emoji.sad = EmojiFaces.Sad(holder);
        emoji.happy = EmojiFaces.Happy(holder);
        root.SetActive(false);
        return root;
    }
}
