namespace Tamblor.Fighting.Presentation;

/// <summary>
/// A quick fight in each venue, for looking at the venues: "venue-gym", "venue-stadium", "venue-city",
/// "venue-club" and "venue-bar". They play on a store of their own, so they never touch a player's progress.
/// </summary>
public static class VenueScenes
{
    public static readonly string[] names = { "venue-gym", "venue-stadium", "venue-city", "venue-club", "venue-bar" };

    public static void RegisterAll()
    {
        for (int i = 0; i < names.Length; i++)
        {
            int scenario = i;
            SceneManager.Register(names[i], () => Build(scenario));
        }
    }

    private static void Build(int scenario)
    {
        Prefs.UseStore(new MemoryPrefsStore());
        Keys.Tutorial.Set(1);
        Fight.scenario = scenario;
        Fight.isQuickFight = true;
        Fight.quickFightRoundLimit = 3;
        Fight.fighterModel = new[] { 0, Rand.Range(1, 11) };
        FightScene.Build();
    }
}
