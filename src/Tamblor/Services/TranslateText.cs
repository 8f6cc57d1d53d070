#nullable enable

namespace Tamblor.Services;

/// <summary>A label that translates its own text once, when it starts.</summary>
public sealed class TranslateText : Behaviour
{
    protected override void Start()
    {
        var label = Object.GetComponent<Label>();
        if (label == null)
        {
            MyLog.Error("<color=red><b>NO TEXT COMPONENT FOUND</b></color>", Object);
            return;
        }
        label.Text = Localize.Text(label.Text);
    }
}
