/*
 * Builds the DJ as a dressed person with an animated body, headphones and a desk, and hands back
 * the DJ component on his root object. Position and turn go on that root, so the desk attached to
 * it is laid out in his own space, with +Z in front of him. The animation is made once by
 * Controller and plays on the body below the root.
 */
using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>The club's DJ in a hoodie and headphones, behind his decks, nodding and scratching ("djPlay").</summary>
public static class Dj
{
    /// <summary>
    /// Made by the first Build and shared by later ones, so a change to it shows on every DJ.
    /// </summary>
    private static AnimatorController controller;

    public static DJ Build(SceneObject parent, Vector3 at, float turn)
    {
        // The outfit and the clothes that take a skin must agree, so they read the same constant.
        const int skin = 2;
        var hoodie = Color.FromHex("#1A1A1E");
        var outfit = new Outfit
        {
            Skin = skin, Gender = 0, HairColor = "a", Hair = 3, Beard = 2,
            Top = Clothes.Top("dj hoodie", skin, false, hoodie, b => Person.FrontLine(b, 0.42f, 0.01f, Color.FromHex("#B45CFF"))),
            Sleeve = Clothes.Sleeve(skin, hoodie, shortSleeve: false),
            LowerSleeve = Clothes.LowerSleeve(skin, hoodie),
            Hand = Clothes.Hand(skin),
            Waist = Clothes.Waist("dj jeans", Color.FromHex("#2B3F66")),
            Thigh = Clothes.TrouserLeg(Color.FromHex("#2B3F66")),
            Shin = Clothes.TrouserShin(Color.FromHex("#2B3F66"), Color.FromHex("#E8E8E8"), sneaker: true),
        };
        var dj = Person.Build("DJ", outfit, parent);
        dj.LocalPosition = at;
        dj.LocalEuler = new Vector3(0, turn, 0);
        var body = Person.Body(dj);
        // Hung on the head bone, so they follow the nod; the offsets below are from that bone.
        var headphones = SceneObject.Create("Headphones", body.Find(BoxerRig.Head));
        MeshRenderer.Attach(headphones, new ShapeBuilder("headphones")
            .Limb(new Vector3(-0.11f, 0.1f, 0), new Vector3(0, 0.25f, 0), 0.012f, 0.012f, Paint.Hex("#202020"), 1f, 5)
            .Limb(new Vector3(0, 0.25f, 0), new Vector3(0.11f, 0.1f, 0), 0.012f, 0.012f, Paint.Hex("#202020"), 1f, 5)
            .Ellipsoid(new Vector3(-0.115f, 0.08f, 0), new Vector3(0.03f, 0.05f, 0.05f), Paint.Hex("#C62828"), 3, 6)
            .Ellipsoid(new Vector3(0.115f, 0.08f, 0), new Vector3(0.03f, 0.05f, 0.05f), Paint.Hex("#C62828"), 3, 6)
            .Build(), GearAtlas.Material);
        body.AddComponent<Animator>().Controller = controller ??= Controller();

        var desk = new Scenery("Decks");
        desk.Box(new Vector3(0, 0.5f, 0.55f), new Vector3(1.6f, 1f, 0.6f), "#151518");
        // The strip lies on the desk's far face at 0.55 + 0.3 = 0.85, the side turned away from
        // the DJ.
        desk.GlowBox(new Vector3(0, 0.5f, 0.86f), new Vector3(1.5f, 0.06f, 0.02f), Color.FromHex("#B45CFF"));
        foreach (float x in new[] { -0.45f, 0.45f })
        {
            // Profile pairs are radius and height: the disc starts on the desk's top at 1.0, and
            // the near-zero radii close it at both ends.
            desk.Lit.Lathe(BoxerBody.Profile((0.001f, 1.0f), (0.17f, 1.01f), (0.17f, 1.03f), (0.001f, 1.035f)), Matrix4x4.CreateTranslation(x, 0, 0.5f), Paint.Hex("#0A0A0A"), 1f, 1f, 16);
            desk.GlowBox(new Vector3(x, 1.036f, 0.5f), new Vector3(0.05f, 0.005f, 0.05f), Color.FromHex("#FF2A3A"));
        }
        desk.Attach(dj);
        return dj.AddComponent<DJ>();
    }

    private static AnimatorController Controller()
    {
        var clip = new AnimationClip("djPlay", 0.9f, loop: true);
        // Two nods to a loop, with the scratching arm swung to +10 degrees on the first and -10 on
        // the second. The last key equals the first, so the loop closes without a jump; the final
        // time must stay equal to the clip's 0.9.
        foreach (var (t, nod, scratch) in new[] { (0f, 0f, 0f), (0.225f, 14f, 1f), (0.45f, 0f, 0f), (0.675f, 14f, -1f), (0.9f, 0f, 0f) })
        {
            clip.Rotate(BoxerRig.Head, t, new Vector3(nod, 0, 0));
            // The chest leans 8 degrees at rest and follows the nod weakly: 8 + 14 * 0.3 = 12.2 at
            // its deepest.
            clip.Rotate(BoxerRig.Chest, t, new Vector3(8 + nod * 0.3f, 0, 0));
            clip.Rotate(BoxerRig.LeftUpperArm, t, new Vector3(-40, 10 * scratch, 10));
            clip.Rotate(BoxerRig.LeftForearm, t, new Vector3(-60, 0, 0));
            clip.Rotate(BoxerRig.RightUpperArm, t, new Vector3(-150 + nod, 0, -25));
            clip.Rotate(BoxerRig.RightForearm, t, new Vector3(-60, 0, 0));
        }
        var c = new AnimatorController("dj");
        c.AddState("djPlay", clip);
        return c;
    }
}
