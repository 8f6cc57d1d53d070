using System.Numerics;

namespace Tamblor.Content.People;

/// <summary>
/// The trainers (0 and 1 men, 2 and 3 women, in tracksuits with a towel), the referees (white
/// shirt, bow tie, black trousers), the three judges (suits, seated at a small desk) and the
/// ring girl with her round board.
/// </summary>
public static class PeopleModels
{
    public const int TrainerCount = 4;
    public const int RefereeCount = 2;
    public const int JudgeCount = 3;

    private static readonly Color White = Color.FromHex("#F4F4F4");
    private static readonly Color Black = Color.FromHex("#151515");
    private static readonly Color Towel = Color.FromHex("#F1EEE6");

    // Trainer: skin, gender, hair colour, cut, beard, tracksuit, stripe.
    private static readonly (int skin, int gender, string hair, int cut, int beard, string suit, string stripe)[] trainers =
    {
        (0, 0, "e", 1, 2, "#B3202A", "#F4F4F4"), // grey moustache, red tracksuit
        (5, 0, "a", 0, 4, "#1D2B53", "#F2C230"), // bald and bearded, navy and gold
        (4, 1, "c", 5, 0, "#0F7C80", "#F4F4F4"), // blond ponytail, teal
        (2, 1, "a", 8, 0, "#5B2C83", "#F4F4F4"), // black bun, purple
    };

    public static SceneObject Trainer(int number, SceneObject parent)
    {
        var t = trainers[Math.Clamp(number, 0, TrainerCount - 1)];
        var suit = Color.FromHex(t.suit);
        var stripe = Color.FromHex(t.stripe);
        bool female = t.gender != 0;
        var outfit = new Outfit
        {
            Skin = t.skin, Gender = t.gender, HairColor = t.hair, Hair = t.cut, Beard = t.beard,
            Top = Clothes.Top("tracksuit top", t.skin, female, suit, b =>
            {
                Person.FrontLine(b, 0.44f, 0.006f, stripe);
                // A towel over the left shoulder.
                b.Limb(new Vector3(0.12f, 0.15f, 0.13f), new Vector3(0.13f, 0.47f, 0.02f), 0.03f, 0.035f, Paint.Solid(Towel), 0.45f, 8);
                b.Limb(new Vector3(0.13f, 0.47f, 0.02f), new Vector3(0.12f, 0.2f, -0.13f), 0.035f, 0.03f, Paint.Solid(Towel), 0.45f, 8);
            }),
            Sleeve = StripedSleeve(t.skin, suit, stripe),
            LowerSleeve = Clothes.LowerSleeve(t.skin, suit, stripe),
            Hand = Clothes.Hand(t.skin),
            Waist = Clothes.Waist("tracksuit trousers", suit),
            Thigh = Clothes.TrouserLeg(suit, stripe),
            Shin = Clothes.TrouserShin(suit, Color.FromHex("#2A2A2A"), sneaker: true),
        };
        return Person.Build("Trainer" + number, outfit, parent);
    }

    public static SceneObject Referee(int number, SceneObject parent) => Person.Build("Referee" + number, RefereeOutfit(number), parent);

    /// <summary>The referee's dressed skeleton, to sit under a fighter object's mesh holder.</summary>
    public static SceneObject RefereeBody(int number, SceneObject parent) => Person.Dressed(RefereeOutfit(number), parent);

