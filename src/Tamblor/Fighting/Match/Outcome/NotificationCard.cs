/*
 * Build creates the card hidden, with its button, icon and slide-in, and Show fills it and brings
 * it up. One card serves every message, so a later Show replaces the text, colour and glyph of the
 * earlier one.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match.Outcome;

/// <summary>
/// The card in the top-left corner after a fight: what new gear waits in the fighter editor, or, after
/// a club run, an invitation to the leaderboards. Pressing it opens its target.
/// </summary>
public sealed class NotificationCard : Behaviour
{
    public Label text;
    public UIImage icon;
    public Label iconGlyph;

    public bool IsShown => Object.ActiveSelf;

    public static NotificationCard Build(SceneObject canvas)
    {
        var card = UI.Panel(canvas, "Notification", Anchor.TopLeft, new Vector2(24, 24), new Vector2(400, 96), new Color(0.06f, 0.06f, 0.09f, 0.94f), 14);
        var notification = card.Object.AddComponent<NotificationCard>();
        var button = card.Object.AddComponent<Button>();
        button.OnClick += () => Fight.manager?.NotificationButton();
        button.Navigation = false;
        notification.icon = UI.Panel(card.Object, "Icon", Anchor.Left, new Vector2(16, 0), new Vector2(64, 64), Color.FromBytes(196, 28, 36), 32);
        // Lets a press on the icon reach the card's button.
        notification.icon.RaycastTarget = false;
        notification.iconGlyph = UI.Label(notification.icon.Object, "Glyph", "★", 38, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, Color.White);
        // The inset keeps the text clear of the icon, which ends at 16 + 64 = 80.
        notification.text = UI.Label(card.Object, "Text", "", 21, Anchor.Stretch, new Vector2(46, 0), new Vector2(-112, -16), TextAnchor.MiddleLeft, Color.White);
        notification.text.AutoSize = true;
        // The slide starts fully off screen: the card is 400 wide, so at -420 its right edge lies
        // at -20.
        card.Object.AddComponent<UIAnimation>().Add("FadeIn").Move(new Vector2(-420, 24), new Vector2(24, 24), 0.4f, 0, Ease.OutBack);
        card.Object.SetActive(false);
        return notification;
    }

    public void Show(string message, Color iconColor, string glyph)
    {
        text.Text = message;
        icon.Color = iconColor;
        iconGlyph.Text = glyph;
        // Read before activation, since afterwards it would be true every time and the slide-in
        // would never play. A card already up changes its words in place.
        bool wasShown = IsShown;
        Object.SetActive(true);
        if (!wasShown) Object.GetComponent<UIAnimation>()?.Play("FadeIn");
    }
}
