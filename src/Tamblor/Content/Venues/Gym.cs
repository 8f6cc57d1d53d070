using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// A boxing gym: wooden floor, brick walls with high windows, heavy bags and a speed bag, benches
/// and weights, posters of old fights, and club members watching from along the walls under
/// fluorescent tubes.
/// </summary>
public static class Gym
{
    public static void Build(Venue venue, float ringHeight)
    {
        var root = venue.Object;
        RenderSettings.AmbientColor = new Color(0.5f, 0.46f, 0.42f);
        RenderSettings.FogColor = Color.FromHex("#2A2420");
        RenderSettings.FogStart = 24f;
        RenderSettings.FogEnd = 60f;

        var s = new Scenery("Gym");
        Props.Planks(s, 30f, 0.5f, "#8A6642", "#7E5C3A");
        // Rubber mats round the ring.
        s.Box(new Vector3(0, 0.005f, 0), new Vector3(8.4f, 0.01f, 8.4f), "#2C2C30");
        Walls(s);
        Equipment(s);

        var crowd = SceneObject.Create("Crowd", root);
        Seating.Standing(crowd, Side.Far, 4.6f, 2, 12);
        Seating.Standing(crowd, Side.Left, 4.4f, 1, 6, along: 1.5f);
        Seating.Standing(crowd, Side.Right, 4.4f, 1, 6, along: -1.2f);

        var lights = SceneObject.Create("RingLights", root);
        Props.Sun(lights, new Vector3(60, 25, 0), new Color(1f, 0.95f, 0.85f), 0.55f);
        Props.Lamp(lights, "Tube", new Vector3(-2.5f, ringHeight + 5f, 0), new Color(1f, 0.97f, 0.9f), 0.55f, 12f);
        Props.Lamp(lights, "Tube", new Vector3(2.5f, ringHeight + 5f, 0), new Color(1f, 0.97f, 0.9f), 0.55f, 12f);
        Props.Lamp(lights, "Window", new Vector3(0, 4f, 8f), new Color(0.85f, 0.9f, 1f), 0.5f, 10f);
        // Attached last, so it is drawn after the people and stands that hide most of it.
        s.Attach(root);
    }

    private static void Walls(Scenery s)
    {
        // Back wall of brick courses, side walls, high windows letting the day in.
        for (int course = 0; course < 22; course++)
        {
            float y = 0.15f + course * 0.3f;
            string brick = course % 2 == 0 ? "#8E4A34" : "#844330";
            s.Box(new Vector3(0, y, 8.6f), new Vector3(22f, 0.28f, 0.3f), brick);
            s.Box(new Vector3(-9.5f, y, 0), new Vector3(0.3f, 0.28f, 22f), brick);
            s.Box(new Vector3(9.5f, y, 0), new Vector3(0.3f, 0.28f, 22f), brick);
        }
        for (int w = -3; w <= 3; w++)
        {
            s.GlowBox(new Vector3(w * 2.8f, 4.2f, 8.42f), new Vector3(1.8f, 1.6f, 0.05f), Color.FromHex("#CFE3F2"));
            s.Box(new Vector3(w * 2.8f, 4.2f, 8.38f), new Vector3(0.06f, 1.6f, 0.04f), "#2A2A2A");
            s.Box(new Vector3(w * 2.8f, 4.2f, 8.38f), new Vector3(1.8f, 0.06f, 0.04f), "#2A2A2A");
        }
        // A painted band at eye level with the gym's name.
        s.Box(new Vector3(0, 1.6f, 8.43f), new Vector3(22f, 0.9f, 0.02f), "#1D2B53");
        BlockFont.Add(s.Lit, "TAMBLOR BOXING CLUB", Matrix4x4.CreateTranslation(0, 1.6f, 8.4f), 0.09f, 0.03f, Boxer.Paint.Hex("#F2C230"), RaisedFaces.Lit);
        Props.Poster(s, Matrix4x4.CreateTranslation(-6.5f, 2.8f, 8.42f), "#F2E3B5", "#B3202A", "FIGHT NIGHT");
        Props.Poster(s, Matrix4x4.CreateTranslation(6.5f, 2.8f, 8.42f), "#F4F4F4", "#1D2B53", "CHAMPIONS");
        Props.Poster(s, Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(9.33f, 2.6f, 3f), "#F2C230", "#151515", "TRAIN HARD");
        // Fluorescent tubes under the ceiling.
        for (int t = -2; t <= 2; t++)
            for (int row = 0; row < 3; row++)
                s.GlowBox(new Vector3(t * 3.5f, 7.4f, -4 + row * 5f), new Vector3(1.6f, 0.06f, 0.12f), Color.FromHex("#F6F8FF"));
    }

    private static void Equipment(Scenery s)
    {
        Props.HeavyBag(s, new Vector3(-7.2f, 3.4f, 5.5f), "#8E1B1B");
        Props.HeavyBag(s, new Vector3(-7.2f, 3.4f, 3.2f), "#1A1A1A");
        Props.HeavyBag(s, new Vector3(7.4f, 3.4f, 5.8f), "#1D2B53");
        s.Box(new Vector3(0, 3.45f, 4.5f), new Vector3(18f, 0.12f, 0.12f), "#3A3A3A");
        // Speed bag platform on the right wall.
        s.Box(new Vector3(9.1f, 2.1f, 1.5f), new Vector3(0.7f, 0.08f, 0.7f), "#5A3B22");
        s.Lit.Ellipsoid(new Vector3(8.95f, 1.88f, 1.5f), new Vector3(0.1f, 0.16f, 0.1f), Boxer.Paint.Hex("#B3202A"), 4, 8);
        // A weights bench and a rack of dumbbells.
        s.Box(new Vector3(6.5f, 0.45f, 7.2f), new Vector3(0.4f, 0.1f, 1.4f), "#1A1A1A");
        s.Box(new Vector3(6.5f, 0.22f, 7.2f), new Vector3(0.1f, 0.44f, 1.2f), "#6A6A6A");
        s.Box(new Vector3(-4.5f, 0.5f, 7.9f), new Vector3(2.6f, 0.06f, 0.5f), "#4A4A4A");
        s.Box(new Vector3(-4.5f, 0.25f, 7.9f), new Vector3(2.6f, 0.5f, 0.05f), "#3A3A3A");
        for (int d = 0; d < 6; d++)
            s.Bar(new Vector3(-5.6f + d * 0.44f, 0.6f, 7.75f), new Vector3(-5.6f + d * 0.44f, 0.6f, 8.05f), 0.06f + d * 0.006f, "#2A2A2A", 8);
        // Lockers along the left wall.
        for (int l = 0; l < 6; l++)
        {
            s.Box(new Vector3(-9.15f, 1f, -3f + l * 0.62f), new Vector3(0.45f, 2f, 0.6f), l % 2 == 0 ? "#3E5C7A" : "#36516C");
            s.Box(new Vector3(-8.91f, 1.3f, -3f + l * 0.62f), new Vector3(0.02f, 0.1f, 0.3f), "#202020");
        }
        // Benches by the ring for the corners.
        s.Box(new Vector3(-4.4f, 0.42f, -1.5f), new Vector3(0.4f, 0.06f, 2f), "#7A5230");
        s.Box(new Vector3(4.4f, 0.42f, 1.5f), new Vector3(0.4f, 0.06f, 2f), "#7A5230");
    }
}
