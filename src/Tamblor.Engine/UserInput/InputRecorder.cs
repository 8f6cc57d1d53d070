namespace Tamblor.Engine.UserInput;

/// <summary>
/// Writes down the input of every step from the moment it starts, on any host (it listens to the
/// loop, not to a device). Stop it, then save its <see cref="Log"/>.
/// </summary>
public sealed class InputRecorder
{
    private int step;
    private bool recording;

    public InputLog Log { get; }

    /// <summary>Starts recording; give the seed and scene the session starts from so a replay can start the same way.</summary>
    public InputRecorder(int seed, string scene)
    {
        Log = new InputLog { Seed = seed, Scene = scene, DevelopmentInputs = Input.DevelopmentInputs };
        Loop.InputSampled += Record;
        recording = true;
    }

    private void Record(InputFrame frame)
    {
        Log.Add(step, frame);
        Log.Steps = ++step;
    }

    public void Stop()
    {
        if (!recording) return;
        recording = false;
        Loop.InputSampled -= Record;
    }

    /// <summary>Stops and writes the log; false when the file could not be written.</summary>
    public bool Save(string path)
    {
        Stop();
        return Log.Save(path);
    }
}
