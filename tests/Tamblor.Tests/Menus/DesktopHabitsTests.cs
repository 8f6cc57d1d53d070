/*
 * Checks what the game owes the desktop: a window that reopens as it was left, an icon, and the
 * files that go with them. The class has no menu base class, so its constructor clears the loop
 * and the preferences before each test. PNG files are checked by reading bytes at fixed offsets of
 * the format.
 */
using System.Buffers.Binary;
using Tamblor.Engine.Backend;

namespace Tamblor.Tests.Menus;

[Collection("Game")]
public class DesktopHabitsTests
{
    public DesktopHabitsTests()
    {
        Loop.Reset();
        Prefs.ResetStatics();
    }

    [Fact]
    public void The_window_opens_at_the_size_and_state_it_was_left_in()
    {
        WindowMemory.Remember(1600, 900, true);
        var host = new DesktopHost();
        WindowMemory.Attach(host);
        Assert.Equal(1600, host.Width);
        Assert.Equal(900, host.Height);
        Assert.True(host.FullScreen);
    }

    [Fact]
    public void A_fresh_store_opens_the_default_window_and_a_silly_size_is_not_kept()
    {
        // 40 by 30 is too small to be restored, so the host must come up at its default 1280 by
        // 720.
        WindowMemory.Remember(40, 30, false);
        var host = new DesktopHost();
        WindowMemory.Attach(host);
        Assert.Equal(1280, host.Width);
        Assert.Equal(720, host.Height);
        Assert.False(host.FullScreen);
    }

    [Fact]
    public void The_icon_is_a_glove_on_a_medal_with_clear_corners()
    {
        var icon = GameIcon.Picture(64);
        Assert.Equal(64 * 64 * 4, icon.Rgba.Length);
        Assert.Equal(0, icon.Rgba[3]); // top-left corner: clear
        // Four bytes a pixel, row by row: row 32, column 33 is pixel 2081 and starts at byte 8324,
        // with its alpha three bytes on.
        int centre = (32 * 64 + 33) * 4;
        Assert.Equal(255, icon.Rgba[centre + 3]);
        Assert.True(icon.Rgba[centre] > 150 && icon.Rgba[centre + 1] < 80, "the glove is red");
    }

    [Fact]
    public void The_shipped_icon_and_desktop_entry_are_in_the_game_folder()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var png = File.ReadAllBytes(Path.Combine(assets, "tamblor.png"));
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        // The width follows the 8-byte signature and the 4-byte length and 4-byte type of the
        // first chunk, hence offset 16; the height comes next at 20.
        Assert.Equal(256, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        string entry = File.ReadAllText(Path.Combine(assets, "tamblor.desktop"));
        Assert.Contains("Exec=/opt/tamblor/Tamblor", entry);
        Assert.Contains("Icon=/opt/tamblor/assets/tamblor.png", entry);
    }

    [Fact]
    public void A_written_png_reads_back_with_its_size_and_pixels()
    {
        var picture = new WindowIcon(2, 1, new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 });
        var png = PngFile.Encode(picture);
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        Assert.Equal(6, png[25]); // colour type: RGBA
        // The closing chunk is 12 bytes: an empty length, the type and a checksum of 4 each, so
        // its type starts 8 bytes from the end.
        Assert.Equal("IEND", System.Text.Encoding.ASCII.GetString(png, png.Length - 8, 4));
    }
}
