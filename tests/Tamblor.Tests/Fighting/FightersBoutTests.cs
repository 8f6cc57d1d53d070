/*
 * Runs whole bouts without a screen and checks that nothing throws and that no value leaves its
 * range. Box resets the game with a seed, turns on the autopilot, loads the sparring scene and
 * steps it frame by frame, while event handlers and Check fill a Bout with the tallies. The test
 * then judges three seeded bouts by those tallies.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tamblor.Tests.Fighting;

/// <summary>Two computer-driven boxers (the autopilot on the player's side) box for three minutes of game time.</summary>
[Collection("Game")]
public sealed class FightersBoutTests
{
    /// <summary>
    /// Counted in host steps, 60 to the second: 3 x 60 x 60 = 10800.
    /// </summary>
    public const int ThreeMinutes = 3 * 60 * 60;
    private readonly ITestOutputHelper output;

    public FightersBoutTests(ITestOutputHelper output) => this.output = output;

    public sealed class Bout
    {
        /// <summary>
        /// Indexed by the number that gotHit passes, one place for each boxer.
        /// </summary>
        public readonly int[] punchesTaken = new int[2];
        public int knockdowns, exceptions;
        public readonly List<string> outOfBounds = new();
        public double seconds;
    }

    public static Bout Box(int seed, int frames = ThreeMinutes)
    {
        FightersRing.Reset(seed);
        FightScene.autoplay = true;
        var bout = new Bout();
        void OnException(Exception e) => bout.exceptions++;
        void OnHit(int n) => bout.punchesTaken[n]++;
        void OnDown(int n) => bout.knockdowns++;
        Log.ExceptionRaised += OnException;
        Character.gotHit += OnHit;
        Character.knockedDown += OnDown;
        try
        {
            SceneManager.Register(SparringScene.Name, SparringScene.Build);
            var host = new HeadlessHost();
            SceneManager.LoadNow(SparringScene.Name);
            // Started after the scene has loaded, so the time covers only the stepping and its
            // checks.
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                Check(Character.playerOne, bout, i);
                Check(Character.playerTwo, bout, i);
            }
            bout.seconds = clock.Elapsed.TotalSeconds;
        }
        finally
        {
            Log.ExceptionRaised -= OnException;
            // The flag is static, so it is put back even when a step throws; otherwise later tests
            // would find the autopilot on.
            FightScene.autoplay = false;
        }
        return bout;
    }

    private static void Check(Character f, Bout bout, int frame)
    {
        // Stops recording after six entries, so that one lasting fault does not fill the list with
        // thousands of frames.
        if (f == null || bout.outOfBounds.Count > 5) return;
        // Health and stamina stay within 0 to 100, and the position is a whole square from -2 to 2
        // on both axes: 1.5 fails, and so does NaN.
        bool ok = f.health is >= 0f and <= 100f && f.curStamina is >= 0f and <= 100f
            && MathF.Abs(f.curPosition.X) <= 2f && MathF.Abs(f.curPosition.Z) <= 2f
            && f.curPosition.X == MathF.Round(f.curPosition.X) && f.curPosition.Z == MathF.Round(f.curPosition.Z);
        if (!ok) bout.outOfBounds.Add($"frame {frame}: fighter {f.fighterNumber} health {f.health} stamina {f.curStamina} at {f.curPosition}");
    }

    [Fact]
    public void TwoComputerDrivenBoxersBoxThreeMinutesWithinTheRules()
    {
        int knockdowns = 0;
        foreach (int seed in new[] { 1, 2, 3 })
        {
            var bout = Box(seed);
            output.WriteLine($"seed {seed}: punches taken {bout.punchesTaken[0]} / {bout.punchesTaken[1]}, knockdowns {bout.knockdowns}, {bout.seconds:F2} s");
            Assert.Equal(0, bout.exceptions);
            Assert.Empty(bout.outOfBounds);
            Assert.True(bout.punchesTaken[0] > 0 && bout.punchesTaken[1] > 0);
            // Summed over the seeds, since a single bout may pass without a knockdown; the punches
            // must land on both sides in each.
            knockdowns += bout.knockdowns;
        }
        Assert.True(knockdowns > 0);
    }
}
