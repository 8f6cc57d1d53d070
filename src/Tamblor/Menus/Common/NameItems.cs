namespace Tamblor.Menus.Common;

/// <summary>A list of nations: the first child of each child is labelled with the name of the nation of that number.</summary>
public sealed class NameItems : Behaviour
{
    protected override void Start()
    {
        // The list's order is its meaning: item i is nation i, and its label is the item's first part.
        var items = Object.Children;
        for (int i = 0; i < items.Count && i < References.nations.Length; i++)
        {
            var label = items[i].Children.FirstOrDefault()?.GetComponent<Label>();
            if (label != null) label.Text = Localize.Text(References.nations[i]);
        }
    }
}
