namespace Tamblor.Menus.Common;

/// <summary>A reporter in a scene starts talking as the scene opens.</summary>
public sealed class ReporterDialog : Behaviour
{
    public Animator reporter;

    protected override void Start()
    {
        if (reporter == null) MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", Object);
        else reporter.Play("reporterTalk");
    }
}
