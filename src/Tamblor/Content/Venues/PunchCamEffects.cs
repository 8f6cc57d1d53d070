using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// The comic-book backgrounds of the knockout replay, hung behind the fighters in front of the punch
/// camera: "PunchCamBgFx01" spins dark speed rays over the orange, "PunchCamBgFx02" sends light-blue
/// rings out from the centre. Each state brings its own effect in front of the camera and parks the
/// other one behind it.
/// </summary>
public static class PunchCamEffects
{
    public const string Rays = "Fx01";
    public const string Rings = "Fx02";
    private const float Distance = 7f;
    private static readonly Vector3 parked = new(0, 0, -50f);

    private static AnimatorController controller;

    /// <summary>Builds the two effects under <paramref name="container"/> and the animator that plays them.</summary>
    public static Animator Build(SceneObject container, int layer)
    {
        var material = new Material(Color.White, "punch cam fx") { Texture = GearAtlas.Texture, Unlit = true };
        var rays = SceneObject.Create(Rays, container);
        rays.Layer = layer;
        rays.LocalPosition = parked;
        MeshRenderer.Attach(rays, RayMesh(), material);
        var rings = SceneObject.Create(Rings, container);
        rings.Layer = layer;
        rings.LocalPosition = parked;
        MeshRenderer.Attach(rings, RingMesh(), material);
        var anim = container.AddComponent<Animator>();
        anim.UnscaledTime = true;
        anim.Controller = controller ??= Controller();
        return anim;
    }

    private static Mesh RayMesh()
    {
        var b = new ShapeBuilder("speed rays");
        var dark = Paint.Solid(PunchCam.darkGray);
        const int count = 18;
        for (int i = 0; i < count; i++)
        {
            // A long bar from near the centre out past the picture's edge, widening outward in steps.
            var turn = Matrix4x4.CreateRotationZ(i * MathF.Tau / count);
            b.Box(new Vector3(3f, 0.12f, 0.01f), Matrix4x4.CreateTranslation(2.1f, 0, 0) * turn, dark);
            b.Box(new Vector3(5f, 0.35f, 0.01f), Matrix4x4.CreateTranslation(6f, 0, 0) * turn, dark);
        }
        return b.Build();
    }

    private static Mesh RingMesh()
    {
        var b = new ShapeBuilder("rings");
        b.Disc(12f, Matrix4x4.CreateTranslation(0, 0, 0.05f) * Matrix4x4.CreateRotationY(MathF.PI), Paint.Solid(PunchCam.lightblue), 32);
        for (int r = 1; r <= 6; r++)
        {
            float radius = r * 1.3f;
            b.Lathe(Boxer.BoxerBody.Profile((radius, -0.01f), (radius + 0.35f, 0f)), Matrix4x4.CreateRotationX(-MathF.PI / 2), Paint.Solid(Color.White * 0.92f), 1f, 1f, 36);
        }
        return b.Build();
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("punch cam fx");
        var spin = new AnimationClip("PunchCamBgFx01", 2f, loop: true);
        var pulse = new AnimationClip("PunchCamBgFx02", 0.8f, loop: true);
        var front = new Vector3(0, 0, Distance);
        for (int k = 0; k <= 4; k++)
        {
            float t = k * 0.5f;
            spin.Rotate(Rays, t, new Vector3(0, 0, -k * 10f)).Move(Rays, t, front).Move(Rings, t, parked);
        }
        // The rings step outward by one ring each cycle, so they seem to flow from the centre.
        pulse.Rotate(Rings, 0f, new Vector3(0, 0, 0)).Rotate(Rings, 0.8f, new Vector3(0, 0, 20));
        pulse.Move(Rings, 0f, front + new Vector3(0, 0, 0.8f)).Move(Rings, 0.8f, front).Move(Rays, 0f, parked).Move(Rays, 0.8f, parked);
        c.AddState("PunchCamBgFx01", spin);
        c.AddState("PunchCamBgFx02", pulse);
        return c;
    }
}
