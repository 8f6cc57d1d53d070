using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// One spectator, undressed: the crowd block dresses it when the scene starts. Child order is what
/// the block reads: the spectator's model (child 0) holds the upper body (child 0: head with hair,
/// then the two arms with a hand each) and the lower body (child 1). Every part is a renderer
/// waiting for its mesh, switched off: the block copies what it wears into its <see cref="CrowdMesh"/>.
/// <see cref="SpectatorParts"/> on the spectator's object names them.
/// </summary>
public static class Spectator
{
    public const float SeatedHipHeight = 0.52f;
    public const float StandingHipHeight = 0.95f;

    private static Material flashMaterial;

    public static SceneObject Build(SceneObject block, Vector3 position, float facing, bool seated, bool photographer)
    {
        var person = SceneObject.Create("Spectator", block);
        // Built asleep, so its switched-off renderers never join the drawn list only to leave it.
        person.SetActive(false);
        person.LocalPosition = position;
        person.LocalEuler = new Vector3(0, facing, 0);
        var model = SceneObject.Create("Model", person);
        var parts = person.AddComponent<SpectatorParts>();
        parts.model = model;
        var upper = parts.upperBody = Part("upperBody", model, new Vector3(0, seated ? SeatedHipHeight : StandingHipHeight, 0));
        var head = parts.head = Part("head", upper, new Vector3(0, 0.54f, 0.01f));
        parts.hair = Part("hair", head, Vector3.Zero);
        var armA = parts.armA = Part("armA", upper, new Vector3(0.2f, 0.47f, 0));
        var handA = parts.handA = Part("handA", armA, new Vector3(0, -0.28f, 0));
        var armB = parts.armB = Part("armB", upper, new Vector3(-0.2f, 0.47f, 0));
        parts.handB = Part("handB", armB, new Vector3(0, -0.28f, 0));
        parts.lowerBody = Part("lowerBody", model, upper.LocalPosition);
        model.AddComponent<Animator>();
        if (photographer) AddCamera(model, handA);
        person.SetActive(true);
        return person;
    }

    private static SceneObject Part(string name, SceneObject parent, Vector3 at)
    {
        var obj = SceneObject.Create(name, parent);
        obj.LocalPosition = at;
        MeshRenderer.Attach(obj, null, GearAtlas.CrowdMaterial).Enabled = false;
        return obj;
    }

    /// <summary>A camera in the right hand, shown while a photo is taken, with its flash.</summary>
    private static void AddCamera(SceneObject model, SceneObject hand)
    {
        var camera = SceneObject.Create("PhotoCamera", hand);
        camera.LocalPosition = new Vector3(0, -0.3f, 0.04f);
        camera.LocalEuler = new Vector3(90, 0, 0);
        MeshRenderer.Attach(camera, CrowdParts.photoCamera[0], GearAtlas.CrowdMaterial).Instanced = true;
        var flash = SceneObject.Create("Flash", camera);
        flash.LocalPosition = new Vector3(0, 0, 0.12f);
        flashMaterial ??= new Material(Color.White, "camera flash") { Unlit = true, Emission = Color.White };
        MeshRenderer.Attach(flash, MeshFactory.Sphere(0.12f, 4, 6), flashMaterial).Instanced = true;
        flash.SetActive(false);
        camera.SetActive(false);
        var photo = model.AddComponent<PhotoFlash>();
        photo.Set(camera, flash);
        // Animation events reach it all the same; stepping hundreds of idle photographers would not.
        photo.Enabled = false;
    }
}
