/*
 * Checks WAV reading and writing, timed playback on an AudioSource, and the sample arrays that
 * Synth builds. The WAV and Synth tests work on plain data, while the playback tests first call
 * Source, which resets the game state and hands back the host that moves time on. In those tests a
 * source is started, the host is stepped for a number of seconds, and IsPlaying is read between
 * steps. The steps add up within a test, so changing one duration shifts the checks after it.
 * Log.Sink and AudioDevice.Open are static and outlive a single test.
 */
namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class AudioTests
{
    /// <summary>
    /// The state is reset before the host and the speaker object are made, so both belong to the
    /// fresh state. Callers must step the returned host, or no playing time passes.
    /// </summary>
    private static AudioSource Source(out HeadlessHost host)
    {
        GameState.Fresh();
        host = new HeadlessHost();
        return SceneObject.Create("Speaker").AddComponent<AudioSource>();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WavRoundTripKeepsFormatAndSamples(int channels)
    {
        var samples = Synth.Concat(Synth.Sine(440f, 0.05f, 0.8f), Synth.Noise(0.05f, 0.5f));
        // The right channel is the left one negated, so swapped or merged channels would change
        // the samples that are read back.
        if (channels == 2) samples = samples.SelectMany(s => new[] { s, -s }).ToArray();
        var clip = new AudioClip("bell", samples, 22050, channels);
        // A new name for each run keeps the two cases from sharing a file. It also shows that the
        // clip read back is named after the file and not "bell".
        string path = Path.Combine(Path.GetTempPath(), $"tamblor-wav-{Guid.NewGuid():N}.wav");
        try
        {
            Assert.True(clip.ToWav(path));
            var back = AudioClip.FromWav(path);
            Assert.Equal(Path.GetFileNameWithoutExtension(path), back.Name);
            Assert.Equal(22050, back.SampleRate);
            Assert.Equal(channels, back.Channels);
            Assert.Equal(clip.Pcm, back.Pcm);
            var read = back.ReadSamples();
            Assert.Equal(samples.Length, read.Length);
            // Pcm must match exactly, but the floats have been through a conversion to Pcm and
            // back, so a small rounding error is allowed.
            for (int i = 0; i < samples.Length; i++) Assert.InRange(read[i] - samples[i], -1e-4f, 1e-4f);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void ExtensibleHeaderWithPcmSamplesIsRead()
    {
        // What some editors write: a 40-byte format chunk whose sub-format says PCM.
        var plain = new AudioClip("x", new[] { 0.5f, -0.25f }, 8000).ToWavBytes();
        // The plain file has a 12-byte RIFF header and a 24-byte format chunk, so the data chunk
        // starts at 36.
        var data = plain[36..];
        // 48 bytes are the 8-byte chunk header plus the 40-byte body. Fields not set below stay
        // zero.
        var fmt = new byte[48];
        "fmt "u8.CopyTo(fmt);
        BitConverter.GetBytes(40).CopyTo(fmt, 4);
        // Rate, channels and the other common fields come from the plain file. This copy must come
        // before the tag is written at offset 8, or it would put the plain tag back.
        plain.AsSpan(20, 16).CopyTo(fmt.AsSpan(8));
        BitConverter.GetBytes((ushort)0xFFFE).CopyTo(fmt, 8);
        // The extension size sits after the 16 common bytes, at 8 + 16 = 24. The body adds up as
        // 16 + 2 + 22 = 40.
        BitConverter.GetBytes((ushort)22).CopyTo(fmt, 24);
        // The sub-format begins 24 bytes into the body, at 8 + 24 = 32, and its first two bytes
        // hold the format code, 1 for PCM.
        BitConverter.GetBytes((ushort)1).CopyTo(fmt, 32);
        var wav = plain[..12].Concat(fmt).Concat(data).ToArray();

        var clip = AudioClip.FromWav(wav, "x");
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(new[] { 0.5f, -0.25f }, clip.ReadSamples().Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void UnreadableWavIsLoggedAndGivesNoClip()
    {
        var bytes = new AudioClip("x", new float[10]).ToWavBytes();
        // The format tag is at 12 + 8 = 20, after the RIFF header and the chunk header.
        bytes[20] = 3; // 32-bit float format: not read
        Assert.Null(AudioClip.FromWav(bytes, "x"));
        // Data too short to hold a header gives null instead of an exception, and so does a
        // missing file.
        Assert.Null(AudioClip.FromWav(new byte[] { 1, 2, 3 }, "junk"));
        Assert.Null(AudioClip.FromWav(Path.Combine(Path.GetTempPath(), "no-such-sound.wav")));
    }

    [Fact]
    public void SourcePlaysForTheClipsLengthWithoutADevice()
    {
        var source = Source(out var host);
        source.Clip = Synth.Clip("bell", Synth.Sine(880f, 0.5f));
        source.Play();
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        // The total is now 0.55 s, past the clip's 0.5 s.
        host.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PitchPauseLoopAndOneShotsKeepTheirTime()
    {
        var source = Source(out var host);
        source.Clip = Synth.Clip("bell", Synth.Sine(880f, 0.5f));
        source.Pitch = 2f; // twice as fast: 0.25 s
        source.Play();
        host.StepSeconds(0.1f);
        source.Pause();
        Assert.False(source.IsPlaying);
        host.StepSeconds(1f);
        source.UnPause();
        // The paused second does not count: 0.1 + 0.1 = 0.2 s played, still under 0.25 s. The next
        // step makes it 0.3 s and ends the clip.
        host.StepSeconds(0.1f);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);

        source.Pitch = 1f;
        source.Loop = true;
        source.Play();
        // Two seconds is four times the clip's length, so only looping can keep it playing.
        host.StepSeconds(2f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);

        var punch = Synth.Clip("punch", Synth.Noise(0.2f));
        // Loop is still on here, yet one-shots play through once and end after 0.2 s. IsPlaying
        // counts them even though the main clip was stopped.
        source.PlayOneShot(punch, 0.5f);
        source.PlayOneShot(punch);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.25f);
        Assert.False(source.IsPlaying);
        source.PlayOneShot(punch);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void HiddenSourceFallsSilent()
    {
        var source = Source(out var host);
        source.Clip = Synth.Clip("crowd", Synth.Noise(3f));
        source.Play();
        host.Step();
        // The clip lasts 3 s and has barely begun, so the silence comes from hiding the object,
        // and it comes without another step.
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void NoAudioDeviceRunsSilentlyAndSaysSoOnce()
    {
        var source = Source(out var host);
        var lines = new List<string>();
        // The sink is shared by the whole program, so it is put back in the finally block even
        // when a check throws.
        var sink = Log.Sink;
        Log.Sink = (_, text) => lines.Add(text);
        try
        {
            AudioDevice.Open = () => false;
            AudioDevice.Initialize();
            // The second failed start must not log again, which is why a single line is expected
            // below.
            AudioDevice.Initialize();
            source.Clip = Synth.Clip("bell", Synth.Sine(440f, 0.2f));
            source.Play();
            source.PlayOneShot(source.Clip);
            host.StepSeconds(0.3f);
        }
        finally { Log.Sink = sink; }
        Assert.False(AudioDevice.IsReady);
        Assert.False(source.IsPlaying);
        Assert.Single(lines);
        Assert.Contains("no audio device", lines[0]);
    }

    [Fact]
    public void SynthBuildsShapedSounds()
    {
        var tone = Synth.Tone(Waveform.Sine, 200f, 50f, 0.3f);
        Assert.Equal(Synth.SamplesFor(0.3f), tone.Length);
        // Normalize runs last because the envelope changes the peak. Scaling leaves the zero at
        // the start untouched.
        var shaped = Synth.Normalize(Synth.Envelope(tone, 0.01f, 0.05f, 0.5f, 0.1f), 0.8f);
        Assert.Equal(0.8f, shaped.Max(MathF.Abs), 3);
        Assert.Equal(0f, shaped[0]);
        Assert.InRange(MathF.Abs(shaped[^1]), 0f, 0.01f);

        // A low pass dulls a high tone far more than a low one.
        float Rms(float[] s) => MathF.Sqrt(s.Sum(v => v * v) / s.Length);
        Assert.True(Rms(Synth.LowPass(Synth.Sine(8000f, 0.1f), 300f)) < 0.2f * Rms(Synth.LowPass(Synth.Sine(100f, 0.1f), 300f)));
        Assert.True(Rms(Synth.HighPass(Synth.Sine(50f, 0.1f), 2000f)) < 0.1f);

        var echo = Synth.Echo(Synth.Sine(440f, 0.1f), 0.2f, 0.5f, 3);
        // Three repeats, each 0.2 s after the one before, lengthen 0.1 s to 0.7 s.
        Assert.Equal(Synth.SamplesFor(0.1f) + 3 * Synth.SamplesFor(0.2f), echo.Length);
        Assert.Equal(Synth.Noise(0.1f, 1f, 7), Synth.Noise(0.1f, 1f, 7));
        var beat = Synth.Pattern("x.o.", 0.1f, Synth.Sine(60f, 0.05f));
        Assert.Equal(4 * Synth.SamplesFor(0.1f), beat.Length);
        // Steps are 0.1 s long, so "x" starts at step 0 and "o" at step 2. RMS grows in line with
        // amplitude, so a ratio of 0.5 means "o" plays at half the level of "x".
        Assert.Equal(0.5f, Rms(beat.AsSpan(2 * Synth.SamplesFor(0.1f), Synth.SamplesFor(0.05f)).ToArray()) / Rms(beat.AsSpan(0, Synth.SamplesFor(0.05f)).ToArray()), 3);
        Assert.Equal(3 * beat.Length, Synth.Repeat(beat, 3).Length);
        Assert.Equal(440f, Synth.NoteHz("A4"), 2);
        // C4 lies nine semitones below A4: 440 × 2^(-9/12) ≈ 261.63.
        Assert.Equal(261.63f, Synth.NoteHz("C4"), 1);
    }
}
