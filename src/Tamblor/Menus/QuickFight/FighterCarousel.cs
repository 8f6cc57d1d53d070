namespace Tamblor.Menus.QuickFight;

/// <summary>
/// One side's boxers, one per model number. A boxer is built the first time it is shown and kept
/// hidden after, so opening the screen costs two boxers, not the whole catalogue.
/// </summary>
public sealed class FighterCarousel : Behaviour
{
    public int count = FighterRoster.Count;
    /// <summary>Builds the model of a number under the carousel.</summary>
    public Func<int, SceneObject, SceneObject> build = RingBodies.Build;
    /// <summary>Gives a freshly built boxer its life (the menus' shadow-boxing).</summary>
    public Action<SceneObject> animate = model => ShadowBoxer.On(model);

    private readonly Dictionary<int, SceneObject> built = new();

    public int BuiltCount => built.Count;

    public SceneObject Model(int number) => built.TryGetValue(number, out var m) ? m : null;

    /// <summary>Shows the boxer of <paramref name="number"/> (building it if needed) and hides the others.</summary>
    public SceneObject Show(int number)
    {
        foreach (var (n, model) in built) model.SetActive(n == number);
        if (number < 0 || number >= count) return null;
        if (!built.TryGetValue(number, out var shown))
        {
            var slot = SceneObject.Create("Fighter" + number, Object);
            shown = build(number, slot) ?? slot;
            animate?.Invoke(shown);
            built[number] = slot;
            return shown;
        }
        return shown;
    }

    public void Hide(int number)
    {
        if (built.TryGetValue(number, out var model)) model.SetActive(false);
    }
}
