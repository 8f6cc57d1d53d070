// Writes the progress store as hard as it can, for the test that kills it at random moments:
// every turn raises "totalFights" and "totalWins" together in one batch, and every 50 turns it
// waits until they are on disk and prints "committed N". Whatever moment the process is killed
// at, the file must pass its integrity check, hold the two equal, and hold at least the last N printed.
//
//   dotnet StoreTorture.dll DATA_FOLDER

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreTorture DATA_FOLDER");
    return 2;
}
Prefs.Open(args[0]);
if (!Prefs.IsPersistent)
{
    Console.Error.WriteLine("StoreTorture: " + Prefs.StartupProblem);
    return 1;
}
int fights = Prefs.GetInt("totalFights");
Console.WriteLine($"started {fights}");
while (true)
{
    fights++;
    using (Prefs.Batch())
    {
        Prefs.SetInt("totalFights", fights);
        Prefs.SetInt("totalWins", fights);
        Prefs.SetString("p0name", "Fighter " + fights);
    }
    if (fights % 50 == 0 && Prefs.Flush(TimeSpan.FromSeconds(10))) Console.WriteLine($"committed {fights}");
}
