namespace Tamblor.Engine.Sounds;

/// <summary>
/// Plays a clip on its object: play, pause, stop, loop, volume, pitch, and overlapping one-shots.
/// Playing time is kept in game steps (real seconds times pitch), with or without a sound card,
/// so <see cref="IsPlaying"/> means the same on every host.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Clips at least this long, or looping, are streamed rather than loaded whole.</summary>
    public const float StreamFromLength = 8f;

    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private float position;
    private bool playing;
    private bool paused;
    private readonly List<OneShot> oneShots = new();

    /// <summary>A one-shot still sounding: seconds left, and its voice on the sound card when there is one.</summary>
    private struct OneShot
    {
        public float Left;
        public IDeviceVoice? Voice;
    }

    // Device side, when there is a sound card.
    private IDeviceVoice? voice;
    private IDeviceStream? stream;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            Stop();
            ReleaseStream();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Which of the player's volume settings this source follows (effects unless told).</summary>
    public SoundChannel Channel
    {
        get => channel;
        set
        {
            channel = value;
            ApplyVolume();
        }
    }

    private SoundChannel channel;

    /// <summary>What the sound card is given: the source's own volume times its channel's.</summary>
    public float EffectiveVolume => volume * AudioDevice.GetChannelVolume(channel);

    internal void ApplyVolume()
    {
        voice?.SetVolume(EffectiveVolume);
        stream?.SetVolume(EffectiveVolume);
    }

    /// <summary>Playback rate: 2 plays an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Max(value, 0.01f);
            voice?.SetPitch(pitch);
            stream?.SetPitch(pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            stream?.SetLoop(value);
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime => position;

    /// <summary>The clip or a one-shot is sounding (a paused source is not playing).</summary>
    public bool IsPlaying => (playing && !paused) || oneShots.Count > 0;

    public bool IsPaused => playing && paused;

    public void Play()
    {
        if (clip == null)
        {
            Log.Warning($"sound source on '{Object?.Name}' has no clip to play");
            return;
        }
        if (!IsActiveAndEnabled) return;
        AudioSourceSystem.Add(this);
        position = 0f;
        playing = true;
        paused = false;
        StartOnDevice();
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        voice?.Pause();
        stream?.Pause();
    }

    public void UnPause()
    {
        if (!playing || !paused) return;
        paused = false;
        voice?.Resume();
        stream?.Resume();
    }

    /// <summary>Silences the clip and any one-shots.</summary>
    public void Stop()
    {
        foreach (var shot in oneShots) shot.Voice?.Stop();
        oneShots.Clear();
        playing = false;
        paused = false;
        position = 0f;
        voice?.Stop();
        voice = null;
        stream?.Stop();
    }

    /// <summary>Plays a clip over whatever this source plays, at this source's pitch; pausing leaves it sounding.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        AudioSourceSystem.Add(this);
        var shot = new OneShot { Left = clip.Length, Voice = AudioDevice.SoundOf(clip)?.Voice() };
        shot.Voice?.Play(Math.Clamp(EffectiveVolume * volumeScale, 0f, 1f), pitch);
        oneShots.Add(shot);
    }

    private void StartOnDevice()
    {
        if (!AudioDevice.IsReady || clip == null) return;
        if (loop || clip.Length >= StreamFromLength)
        {
            stream ??= RaylibAudio.LoadStream(clip);
            stream.Play(loop, EffectiveVolume, pitch);
            return;
        }
        voice?.Stop();
        voice = AudioDevice.SoundOf(clip)?.Voice();
        voice?.Play(EffectiveVolume, pitch);
    }

    /// <summary>One step of playing time; false once nothing sounds any more.</summary>
    internal bool Advance(float realSeconds)
    {
        float dt = realSeconds * pitch;
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            shot.Left -= dt;
            if (shot.Left <= 0f) oneShots.RemoveAt(i);
            else oneShots[i] = shot;
        }
        if (playing && !paused)
        {
            stream?.Update();
            position += dt;
            float length = clip?.Length ?? 0f;
            if (position >= length)
            {
                if (loop && length > 0f)
                {
                    position %= length;
                    // Looping was turned on after a short clip started: start it again on the device too.
                    voice?.Restart();
                }
                else Stop();
            }
        }
        return playing || oneShots.Count > 0;
    }

    protected override void LiveChanged(bool live)
    {
        if (live) return;
        // A source that leaves the scene falls silent, as its object would.
        Stop();
        AudioSourceSystem.Remove(this);
        if (IsDestroyed || Object == null || Object.IsDestroyed) ReleaseStream();
    }

    internal override void DestroyedByObject()
    {
        base.DestroyedByObject();
        ReleaseStream();
    }

    private void ReleaseStream()
    {
        stream?.Unload();
        stream = null;
    }
}
