/*
 * Turns WAV bytes into an AudioClip and back. Read walks the chunks from offset 12 and holds the
 * "fmt " fields until "data" arrives, so the format chunk has to come first; a rejected file goes
 * through Fail, which logs and gives null. Write puts a fixed 44-byte header before the samples,
 * and ToPcm16 serves AudioClip when it is built from floats.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tamblor.Engine.Sounds;

/// <summary>The RIFF WAV container with 16-bit PCM samples, the format sound tools export by default.</summary>
internal static class WavFormat
{
    public static AudioClip? Read(byte[] b, string name)
    {
        if (b.Length < 12 || Tag(b, 0) != "RIFF" || Tag(b, 8) != "WAVE") return Fail(name, "not a WAV file");
        int channels = 0, rate = 0, bits = 0, format = 0;
        int pos = 12;
        // A chunk header takes 8 bytes; size is never negative after the check below, so each pass
        // moves forward and the walk ends.
        while (pos + 8 <= b.Length)
        {
            string id = Tag(b, pos);
            int size = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 4));
            int body = pos + 8;
            if (size < 0 || body + size > b.Length) size = b.Length - body; // a truncated last chunk keeps what is there
            if (id == "fmt " && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 14));
                // The extensible header names the real format in the first bytes of its sub-format id.
                if (format == 0xFFFE && size >= 40) format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 24));
            }
            else if (id == "data")
            {
                // Without an earlier "fmt " chunk these fields are still 0, so the data is refused
                // here.
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                    return Fail(name, $"only 16-bit PCM mono or stereo is read (format {format}, {bits} bits, {channels} channels)");
                // Drops an odd byte and any incomplete frame: 11 bytes of stereo hold 5 samples,
                // of which 4 are kept.
                int count = size / 2 / channels * channels;
                var pcm = new short[count];
                for (int i = 0; i < count; i++) pcm[i] = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(body + i * 2));
                return new AudioClip(name, pcm, rate, channels);
            }
            pos = body + size + (size & 1); // chunks are padded to even sizes
        }
        return Fail(name, "no sample data");
    }

    public static byte[] Write(AudioClip clip)
    {
        int dataSize = clip.Pcm.Length * 2;
        var b = new byte[44 + dataSize];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(b, 0);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(b, 8);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(22), (ushort)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), clip.SampleRate);
        // Bytes per second: 44100 Hz mono gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(32), (ushort)(clip.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(b, 36);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), dataSize);
        for (int i = 0; i < clip.Pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + i * 2), clip.Pcm[i]);
        return b;
    }

    /// <summary>
    /// Clamps before the cast, which could otherwise wrap: 1.5 scales to about 49150 and is held at
    /// 32767.
    /// </summary>
    public static short ToPcm16(float sample) => (short)Math.Clamp(MathF.Round(sample * 32767f), -32768f, 32767f);

    private static string Tag(byte[] b, int at) => Encoding.ASCII.GetString(b, at, 4);

    private static AudioClip? Fail(string name, string why)
    {
        Log.Warning($"could not read sound \"{name}\": {why}");
        return null;
    }
}
