using System.Numerics;

namespace Tamblor.Tests.Menus;

/// <summary>
/// The fighter editor on the headless host with a fresh store, reached as a player reaches it:
/// by the first start (no fighter yet) or with a saved fighter, as from the menu.
/// </summary>
public abstract class MyFighterTest
{
    protected readonly HeadlessHost host;

    protected MyFighterTest()
    {
        GameState.Fresh();
        Tamblor.Menus.Common.Information.ResetStatics();
        MyServices.ResetSignIn();
        Rand.Seed(11);
        host = new HeadlessHost();
    }

    protected static MyFighter Editor => MyFighter.instance;

    /// <summary>A fighter saved before: a name, blue gloves, black boots, red shorts, tutorial done.</summary>
    protected static void SavedFighter(int gloves = 1, int boots = 0)
    {
        Keys.CreatedFirstFighter.Set(1);
        Keys.Tutorial.Set(1);
        Keys.Name.Set("Blocky");
        Keys.WornGloves.Set(gloves);
        Keys.WornBoots.Set(boots);
        Keys.Haircut.Set(2);
        Keys.Haircolor.Set("b");
        Keys.Skin.Set(1);
        foreach (int free in new[] { 0, 1 })
        {
            Keys.Gloves(free).Set(1);
            Keys.Boots(free).Set(1);
            Keys.BasicShorts(free).Set(1);
        }
    }

    /// <summary>Opens "myfighter" from <paramref name="from"/> and lets its first frames run.</summary>
    protected MyFighter Open(string from = "instructions")
    {
        MyFighter.nextSceneName = from;
        SceneManager.LoadNow(MyFighterScene.Name);
        Seconds(0.6f); // the pages slide in
        Assert.NotNull(Editor);
        return Editor;
    }

    /// <summary>A tap on the middle of the named button, as a player's mouse gives it.</summary>
    protected void Tap(string name)
    {
        var obj = host.FindUI(name);
        Assert.True(obj != null, name + " is not on screen");
        var r = obj.GetComponent<RectTransform>().ScreenRect;
        host.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        host.Step(HeadlessHost.PressFrames + 1);
    }

    protected void PressKey(Key key)
    {
        host.Press(key);
        host.Step(HeadlessHost.PressFrames + 1);
    }

    protected void Seconds(float seconds) => host.StepSeconds(seconds);

    protected static string SceneName => SceneManager.Current.Name;

    protected static bool Logged(string line) => MyLog.Recent.Any(l => l.Contains(line));

    protected static bool Shown(string name) => UI.Find(name) != null;

    /// <summary>Tabs (arrow keys would do as well) until <paramref name="name"/> has the keyboard focus.</summary>
    protected void TabTo(string name)
    {
        for (int i = 0; i < 200 && UINavigation.Focused?.Object.Name != name; i++) PressKey(Key.Tab);
        Assert.Equal(name, UINavigation.Focused?.Object.Name);
    }
}
