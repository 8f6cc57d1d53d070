/*
 * Tests the training panel: its labels, the bars that turn amounts into levels, the doubling of
 * gains and the saving of points. Panel lays out the labels and bars under their expected names,
 * adds the Stats component, sets which attributes are trained and steps once. Levels gathered in a
 * workout stay in the component until SaveStats adds them to the stored points. Stats also keeps
 * static state, which is cleared when the panel's object is destroyed.
 */
using System.Numerics;

namespace Tamblor.Tests.Data;

[Collection("Game")]
public sealed class StatsPanelTests : IDisposable
{
    /// <summary>
    /// The width of a full bar; reaching it earns a level.
    /// </summary>
    private const float BackgroundWidth = 300f;
    private readonly HeadlessHost host = new();

    public StatsPanelTests() => FreshGame.Start();

    public void Dispose() => Prefs.ResetStatics();

    /// <summary>A workout's panel as a scene lays it out: a label and a bar in its background per attribute.</summary>
    private Stats Panel(bool punch = true, bool defense = false, bool stamina = false, bool decreaseOverTime = false)
    {
        var canvas = UI.Canvas("Canvas");
        var panelObject = UI.Rect(canvas.Object, "StatsPanel").Object;
        float y = 20f;
        foreach (string word in new[] { "Punch", "Defense", "Stamina" })
        {
            UI.Label(panelObject, word + "Label", "", 24f, Anchor.TopLeft, new Vector2(20f, y), new Vector2(300f, 40f));
            var background = UI.Rect(panelObject, word + "BarBg", Anchor.TopLeft, new Vector2(20f, y + 40f), new Vector2(BackgroundWidth, 45f));
            // Width 1 stands for an empty bar, and it is also the width a bar returns to after a
            // level.
            UI.Rect(background.Object, word + "Bar", Anchor.Left, Vector2.Zero, new Vector2(1f, 45f));
            y += 100f;
        }
        var stats = panelObject.AddComponent<Stats>();
        stats.upgradePunch = punch;
        stats.upgradeDefense = defense;
        stats.upgradeStamina = stamina;
        stats.decreaseOverTime = decreaseOverTime;
        // The flags above are set before this step, so they hold from the component's first frame.
        host.Step();
        return stats;
    }

    private static string LabelText(string word) => UI.Find(word + "Label").GetComponent<Label>().Text;

    [Fact]
    public void TheLabelsShowBasePlusPointsOfTheTrainedAttributes()
    {
        Keys.BasePunch.Set(10f);
        Keys.PunchPoints.Set(2.5f);

        var stats = Panel(punch: true);

        Assert.Same(stats, Stats.instance);
        Assert.Equal("Punch: 12.5", LabelText("Punch"));
        // Defense is not trained here, so its label keeps the empty text it was laid out with.
        Assert.Equal("", LabelText("Defense"));
    }

    [Fact]
    public void AFullBarGainsOneLevelEvenWhenTheAmountOvershootsAndStartsAgainAtOne()
    {
        var stats = Panel();

        // The bar starts at 1, so adding 290 makes 291 of 300 and earns nothing yet. The 500 that
        // follows goes far past the end but gives one level, and the excess is dropped.
        stats.FillPunchBar(BackgroundWidth - 10f);
        Assert.Equal(0f, stats.punchGains);
        stats.FillPunchBar(500f);

        Assert.Equal(1f, stats.punchGains);
        Assert.Equal(1f, stats.BarWidth(Stats.Punch));
        Assert.True(Stats.changedStats);
        Assert.Equal("Punch: 1", LabelText("Punch"));
    }

    [Fact]
    public void ALevelSoundsTheLevelUpSound()
    {
        var audio = Audio.Create();
        var stats = Panel();

        stats.LevelUp(Stats.Punch);

        Assert.True(audio.Object.Find("levelUp").GetComponent<AudioSource>().IsPlaying);
    }

    [Fact]
    public void TheBarsHoldAMomentAfterTheLastActionThenDrainButKeepTheLevels()
    {
        var stats = Panel(decreaseOverTime: true);
        stats.LevelUp(Stats.Punch);
        stats.FillPunchBar(200f);

        // The bar stands at 1 + 200 = 201, and a quarter of a second is too short for the drain to
        // begin.
        host.StepSeconds(0.25f);
        Assert.Equal(201f, stats.BarWidth(Stats.Punch));

        host.StepSeconds(3f);
        float drained = stats.BarWidth(Stats.Punch);
        Assert.InRange(drained, 1f, 200f);
        host.StepSeconds(3f);
        // The second look shows that the drain goes on, since a single drop could have been one
        // jump.
        Assert.True(stats.BarWidth(Stats.Punch) < drained);
        Assert.Equal(1f, stats.punchGains);
    }

