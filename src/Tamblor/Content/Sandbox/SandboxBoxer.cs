namespace Tamblor.Content.Sandbox;

/// <summary>One boxer of the sandbox: receives its punch clip's event and reports the landing.</summary>
public sealed class SandboxBoxer : Behaviour
{
    public SandboxController controller;

    /// <summary>Called by the punch clip's "PunchLanded" event when the fist is all the way out.</summary>
    public void PunchLanded()
    {
        MyLog.Info("<color=lime><b>Punch landed</b></color>", Object);
        controller?.CountLanding();
    }
}
