/*
 * Maps scene names to the methods that build them, and picks the scene for a plain start.
 * RegisterAll hands each Build method over without calling it, so registering creates no scene;
 * DefaultScene then asks the same registry what is there. Registration therefore has to come
 * before DefaultScene is read.
 */
namespace Tamblor;

/// <summary>Every scene of the game by name. Each subsystem adds its scenes here, one line each.</summary>
public static class GameScenes
{
    /// <summary>
    /// GameState.Fresh calls this after resetting the engine, so it can run many times in one
    /// process and must stay repeatable.
    /// </summary>
    public static void RegisterAll()
    {
        // DefaultScene falls back to this same literal, so a rename has to be made in both places.
        SceneManager.Register("sandbox", SandboxScene.Build);
        SceneManager.Register(GalleryScene.Name, GalleryScene.Build);
        SceneManager.Register(SparringScene.Name, SparringScene.Build);
        SceneManager.Register(FightScene.Name, FightScene.Build);
        SceneManager.Register(MyFighterScene.Name, MyFighterScene.Build);
        SceneManager.Register(InstructionsScene.Name, InstructionsScene.Build);
        SceneManager.Register(Menus.History.HistoryScene.Name, Menus.History.HistoryScene.Build);
        // The venues register their own scenes, so a new venue is not added in this list.
        VenueScenes.RegisterAll();
        SceneManager.Register(IntroScene.Name, IntroScene.Build);
        SceneManager.Register(MenuScene.Name, MenuScene.Build);
        SceneManager.Register(QuickScene.Name, QuickScene.Build);
        SceneManager.Register(KotcScene.Name, KotcScene.Build);
        SceneManager.Register(CareerMode.ChampionshipMap.ChampionshipMapScene.Name, CareerMode.ChampionshipMap.ChampionshipMapScene.Build);
        SceneManager.Register(HeavyBagScene.Name, HeavyBagScene.Build);
        SceneManager.Register(CareerHubScene.Name, CareerHubScene.Build);
        SceneManager.Register(LadderScene.Name, LadderScene.Build);
        SceneManager.Register(TrainerDialog.SceneName, TrainerDialog.Build);
        SceneManager.Register(ChampionDialog.SceneName, ChampionDialog.Build);
        SceneManager.Register(Quillon.SceneName, Quillon.Build);
        SceneManager.Register(OsgarDialog.SceneName, OsgarDialog.Build);
        SceneManager.Register(RopeScene.Name, RopeScene.Build);
        SceneManager.Register(PushUpScene.Name, PushUpScene.Build);
        SceneManager.Register(LiftScene.Name, LiftScene.Build);
        SceneManager.Register(DummyScene.Name, DummyScene.Build);
        TextSize.FollowScenes();
    }

    /// <summary>The scene a plain start opens: the start-up scene once it exists, else the sandbox.</summary>
    public static string DefaultScene => SceneManager.IsRegistered("intro") ? "intro" : "sandbox";
}
