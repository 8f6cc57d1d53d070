/*
 * Describes what the gallery shows, as data: All returns pages in browsing order, each a grid
 * layout with a list of captioned builders. Making the list creates no scene objects; Gallery.Show
 * calls a page's builders when that page opens, handing each the parent to build under. Most lists
 * come from Items, which turns an index range into captions and builders, while Piece makes the
 * single-mesh objects for gear.
 */
using System.Numerics;

namespace Tamblor.Content.Showroom;

/// <summary>One thing on a gallery stand: its caption and how to build it under the stand.</summary>
public sealed record GalleryItem(string Name, Func<SceneObject, SceneObject> Build);

/// <summary>A page of the gallery: a grid of items and where the camera stands to see them all.</summary>
public sealed record GalleryPage(string Title, int Columns, Vector2 Spacing, float Scale, float CameraDistance, IReadOnlyList<GalleryItem> Items)
{
    /// <summary>
    /// Show centres the grid on height 0, so the default of 0 looks at its middle.
    /// </summary>
    public float CameraHeight { get; init; }
    /// <summary>How far below the stand the caption hangs.</summary>
    public float LabelDrop { get; init; } = -0.05f;
}

/// <summary>The pages of the gallery: fighters, people, and each gear list.</summary>
public static class GalleryPages
{
    /// <summary>
    /// Fills three rows of the ten columns used for the flag pages.
    /// </summary>
    private const int FlagsPerPage = 30;

    public static List<GalleryPage> All()
    {
        // Gear names and meshes are matched by index, so their arrays must keep the same order.
        // The meshes for shorts and belts are read here and must exist before All runs; gloves and
        // boots look theirs up only when a stand is built.
        var pages = new List<GalleryPage>
        {
            Fighters(0, 14),
            Fighters(14, 28),
            new("Skins, hair cuts and beards", 8, new Vector2(0.5f, 0.58f), 1.5f, 2.2f, LooksItems()) { CameraHeight = 0.05f, LabelDrop = -0.01f },
            new("Trainers, referees, judges and the ring girl", 5, new Vector2(1.3f, 2.3f), 1f, 4.6f, PeopleItems()),
            new("Gloves", 6, new Vector2(0.85f, 0.64f), 1.7f, 3.0f, Items(Data.Gear.Gloves.Length, i => Data.Gear.Gloves[i].Name, GlovePair)),
            new("Boots", 8, new Vector2(0.75f, 1.0f), 1.4f, 3.4f, Items(Data.Gear.Boots.Length, i => Data.Gear.Boots[i].Name, BootPair)),
            new("Basic and striped shorts", 8, new Vector2(1.0f, 1.15f), 1.8f, 4.1f, Items(Data.Gear.BasicShorts.Length, i => Data.Gear.BasicShorts[i].Name, i => Shorts(BoxerParts.basicShorts[i]))),
        };
        for (int first = 0; first < Nations.Count; first += FlagsPerPage)
        {
            // The last page takes what is left: 70 nations would give pages of 30, 30 and 10.
            int count = Math.Min(FlagsPerPage, Nations.Count - first), from = first;
            pages.Add(new GalleryPage("Flag shorts", 10, new Vector2(0.78f, 0.85f), 1.35f, 4.2f,
                Items(count, i => Nations.Names[from + i], i => Shorts(BoxerParts.flagShorts[from + i]))));
        }
        // Entry 0 is left out, so item i is belt i + 1. The array needs at least that one entry,
        // since a count of -1 makes the list constructor in Items throw.
        pages.Add(new GalleryPage("Championship belts", 6, new Vector2(1.1f, 0.9f), 2.4f, 3.9f,
            Items(Data.Gear.Belts.Length - 1, i => Data.Gear.Belts[i + 1].Title, i => Piece("Belt", BoxerParts.belts[i + 1], new Vector3(0, 0.1f, 0)))));
        return pages;
    }

    /// <summary>
    /// The end is exclusive: Fighters(0, 14) covers 0 to 13, two rows of seven, and its title says
    /// so.
    /// </summary>
    private static GalleryPage Fighters(int from, int to) =>
        new($"Fighters {from} to {to - 1}", 7, new Vector2(1.0f, 2.3f), 1f, 4.6f,
            Items(to - from, i => FighterCaption(from + i), i => parent => BoxerModel.ForFighter(from + i, parent)));

    /// <summary>
    /// The player's slot gets a fixed caption, so its entry in fighterName is not read.
    /// </summary>
    private static string FighterCaption(int model) =>
        model + "  " + (model == FighterRoster.Player ? "Your fighter" : References.fighterName[model]);

    private static List<GalleryItem> PeopleItems()
    {
        var items = Items(PeopleModels.TrainerCount, i => "Trainer " + i, i => parent => PeopleModels.Trainer(i, parent));
        items.AddRange(Items(PeopleModels.RefereeCount, i => "Referee " + i, i => parent => PeopleModels.Referee(i, parent)));
        items.AddRange(Items(PeopleModels.JudgeCount, i => "Judge " + i, i => parent => PeopleModels.Judge(i, parent)));
        items.Add(new GalleryItem("Ring girl", parent =>
        {
            // Show ignores what a builder returns; the model appears because it is built under
            // parent.
            var girl = PeopleModels.RingGirl(parent);
            RingBoard.Show(girl, 3);
            return girl;
        }));
        return items;
    }

    /// <summary>
    /// Indexed by cut and beard number. Entry 0 is blank because the loops start at 1, 0 being the
    /// bald or beardless head. A new style needs a name here, or its index runs past the end.
    /// </summary>
    private static readonly string[] cutNames = { "", "Buzz cut", "Flat top", "Mohawk", "Afro", "Ponytail", "Spikes", "Long", "Bun" };
    private static readonly string[] beardNames = { "", "Stubble", "Moustache", "Goatee", "Full beard", "Chin strap", "Long beard" };

