namespace Tamblor.Menus.KingOfTheClub;

/// <summary>Titles the club's screen after the player's fighter: queen or king of the club, read from the stored gender.</summary>
public sealed class KOTCTranslate : Behaviour
{
    public const int Female = 1;

    /// <summary>The title for the fighter of the current profile (the stored gender, not a value set only once a model is dressed).</summary>
    public static string Title() => Localize.Text(Keys.Gender.Get() == Female ? "QUEEN OF THE CLUB" : "KING OF THE CLUB");

    protected override void Start()
    {
        var label = Object.GetComponent<Label>();
        if (label != null) label.Text = Title();
    }
}
