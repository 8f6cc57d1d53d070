/*
 * Lists the game's sound effects as pairs of a name and a maker, where the maker is a function
 * that builds the clip only when it is called. Walking through All therefore costs no synthesis
 * and opens no recording. Synthesized sounds pass their samples through Made, while spoken ones
 * pass through Recorded to Recordings.Clip, and the crowd sounds mix recorded chatter into
 * synthesis. No clip is kept here, so calling a maker twice does its work twice.
 */
namespace Tamblor.Content.Sounds;

/// <summary>
/// Every sound effect of the game by the name the game plays it under. Synthesized sounds are made
/// the first time they play; the spoken ones come from the recordings.
/// </summary>
public static class SoundEffects
{
    /// <summary>Sounds that play on until stopped: the crowd beds and the charge of a punch.</summary>
    public static readonly string[] loops = { "crowd01", "crowd02", "fill" };

    /// <summary>
    /// Punch type 0 to 3 indexes this array and hitNames alike, so both need the same order and at
    /// least four entries, or the first loop of All runs past the end.
    /// </summary>
    public static readonly string[] punchNames = { "jab", "cross", "hook", "uppercut" };
    public static readonly string[] hitNames = { "hitJab", "hitCross", "hitHook", "hitUppercut" };

    /// <summary>Names and makers, in the order the sound controller lists them.</summary>
    public static IEnumerable<(string name, Func<AudioClip> make)> All()
    {
        for (int t = 0; t < 4; t++)
        {
            // A for loop has one variable that all its lambdas share. A maker called after the
            // loop would find t at 4 and index past punchNames, so each round captures its own
            // copy.
            int type = t;
            yield return (punchNames[t], () => Made(punchNames[type], PunchSounds.Swing(type)));
            yield return (hitNames[t], () => Made(hitNames[type], PunchSounds.Hit(type)));
            // Names count from 1 but types from 0: type 0 is heavybagHit01 and type 3 is
            // heavybagHit04.
            yield return (Numbered("heavybagHit", t + 1), () => Made(Numbered("heavybagHit", type + 1), PunchSounds.HeavyBag(type)));
            yield return (Numbered("bass", t + 1), () => Made(Numbered("bass", type + 1), PunchSounds.BassNote(type)));
        }
        for (int v = 1; v <= 6; v++)
        {
            // Copied for the same reason as type above; the makers subtract 1 again, so punch06
            // comes from Thud(5).
            int variant = v;
            yield return (Numbered("punch", v), () => Made(Numbered("punch", variant), PunchSounds.Thud(variant - 1)));
            yield return (Numbered("footstep", v), () => Made(Numbered("footstep", variant), BodySounds.Footstep(variant - 1)));
        }
        // No copy is needed here, because n is turned into a finished string before Recorded
        // captures it.
        for (int n = 1; n <= 10; n++) yield return Recorded(Numbered("koCount", n));
        yield return Recorded("scream01");
        yield return Recorded("scream02");
        yield return ("block", () => Made("block", PunchSounds.Block()));
        yield return ("objectHit", () => Made("objectHit", PunchSounds.ObjectHit()));
        yield return ("hitFloor01", () => Made("hitFloor01", BodySounds.FloorImpact("canvas")));
        yield return ("hitFloor02", () => Made("hitFloor02", BodySounds.FloorImpact("concrete")));
        yield return ("hitFloor03", () => Made("hitFloor03", BodySounds.FloorImpact("wood")));
        yield return ("throw", () => Made("throw", BodySounds.Throw()));
        yield return ("ropeJump", () => Made("ropeJump", BodySounds.RopeJump()));
        yield return ("slip", () => Made("slip", BodySounds.Slip()));
        yield return ("roundStart", () => Made("roundStart", ArenaSounds.Bell(1, 0f)));
        yield return ("roundEnd", () => Made("roundEnd", ArenaSounds.Bell(3, 0.22f)));
        // The chatter is read inside the lambda, so only when the maker runs. If the recording is
        // missing, Samples hands over a short silence and the crowd is still made.
        yield return ("crowd01", () => Made("crowd01", ArenaSounds.Crowd(Recordings.Samples("crowdTalk"), 0.2f, 200)));
        yield return ("crowd02", () => Made("crowd02", ArenaSounds.Crowd(Shifted(Recordings.Samples("crowdTalk")), 1f, 210)));
        yield return ("crowdCheer01", () => Made("crowdCheer01", ArenaSounds.Cheer(Recordings.Samples("crowdShout"))));
        yield return ("cameraFlash", () => Made("cameraFlash", ArenaSounds.CameraFlash()));
        yield return ("alarm", () => Made("alarm", ArenaSounds.Alarm()));
        yield return ("fill", () => Made("fill", ArenaSounds.Fill()));
        yield return ("healthUp", () => Made("healthUp", InterfaceSounds.HealthUp()));
        yield return ("levelUp", () => Made("levelUp", InterfaceSounds.LevelUp()));
        yield return ("focusFeedback", () => Made("focusFeedback", InterfaceSounds.Pop()));
        yield return ("bip", () => Made("bip", InterfaceSounds.Beep(1000f, 0.12f)));
        yield return ("bipEnd", () => Made("bipEnd", InterfaceSounds.Beep(700f, 0.6f)));
        foreach (var voice in voices) yield return Recorded(voice);
    }

    /// <summary>The conversations' voice lines.</summary>
    public static readonly string[] voices =
    {
        "trainerIntroSpeech01", "trainerSpeech01", "trainerSpeech02", "trainerSpeech03", "trainerAngrySpeech01", "trainerAngrySpeech02",
        "osgarSpeech01", "osgarSpeech02", "osgarSpeech03", "osgarShortSpeech01", "osgarShortSpeech02", "osgarLongSpeech01", "osgarAngrySpeech01",
    };

    /// <summary>"koCount" and 3 make "koCount03": the numbering of the sound files.</summary>
    public static string Numbered(string name, int number) => name + number.ToString("00");

    /// <summary>
    /// The maker returns null when the recording is missing, so callers must expect that.
    /// </summary>
    private static (string, Func<AudioClip>) Recorded(string name) => (name, () => Recordings.Clip(name));

    /// <summary>
    /// The samples are already computed when this is entered; the delay comes from the lambdas in
    /// All.
    /// </summary>
    private static AudioClip Made(string name, float[] samples) => Synth.Clip(name, samples);

    /// <summary>The chatter started half way through, so two crowd beds never speak in unison.</summary>
    private static float[] Shifted(float[] s)
    {
        var shifted = new float[s.Length];
        // Rounds down for odd lengths, so the second part may be one longer: samples 0 1 2 3 4
        // give half = 2 and come out as 2 3 4 0 1. An empty array gives an empty one.
        int half = s.Length / 2;
        Array.Copy(s, half, shifted, 0, s.Length - half);
        Array.Copy(s, 0, shifted, s.Length - half, half);
        return shifted;
    }
}
