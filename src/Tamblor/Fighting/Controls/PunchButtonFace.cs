namespace Tamblor.Fighting.Controls;

/// <summary>One round button of a punch panel as <see cref="PunchPanel"/> builds it: the button, its cooldown circle and the letter of its key.</summary>
public sealed record PunchButtonFace(SceneObject Button, UIImage Cooldown, SceneObject Letter);
