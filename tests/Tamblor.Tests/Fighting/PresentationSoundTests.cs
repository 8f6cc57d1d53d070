/*
 * Checks the sound effects and the music without a window. ClipRegistry maps names to makers, and
 * a clip asked for through TryGet is made on a worker, so the tests poll or step until it is
 * there. Audio and Music each hold child sources found by clip name; the tests of these players
 * clear the state with Fresh, create the player, step the host if needed and then read those
 * sources. The registry outlives a test, so a test that swaps in a counting maker puts the real
 * one back in its finally block.
 */
namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public class PresentationSoundTests
{
    private static HeadlessHost Fresh()
    {
        GameState.Fresh();
        return new HeadlessHost();
    }

    private static AudioSource Source(string name) => Audio.controller.Object.Find(name).GetComponent<AudioSource>();

    [Fact]
    public void ClipsAskedForWhileTheWindowOpensAreMadeOnceItsFirstFrameIsShown()
    {
        Fresh();
        var (name, make) = SoundEffects.All().First(e => e.Item1 == "bip");
        int made = 0;
        // The sound made afresh, counted.
        ClipRegistry.AddSound(name, () =>
        {
            // The maker runs on a worker thread while the test polls, so the count is raised with
            // Interlocked and read with Volatile.
            Interlocked.Increment(ref made);
            return make();
        });
        Application.AwaitFirstFrame();
        try
        {
            // This first TryGet misses, but it also places the order for the clip; the 200 ms wait
            // after it shows that the order is held back.
            Assert.False(ClipRegistry.TryGet(name, out _));
            // Nothing is made while the first picture is being built.
            Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, 200));
            Application.FirstFrameDone();
            Assert.True(SpinWait.SpinUntil(() => ClipRegistry.TryGet(name, out _), 5000), "the clip was never made");
            Assert.Equal(1, made);
        }
        finally
        {
            // Repeated here in case a check failed before the first call, since later tests would
            // otherwise find clips still waiting for a frame.
            Application.FirstFrameDone();
            ClipRegistry.AddSound(name, make);
        }
    }

    [Fact]
    public void WithoutAWindowAClipAskedForIsMadeAtOnceOnAWorker()
    {
        Fresh();
        var (name, make) = SoundEffects.All().First(e => e.Item1 == "bipEnd");
        // Registering the sound anew makes the first TryGet below a miss, even if another test has
        // already had this clip made.
        ClipRegistry.AddSound(name, make);
        Assert.True(Application.FirstFrameShown.IsCompleted);
        Assert.False(ClipRegistry.TryGet(name, out _));
        Assert.True(SpinWait.SpinUntil(() => ClipRegistry.TryGet(name, out _), 5000), "the clip was never made");
    }

    [Theory]
    // Punches, hits and guards.
    [InlineData("jab")][InlineData("cross")][InlineData("hook")][InlineData("uppercut")]
    [InlineData("hitJab")][InlineData("hitCross")][InlineData("hitHook")][InlineData("hitUppercut")]
    [InlineData("punch01")][InlineData("punch06")][InlineData("block")][InlineData("fill")]
    // Feet, falls and screams.
    [InlineData("footstep01")][InlineData("footstep06")][InlineData("scream01")][InlineData("scream02")]
    [InlineData("hitFloor01")][InlineData("hitFloor02")][InlineData("hitFloor03")][InlineData("objectHit")]
    // The match and the hall.
    [InlineData("roundStart")][InlineData("roundEnd")][InlineData("crowd01")][InlineData("crowd02")]
    [InlineData("crowdCheer01")][InlineData("cameraFlash")][InlineData("healthUp")][InlineData("throw")][InlineData("alarm")]
    [InlineData("koCount01")][InlineData("koCount05")][InlineData("koCount10")][InlineData("focusFeedback")]
    // Workouts, menus and conversations.
    [InlineData("heavybagHit01")][InlineData("heavybagHit04")][InlineData("bass01")][InlineData("bass04")]
    [InlineData("ropeJump")][InlineData("bip")][InlineData("bipEnd")][InlineData("levelUp")][InlineData("slip")]
    [InlineData("trainerIntroSpeech01")][InlineData("trainerSpeech01")][InlineData("trainerSpeech02")][InlineData("trainerSpeech03")]
    [InlineData("trainerAngrySpeech01")][InlineData("trainerAngrySpeech02")][InlineData("osgarSpeech01")][InlineData("osgarSpeech02")]
    [InlineData("osgarSpeech03")][InlineData("osgarShortSpeech01")][InlineData("osgarShortSpeech02")][InlineData("osgarLongSpeech01")]
    [InlineData("osgarAngrySpeech01")]
    public void EverySoundTheGamePlaysIsThereAndAudible(string name)
    {
        Assert.True(ClipRegistry.IsSound(name), name + " is not a sound of the game");
        AssertAudible(ClipRegistry.Get(name));
    }

    [Theory]
    [InlineData("Bell Ringer Beat")][InlineData("Bongo Room Beat")][InlineData("Loose Change Beat")]
    [InlineData("Pop Champagne Beat")][InlineData("Ever_Felt_pt_2")][InlineData("Jakarta_Riddim")]
    public void EverySongIsALoopOfHalfAMinuteOrSo(string title)
    {
        Assert.True(ClipRegistry.IsSong(title));
        var song = ClipRegistry.Get(title);
        Assert.InRange(song.Length, 25f, 70f);
        AssertAudible(song);
    }

    /// <summary>
    /// Peak and loudness catch different failures. One sample of 0.5 among 10,000 with the rest
    /// zero passes the peak check, but its rms is the root of 0.25 / 10,000, or 0.005, and fails
    /// the second.
    /// </summary>
    private static void AssertAudible(AudioClip clip)
    {
        Assert.NotNull(clip);
        double sum = 0;
        float peak = 0;
        var samples = clip.ReadSamples();
        foreach (var s in samples)
        {
            sum += s * s;
            peak = MathF.Max(peak, MathF.Abs(s));
        }
        // An empty clip gives 0 / 0 here, but its peak of 0 already fails the range check before
        // the rms is looked at.
        double rms = Math.Sqrt(sum / samples.Length);
        Assert.InRange(peak, 0.2f, 0.99f); // never clipped
        Assert.True(rms > 0.01, $"{clip.Name} is nearly silent (rms {rms:0.0000})");
    }

    [Fact]
    public void ListsHoldTheNumberedFamiliesInOrder()
    {
        Fresh();
        var audio = Audio.Create();
        // The order matters because callers pick by index: PlayPunch(2) must sound the hook and
        // PlayKOCount(0) the first count.
        Assert.Equal(new[] { "jab", "cross", "hook", "uppercut" }, audio.punchSounds.Select(s => s.Object.Name));
        Assert.Equal("hitUppercut", audio.hitSounds[3].Object.Name);
        Assert.Equal(6, audio.stepSounds.Count);
        Assert.Equal("koCount01", audio.koCountSounds[0].Object.Name);
        Assert.Equal("koCount10", audio.koCountSounds[9].Object.Name);
        Assert.Equal(4, audio.heavybagHitSounds.Count);
        Assert.Equal(4, audio.bassNotes.Count);
        Assert.Equal(audio.Object.ChildCount, audio.clipCount);
    }

    [Fact]
    public void WithEffectsOffNothingPlaysButAChargeSoundStillStops()
    {
        var host = Fresh();
        Audio.Create();
        host.Step();
        Audio.controller.Play("fill");
        Assert.True(Source("fill").IsPlaying);

        Audio.controller.ToggleSoundEffects(false);
        Assert.Equal(1, Keys.SoundEffectsOff.Get());
        Audio.controller.Play("roundStart");
        Audio.controller.PlayKOCount(0);
        Assert.False(Source("roundStart").IsPlaying);
        Assert.False(Source("koCount01").IsPlaying);
        // Stop must work although Play is refused, or a charge sound begun before the switch could
        // not be ended; it stops the source and does not merely pause it.
        Audio.controller.Stop("fill");
        Assert.False(Source("fill").IsPlaying);
        Assert.False(Source("fill").IsPaused);
    }

    [Fact]
    public void TheStoredSwitchTurnsTheEffectsOffAtTheStartOfTheScene()
    {
        var host = Fresh();
        Keys.SoundEffectsOff.Set(1);
        Audio.Create();
        host.Step();
        Assert.False(Audio.controller.isEnabled);
        Audio.controller.ToggleSoundEffects(true);
        Assert.Equal(0, Keys.SoundEffectsOff.Get());
        Audio.controller.PlayPunch(2);
        Assert.True(Source("hook").IsPlaying);
    }

    [Fact]
    public void AFemaleScreamLeavesItsSourceHighForTheNextScream()
    {
        var host = Fresh();
        Audio.Create();
        host.Step();
        Audio.controller.Play("scream01", 1.3f);
        Assert.Equal(1.3f, Source("scream01").Pitch);
        // Asking for pitch 1 does not set the source back: it stays at 1.3, so a caller must not
        // count on 1 to undo an earlier pitch.
        Audio.controller.Play("scream01", 1f);
        Assert.Equal(1.3f, Source("scream01").Pitch);
        Assert.True(Source("scream01").IsPlaying);
    }

    [Fact]
    public void AliasesPlayOneOfTheirFamily()
    {
        var host = Fresh();
        Audio.Create();
        host.Step();
        for (int i = 0; i < 12; i++)
        {
            // These three names are aliases: each call picks a member of a numbered family or one
            // of the four punches. No step comes between the calls and the reading of the list, so
            // time does not run the sounds out.
            Audio.controller.Play("punch");
            Audio.controller.Play("footstep");
            Audio.controller.Play("randomPunch");
        }
        var playing = Audio.controller.Object.Children.Where(c => c.GetComponent<AudioSource>().IsPlaying).Select(c => c.Name).ToList();
        Assert.Contains(playing, n => n.StartsWith("punch0"));
        Assert.Contains(playing, n => n.StartsWith("footstep0"));
        Assert.Contains(playing, n => n is "jab" or "cross" or "hook" or "uppercut");
        Assert.DoesNotContain(playing, n => n is "punch" or "footstep" or "randomPunch");
    }

    [Fact]
    public void TheFirstMusicPlayerWinsAndLivesAcrossScenes()
    {
        var host = Fresh();
        SceneManager.Register("a", () => Music.Ensure());
        // Scene b creates a second player on purpose; it must give way to the one that lived
        // through the scene change, and the step comes before the players are counted.
        SceneManager.Register("b", () => Music.Create());
        SceneManager.LoadNow("a");
        var first = Music.controller;
        Assert.True(Music.introSong);
        Assert.Equal("Ever_Felt_pt_2", Music.lastSong);

        SceneManager.LoadNow("b");
        host.Step();
        Assert.Same(first, Music.controller);
        Assert.False(first.IsDestroyed);
        Assert.Single(SceneManager.FindAll<Music>());
        Assert.Equal(1, Music.introCount);
        Assert.Equal(6, first.clipCount);
    }

    [Fact]
    public void ASongStartsOnceItIsWrittenAndOnlyOneSongPlays()
    {
        var host = Fresh();
        var music = Music.Create();
        music.Play("Jakarta_Riddim", true);
        Assert.True(host.StepUntil(() => SongSource(music, "Jakarta_Riddim").IsPlaying, 600));
        // "menuSongs" names a list, not a song, so the title really chosen is read from
        // Music.lastSong afterwards.
        music.Play("menuSongs", true);
        Assert.Contains(Music.lastSong, Music.menuSongs);
        Assert.True(host.StepUntil(() => SongSource(music, Music.lastSong).IsPlaying, 600));
        Assert.Single(music.Object.Children, c => c.GetComponent<AudioSource>().IsPlaying);
    }

    [Fact]
    public void ASongReplacedInTheFrameItWasAskedForIsNeverWritten()
    {
        // A fight started from the command line creates the run's music player, which starts the
        // opening song, and asks for its own song in the same frame.
        const string opening = "Ever_Felt_pt_2";
        var host = Fresh();
        int written = 0;
        ClipRegistry.AddSong(opening, () =>
        {
            Interlocked.Increment(ref written);
            return Songs.Make(opening);
        });
        try
        {
            var music = Music.Create();
            Assert.Equal(opening, Music.lastSong);
            // No step may come between Create and this call: the opening song has to be replaced
            // in the same frame, before its maker has run.
            music.Play("Jakarta_Riddim", true);
            // Songs are written on a worker: the steps wait for it in real time.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // Waits up to 20 seconds of real time rather than a number of steps, and the short
            // sleep leaves the worker time to write.
            while (!SongSource(music, "Jakarta_Riddim").IsPlaying && clock.Elapsed.TotalSeconds < 20)
            {
                host.Step();
                Thread.Sleep(1);
            }
            Assert.True(SongSource(music, "Jakarta_Riddim").IsPlaying);
            // Thirty more steps give a late opening song the chance to show itself before the
            // count is read.
            host.Step(30);
            Assert.Equal(0, Volatile.Read(ref written));
            Assert.False(SongSource(music, opening).IsPlaying);
        }
        finally
        {
            ClipRegistry.AddSong(opening, () => Songs.Make(opening));
        }
    }

    [Fact]
    public void MusicOffMutesPausesAndRefusesNewSongs()
    {
        var host = Fresh();
        var music = Music.Create();
        music.Play("Bongo Room Beat", true);
        host.StepUntil(() => SongSource(music, "Bongo Room Beat").IsPlaying, 600);

        music.ToggleMusic(false);
        Assert.Equal(1, Keys.MusicOff.Get());
        Assert.False(music.isPlaying);
        Assert.True(SongSource(music, "Bongo Room Beat").IsPaused);
        Assert.Equal(0f, SongSource(music, "Bongo Room Beat").Volume);
        music.Play("Pop Champagne Beat", true);
        Assert.Equal("Bongo Room Beat", Music.lastSong);

        music.ToggleMusic(true);
        Assert.True(music.isPlaying);
        // Switching on picks from the menu list instead of promising the paused song, so the
        // volume is checked on whichever title lastSong now holds.
        Assert.Contains(Music.lastSong, Music.menuSongs);
        Assert.Equal(Music.fullVolume, SongSource(music, Music.lastSong).Volume);
    }

    /// <summary>
    /// The source exists from the player's creation, before its song is written, so a test can ask
    /// for IsPlaying while it still waits.
    /// </summary>
    private static AudioSource SongSource(Music music, string title) => music.Object.Find(title).GetComponent<AudioSource>();
}
