using System.Diagnostics;

// Makes every sound effect and song of the game, says how long each took, and writes them as WAV
// files into the folder given (default: sound-check) to be listened to or measured with `sox --i`.
string folder = args.Length > 0 ? args[0] : "sound-check";
Directory.CreateDirectory(folder);
var total = Stopwatch.StartNew();
foreach (var name in ClipRegistry.SoundNames.Concat(ClipRegistry.SongNames))
{
    var watch = Stopwatch.StartNew();
    var clip = ClipRegistry.Get(name);
    double ms = watch.Elapsed.TotalMilliseconds;
    if (clip == null)
    {
        Console.WriteLine($"{name,-24} MISSING");
        continue;
    }
    clip.ToWav(Path.Combine(folder, name + ".wav"));
    Console.WriteLine($"{name,-24} {clip.Length,6:0.00} s  made in {ms,7:0.0} ms");
}
Console.WriteLine($"all made in {total.Elapsed.TotalMilliseconds:0} ms");
