namespace Tamblor.Tests.Menus;

/// <summary>
/// A button's caption is laid out in a box inside the button: larger text grows up to that box, so a
/// box that reaches past the button's edge lets the caption run out of it.
/// </summary>
[Collection("Game")]
public class CaptionInsideButtonTests : MenuTest
{
    private static IEnumerable<string> CaptionsPastTheirButton()
    {
        foreach (var button in SceneManager.FindAll<Button>())
        {
            if (!button.Object.ActiveInHierarchy) continue;
            var caption = button.Object.Find("Text")?.GetComponent<Label>();
            var own = button.Object.GetComponent<RectTransform>();
            if (caption == null || own == null || caption.PlainText.Trim().Length == 0) continue;
            RectF box = caption.RectTransform.Rect, plate = own.Rect;
            const float slack = 0.5f;
            if (box.X < plate.X - slack || box.Y < plate.Y - slack
                || box.X + box.Width > plate.X + plate.Width + slack || box.Y + box.Height > plate.Y + plate.Height + slack)
                yield return $"{button.Object.Name} \"{caption.PlainText}\": {box} outside {plate}";
        }
    }

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void The_main_menus_captions_stay_inside_their_buttons(int textSize)
    {
        Keys.TextSize.Set(textSize);
        LoadMenu();
        var outside = CaptionsPastTheirButton().ToList();
        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }
}
