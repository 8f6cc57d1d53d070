/*
 * Shows and changes a single stored volume. Build lays out the row and ties both buttons to
 * Change, which lets SoundSettings store and apply the new value and then calls Show to redraw
 * from the store. The row keeps no level of its own, so Show must be called again if the key
 * changes elsewhere.
 */
using System.Numerics;

namespace Tamblor.Menus.GameSettings;

/// <summary>One of the three volumes: its name, a quieter and a louder button, and the level between them.</summary>
public sealed class VolumeRow : Behaviour
{
    public IntKey key;
    public Label level;
    public UIImage bar;
    public Button quieter, louder;

    public static VolumeRow Build(SceneObject parent, string name, string text, IntKey key, Vector2 position, float width)
    {
        // Measured from the right edge: louder 0 to 48, track 56 to 174, quieter 182 to 230. The
        // caption gets the rest less 16, which is 254 in a 500 wide row.
        const float control = 230f;
        var row = UI.Rect(parent, name, Anchor.TopLeft, position, new Vector2(width, SettingRows.Height));
        var caption = UI.Label(row.Object, "Caption", Localize.Text(text), 21, Anchor.Left, Vector2.Zero, new Vector2(width - control - 16, SettingRows.Height),
            TextAnchor.MiddleLeft);
        caption.Bold = true;
        caption.AutoSize = true;
        caption.WordWrap = false;
        var volume = row.Object.AddComponent<VolumeRow>();
        // Must be set before Show, which reads the level through the key.
        volume.key = key;
        volume.quieter = MenuButton.Build(row.Object, "Quieter", "–", () => volume.Change(-1), Anchor.Right, new Vector2(-(control - 48), 0), new Vector2(48, SettingRows.Height), 26);
        volume.louder = MenuButton.Build(row.Object, "Louder", "+", () => volume.Change(1), Anchor.Right, Vector2.Zero, new Vector2(48, SettingRows.Height), 26);
        var track = UI.Panel(row.Object, "Track", Anchor.Right, new Vector2(-56, 0), new Vector2(control - 112, 14), MenuStyle.Plate, 7);
        volume.bar = UI.Panel(track.Object, "Fill", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Gold, 7);
        volume.bar.FillMethod = FillMethod.Horizontal;
        volume.level = UI.Label(track.Object, "Level", "", 15, Anchor.Stretch, new Vector2(0, -16), new Vector2(0, 14), TextAnchor.MiddleCenter, MenuStyle.Muted);
        volume.Show();
        return volume;
    }

    /// <summary>
    /// The store holds the cut, so a stored 30 reads as 70 percent.
    /// </summary>
    public int percent => SoundSettings.PercentOf(key);

    /// <summary>
    /// A step is 10 percent and SoundSettings stops at 0 and 100, so pressing louder at 100 leaves
    /// it there.
    /// </summary>
    public void Change(int steps)
    {
        SoundSettings.Change(key, steps);
        Show();
    }

    public void Show()
    {
        // Read once so the bar and the text agree: 70 gives a fill of 0.7 and "70 %".
        int p = percent;
        if (bar != null) bar.FillAmount = p / 100f;
        if (level != null) level.Text = p + " %";
    }
}
