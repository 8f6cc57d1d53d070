namespace Tamblor.Engine.Rendering;

/// <summary>Things to draw with a sort key, in arrays reused from frame to frame.</summary>
internal sealed class DrawList
{
    private float[] keys = new float[64];

    public Component[] Items { get; private set; } = new Component[64];
    public int Count { get; private set; }

    public void Add(Component item, float key)
    {
        if (Count == Items.Length)
        {
            var grown = Items;
            Array.Resize(ref grown, Count * 2);
            Items = grown;
            Array.Resize(ref keys, Count * 2);
        }
        Items[Count] = item;
        keys[Count] = key;
        Count++;
    }

    /// <summary>Smallest key first.</summary>
    public void SortByKey() => Array.Sort(keys, Items, 0, Count);

    public void Clear()
    {
        Array.Clear(Items, 0, Count);
        Count = 0;
    }
}
