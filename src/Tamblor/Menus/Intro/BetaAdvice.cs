namespace Tamblor.Menus.Intro;

/// <summary>The label that tells a development build from a release: shown only in a beta build.</summary>
public sealed class BetaAdvice : Behaviour
{
    protected override void Start()
    {
        var version = SetVersion.instance;
        if (version == null || !version.isBeta)
        {
            Object.SetActive(false);
            return;
        }
        var label = Object.GetComponent<Label>();
        if (label != null) label.Text = Text();
    }

    public static string Text() => "BETA " + Keys.BetaVersion.Get() + " (" + Localize.Text("under development") + ")";
}
