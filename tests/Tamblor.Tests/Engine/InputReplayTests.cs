/*
 * Records input while a scene runs, replays the log in a fresh game and demands the same state
 * after every step; the remaining tests cover the log's text format and its errors. A run repeats
 * only if it starts from the same seed and scene and draws random numbers in the same order. The
 * tests therefore reset the game, seed it, load the scene and hook up the recorder or replayer
 * before the first step.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class InputReplayTests
{
    /// <summary>Walks by the stick, jabs on a key with a random strength, and follows the pointer.</summary>
    private sealed class Walker : Behaviour
    {
        /// <summary>
        /// Static, so the walkers of both runs share one set of bindings, filled once by the static
        /// constructor.
        /// </summary>
        public static readonly InputActions Controls = new InputActions().WithMovement();
        public Vector3 Place;
        public float Power;
        public string Typed = "";

        static Walker() => Controls.Add("Jab").Bind(Key.J);

        protected internal override void Update()
        {
            var stick = Controls.Stick();
            // The random factor ties movement to the generator: one draw too many or too few, or
            // input arriving a step late, changes the positions from then on.
            Place += new Vector3(stick.X, 0, stick.Y) * Time.DeltaTime * (1f + Rand.Value);
            if (Controls.Pressed("Jab")) Power += Rand.Range(1, 10);
            if (Input.GetMouseButtonDown(0)) Place.Y = Input.MousePosition.X / 100f;
            Typed += Input.TypedText;
        }

        /// <summary>
        /// Reading this draws a random number and so moves the generator on. It must be read
        /// equally often in both runs, here once per step. R prints floats in full, so a tiny
        /// difference is not rounded away.
        /// </summary>
        public string State => $"{Place.X:R} {Place.Y:R} {Place.Z:R} {Power:R} {Typed} {Input.DevelopmentInputs} {Rand.Range(0, 1000)}";
    }

    private static Walker Start(int seed)
    {
        GameState.Fresh();
        // Seeded after the reset, which would otherwise put the seed back, and before the scene
        // loads, so that draws made while loading repeat too.
        Rand.Seed(seed);
        SceneManager.Register("walk", () => SceneObject.Create("Walker").AddComponent<Walker>());
        SceneManager.LoadNow("walk");
        return SceneManager.FindFirst<Walker>();
    }

    [Fact]
    public void ReplayedLogGivesTheSameStateEveryStep()
    {
        var walker = Start(1234);
        // The replay run does not set this flag although State prints it, so the log has to carry
        // it.
        Input.DevelopmentInputs = true;
        var host = new HeadlessHost();
        var recorder = new InputRecorder(1234, "walk");
        var recorded = new List<string>();
        // The lambda reads the variable, not the object, but the first host is no longer stepped
        // once walker is assigned anew.
        host.Stepped += (_, _) => recorded.Add(walker.State);

        host.Hold(Key.W);
        host.Step(20);
        host.Hold(Key.D);
        host.Press(Key.J);
        host.Step(15);
        host.Release(Key.W);
        host.PushStick(new Vector2(-0.8f, 0.3f));
        host.Tap(new Vector2(321.5f, 100f));
        // The space and the accented letter check that typed text comes through the file unharmed.
        host.Type("ok é");
        host.Step(30);
        host.Release(Key.D);
        host.ReleaseStick();
        host.Press(Key.J);
        host.Step(40);

        string path = Path.Combine(Path.GetTempPath(), $"tamblor-input-{Guid.NewGuid():N}.log");
        try
        {
            Assert.True(recorder.Save(path));
            var log = InputLog.Load(path, out string error);
            Assert.True(log != null, error);
            // The script above steps 20 + 15 + 30 + 40 = 105 times.
            Assert.Equal(105, log.Steps);
            Assert.True(log.Changes.Count < 15); // only the steps that changed

            walker = Start(log.Seed);
            host = new HeadlessHost();
            new InputReplayer(log).AttachTo(host);
            var replayed = new List<string>();
            host.Stepped += (_, _) => replayed.Add(walker.State);
            host.Step(log.Steps);

            Assert.Equal(recorded, replayed);
            Assert.Contains("ok é", replayed[^1]);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void ProofSceneRecordedThenReplayedIsTheSameFrameForFrame()
    {
        static string StateOf()
        {
            // Looked up anew on each call, since every session loads its own scene with its own
            // objects.
            var c = SandboxController.instance;
            var hand = SceneManager.Find("Red Boxer/Hips/Spine/Chest/RightUpperArm");
            return $"{c.punchesLanded} {string.Join(",", c.boxers.Select(b => b.CurrentStateName() + ":" + b.NormalizedTime().ToString("R")))} {hand.LocalRotation}";
        }

        var recorded = new List<string>();
        var log = Session(host =>
        {
            host.Stepped += (_, _) => recorded.Add(StateOf());
            host.Step(20);
            host.Press(Key.J);
            // Waits out the cooldown with a little to spare, so that the second punch is not
            // refused.
            host.StepSeconds(SandboxHud.CooldownSeconds + 0.1f);
            Assert.True(host.PressButton("PunchButton"));
            host.Step(70);
        });
        // One punch came by key and one by button. The count of 4 shows that the runs compared
        // below are not two idle scenes.
        Assert.Equal(2 * 2, SandboxController.instance.punchesLanded);

        var replayed = new List<string>();
        // This session starts from the same seed and scene; the log it records is not needed.
        Session(host =>
        {
            new InputReplayer(log).AttachTo(host);
            host.Stepped += (_, _) => replayed.Add(StateOf());
            host.Step(log.Steps);
        });
        Assert.Equal(recorded, replayed);
    }

    /// <summary>A fresh game in the proof scene, seeded as a replay starts, with its input recorded.</summary>
    private static InputLog Session(Action<HeadlessHost> play)
    {
        GameState.Fresh();
        Rand.Seed(99);
        var host = new HeadlessHost();
        GameScenes.RegisterAll();
        var recorder = new InputRecorder(99, "sandbox");
        SceneManager.LoadNow("sandbox");
        play(host);
        recorder.Stop();
        // Going through text means the replay gets just what the written format keeps, not the
        // recorder's own objects.
        return InputLog.Parse(recorder.Log.ToText());
    }

    [Fact]
    public void ReplayPastTheEndHoldsNothing()
    {
        GameState.Fresh();
        var log = new InputLog { Steps = 2 };
        var held = new InputFrame { ScreenWidth = 800, ScreenHeight = 600 };
        held.KeysHeld.Add(Key.W);
        // One change at step 0 is enough: step 1 repeats it, as the log stores changes only. The
        // third Next is past the end and lets go of the keys but keeps the screen size.
        log.Add(0, held);
        var replayer = new InputReplayer(log);
        Assert.Contains(Key.W, replayer.Next().KeysHeld);
        Assert.Contains(Key.W, replayer.Next().KeysHeld);
        var after = replayer.Next();
        Assert.True(replayer.IsFinished);
        Assert.Empty(after.KeysHeld);
        Assert.Equal(800, after.ScreenWidth);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a log\nseed 1\nscene x\nsteps 3")]
    [InlineData("tamblor input log 1\nseed one\nscene x\nsteps 3")]
    [InlineData("tamblor input log 1\nseed 1\nscene x\nsteps 3\n0 keys=Nope")]
    public void DamagedLogIsRejected(string text)
    {
        // The sink is shared by the whole engine, so it is put back even when the assert fails.
        var sink = Log.Sink;
        var errors = new List<string>();
        Log.Sink = (level, line) => errors.Add(line);
        try { Assert.Null(InputLog.Parse(text)); }
        finally { Log.Sink = sink; }
        Assert.Single(errors);
    }

    private const string Head = "tamblor input log 1\nseed 1\nscene x\nsteps 9\n";

    [Theory]
    [InlineData("line 1: not an input log", "tamblor input log 9\nseed 1\nscene x\nsteps 3\n")]
    [InlineData("line 2: no seed", "tamblor input log 1\nseed\nscene x\nsteps 3\n")]
    [InlineData("line 4: no steps", "tamblor input log 1\nseed 1\nscene x\n")]
    [InlineData("line 5: an empty line where a step was expected", Head + " \n")]
    [InlineData("line 6: an empty line where a step was expected", Head + "0 size=8x8\n\n1 size=9x9\n")]
    [InlineData("line 5: 'x' is not a step number", Head + "x size=8x8\n")]
    [InlineData("line 5: 'size' is not a field", Head + "0 size\n")]
    [InlineData("line 5: a bad or unknown field 'keys=999'", Head + "0 keys=999\n")]
    [InlineData("line 5: a bad or unknown field 'pad=+5'", Head + "0 pad=+5\n")]
    [InlineData("line 5: a bad or unknown field 'mouse=NaN,1'", Head + "0 mouse=NaN,1\n")]
    [InlineData("line 5: a bad or unknown field 'size=0x720'", Head + "0 size=0x720\n")]
    [InlineData("line 6: step 2 does not come after step 3", Head + "3 size=8x8\n2 size=9x9\n")]
    [InlineData("line 5: step 9 is past the log's 9 steps", Head + "9 size=8x8\n")]
    public void EveryMalformedLineIsAnErrorNamingItsLine(string error, string text)
    {
        // This overload hands the reason back to the caller; the one with a single argument,
        // tested above, sends it to the log.
        Assert.Null(InputLog.Parse(text, out string why));
        Assert.StartsWith(error, why);
    }

    [Fact]
    public void ASavedLogReadsBackWhole()
    {
        var log = new InputLog { Seed = -3, Scene = "fight", Steps = 4, DevelopmentInputs = true };
        var frame = new InputFrame { Mouse = new Vector2(1.5f, 2f), MouseButtons = 1, Text = "a b" };
        frame.KeysHeld.Add(Key.F11);
        log.Add(2, frame);

        var back = InputLog.Parse(log.ToText(), out string error);

        Assert.True(back != null, error);
        // Comparing the written text covers seed, scene, flag, step number and frame at once. The
        // values are awkward on purpose: a negative seed, half a pixel and a space inside the
        // typed text.
        Assert.Equal(log.ToText(), back.ToText());
    }
}
