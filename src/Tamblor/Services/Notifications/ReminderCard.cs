#nullable enable

using System.Numerics;

namespace Tamblor.Services.Notifications;

/// <summary>
/// The reminder as a desktop game delivers it: a card over the main menu at the first start after it
/// fell due. Its button does what opening the reminder does; the other one just closes it.
/// </summary>
public sealed class ReminderCard : Behaviour
{
    public MenuWindow window = null!; // set by Build, which makes every card
    public Label? title;
    public Label? body;

    public static ReminderCard Build(SceneObject canvas, CanvasGroup under)
    {
        ReminderCard? card = null;
        var window = MenuWindows.Build(canvas, under, "ReminderCard", "DAILY REWARD", " ", new Vector2(640, 300),
            ("LET'S GO", () => card?.Go()), ("LATER", () => card?.Later()));
        card = window.Object.AddComponent<ReminderCard>();
        card.window = window;
        card.title = window.Object.FindDeep("Title")?.GetComponent<Label>();
        card.body = window.Object.FindDeep("Text")?.GetComponent<Label>();
        // The card waits, hidden, for the menu to start: a reminder delivered at this start opens it.
        SceneObject.Create("ReminderCardOpener").AddComponent<ReminderCardOpener>().card = card;
        return card;
    }

    public void Show(int kind)
    {
        if (title != null) title.Text = MyNotifications.Title(kind);
        if (body != null) body.Text = MyNotifications.Body(kind);
        window.Open();
    }

    public void Go()
    {
        window.Close();
        MyNotifications.Open();
    }

    public void Later() => window.Close();

    public bool isOpen => window.isOpen;
}

/// <summary>Opens the card on the menu's first frame when this start delivered a reminder.</summary>
public sealed class ReminderCardOpener : Behaviour
{
    public ReminderCard? card;

    protected override void Start()
    {
        int kind = MyNotifications.TakeDelivered();
        if (kind >= 0 && card != null) card.Show(kind);
    }
}
