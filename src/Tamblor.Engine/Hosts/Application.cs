namespace Tamblor.Engine;

/// <summary>The program as a whole: the game asks to quit here, and whichever host is running ends after the current frame.</summary>
public static class Application
{
    public static bool QuitRequested { get; private set; }

    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Log.Info("quitting");
    }

    public static void ResetStatics() => QuitRequested = false;
}
