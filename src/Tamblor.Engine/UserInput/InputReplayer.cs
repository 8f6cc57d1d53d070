namespace Tamblor.Engine.UserInput;

/// <summary>
/// Feeds a recorded <see cref="InputLog"/> back, one step at a time, in place of the devices.
/// Start from the log's seed and scene (<see cref="Rand.Seed"/>, <see cref="SceneManager.LoadNow"/>),
/// then attach it to the headless host or install it, which also turns the development keys on or off
/// as they were; past the end of the log nothing is held.
/// </summary>
public sealed class InputReplayer
{
    private readonly InputLog log;
    private readonly InputFrame idle = new();
    private InputFrame? current;
    private int next;

    /// <summary>Steps replayed so far.</summary>
    public int Step { get; private set; }

    public bool IsFinished => Step >= log.Steps;

    public InputReplayer(InputLog log) => this.log = log;

    /// <summary>The input of the coming step.</summary>
    public InputFrame Next()
    {
        while (next < log.Changes.Count && log.Changes[next].step <= Step) current = log.Changes[next++].frame;
        Step++;
        if (Step > log.Steps || current == null)
        {
            idle.ScreenWidth = current?.ScreenWidth ?? idle.ScreenWidth;
            idle.ScreenHeight = current?.ScreenHeight ?? idle.ScreenHeight;
            return idle;
        }
        return current;
    }

    /// <summary>Makes the headless host step with this log's input.</summary>
    public void AttachTo(HeadlessHost host)
    {
        Input.DevelopmentInputs = log.DevelopmentInputs;
        host.InputOverride = _ => Next();
    }

    /// <summary>Makes the loop read this log instead of the devices; on the window, call it once the window is open.</summary>
    public void Install()
    {
        Input.DevelopmentInputs = log.DevelopmentInputs;
        Loop.InputSource = Next;
    }
}
