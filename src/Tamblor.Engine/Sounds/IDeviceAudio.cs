namespace Tamblor.Engine.Sounds;

// The sound card's side of clips, voices and streams, as the sources and the device see it. Their
// Raylib implementations live in Backend/ and are made by RaylibAudio only once a device is open,
// so the headless host never loads the native side's types.

/// <summary>A clip or a stream loaded on the sound card.</summary>
internal interface IDeviceAudio
{
    void Unload();
}

/// <summary>A clip on the sound card, with voices to play it on.</summary>
internal interface IDeviceSound : IDeviceAudio
{
    IDeviceVoice Voice();
}

/// <summary>One voice of a clip: what a source plays, pauses and stops.</summary>
internal interface IDeviceVoice
{
    bool IsPlaying { get; }
    void Play(float volume, float pitch);
    void Restart();
    void Stop();
    void Pause();
    void Resume();
    void SetVolume(float volume);
    void SetPitch(float pitch);
}

/// <summary>A long or looping clip streamed to the sound card.</summary>
internal interface IDeviceStream : IDeviceAudio
{
    void Play(bool loop, float volume, float pitch);
    void Pause();
    void Resume();
    void Stop();
    void SetVolume(float volume);
    void SetPitch(float pitch);
    void SetLoop(bool loop);
    void Update();
}
