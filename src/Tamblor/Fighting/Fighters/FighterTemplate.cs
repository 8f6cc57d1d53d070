using System.Numerics;

namespace Tamblor.Fighting.Fighters;

/// <summary>
/// Builds a fighter object: a holder for its model and the point a punch reaches from (one unit in
/// front, where the opponent stands when adjacent), handed to the fighter as its <see cref="FighterFrame"/>.
/// The behaviour is configured before the object comes alive, so its set-up sees the template's values.
/// </summary>
public static class FighterTemplate
{
    /// <summary>How far in front of a fighter its punches reach.</summary>
    public static readonly Vector3 PunchAreaOffset = new(0f, 0f, 1f);

    public static T Create<T>(string name, Vector3 position, Vector3 euler, Action<T> configure, SceneObject parent = null) where T : Character, new()
    {
        var root = SceneObject.Create(name, parent);
        root.SetActive(false);
        root.Position = position;
        root.Euler = euler;
        var holder = SceneObject.Create("Mesh", root);
        var punchArea = SceneObject.Create("PunchArea", root);
        punchArea.LocalPosition = PunchAreaOffset;
        var fighter = root.AddComponent<T>();
        fighter.frame = new FighterFrame(holder, punchArea);
        configure?.Invoke(fighter);
        root.SetActive(true);
        return fighter;
    }

    /// <summary>A boxer of side 0 (the player's) or 1 (the computer's).</summary>
    public static FighterController Boxer(int side, Vector3 position, Vector3 euler, Action<FighterController> configure = null, SceneObject parent = null) =>
        Create<FighterController>("Fighter" + side, position, euler, f =>
        {
            f.fighterNumber = side;
            f.isCPU = side == 1;
            configure?.Invoke(f);
        }, parent);

    public static RefController Referee(Vector3 position, Vector3 euler, int refereeModel, SceneObject parent = null) =>
        Create<RefController>("Referee", position, euler, r => r.fighterModel = refereeModel, parent);
}
