namespace Tamblor.Tests.Fighting;

/// <summary>Captions, colour-safe bars and calmer camera work in the real fight.</summary>
[Collection("Game")]
public sealed class PresentationAccessibilityTests : MatchTest
{
    [Theory]
    [InlineData(1, 0, "ONE")]
    [InlineData(1, 1, "ONE")] // the sound effects off: the caption all the same
    [InlineData(0, 0, null)]
    public void The_referees_count_is_captioned_word_by_word_when_captions_are_on(int captions, int soundOff, string first)
    {
        Keys.Captions.Set(captions);
        Keys.SoundEffectsOff.Set(soundOff);
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[1]);

        Assert.True(host.StepUntil(() => match.KOTime >= 1, 600), "the count never started");
        host.Step();
        if (first == null)
        {
            Assert.Null(Captions.instance);
            return;
        }
        Assert.EndsWith(first, Captions.instance.Shown);
        Assert.True(host.StepUntil(() => Captions.instance.Shown.EndsWith("TWO"), 200));
        Assert.Equal("ONE\nTWO", Captions.instance.Shown); // the last two lines
        Seconds(Captions.ShowSeconds + 1.2f);
        Assert.DoesNotContain("ONE", Captions.instance.Shown);
    }

    [Fact]
    public void Captions_are_in_the_players_language()
    {
        Localize.tablesFolder = Tamblor.Tests.Services.GameTexts.TablesFolder;
        Localize.LoadLocalizedText("fr" + Localize.FileEnding);
        Keys.Captions.Set(1);
        LoadRunning();
        Audio.controller.PlayKOCount(2);
        Audio.controller.Play("trainerAngrySpeech01");
        Assert.Equal("TROIS\n[L'entraîneur crie]", Captions.instance.Shown);
    }

    [Theory]
    [InlineData("koCount10", "TEN")]
    [InlineData("osgarShortSpeech02", "[The club host speaks]")]
    [InlineData("scream02", "[A cry of pain]")]
    [InlineData("crowdCheer01", "[The crowd cheers]")]
    [InlineData("roundEnd", "[The bell: the round is over]")]
    [InlineData("hitJab", null)]
    [InlineData("koCount11", null)]
    public void Which_sounds_are_captioned(string clip, string caption) => Assert.Equal(caption, CaptionLines.For(clip));

    [Theory]
    [InlineData(0, false, 48, 175, 25, false)]
    [InlineData(0, true, 130, 30, 30, false)]
    [InlineData(1, false, 30, 115, 225, false)]
    [InlineData(1, true, 240, 130, 0, true)]
    public void The_health_bar_is_blue_and_turns_hatched_orange_when_low_with_colour_safe_bars(int safe, bool low, int r, int g, int b, bool hatched)
    {
        Keys.ColourSafeBars.Set(safe);
        var match = LoadRunning();
        match.hud.ColourHealthBar(0, low);
        var bar = match.hud.healthBar[0].barImage;

        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b), bar.Color);
        Assert.Equal(hatched, bar.Object.Find(BarPatterns.Name).ActiveSelf);
        Assert.Equal(safe == 1, match.hud.staminaBar[0].barImage.Object.Find(BarPatterns.Name).ActiveSelf);
    }

    [Fact]
    public void Colour_safe_bars_keep_health_low_health_and_stamina_apart_in_lightness_not_only_in_hue()
    {
        Keys.ColourSafeBars.Set(1);
        static float Light(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
        var lights = new[] { Light(HudColors.Health(false)), Light(HudColors.Health(true)), Light(HudColors.Stamina) }.Order().ToArray();
        Assert.True(lights[1] - lights[0] > 0.08f && lights[2] - lights[1] > 0.08f, string.Join(", ", lights));
    }

    /// <summary>A camera alone shaken once at a level: how far the rig went, and the random number drawn next.</summary>
    private static (float furthest, int next) ShakeAlone(int level)
    {
        GameState.Fresh();
        Keys.FlashesAndShakes.Set(level);
        var alone = new HeadlessHost();
        var cam = Cam.Create();
        alone.Step();
        Rand.Seed(3);
        cam.Shake();
        float furthest = 0f;
        for (int i = 0; i < 30; i++)
        {
            alone.Step();
            furthest = MathF.Max(furthest, cam.rig.LocalPosition.Length());
        }
        return (furthest, Rand.Range(0, 1000000));
    }

    [Fact]
    public void Fewer_shakes_are_a_third_as_wide_none_keep_the_camera_still_and_every_level_draws_the_same_numbers()
    {
        var all = ShakeAlone(FlashesAndShakes.All);
        var fewer = ShakeAlone(FlashesAndShakes.Fewer);
        var none = ShakeAlone(FlashesAndShakes.None);

        Assert.True(all.furthest > 0.05f);
        Assert.Equal(all.furthest * 0.3f, fewer.furthest, 4);
        Assert.Equal(0f, none.furthest);
        Assert.Equal(all.next, fewer.next);
        Assert.Equal(all.next, none.next);
    }

    [Theory]
    [InlineData(FlashesAndShakes.All, true, 1f)]
    [InlineData(FlashesAndShakes.Fewer, false, 0.35f)]
    [InlineData(FlashesAndShakes.None, false, 0f)]
    public void The_crowds_photo_flashes_and_the_knockout_backgrounds_follow_the_setting(int level, bool flashes, float backgroundSpeed)
    {
        Keys.FlashesAndShakes.Set(level);
        Tamblor.Fighting.Match.Fight.scenario = Scenario.Stadium;
        var match = LoadRunning();
        var photo = SceneManager.FindAll<PhotoFlash>().First();
        photo.Flash();
        Assert.Equal(flashes, photo.Object.FindDeep("Flash").ActiveSelf);

        KnockOut(match.fighter[1]);
        Assert.True(host.StepUntil(() => PunchCam.instance.Object.ActiveInHierarchy, 900), "no knockout replay");
        Assert.Equal(backgroundSpeed, PunchCam.instance.animator.Speed, 3);
    }
}