    private static Outfit RefereeOutfit(int number)
    {
        bool female = number == 1;
        int skin = female ? 1 : 0;
        var outfit = new Outfit
        {
            Skin = skin, Gender = female ? 1 : 0, HairColor = female ? "b" : "e", Hair = female ? 8 : 2, Beard = 0,
            Top = Clothes.Top("referee shirt", skin, female, White, b =>
            {
                Person.FrontLine(b, 0.44f, 0.004f, Color.FromHex("#D8D8D8"));
                // Bow tie at the collar.
                var tie = Paint.Solid(Black);
                b.Ellipsoid(new Vector3(0.022f, 0.47f, 0.085f), new Vector3(0.022f, 0.014f, 0.008f), tie, 4, 8);
                b.Ellipsoid(new Vector3(-0.022f, 0.47f, 0.085f), new Vector3(0.022f, 0.014f, 0.008f), tie, 4, 8);
                b.Ellipsoid(new Vector3(0, 0.47f, 0.09f), new Vector3(0.008f, 0.009f, 0.007f), tie, 4, 8);
            }),
            Sleeve = Clothes.Sleeve(skin, White, shortSleeve: true),
            LowerSleeve = Clothes.LowerSleeve(skin, null),
            Hand = Clothes.Hand(skin),
            Waist = Clothes.Waist("referee trousers", Black, Color.FromHex("#2B2B2B")),
            Thigh = Clothes.TrouserLeg(Black),
            Shin = Clothes.TrouserShin(Black, Black),
        };
        return outfit;
    }

    // Judge: skin, gender, hair, cut, suit, tie.
    private static readonly (int skin, int gender, string hair, int cut, string suit, string tie)[] judges =
    {
        (0, 0, "e", 1, "#2B2F3A", "#8E1B1B"),
        (2, 1, "a", 7, "#3B2A24", "#D4AF37"),
        (6, 0, "a", 2, "#1C2A44", "#4A6FA5"),
    };

    /// <summary>A judge seated at a small ringside desk, facing +Z.</summary>
    public static SceneObject Judge(int number, SceneObject parent)
    {
        var judge = Person.Build("Judge" + number, JudgeOutfit(number), parent);
        Sit(Person.Body(judge));
        Seat(judge, withDesk: true);
        return judge;
    }

    /// <summary>A judge seated on a chair, for a ringside table that the venue provides.</summary>
    public static SceneObject JudgeBody(int number, SceneObject parent)
    {
        var holder = SceneObject.Create("Judge" + number, parent);
        Sit(Person.Dressed(JudgeOutfit(number), holder));
        Seat(holder, withDesk: false);
        return holder;
    }

    private static void Sit(SceneObject body)
    {
        BoxerRig.ApplySeatedPose(body);
        body.LocalPosition = new Vector3(0, -0.46f, 0);
    }

    private static Outfit JudgeOutfit(int number)
    {
        var j = judges[Math.Clamp(number, 0, JudgeCount - 1)];
        var suit = Color.FromHex(j.suit);
        var tie = Color.FromHex(j.tie);
        bool female = j.gender != 0;
        var outfit = new Outfit
        {
            Skin = j.skin, Gender = j.gender, HairColor = j.hair, Hair = j.cut, Beard = 0,
            Top = Clothes.Top("suit jacket", j.skin, female, suit, b =>
            {
                // Shirt front, tie and lapels.
                b.Ellipsoid(new Vector3(0, 0.4f, 0.095f), new Vector3(0.045f, 0.085f, 0.03f), Paint.Solid(White), 6, 10);
                Person.FrontLine(b, 0.44f, 0.012f, tie, 1.02f);
                Person.FrontLine(b, 0.12f, 0.005f, suit * 0.7f, 1.03f);
            }),
            Sleeve = Clothes.Sleeve(j.skin, suit, shortSleeve: false),
            LowerSleeve = Clothes.LowerSleeve(j.skin, suit, White),
            Hand = Clothes.Hand(j.skin),
            Waist = Clothes.Waist("suit trousers", suit),
            Thigh = Clothes.TrouserLeg(suit),
            Shin = Clothes.TrouserShin(suit, Black),
        };
        return outfit;
    }

    /// <summary>The ring girl with her round board held up; <see cref="RingBoard"/> shows the round.</summary>
    public static SceneObject RingGirl(SceneObject parent)
    {
        var girl = Person.Build("RingGirl", RingGirlOutfit(), parent);
        var body = Person.Body(girl);
        // The board held up at her side, its faces to the front.
        BoxerRig.Pose(body, BoxerRig.RightUpperArm, new Vector3(0, 0, -150));
        BoxerRig.Pose(body, BoxerRig.RightForearm, new Vector3(0, 0, -15));
        RingBoard.Attach(body.Find(BoxerRig.RightHand));
        return girl;
    }

