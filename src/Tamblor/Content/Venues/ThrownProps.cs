using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>What lands in the ring from the crowd: the club's medkit and the objects fans throw.</summary>
public static class ThrownProps
{
    /// <summary>The kinds of objects the crowd throws, one model each.</summary>
    public static readonly string[] Objects = { "bottle", "can", "shoe", "towel", "cushion" };

    /// <summary>A white first-aid case with a red cross on its lid and a dark handle.</summary>
    public static SceneObject Medkit(SceneObject parent = null)
    {
        var s = new Scenery("Medkit");
        s.Box(new Vector3(0, 0.09f, 0), new Vector3(0.36f, 0.18f, 0.26f), "#F2F2EE");
        s.Box(new Vector3(0, 0.182f, 0), new Vector3(0.3f, 0.008f, 0.07f), "#D0202A");
        s.Box(new Vector3(0, 0.182f, 0), new Vector3(0.07f, 0.008f, 0.2f), "#D0202A");
        s.Box(new Vector3(0, 0.09f, 0.131f), new Vector3(0.34f, 0.02f, 0.004f), "#B8B8B2");
        s.Bar(new Vector3(-0.07f, 0.19f, 0), new Vector3(-0.07f, 0.24f, 0), 0.012f, "#303034", 6);
        s.Bar(new Vector3(0.07f, 0.19f, 0), new Vector3(0.07f, 0.24f, 0), 0.012f, "#303034", 6);
        s.Bar(new Vector3(-0.075f, 0.24f, 0), new Vector3(0.075f, 0.24f, 0), 0.014f, "#303034", 6);
        return s.Attach(parent);
    }

    /// <summary>One of the crowd's objects, lying on the canvas.</summary>
    public static SceneObject Object(int kind, SceneObject parent = null)
    {
        var s = new Scenery("Thrown " + Objects[Math.Clamp(kind, 0, Objects.Length - 1)]);
        switch (kind)
        {
            case 0: // a green glass bottle on its side
                s.Bar(new Vector3(-0.12f, 0.05f, 0), new Vector3(0.06f, 0.05f, 0), 0.05f, "#2E6B35", 10);
                s.Bar(new Vector3(0.06f, 0.05f, 0), new Vector3(0.16f, 0.05f, 0), 0.02f, "#2E6B35", 8);
                s.Box(new Vector3(-0.03f, 0.05f, 0), new Vector3(0.08f, 0.07f, 0.101f), "#E8D9A0");
                break;
            case 1: // a red soda can
                s.Bar(new Vector3(-0.06f, 0.033f, 0), new Vector3(0.06f, 0.033f, 0), 0.033f, "#C4161C", 10);
                s.Bar(new Vector3(0.06f, 0.033f, 0), new Vector3(0.065f, 0.033f, 0), 0.03f, "#C8C8C8", 10);
                break;
            case 2: // a sneaker
                s.Box(new Vector3(0, 0.015f, 0), new Vector3(0.28f, 0.03f, 0.1f), "#EDEDED");
                s.Box(new Vector3(-0.03f, 0.065f, 0), new Vector3(0.2f, 0.07f, 0.09f), "#1F4E9C");
                s.Box(new Vector3(-0.09f, 0.11f, 0), new Vector3(0.08f, 0.05f, 0.085f), "#1F4E9C");
                break;
            case 3: // a rolled-up towel
                s.Bar(new Vector3(-0.15f, 0.04f, 0), new Vector3(0.15f, 0.04f, 0), 0.04f, "#F0F0F0", 10);
                s.Box(new Vector3(0, 0.04f, 0), new Vector3(0.04f, 0.082f, 0.082f), "#2A6FD0");
                break;
            default: // a stadium cushion
                s.Box(new Vector3(0, 0.03f, 0), new Vector3(0.32f, 0.06f, 0.28f), "#E0A020");
                s.Box(new Vector3(0, 0.061f, 0), new Vector3(0.24f, 0.004f, 0.2f), "#B07010");
                break;
        }
        return s.Attach(parent);
    }
}
