namespace Tamblor.Content.Sounds;

/// <summary>Feet on the canvas and bodies on the floor.</summary>
public static class BodySounds
{
    /// <summary>One of six steps: a soft boot thud with a little rubber squeak now and then.</summary>
    public static float[] Footstep(int variant)
    {
        var thud = Synth.LowPass(PunchSounds.Impact(55f + variant * 6f, 0.25f, 130 + variant), 900f);
        var scuff = Synth.Envelope(Synth.BandPass(Synth.Noise(0.08f, 0.5f, 140 + variant), 1500f, 5000f), 0.01f, 0.02f, 0.4f, 0.04f);
        var s = Synth.Mix(thud, scuff);
        if (variant % 3 == 0) Synth.MixInto(s, Synth.Decay(Synth.Tone(Waveform.Triangle, 1300f + variant * 40f, 1700f, 0.06f, 0.12f), 0.02f), 0.02f);
        return Synth.Normalize(s, 0.55f);
    }

    /// <summary>A body landing: "canvas" in a ring, "wood" on a club's boards, "concrete" in a bar.</summary>
    public static float[] FloorImpact(string floor)
    {
        float hz = floor switch { "wood" => 75f, "concrete" => 60f, _ => 48f };
        var slam = PunchSounds.Impact(hz, 2f, 150);
        var rattle = floor switch
        {
            "wood" => Synth.Decay(Synth.BandPass(Synth.Noise(0.5f, 0.7f, 151), 300f, 2200f), 0.08f),
            "concrete" => Synth.Decay(Synth.HighPass(Synth.Noise(0.4f, 0.5f, 152), 2500f), 0.03f),
            _ => Synth.Decay(Synth.BandPass(Synth.Noise(0.6f, 0.4f, 153), 150f, 900f), 0.12f),
        };
        var s = Synth.Mix(slam, rattle);
        s = floor == "canvas" ? Synth.Echo(s, 0.09f, 0.35f, 4) : Synth.Echo(s, 0.03f, 0.3f, 2);
        return Synth.Normalize(Synth.Saturate(s, 2.5f), 0.95f);
    }

    /// <summary>A jump rope slapping the floor.</summary>
    public static float[] RopeJump()
    {
        var whip = Synth.Envelope(Synth.BandPass(Synth.Noise(0.12f, 1f, 160), 800f, 4000f), 0.08f, 0.005f, 0.3f, 0.03f);
        var slap = Synth.Decay(Synth.HighPass(Synth.Noise(0.08f, 1f, 161), 1200f), 0.01f);
        return Synth.Normalize(Synth.Concat(whip, slap), 0.7f);
    }

    /// <summary>A slip: a squeal and a sliding swoosh down.</summary>
    public static float[] Slip()
    {
        var squeal = Synth.Envelope(Synth.Tone(Waveform.Triangle, 1400f, 500f, 0.35f, 0.6f), 0.01f, 0.1f, 0.6f, 0.1f);
        var slide = Synth.Envelope(Synth.BandPass(Synth.Noise(0.35f, 0.5f, 162), 600f, 3000f), 0.02f, 0.1f, 0.6f, 0.15f);
        return Synth.Normalize(Synth.Mix(squeal, slide), 0.7f);
    }

    /// <summary>An object thrown from the stands: a rising whoosh.</summary>
    public static float[] Throw()
    {
        var air = Synth.Envelope(Synth.BandPass(Synth.Noise(0.45f, 1f, 163), 400f, 3000f), 0.3f, 0f, 1f, 0.15f);
        var spin = Synth.Envelope(Synth.Tone(Waveform.Sine, 180f, 420f, 0.45f, 0.3f), 0.2f, 0f, 1f, 0.2f);
        return Synth.Normalize(Synth.Mix(air, spin), 0.7f);
    }
}
