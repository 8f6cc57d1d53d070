using System.Collections;

namespace Tamblor.Menus.Common;

/// <summary>
/// A menu's way into another scene: fade out, wait, load. Once a change has begun every further
/// request is ignored, so a double click loads one scene.
/// </summary>
public sealed class OpenScene : Behaviour
{
    public const float defaultDelay = 1f;

    public string openingScene;

    public bool isOpening => openingScene != null;

    /// <summary>Opens <paramref name="sceneName"/> after the usual fade and wait.</summary>
    public void Open(string sceneName) => Open(sceneName, defaultDelay);

    public void Open(string sceneName, float delay)
    {
        if (isOpening) return;
        string target = SceneRoutes.Existing(sceneName);
        if (target == null) return;
        openingScene = target;
        Fade.instance?.FadeOut();
        StartSequence(LoadAfter(target, delay));
    }

    private IEnumerator LoadAfter(string sceneName, float delay)
    {
        yield return Wait.RealSeconds(delay);
        Time.TimeScale = 1f;
        SceneManager.Load(sceneName);
    }
}
