/*
 * Holds the parts that NewspaperBuilder fills in; Show writes the words before activating the page
 * and playing its entrance, and Hide only deactivates it, so one page can be shown again.
 */
namespace Tamblor.Fighting.Match.Newspaper;

/// <summary>The front page about the fight: masthead, headline, subtitle, body and the two photos.</summary>
public sealed class NewspaperPage : Behaviour
{
    public Label headline;
    public Label subtitle;
    public Label body;
    public Label dateLine;
    public PhotoSlot top;
    public PhotoSlot bottom;

    public bool IsShown => Object.ActiveSelf;

    public void Show(string headlineText, string subtitleText, string bodyText)
    {
        headline.Text = headlineText;
        subtitle.Text = subtitleText;
        body.Text = bodyText;
        // Upper case comes last, because NewspaperDate replaces lower-case placeholders.
        dateLine.Text = NewspaperDate.Of(GameClock.Now).ToUpperInvariant();
        Object.SetActive(true);
        Object.GetComponent<UIAnimation>()?.Play("FadeIn");
    }

    public void Hide() => Object.SetActive(false);
}
