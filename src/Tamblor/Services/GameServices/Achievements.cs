/*
 * Holds the catalogue that gives an achievement id its English title and description, using the id
 * constants of MyServices. MyServices.UnlockAchievement asks IsKnown before it records anything,
 * and AchievementToast.Show then calls Of for the title on the card. LocalRecords.UnlockedIds
 * walks the same array, so its order is also the order in which earned ids come back at sign-in.
 * The catalogue keeps no progress: whether an achievement is earned lives in the store, read
 * through LocalRecords.
 */
#nullable enable

using static Tamblor.Services.GameServices.MyServices;

namespace Tamblor.Services.GameServices;

/// <summary>An achievement as the screens show it: its title and how it is earned (English; shown through the localization).</summary>
public sealed record AchievementInfo(string Id, string Title, string Description);

/// <summary>Every achievement of the game, in the order the achievements screen lists them.</summary>
public static class Achievements
{
    /// <summary>Club fighters to beat in one cleared run for the club's hero.</summary>
    public const int ClubHeroDefeats = 20;

    /// <summary>
    /// An id needs an entry here to count: without one UnlockAchievement returns before storing a
    /// date, and LoadAchievements passes over a date already stored, so its gear is not given back.
    /// The texts repeat limits that code tests elsewhere, such as the twenty of ClubHeroDefeats, so
    /// change both together.
    /// </summary>
    public static readonly AchievementInfo[] All =
    {
        new(achievement_first_victory, "First Victory", "Win your first fight."),
        new(achievement_no_time_to_waste, "No Time to Waste", "Win a fight in the first round."),
        new(achievement_tko, "Technical Knockout", "See a fight end with three knockdowns in one round."),
        new(achievement_unbeatable, "Unbeatable", "Win five fights in a row."),
        new(achievement_fight_like_a_girl, "Fight Like a Girl", "Win a fight with a female boxer."),
        new(achievement_new_looks, "New Looks", "Save a new look for your fighter."),
        new(achievement_revenge, "Revenge", "Beat the fighter who last knocked you out."),
        new(achievement_first_belt, "First Belt", "Win the belt of a championship."),
        new(achievement_african_champion, "African Champion", "Win the African championship."),
        new(achievement_asian_champion, "Asian Champion", "Win the Asian championship."),
        new(achievement_european_champion, "European Champion", "Win the European championship."),
        new(achievement_north_american_champion, "North American Champion", "Win the North American championship."),
        new(achievement_south_american_champion, "South American Champion", "Win the South American championship."),
        new(achievement_oceanian_champion, "Oceanian Champion", "Win the Oceanian championship."),
        new(achievement_pan_american_champion, "Pan-American Champion", "Win the Pan-American championship."),
        new(achievement_eurafrasian_champion, "Eurafrasian Champion", "Win the Eurafrasian championship."),
        new(achievement_world_champion, "World Champion", "Win the world championship."),
        new(achievement_club_member, "Club Member", "Get invited to the club."),
        new(achievement_self_care, "Self Care", "Pick up a medkit in the club."),
        new(achievement_call_the_doctor, "Call the Doctor", "Become King of the Club against an opponent who used a medkit."),
        new(achievement_club_warrior, "Club Warrior", "Defeat more than nine fighters in one club run."),
        new(achievement_club_veteran, "Club Veteran", "Fight more than nine club runs."),
        new(achievement_club_hero, "Club Hero", "Defeat twenty fighters in one club run and clear its queue."),
    };

    /// <summary>
    /// Scans the array with an exact, case-sensitive comparison, so "Achievement_tko" is unknown
    /// while "achievement_tko" is found.
    /// </summary>
    public static bool IsKnown(string achievementId) => Array.Exists(All, a => a.Id == achievementId);

    /// <summary>
    /// Returns the first entry with this id, or null when none matches; the toast relies on that
    /// null to show no card.
    /// </summary>
    public static AchievementInfo? Of(string achievementId) => Array.Find(All, a => a.Id == achievementId);
}
