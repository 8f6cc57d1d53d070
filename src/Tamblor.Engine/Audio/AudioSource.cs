namespace Tamblor.Engine;

/// <summary>
/// Plays a clip on its object: play, pause, stop, loop, volume, pitch, and overlapping one-shots.
/// Playing time is kept in game steps (real seconds times pitch), with or without a sound card,
/// so <see cref="IsPlaying"/> means the same on every host.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Clips at least this long, or looping, are streamed rather than loaded whole.</summary>
    public const float StreamFromLength = 8f;

    private AudioClip clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private float position;
    private bool playing;
    private bool paused;
    private readonly List<float> oneShotsLeft = new();

    // Device side, when there is a sound card.
    private Raylib_cs.Sound voice;
    private bool hasVoice;
    private DeviceMusic stream;

    public AudioClip Clip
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
            if (hasVoice) Raylib_cs.Raylib.SetSoundVolume(voice, volume);
            stream?.SetVolume(volume);
        }
    }

    /// <summary>Playback rate: 2 plays an octave up and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Max(value, 0.01f);
            if (hasVoice) Raylib_cs.Raylib.SetSoundPitch(voice, pitch);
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
    public bool IsPlaying => (playing && !paused) || oneShotsLeft.Count > 0;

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
        if (hasVoice) Raylib_cs.Raylib.PauseSound(voice);
        stream?.Pause();
    }

    public void UnPause()
    {
        if (!playing || !paused) return;
        paused = false;
        if (hasVoice) Raylib_cs.Raylib.ResumeSound(voice);
        stream?.Resume();
    }

    public void Stop()
    {
        playing = false;
        paused = false;
        position = 0f;
        if (hasVoice) Raylib_cs.Raylib.StopSound(voice);
        hasVoice = false;
        stream?.Stop();
    }

    /// <summary>Plays a clip over whatever this source plays, at this source's pitch; it cannot be stopped.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (shot == null || !IsActiveAndEnabled) return;
        AudioSourceSystem.Add(this);
        oneShotsLeft.Add(shot.Length);
        var device = AudioDevice.SoundOf(shot);
        if (device == null) return;
        var v = device.Voice();
        Raylib_cs.Raylib.SetSoundVolume(v, Math.Clamp(volume * volumeScale, 0f, 1f));
        Raylib_cs.Raylib.SetSoundPitch(v, pitch);
        Raylib_cs.Raylib.PlaySound(v);
    }

    private void StartOnDevice()
    {
        if (!AudioDevice.IsReady) return;
        if (loop || clip.Length >= StreamFromLength)
        {
            stream ??= new DeviceMusic(clip);
            stream.Play(loop, volume, pitch);
            return;
        }
        if (hasVoice) Raylib_cs.Raylib.StopSound(voice);
        voice = AudioDevice.SoundOf(clip).Voice();
        hasVoice = true;
        Raylib_cs.Raylib.SetSoundVolume(voice, volume);
        Raylib_cs.Raylib.SetSoundPitch(voice, pitch);
        Raylib_cs.Raylib.PlaySound(voice);
    }

    /// <summary>One step of playing time; false once nothing sounds any more.</summary>
    internal bool Advance(float realSeconds)
    {
        float dt = realSeconds * pitch;
        for (int i = oneShotsLeft.Count - 1; i >= 0; i--)
        {
            oneShotsLeft[i] -= dt;
            if (oneShotsLeft[i] <= 0f) oneShotsLeft.RemoveAt(i);
        }
        if (playing && !paused)
        {
            stream?.Update();
            position += dt;
            float length = clip.Length;
            if (position >= length)
            {
                if (loop && length > 0f) position %= length;
                else Stop();
            }
        }
        return playing || oneShotsLeft.Count > 0;
    }

    protected override void LiveChanged(bool live)
    {
        if (live) return;
        // A source that leaves the scene falls silent, as its object would.
        Stop();
        oneShotsLeft.Clear();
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
