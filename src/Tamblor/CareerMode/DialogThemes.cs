namespace Tamblor.CareerMode;

// The scene before a conversation picks its script through the conversation's theme.

public partial class TrainerDialog
{
    public static int dialogTheme;
}

public partial class ChampionDialog
{
    public static int dialogTheme;
}

/// <summary>The club host's conversations.</summary>
public partial class OsgarDialog
{
    public static int dialogTheme;
}
