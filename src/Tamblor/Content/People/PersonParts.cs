namespace Tamblor.Content.People;

/// <summary>What <see cref="Person.Build"/> made under a person's object: the "Mesh" holder and the dressed skeleton in it.</summary>
public sealed class PersonParts : Component
{
    public SceneObject holder, body;
}
