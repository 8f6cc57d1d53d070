using System.Collections;

namespace Tamblor.Menus.History;

/// <summary>
/// The "history" scene's controller: the list scrolls with the arrows, the pad's d-pad and the mouse
/// wheel; Escape, the pad's B and the back button go back to the scene it was opened from.
/// </summary>
public sealed class HistoryScreen : Behaviour
{
    public const string SceneName = "history";
    public const float LeaveDelay = 0.5f;

    /// <summary>Where the back key leads: set by the scene that opens the history.</summary>
    public static string returnScene = "menu";

    public ScrollView list;
    public Button backButton;
    private bool isLeaving;

    /// <summary>Opens the history from <paramref name="from"/>, which the back key returns to.</summary>
    public static void OpenFrom(string from) => returnScene = from;

    protected override void Start()
    {
        if (backButton != null) UINavigation.Focus(backButton);
    }

    protected override void Update()
    {
        if (MenuBack.Pressed)
        {
            Back();
            return;
        }
        if (Input.GetKeyDown(Key.Down) || Input.GetPadButtonDown(PadButton.DpadDown)) Scroll(1);
        if (Input.GetKeyDown(Key.Up) || Input.GetPadButtonDown(PadButton.DpadUp)) Scroll(-1);
        if (Input.GetKeyDown(Key.PageDown)) Scroll(VisibleRows);
        if (Input.GetKeyDown(Key.PageUp)) Scroll(-VisibleRows);
    }

    /// <summary>Whole rows the list shows at once, at this window's shape.</summary>
    public int VisibleRows => list == null ? 1 : Math.Max(1, (int)(list.GetComponent<RectTransform>().Size.Y / HistoryScene.RowHeight));

    public void Scroll(int rows)
    {
        if (list == null) return;
        var offset = list.Offset;
        offset.Y = Math.Clamp(offset.Y + rows * HistoryScene.RowHeight, 0, list.MaxOffset.Y);
        list.Offset = offset;
    }

    public void Back()
    {
        if (isLeaving) return;
        string scene = SceneRoutes.Existing(returnScene);
        if (scene == null) return;
        isLeaving = true;
        Audio.controller?.Play("randomPunch");
        MyLog.Info("<color=white>--- Leaving the fight history for " + scene + " ---</color>");
        Fade.instance?.FadeOut();
        StartSequence(LoadLater(scene));
    }

    private static IEnumerator LoadLater(string scene)
    {
        yield return Wait.RealSeconds(LeaveDelay);
        Time.TimeScale = 1f;
        SceneManager.Load(scene);
    }

    public static void ResetStatics() => returnScene = "menu";
}
