namespace Tamblor.Engine.Hosts;

/// <summary>The program as a whole: the game asks to quit here, and whichever host is running ends after the current frame.</summary>
public static class Application
{
    public static bool QuitRequested => EngineState.Current.App.QuitRequested;

    public static void Quit()
    {
        if (QuitRequested) return;
        EngineState.Current.App.QuitRequested = true;
        Log.Info("quitting");
    }
}
