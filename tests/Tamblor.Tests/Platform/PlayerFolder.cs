namespace Tamblor.Tests.Platform;

/// <summary>
/// A private home with a data folder that already holds a player's progress (twelve wins), for tests
/// that start the game as its own process and then check that the progress survived.
/// </summary>
public sealed class PlayerFolder : IDisposable
{
    public const int Wins = 12;

    private readonly TempFolder home = new();

    public PlayerFolder()
    {
        Data = System.IO.Path.Combine(home.Path, "data");
        Directory.CreateDirectory(Data);
        using var store = SqlitePrefsStore.Open(StoreFile);
        store.Write("totalWins", Wins);
    }

    /// <summary>The home the game is started in.</summary>
    public string Home => home.Path;

    public string Data { get; }

    public string StoreFile => System.IO.Path.Combine(Data, SqlitePrefsStore.FileName);

    /// <summary>Runs the game on this data folder and waits for it to quit.</summary>
    public GameProcess.Result Game(params string[] args) => GameProcess.Run(new[] { "--data-dir", Data }.Concat(args), Home);

    public void Dispose() => home.Dispose();
}
