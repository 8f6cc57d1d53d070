using System.Collections;

namespace Tamblor.Menus.Intro;

/// <summary>
/// The start-up: counts it, fades in, and after a short show routes the player on: to the fighter
/// editor until a first fighter exists (once the editor is in the game), else to the main menu.
/// Any key, pad button or click goes there at once.
/// </summary>
public sealed class Loading : Behaviour
{
    public const string editorScene = "myfighter";
    public const string menuScene = "menu";

    /// <summary>Start-ups before this one (0 at the very first).</summary>
    public static int sessions;

    /// <summary>Whether the texts of the chosen language are loaded.</summary>
    public Func<bool> textsReady = Localize.GetIsReady;

    /// <summary>Set by a change of language: the start-up it reloads is not another start of the game.</summary>
    public static bool isLanguageReload;

    private bool routed;

    public static void ResetStatics()
    {
        sessions = 0;
        isLanguageReload = false;
    }

    protected override void Start()
    {
        if (isLanguageReload) isLanguageReload = false;
        else
        {
            sessions = Keys.Sessions.Get();
            Keys.Sessions.Set(sessions + 1);
            MyLog.Info("<color=white>--- Start-up " + (sessions + 1) + " ---</color>");
            MyNotifications.Initialize();
        }
        Fade.instance?.FadeIn();
        StartSequence(Route());
    }

    protected override void Update()
    {
        if (Input.AnyKeyDown || Input.GetMouseButtonDown(0) || AnyPadButtonDown()) ForceLoadScene();
    }

    /// <summary>Where the start-up leads.</summary>
    public static string Target()
    {
        if (Keys.CreatedFirstFighter.Get() <= 0 && SceneManager.IsRegistered(editorScene)) return editorScene;
        return menuScene;
    }

    private IEnumerator Route()
    {
        yield return Wait.Seconds(0.5f);
        Fade.instance?.FadeOut();
        yield return Wait.Seconds(2.5f);
        while (!textsReady()) yield return Wait.NextFrame;
        LoadTarget();
    }

    public void ForceLoadScene()
    {
        if (routed) return;
        MyLog.Info("<color=red><b>!!! Forced loading !!!</b></color>");
        LoadTarget();
    }

    private void LoadTarget()
    {
        if (routed) return;
        routed = true;
        StopAllSequences();
        SceneManager.Load(SceneRoutes.Existing(Target()));
    }

    private static bool AnyPadButtonDown()
    {
        foreach (PadButton b in Enum.GetValues<PadButton>())
        {
            if (b != PadButton.None && Input.GetPadButtonDown(b)) return true;
        }
        return false;
    }
}
