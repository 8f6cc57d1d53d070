#nullable enable

namespace Tamblor;

/// <summary>
/// The one way back to a fresh start. <see cref="Reset"/> puts the game's own process-wide values
/// (the match set-up, the career, the catalogue's unlocks, the singletons, the event lists, ...) back
/// to their defaults; <see cref="Fresh"/> does that and gives the game a fresh engine, an empty
/// in-memory store and every scene, as a new process has them. Every test fixture and tool starts
/// from <see cref="Fresh"/>, so none can see what the one before it left.
/// </summary>
public static class GameState
{
    /// <summary>A new process without its disk: fresh engine, empty store, the log in memory, every scene, seed 1.</summary>
    public static void Fresh()
    {
        Reset();
        Loop.Reset();
        Prefs.ResetStatics();
        MyLog.ResetStatics();
        Log.Sink = MyLog.Write;
        // Nor the system's language: a fresh game speaks English until a language is chosen.
        Localize.environment = _ => null;
        GameScenes.RegisterAll();
    }

    /// <summary>The game's own process-wide values as at process start (the engine and the store are left as they are).</summary>
    public static void Reset()
    {
        // First, while the engine still holds their objects: the music player destroys its own.
        Music.ResetStatics();
        Fight.ResetStatics();
        Character.ResetStatics();
        Career.ResetStatics();
        References.ResetStatics();
        FighterParameters.ResetStatics();
        Stats.ResetStatics();
        Audio.ResetStatics();
        PunchCam.ResetStatics();
        Captions.ResetStatics();
        HitElement.ResetStatics();
        AnimationEvents.ResetStatics();
        FighterAnimations.ResetStatics();
        FightInputs.ResetStatics();
        Gallery.ResetStatics();
        Ads.ResetStatics();
        StoredValueCheck.ResetStatics();
        MyFighter.ResetStatics();
        Localize.ResetStatics();
        GameAnalytics.ResetStatics();
        MyNotifications.ResetStatics();
        Loading.ResetStatics();
        MyServices.ResetSignIn();
        Menus.GameServices.ServicesScreen.ResetStatics();
        Menus.History.HistoryScreen.ResetStatics();
        ShareWindow.ResetStatics();
        TrainerAnimations.ResetStatics();
        Content.Story.SpeakerAnimations.ResetStatics();
        DailyReward.ResetStatics();
        Fade.ResetStatics();
        Information.ResetStatics();
        IntroComponents.ResetStatics();
        SetVersion.ResetStatics();
        ScreenRatioAdapter.ResetStatics();
        Workouts.Timer.ResetStatics();
        FightScene.autoplay = false;
        FightScene.autoplayDifficulty = null;
        FightScene.replay = null;
        // Singletons set by objects when they are created; their objects go with the scene.
        Cam.controller = null;
        Ring.instance = null;
        Stadium.instance = null;
        Belt.instance = null;
        KOGames.instance = null;
        SandboxController.instance = null;
        Character.defaultModel = null;
    }
}
