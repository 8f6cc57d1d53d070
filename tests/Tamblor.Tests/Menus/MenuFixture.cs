using System.Numerics;

namespace Tamblor.Tests.Menus;

/// <summary>
/// The game's front scenes on the headless host with a fresh store, every scene registered as in the
/// program, and a fixed calendar date. Helpers press buttons as a player does: a click on the
/// button's middle, or keys.
/// </summary>
public abstract class MenuTest
{
    protected readonly HeadlessHost host;

    protected MenuTest(int width = 1280, int height = 720)
    {
        GameState.Fresh();
        Rand.Seed(11);
        Today = new DateTime(2027, 1, 10, 12, 0, 0);
        GameClock.Source = () => Today;
        host = new HeadlessHost(width, height);
    }

    /// <summary>The calendar date the game sees.</summary>
    protected DateTime Today { get; set; }

    protected static string CurrentScene => SceneManager.Current.Name;

    /// <summary>Loads a scene and runs its first frames.</summary>
    protected void Load(string scene, int frames = 2)
    {
        SceneManager.LoadNow(scene);
        host.Step(frames);
    }

    /// <summary>The main menu with the sign-in question already answered, so nothing covers it.</summary>
    protected void LoadMenu()
    {
        MyServices.askedForLogin = true;
        Load("menu");
    }

    protected void Seconds(float seconds) => host.StepSeconds(seconds);

    protected void PressKey(Key key)
    {
        host.Press(key);
        host.Step(HeadlessHost.PressFrames + 1);
    }

    protected void PressPad(PadButton button)
    {
        host.PressPad(button);
        host.Step(HeadlessHost.PressFrames + 1);
    }

    /// <summary>A click on the middle of the named on-screen element.</summary>
    protected void Click(string name)
    {
        var obj = UI.Find(name);
        Assert.True(obj != null, name + " is not on screen");
        ClickAt(obj);
    }

    protected void ClickAt(SceneObject obj)
    {
        var r = obj.GetComponent<RectTransform>().ScreenRect;
        host.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        host.Step(HeadlessHost.PressFrames + 1);
    }

    protected static bool OnScreen(string name) => UI.Find(name) != null;

    protected static Button ButtonNamed(string name) => UI.Find(name)?.GetComponent<Button>();

    protected static string FocusedName => UINavigation.Focused?.Object.Name;

    protected static bool Logged(string line) => MyLog.Recent.Any(l => l.Contains(line));

    protected static bool LoggedMissingScene() => MyLog.Recent.Any(l => l.Contains("No scene named") || l.Contains("no scene named"));

    /// <summary>Runs until <paramref name="scene"/> is the current scene; false when it never is.</summary>
    protected bool RunUntilScene(string scene, float seconds) => host.StepUntil(() => CurrentScene == scene, (int)(seconds * 60));
}
