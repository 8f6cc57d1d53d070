#nullable enable

namespace Tamblor.CareerMode;

// The scene before a conversation picks its script through the conversation's theme.

public partial class TrainerDialog
{
    public static int dialogTheme;
}

public partial class ChampionDialog
{
    public static int dialogTheme;
    /// <summary>The dethroned champion's rematch was accepted in this run of the game.</summary>
    public static bool hadRevenge;
}

/// <summary>The club host's conversations.</summary>
public partial class OsgarDialog
{
    public static int dialogTheme;
}

public partial class Quillon
{
    public static int dialogTheme;
}
