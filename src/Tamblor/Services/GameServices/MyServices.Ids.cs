/*
 * Defines the ids that tie the catalogues, the stored records and the championship numbers
 * together. LocalRecords hands an id to Keys to find its record, so changing a constant's text
 * loses sight of what players have already earned or scored. ChampionOf and ChampionshipBoardOf
 * are indexed by championship number minus one: championship 1 is index 0, the African one, and 9
 * is index 8, the world. ContinentalChampions slices ChampionOf, and static fields initialize in
 * textual order, so it must stay below it.
 */
#nullable enable

namespace Tamblor.Services.GameServices;

// The identifiers of the achievements and leaderboards; on this computer they are their own names.
public static partial class MyServices
{
    public const string achievement_first_victory = "achievement_first_victory";
    /// <summary>
    /// CheckAchievements does not derive this one from the store, nor the tko, warrior, doctor,
    /// revenge and self-care ids; they depend on an UnlockAchievement call when they happen.
    /// </summary>
    public const string achievement_new_looks = "achievement_new_looks";
    public const string achievement_first_belt = "achievement_first_belt";
    public const string achievement_african_champion = "achievement_african_champion";
    public const string achievement_asian_champion = "achievement_asian_champion";
    public const string achievement_european_champion = "achievement_european_champion";
    public const string achievement_north_american_champion = "achievement_north_american_champion";
    public const string achievement_south_american_champion = "achievement_south_american_champion";
    public const string achievement_oceanian_champion = "achievement_oceanian_champion";
    /// <summary>
    /// When earned, this gives back boots 3 at sign-in, the Eurafrasian title boots 5 and the world
    /// title boots 10; the six continental ones before it give back flag shorts instead.
    /// </summary>
    public const string achievement_pan_american_champion = "achievement_pan_american_champion";
    public const string achievement_eurafrasian_champion = "achievement_eurafrasian_champion";
    public const string achievement_world_champion = "achievement_world_champion";
    /// <summary>
    /// Re-derived from more than four career fights plus either no losses or more than four
    /// consecutive wins: 5 fights with 0 losses pass, while 8 fights with 2 losses need a streak of
    /// 5.
    /// </summary>
    public const string achievement_unbeatable = "achievement_unbeatable";
    public const string achievement_no_time_to_waste = "achievement_no_time_to_waste";
    public const string achievement_fight_like_a_girl = "achievement_fight_like_a_girl";
    public const string achievement_tko = "achievement_tko";
    public const string achievement_club_member = "achievement_club_member";
    public const string achievement_club_warrior = "achievement_club_warrior";
    /// <summary>
    /// Re-derived once the club fight total is above 9, so the tenth run earns it.
    /// </summary>
    public const string achievement_club_veteran = "achievement_club_veteran";
    public const string achievement_call_the_doctor = "achievement_call_the_doctor";
    public const string achievement_revenge = "achievement_revenge";
    public const string achievement_self_care = "achievement_self_care";
    public const string achievement_club_hero = "achievement_club_hero";

    public const string leaderboard_best_score = "leaderboard_best_score";
    public const string leaderboard_king_of_the_club = "leaderboard_king_of_the_club";
    public const string leaderboard_african_championship = "leaderboard_african_championship";
    public const string leaderboard_asian_championship = "leaderboard_asian_championship";
    public const string leaderboard_european_championship = "leaderboard_european_championship";
    public const string leaderboard_north_american_championship = "leaderboard_north_american_championship";
    public const string leaderboard_south_american_championship = "leaderboard_south_american_championship";
    public const string leaderboard_oceanian_championship = "leaderboard_oceanian_championship";
    /// <summary>
    /// Spelled "panamerican" here but "pan_american" in the achievement id, so one cannot be built
    /// from the other by swapping the prefix; the two arrays pair them at index 6.
    /// </summary>
    public const string leaderboard_panamerican_championship = "leaderboard_panamerican_championship";
    public const string leaderboard_eurafrasian_championship = "leaderboard_eurafrasian_championship";
    public const string leaderboard_world_championship = "leaderboard_world_championship";

    /// <summary>The champion achievements of championships 1 to 9, in that order.</summary>
    public static readonly string[] ChampionOf =
    {
        achievement_african_champion, achievement_asian_champion, achievement_european_champion,
        achievement_north_american_champion, achievement_south_american_champion, achievement_oceanian_champion,
        achievement_pan_american_champion, achievement_eurafrasian_champion, achievement_world_champion,
    };

    /// <summary>The champions of continents 1 to 6, whose flag shorts they give back.</summary>
    private static readonly string[] ContinentalChampions = ChampionOf[..6];

    /// <summary>The championship boards of championships 1 to 9, in that order.</summary>
    public static readonly string[] ChampionshipBoardOf =
    {
        leaderboard_african_championship, leaderboard_asian_championship, leaderboard_european_championship,
        leaderboard_north_american_championship, leaderboard_south_american_championship, leaderboard_oceanian_championship,
        leaderboard_panamerican_championship, leaderboard_eurafrasian_championship, leaderboard_world_championship,
    };
}