    [Fact]
    public void DoublingTwiceInOneWorkoutDoublesOnce()
    {
        var stats = Panel(punch: true, stamina: true);
        stats.LevelUp(Stats.Punch);
        stats.LevelUp(Stats.Punch);
        stats.LevelUp(Stats.Stamina);

        // Two punch levels become 4 and one stamina level becomes 2. The second call finds the
        // doubling done and changes nothing; otherwise punch would reach 8.
        stats.DoublePoints();
        stats.DoublePoints();

        Assert.Equal(4f, stats.punchGains);
        Assert.Equal(2f, stats.staminaGains);
        Assert.True(Stats.doubled);
    }

    [Fact]
    public void LeavingTheWorkoutForgetsTheDoublingAndTheChangedFlag()
    {
        var stats = Panel();
        stats.LevelUp(Stats.Punch);
        stats.DoublePoints();

        SceneObject.Destroy(stats.Object);
        // The destruction is carried out during a step, so the statics are checked after it.
        host.Step();

        Assert.False(Stats.doubled);
        Assert.False(Stats.changedStats);
        Assert.Null(Stats.instance);
    }

    [Fact]
    public void SavingWritesAllThreePointsAndCountsTheTrainingDuringAChampionship()
    {
        Keys.DefensePoints.Set(3f);
        Keys.StaminaPoints.Set(1.5f);
        Career.currentChampionship = Championships.Europe;
        Keys.TrainingCount.Set(2);
        var stats = Panel(punch: true);
        stats.LevelUp(Stats.Punch);

        stats.SaveStats(false);

        Assert.Equal(1f, Keys.PunchPoints.Get());
        // Defense and stamina were not trained, yet they are written too. They must be written
        // with their stored values, or a punch workout would wipe them.
        Assert.Equal(3f, Keys.DefensePoints.Get());
        Assert.Equal(1.5f, Keys.StaminaPoints.Get());
        Assert.Equal(3, Keys.TrainingCount.Get());
    }

    [Fact]
    public void SavingOutsideAChampionshipLeavesTheTrainingCount()
    {
        var stats = Panel();
        stats.SaveStats(false);
        Assert.Equal(0, Keys.TrainingCount.Get());
    }

    /// <summary>
    /// Gloves 4, 5 and 6 need 30 in punch, defense and stamina; 30 is enough and 29.9 is not.
    /// Gloves 10 need at least 99 in both punch and defense as well as more than 99 in stamina, so
    /// a punch of 98.9 fails despite a stamina of 150.
    /// </summary>
    [Theory]
    //          base p, d, s       gloves 4, 5, 6, 10
    [InlineData(29f, 30f, 10f,     false, true, false, false)]
    [InlineData(30f, 29.9f, 30f,   true, false, true, false)]
    [InlineData(99f, 99f, 99f,     true, true, true, false)]  // stamina has to pass 99
    [InlineData(99f, 99f, 99.5f,   true, true, true, true)]
    [InlineData(98.9f, 99f, 150f,  true, true, true, false)]
    public void SavingUnlocksTheAttributeGlovesWithoutABadge(float basePunch, float baseDefense, float baseStamina,
        bool gloves4, bool gloves5, bool gloves6, bool gloves10)
    {
        Keys.BasePunch.Set(basePunch);
        Keys.BaseDefense.Set(baseDefense);
        Keys.BaseStamina.Set(baseStamina);
        var stats = Panel();

        stats.SaveStats(false);

        Assert.Equal((gloves4, gloves5, gloves6, gloves10),
            (Keys.Gloves(4).IsOne, Keys.Gloves(5).IsOne, Keys.Gloves(6).IsOne, Keys.Gloves(10).IsOne));
        Assert.Equal(0, Keys.NewGloves.Get());
    }

    [Fact]
    public void TheGainedPointsCountTowardsTheGloves()
    {
        // One point short of the limit of 30, so the gloves depend on the level gained below: 29 +
        // 1 = 30.
        Keys.BasePunch.Set(29f);
        var stats = Panel();
        stats.LevelUp(Stats.Punch);

        stats.SaveStats(false);

        Assert.True(Keys.Gloves(4).IsOne);
    }
}
