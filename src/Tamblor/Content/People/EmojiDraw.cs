namespace Tamblor.Content.People;

/// <summary>The trainers' faces in their speech bubbles: a new one each time, when there is a choice.</summary>
public static class EmojiDraw
{
    /// <summary>A face number in [minimum, maximum) other than <paramref name="last"/> where the range allows; it becomes the new last.</summary>
    public static int Next(ref int last, int minimum, int maximum)
    {
        int pick = Rand.Range(minimum, maximum);
        while (maximum - minimum > 1 && pick == last) pick = Rand.Range(minimum, maximum);
        last = pick;
        return pick;
    }
}
