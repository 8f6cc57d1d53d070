using System.Diagnostics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// The UI's two faces, regular and bold: a TTF with Latin-1 found on the system (fontconfig or the
/// usual font folders), else the built-in font. Widths are advance fractions of the font size, so text
/// measures the same way with a window (the loaded font's advances) and without one (a close table).
/// </summary>
public static class Fonts
{
    /// <summary>Printable Latin-1 plus the few symbols the game's texts use.</summary>
    // French writes œ and Œ (cœur, Œuvre); the controls show arrow keys.
    internal static readonly string Extras = "€•…’‘“”★✓–—œŒ←↑→↓";

    /// <summary>Whether the fonts carry a glyph for <paramref name="c"/> (every text the game shows must use only these).</summary>
    public static bool Covers(char c) => (c >= 32 && c < 127) || (c >= 160 && c <= 255) || Extras.Contains(c) || c == '\n';

    /// <summary>Where the baseline sits below the top of a line box, as a fraction of the font size.</summary>
    internal const float Ascent = 0.8f;

    private static readonly FontFace regular = new(false);
    private static readonly FontFace bold = new(true);
    private static int loadedPixels;
    private static bool searched;
    private static string? regularPath, boldPath;

    /// <summary>Changes whenever the metrics change (a font loaded), so cached layouts know to rebuild.</summary>
    public static int Version { get; private set; }

    /// <summary>True once a system TTF is loaded in the window.</summary>
    public static bool HasTrueType => regular.Loaded && regular.TrueType;

    /// <summary>The width of <paramref name="text"/>[start..start+length] at <paramref name="size"/>.</summary>
    public static float Measure(string text, int start, int length, float size, bool isBold)
    {
        var face = isBold ? bold : regular;
        float w = 0f;
        for (int i = start; i < start + length; i++) w += face.Advance(text[i]);
        return w * size;
    }

    public static float Measure(string text, float size, bool isBold = false) => Measure(text, 0, text?.Length ?? 0, size, isBold);

    public static float Advance(char c, float size, bool isBold) => (isBold ? bold : regular).Advance(c) * size;

    /// <summary>The largest glyphs the faces are rasterized at; bigger text is drawn scaled up.</summary>
    internal const int MaxPixels = 160;

    /// <summary>Both faces rasterized on workers while the window opens, waiting to become textures.</summary>
    private static Task<GlyphRaster?>[]? rasterizing;

    /// <summary>
    /// Rasterizes both faces at the largest size on workers, so the first frame only uploads them.
    /// Called before the window opens; rasterizing needs no window, making the textures does.
    /// </summary>
    internal static void RasterizeInBackground()
    {
        if (rasterizing != null || regular.Loaded) return;
        if (!searched) FindFiles();
        var codepoints = Codepoints();
        string? regularFile = regularPath, boldFile = boldPath ?? regularPath;
        rasterizing = new[]
        {
            Task.Run(() => GlyphRaster.Rasterize(regularFile, MaxPixels, codepoints)),
            Task.Run(() => GlyphRaster.Rasterize(boldFile, MaxPixels, codepoints)),
        };
    }

    /// <summary>Both faces' textures made by <see cref="PrepareRasterized"/>, waiting for the first text drawn.</summary>
    private static bool prepared;

    /// <summary>
    /// Makes the textures of the faces rasterized in the background, if they are ready, in the window's
    /// thread while it waits for the first scene: the first frame then only starts using them. The faces'
    /// measures do not change until then, so the scene may go on measuring text meanwhile.
    /// </summary>
    internal static void PrepareRasterized()
    {
        if (rasterizing == null || prepared || regular.Loaded || !rasterizing.All(t => t.IsCompleted)) return;
        var ready = TakeRasterized();
        if (ready[0] is { } regularRaster && ready[1] is { } boldRaster)
        {
            regular.Prepare(regularRaster);
            bold.Prepare(boldRaster);
            prepared = true;
            return;
        }
        // Not rasterized: the first text loads the faces from their files, as it would have.
        foreach (var r in ready) r?.Free();
    }

    /// <summary>Loads (or reloads larger) the window's fonts so glyphs of <paramref name="pixels"/> stay sharp.</summary>
    internal static void EnsureLoaded(int pixels)
    {
        pixels = Math.Clamp((pixels + 31) / 32 * 32, 64, MaxPixels);
        if (regular.Loaded && pixels <= loadedPixels) return;
        if (!searched) FindFiles();
        if (prepared)
        {
            prepared = false;
            loadedPixels = MaxPixels;
            regular.LoadPrepared();
            bold.LoadPrepared();
            Version++;
            return;
        }
        if (rasterizing != null)
        {
            var ready = TakeRasterized();
            if (ready[0] is { } regularRaster && ready[1] is { } boldRaster)
            {
                loadedPixels = MaxPixels;
                regular.Load(regularRaster);
                bold.Load(boldRaster);
                Version++;
                return;
            }
            foreach (var r in ready) r?.Free();
        }
        loadedPixels = pixels;
        var codepoints = Codepoints();
        regular.Load(regularPath, loadedPixels, codepoints);
        bold.Load(boldPath ?? regularPath, loadedPixels, codepoints);
        Version++;
    }

    private static GlyphRaster?[] TakeRasterized()
    {
        var tasks = rasterizing;
        rasterizing = null;
        return tasks == null ? new GlyphRaster?[2] : Array.ConvertAll(tasks, t => t.Result);
    }

    internal static FontFace FontOf(bool isBold) => isBold ? bold : regular;

    /// <summary>Back to the table metrics (the window's fonts are gone with the window).</summary>
    internal static void ResetStatics()
    {
        if (rasterizing != null)
        {
            foreach (var r in TakeRasterized()) r?.Free();
        }
        prepared = false;
        regular.DropPrepared();
        bold.DropPrepared();
        regular.Forget();
        bold.Forget();
        loadedPixels = 0;
        Version++;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 255; c++)
        {
            if (c < 127 || c >= 160) list.Add(c);
        }
        foreach (var c in Extras) list.Add(c);
        return list.ToArray();
    }

    private static void FindFiles()
    {
        searched = true;
        // The usual folders first: asking fontconfig costs a process start.
        regularPath = FirstExisting("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf") ?? FirstExisting(FontConfig("DejaVu Sans"));
        boldPath = FirstExisting("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf") ?? FirstExisting(FontConfig("DejaVu Sans:bold"));
        if (regularPath == null) Log.Warning("no system TrueType font found: using the built-in font (no accents)");
    }

    private static string? FirstExisting(params string?[] paths)
    {
        foreach (var p in paths)
        {
            if (!string.IsNullOrEmpty(p) && p.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(p)) return p;
        }
        return null;
    }

    private static string? FontConfig(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match", $"-f %{{file}} \"{pattern}\"")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            using var p = Process.Start(psi);
            if (p == null) return null;
            string file = p.StandardOutput.ReadToEnd().Trim();
            p.WaitForExit(2000);
            return file;
        }
        catch (Exception)
        {
            return null; // no fontconfig: the folders are tried next
        }
    }
}
