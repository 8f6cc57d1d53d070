using System.Security.Cryptography;

namespace Tamblor.Tests.Content.Sounds;

/// <summary>
/// The game's sounds and songs are recipes: however their buffers are managed, each must come out
/// sample for sample as it was designed. The fingerprint is of the 16-bit samples the sound card plays.
/// </summary>
public class SoundRecipeTests
{
    [Theory]
    [InlineData("Ever_Felt_pt_2", "2352000:2841DC29C49C20D1")]
    [InlineData("Bell Ringer Beat", "1801532:DA4E73E3CCE695DF")]
    [InlineData("Jakarta_Riddim", "1924364:9A35D73A030D52AE")]
    [InlineData("crowd01", "441000:2BD93EFA6F71B6E9")]
    [InlineData("crowd02", "441000:A0F1352F3FFC4BC4")]
    [InlineData("crowdCheer01", "141120:7674A57BC3752D0B")]
    [InlineData("roundStart", "89964:038A512CABB77A0A")]
    [InlineData("hitUppercut", "20288:EA78AA60624D8D2B")]
    [InlineData("fill", "52920:2D91D9C2511CB95C")]
    public void Each_clip_comes_out_sample_for_sample_as_designed(string name, string fingerprint)
    {
        var clip = ClipRegistry.IsSong(name) ? Songs.Make(name) : SoundEffects.All().Single(s => s.name == name).make();

        Assert.Equal(fingerprint, Fingerprint(clip));
    }

    internal static string Fingerprint(AudioClip clip)
    {
        var pcm = new byte[clip.Pcm.Length * 2];
        for (int i = 0; i < clip.Pcm.Length; i++) BitConverter.TryWriteBytes(pcm.AsSpan(i * 2), clip.Pcm[i]);
        return $"{clip.Pcm.Length}:{Convert.ToHexString(SHA256.HashData(pcm))[..16]}";
    }
}
