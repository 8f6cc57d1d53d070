namespace Tamblor.Tests.Menus;

/// <summary>
/// The largest text size on every screen: no label's text runs out of its box, at the game's own
/// 1280×720 and on a small 800×600 window.
/// </summary>
[Collection("Game")]
public class TextSizeFitTests
{
    private static readonly string[] NotForPlayers = { "sandbox", "gallery" };

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 800, 600 } };

    /// <summary>Labels a player can see: on screen, with text, in a box, not inside a hidden group.</summary>
    private static IEnumerable<Label> Seen()
    {
        foreach (var label in SceneManager.FindAll<Label>())
        {
            if (!label.Object.ActiveInHierarchy || label.PlainText.Trim().Length == 0) continue;
            var size = label.RectTransform?.Size ?? default;
            if (size.X <= 0f || size.Y <= 0f) continue;
            if (Hidden(label.Object)) continue;
            yield return label;
        }
    }

    /// <summary>The scene's labels, and in the menu those of each page of the settings as well.</summary>
    private static IEnumerable<Label> SeenOn(string scene, HeadlessHost host)
    {
        var all = Seen().ToList();
        var settings = scene == MenuScene.Name ? SceneManager.FindFirst<Tamblor.Menus.GameSettings.Settings>() : null;
        if (settings == null) return all;
        Menu.instance.Settings();
        host.Step(60);
        all.AddRange(Seen());
        settings.ShowAccessibility();
        settings.accessibilityPage.punchMode.Next(); // the longer hint of the tap mode
        all.AddRange(Seen());
        settings.ShowControls();
        all.AddRange(Seen());
        settings.ShowMainPage();
        Assert.Contains(all, l => l.Text == Localize.Text("TEXT SIZE"));
        return all.Distinct();
    }

    private static bool Hidden(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var group = o.GetComponent<CanvasGroup>();
            if (group != null && group.Alpha <= 0.01f) return true;
        }
        return false;
    }

    private static string Path(SceneObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void At_150_percent_no_text_of_any_scene_overflows_its_box(int width, int height)
    {
        GameState.Fresh();
        Keys.TextSize.Set(150);
        Keys.CreatedFirstFighter.Set(1);
        Keys.Tutorial.Set(1);
        MyServices.askedForLogin = true;
        var host = new HeadlessHost(width, height);
        var overflowing = new List<string>();
        int seen = 0, grown = 0;
        foreach (var name in SceneManager.RegisteredNames.Except(NotForPlayers).Order().ToList())
        {
            Keys.TextSize.Set(150); // a scene may start the store afresh (the venues' showcases do)
            SceneManager.LoadNow(name);
            host.Step(200);
            Assert.True(MathF.Abs(UI.TextScale - 1.5f) < 1e-3f, name + " is drawn at " + UI.TextScale + " (" + Keys.TextSize.Get() + ")");
            foreach (var label in SeenOn(name, host))
            {
                seen++;
                if (label.DrawnFontSize > label.FontSize + 0.5f) grown++;
                // A text already too long for its box at its own size is left at that size, never made larger.
                bool grewPastItsBox = !label.FitsBox && label.DrawnFontSize > label.FontSize + 0.01f;
                if (grewPastItsBox) overflowing.Add(name + ": " + Path(label.Object) + " \"" + label.PlainText.Replace("\n", " ") + "\" " + label.TextSize + " in " + label.RectTransform.Size);
            }
        }
        Assert.True(grown * 2 > seen, $"only {grown} of {seen} texts are drawn larger");
        Assert.True(overflowing.Count == 0, overflowing.Count + " labels overflow:\n" + string.Join("\n", overflowing.Distinct()));
    }
}
