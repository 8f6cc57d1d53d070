namespace Tamblor.Fighting.Fighters;

/// <summary>
/// The two objects <see cref="FighterTemplate"/> makes in a fighter's object: the holder its
/// model is built into, and the point one unit in front that its punches reach from.
/// </summary>
public sealed record FighterFrame(SceneObject ModelHolder, SceneObject PunchArea);
