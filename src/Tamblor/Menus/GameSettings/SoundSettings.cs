namespace Tamblor.Menus.GameSettings;

/// <summary>The player's three volumes, kept in the store as percent below full and handed to the sound card.</summary>
public static class SoundSettings
{
    public const int Step = 10;

    public static int MasterPercent => Percent(Keys.MasterVolumeCut);
    public static int MusicPercent => Percent(Keys.MusicVolumeCut);
    public static int EffectsPercent => Percent(Keys.EffectsVolumeCut);

    /// <summary>Gives the stored volumes to the sound card (at start and after every change).</summary>
    public static void Apply()
    {
        AudioDevice.MasterVolume = MasterPercent / 100f;
        AudioDevice.SetChannelVolume(SoundChannel.Music, MusicPercent / 100f);
        AudioDevice.SetChannelVolume(SoundChannel.Effects, EffectsPercent / 100f);
    }

    /// <summary>Moves one volume by <paramref name="steps"/> steps of 10 %, within 0 and 100; the new percent.</summary>
    public static int Change(IntKey cut, int steps)
    {
        int percent = Math.Clamp(Percent(cut) + steps * Step, 0, 100);
        cut.Set(100 - percent);
        Apply();
        return percent;
    }

    public static int PercentOf(IntKey cut) => Percent(cut);

    private static int Percent(IntKey cut) => 100 - Math.Clamp(cut.Get(), 0, 100);
}
