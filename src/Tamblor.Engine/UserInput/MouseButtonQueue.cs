namespace Tamblor.Engine.UserInput;

/// <summary>
/// Mouse button presses and releases in the order they happened, handed to the steps one edge per
/// button per step. A click quicker than a drawn frame (a touchpad tap) then still reaches the game
/// as a step with the button down followed by a step with it up, as a key tap does.
/// </summary>
internal sealed class MouseButtonQueue
{
    /// <summary>Buttons the queue knows: bit 0 left, 1 right, 2 middle, as in <see cref="InputFrame.MouseButtons"/>.</summary>
    public const int ButtonCount = 3;

    private readonly Queue<(int button, bool down)> changes = new();

    /// <summary>The buttons held as of the last step handed out.</summary>
    public int Held { get; private set; }

    public int Pending => changes.Count;

    /// <summary>Notes a press or release of a button (0 left, 1 right, 2 middle); others are ignored.</summary>
    public void Note(int button, bool down)
    {
        if (button >= 0 && button < ButtonCount) changes.Enqueue((button, down));
    }

    /// <summary>
    /// The buttons held in the coming step: the noted changes in order, stopping before a second change
    /// of a button this step has already changed (it waits for the next step, keeping the order).
    /// </summary>
    public int NextStep()
    {
        int changedThisStep = 0;
        while (changes.Count > 0)
        {
            var (button, down) = changes.Peek();
            int bit = 1 << button;
            bool isDown = (Held & bit) != 0;
            if (isDown != down)
            {
                if ((changedThisStep & bit) != 0) break;
                Held ^= bit;
                changedThisStep |= bit;
            }
            // A press of a button already down (or a release of one up) changes nothing: dropped.
            changes.Dequeue();
        }
        return Held;
    }
}
