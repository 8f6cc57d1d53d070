namespace Tamblor.Content.Kit;

/// <summary>The 58 flag shorts, one per nation number, painted with the nation's flag.</summary>
public static class FlagShorts
{
    public static int Count => Nations.Count;

    public static Mesh Build(int nation)
    {
        var flag = Nations.All[nation].Flag;
        int cell = GearAtlas.Cell("flag " + nation, (u, v) => FlagPainter.Paint(flag, u, v));
        return Shorts.Pictured("shorts " + Nations.All[nation].Name, cell, Waistband(flag));
    }

    /// <summary>The waistband takes the flag's last colour, so it sets off the trunks.</summary>
    private static Color Waistband(Flag flag) => flag.Bands.Length > 1 ? flag.Bands[^1] : Color.White;
}
