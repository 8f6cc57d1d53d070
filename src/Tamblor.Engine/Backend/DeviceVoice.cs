/*
 * Passes each call on to one raylib sound alias, which DeviceSound creates, hands out again when
 * IsPlaying is false, and unloads before the sound whose samples it shares.
 */
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>One voice of a clip on the sound card: what a source plays, pauses and stops.</summary>
internal sealed class DeviceVoice : IDeviceVoice
{
    private readonly Sound sound;

    public DeviceVoice(Sound sound) => this.sound = sound;

    public bool IsPlaying => Raylib.IsSoundPlaying(sound);

    public void Play(float volume, float pitch)
    {
        // Set before the sound starts, since a reused voice still carries its last volume and
        // pitch.
        SetVolume(volume);
        SetPitch(pitch);
        Raylib.PlaySound(sound);
    }

    public void Restart() => Raylib.PlaySound(sound);
    public void Stop() => Raylib.StopSound(sound);
    public void Pause() => Raylib.PauseSound(sound);
    public void Resume() => Raylib.ResumeSound(sound);
    public void SetVolume(float volume) => Raylib.SetSoundVolume(sound, volume);
    public void SetPitch(float pitch) => Raylib.SetSoundPitch(sound, pitch);
    public void Unload() => Raylib.UnloadSoundAlias(sound);
}
