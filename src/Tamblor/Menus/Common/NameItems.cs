namespace Tamblor.Menus.Common;

/// <summary>A list of nations: the first child of each child is labelled with the name of the nation of that number.</summary>
public sealed class NameItems : Behaviour
{
    protected override void Start()
    {
        for (int i = 0; i < Object.ChildCount && i < References.nations.Length; i++)
        {
            var label = Object.GetChild(i).GetChild(0)?.GetComponent<Label>();
            if (label != null) label.Text = Localize.Text(References.nations[i]);
        }
    }
}
