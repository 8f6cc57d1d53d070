using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// A championship belt that can shine: "beltSparkle" pops four glints over its plate, one after
/// another, the way a belt catches the lights when it is lifted.
/// </summary>
public sealed class Belt : Behaviour
{
    public static Belt instance;
    public Animator anim;

    private static readonly Vector3[] glints = { new(-0.08f, 0.03f, 0.16f), new(0.07f, -0.02f, 0.17f), new(0.02f, 0.05f, 0.17f), new(-0.03f, -0.04f, 0.16f) };
    private static AnimatorController controller;
    private static Material glow;

    /// <summary>Makes a belt object shine on request.</summary>
    public static Belt AddTo(SceneObject belt)
    {
        glow ??= new Material(Color.FromHex("#FFF6C8"), "belt glint") { Unlit = true };
        var star = new ShapeBuilder("glint")
            .Box(new Vector3(0.09f, 0.012f, 0.004f), Matrix4x4.Identity, Paint.Solid(Color.White))
            .Box(new Vector3(0.012f, 0.09f, 0.004f), Matrix4x4.Identity, Paint.Solid(Color.White))
            .Build();
        for (int i = 0; i < glints.Length; i++)
        {
            var g = SceneObject.Create("Glint" + i, belt);
            g.LocalPosition = Hidden(i);
            MeshRenderer.Attach(g, star, glow);
        }
        var component = belt.AddComponent<Belt>();
        component.anim = belt.GetComponent<Animator>() ?? belt.AddComponent<Animator>();
        component.anim.Controller = controller ??= Controller();
        return component;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Sparkle()
    {
        if (anim == null)
        {
            MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", Object);
            return;
        }
        anim.Play("beltSparkle");
    }

    /// <summary>A glint waits inside the belt, out of sight.</summary>
    private static Vector3 Hidden(int i) => glints[i] + new Vector3(0, 0, -0.3f);

    /// <summary>Each glint pops out and turns, then goes back in; the belt rests with none showing.</summary>
    private static AnimatorController Controller()
    {
        var rest = new AnimationClip("beltRest", 1f, loop: true);
        var sparkle = new AnimationClip("beltSparkle", 1.6f);
        for (int i = 0; i < glints.Length; i++)
        {
            string glint = "Glint" + i;
            float start = i * 0.3f;
            rest.Move(glint, 0f, Hidden(i));
            sparkle.Rotate(glint, start, new Vector3(0, 0, 0)).Rotate(glint, start + 0.2f, new Vector3(0, 0, 45)).Rotate(glint, start + 0.4f, new Vector3(0, 0, 90));
            sparkle.Move(glint, start, Hidden(i)).Move(glint, start + 0.01f, glints[i]).Move(glint, start + 0.4f, glints[i]).Move(glint, start + 0.41f, Hidden(i));
        }
        var c = new AnimatorController("belt");
        c.AddState("beltRest", rest);
        c.AddState("beltSparkle", sparkle).Then("beltRest");
        return c;
    }
}