    /// <summary>Heads: every skin, every hair cut in turn in the colour sets, every beard.</summary>
    private static List<GalleryItem> LooksItems()
    {
        var items = new List<GalleryItem>();
        for (int skin = 0; skin < SkinTones.Count; skin++)
        {
            // The builder runs long after the loop has ended, and a for loop has just one variable
            // for all its rounds. Without this copy each head would ask for skin SkinTones.Count.
            int s = skin;
            items.Add(new GalleryItem("Skin " + s, parent => Head(parent, s, s % 2, "a", 0, 0)));
        }
        items.Add(new GalleryItem("Bald", parent => Head(parent, 0, 0, "a", 0, 0)));
        for (int cut = 1; cut < HairStyles.CutCount; cut++)
        {
            int c = cut;
            // Walks through the set letters and starts again: with three sets, cuts 1 to 4 would
            // get a, b, c, a.
            string set = ((char)('a' + (c - 1) % HairStyles.SetCount)).ToString();
            items.Add(new GalleryItem(cutNames[c] + " (" + set + ")", parent => Head(parent, 4, c == HairStyles.FemaleCut ? 1 : 0, set, c, 0)));
        }
        for (int beard = 1; beard < HairStyles.BeardCount; beard++)
        {
            int b = beard;
            items.Add(new GalleryItem(beardNames[b], parent => Head(parent, 1, 0, "b", 1, b)));
        }
        return items;
    }

    /// <summary>A head on a neck stump, wearing a hair cut, a beard and eyebrows of a colour set.</summary>
    private static SceneObject Head(SceneObject parent, int skin, int gender, string hairColor, int cut, int beard)
    {
        var body = BoxerRig.Create(parent, "Bust");
        var slots = BoxerSlots.Of(body);
        BoxerWardrobe.ShowGender(slots, skin, gender);
        // Comes after ShowGender, so that nothing that call puts in the slot stays on show.
        BoxerSlots.Show(slots.upperBody, null);
        BoxerWardrobe.ShowHair(slots, hairColor, cut, beard);
        // Lowers the body by the chest and head offsets, which cancels them and leaves the head
        // 0.02 above the stand.
        body.LocalPosition = new Vector3(0, -BoxerRig.ChestOffset.Y - BoxerRig.HeadOffset.Y + 0.02f, 0);
        return body;
    }

    /// <summary>
    /// Calls name and build for each index straight away; only the builders that build returns wait
    /// for the page to open. A count of 0 gives an empty list.
    /// </summary>
    private static List<GalleryItem> Items(int count, Func<int, string> name, Func<int, Func<SceneObject, SceneObject>> build)
    {
        var items = new List<GalleryItem>(count);
        for (int i = 0; i < count; i++) items.Add(new GalleryItem(name(i), build(i)));
        return items;
    }

    /// <summary>A pair of gloves standing cuff down; the fist gloves' right one mirrored as worn.</summary>
    private static Func<SceneObject, SceneObject> GlovePair(int number) => parent =>
    {
        var pair = SceneObject.Create("Gloves", parent);
        // The siren pair is shown lit, red and blue, as worn.
        bool siren = number == Kit.Gloves.Siren;
        var left = Piece("Left", siren ? BoxerParts.sirenRedGlove : BoxerParts.gloves[number], new Vector3(0.075f, 0.02f, 0), pair);
        left.LocalEuler = new Vector3(180, 70, 8);
        var right = Piece("Right", siren ? BoxerParts.sirenBlueGlove : BoxerParts.gloves[number], new Vector3(-0.075f, 0.02f, 0), pair);
        right.LocalEuler = new Vector3(180, -70, -8);
        // Both hands use the same mesh, so a negative X scale turns it into a right glove.
        if (number == Kit.Gloves.Fist) right.LocalScale = new Vector3(-1, 1, 1);
        return pair;
    };

    private static Func<SceneObject, SceneObject> BootPair(int number) => parent =>
    {
        var pair = SceneObject.Create("Boots", parent);
        bool siren = number == Kit.Boots.Siren;
        // Lifts the boot by the thigh's length, as its mesh is placed by an origin that far above
        // the stand.
        Piece("Left", siren ? BoxerParts.sirenRedBoot : BoxerParts.boots[number], new Vector3(0.08f, BoxerRig.ThighLength, 0), pair).LocalEuler = new Vector3(0, 20, 0);
        Piece("Right", siren ? BoxerParts.sirenBlueBoot : BoxerParts.boots[number], new Vector3(-0.08f, BoxerRig.ThighLength, 0), pair).LocalEuler = new Vector3(0, -20, 0);
        return pair;
    };

    private static Func<SceneObject, SceneObject> Shorts(Mesh mesh) => parent => Piece("Shorts", mesh, new Vector3(0, 0.38f, 0), parent);

    private static SceneObject Piece(string name, Mesh mesh, Vector3 at, SceneObject parent)
    {
        var piece = SceneObject.Create(name, parent);
        piece.LocalPosition = at;
        MeshRenderer.Attach(piece, mesh, GearAtlas.Material);
        return piece;
    }

    /// <summary>
    /// Fixes the mesh and position now and leaves the parent open, which gives the builder form
    /// that Items expects.
    /// </summary>
    private static Func<SceneObject, SceneObject> Piece(string name, Mesh mesh, Vector3 at) => parent => Piece(name, mesh, at, parent);
}