    /// <summary>The ring girl's figure with both hands up, for a board the scene holds over her head.</summary>
    public static SceneObject RingGirlBody(SceneObject parent)
    {
        var body = Person.Dressed(RingGirlOutfit(), parent);
        BoxerRig.Pose(body, BoxerRig.LeftUpperArm, new Vector3(0, 0, 165));
        BoxerRig.Pose(body, BoxerRig.LeftForearm, new Vector3(0, 0, 20));
        BoxerRig.Pose(body, BoxerRig.RightUpperArm, new Vector3(0, 0, -165));
        BoxerRig.Pose(body, BoxerRig.RightForearm, new Vector3(0, 0, -20));
        return body;
    }

    private static Outfit RingGirlOutfit()
    {
        const int skin = 4;
        var top = Color.FromHex("#D0182A");
        var outfit = new Outfit
        {
            Skin = skin, Gender = 1, HairColor = "b", Hair = 7, Beard = 0,
            Top = Clothes.Top("ring girl top", skin, true, top, b =>
                b.Lathe(BoxerBody.Profile((0.15f, 0.17f), (0.15f, 0.19f)), Matrix4x4.Identity, Paint.Solid(White), 1.08f, 0.72f, 16)),
            Sleeve = BoxerBody.UpperArm(skin),
            LowerSleeve = BoxerBody.Forearm(skin),
            Hand = Clothes.Hand(skin),
            Waist = Clothes.Waist("ring girl skirt", Black, White, skirt: true),
            Thigh = BoxerBody.Thigh(skin),
            Shin = Clothes.BareShin(skin, Black, heel: true),
        };
        return outfit;
    }

    private static Mesh StripedSleeve(int skin, Color suit, Color stripe)
    {
        var b = new ShapeBuilder("tracksuit sleeve").DropBuried();
        b.Append(Clothes.Sleeve(skin, suit, shortSleeve: false), Matrix4x4.Identity);
        b.Limb(new Vector3(0.058f, -0.02f, 0), new Vector3(0.05f, -0.27f, 0), 0.008f, 0.008f, Paint.Solid(stripe), 0.6f, 6);
        return b.Build();
    }

    /// <summary>A folding chair, and a small desk with a score card when asked, under the judge's object.</summary>
    private static void Seat(SceneObject judge, bool withDesk)
    {
        var chair = SceneObject.Create("Chair", judge);
        var metal = Paint.Hex("#3A3A3A");
        var b = new ShapeBuilder("judge chair");
        b.Box(new Vector3(0, 0.45f, -0.02f), new Vector3(0.42f, 0.04f, 0.4f), Paint.Hex("#202020"));
        b.Box(new Vector3(0, 0.75f, -0.22f), new Vector3(0.4f, 0.35f, 0.03f), Paint.Hex("#202020"));
        foreach (var (x, z) in new[] { (-0.18f, 0.15f), (0.18f, 0.15f), (-0.18f, -0.2f), (0.18f, -0.2f) })
            b.Box(new Vector3(x, 0.22f, z), new Vector3(0.025f, 0.45f, 0.025f), metal);
        if (withDesk)
        {
            b.Box(new Vector3(0, 0.72f, 0.5f), new Vector3(0.8f, 0.03f, 0.4f), Paint.Hex("#5A3B22"));
            b.Box(new Vector3(0, 0.36f, 0.68f), new Vector3(0.8f, 0.7f, 0.03f), Paint.Hex("#4A2F1B"));
            b.Box(new Vector3(0.1f, 0.74f, 0.45f), new Vector3(0.16f, 0.005f, 0.22f), Paint.Solid(White));
        }
        MeshRenderer.Attach(chair, b.Build(), GearAtlas.Material);
    }
}
