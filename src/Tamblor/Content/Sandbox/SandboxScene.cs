using Tamblor.Engine;

namespace Tamblor;

/// <summary>The proof scene: a lit ring with two boxers who idle and punch.</summary>
public static class SandboxScene
{
    public static void Build()
    {
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        camera.Object.LocalPosition = new System.Numerics.Vector3(0, 2.2f, -6f);
        SandboxHud.Build();
    }
}
