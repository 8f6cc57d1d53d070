/*
 * Fills each page with its choices and stores the resulting tiles and buttons in the view, so that
 * they can be marked or locked later. Looks is laid out by hand in a scrolling list, with
 * StyleButtons for hair cuts and beards; the gear pages mostly go through Grid. A control's index
 * in its view array is the number its click passes to MyFighter, and the code here keeps the two
 * equal, even where a page is built in two parts. Clicks only call the editor; nothing here
 * changes the fighter.
 */
using System.Numerics;

namespace Tamblor.Menus.FighterEditor;

/// <summary>The five pages of the editor: looks, gloves, shorts, boots and belts.</summary>
public static class EditorPages
{
    /// <summary>
    /// The position in this list is the style number given to SetHairCut, so reordering it changes
    /// what each button puts on. Entry 0 stands for no style and gets no button.
    /// </summary>
    public static readonly string[] hairCutNames = { "None", "Buzz cut", "Flat top", "Mohawk", "Afro", "Ponytail", "Spikes", "Long", "Bun" };
    public static readonly string[] beardNames = { "None", "Stubble", "Moustache", "Goatee", "Full beard", "Chin strap", "Long beard" };

    public static SceneObject Looks(MyFighterView view, SceneObject page, MyFighter editor)
    {
        // The content height of 540 must cover the last row: the beards start at 450 and their
        // second row ends at 450 + 42 + 36 = 528.
        var scroll = UI.ScrollView(page, "LooksScroll", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Vector2(0, 540), Color.Clear);
        var content = scroll.Content.Object;

        EditorLayout.Heading(content, "NAME", 0);
        var field = NameField(content, "NameField", new Vector2(4, 22), new Vector2(372, 44), editor);
        view.nameFields[0] = field;
        UI.Button(content, "RandomNameButton", Localize.Text("RANDOM"), () => editor.RandomName(field), Anchor.TopLeft, new Vector2(388, 22), new Vector2(160, 44));

        EditorLayout.Heading(content, "BOXER", 76);
        string[] genders = { "MALE", "FEMALE" };
        for (int g = 0; g < 2; g++)
        {
            // A for loop has one variable shared by all its lambdas, so without this copy both
            // buttons would pass 2, the value of g after the loop. The other loops on these pages
            // copy their index for the same reason.
            int chosen = g;
            view.genderButton[g] = UI.Button(content, "GenderButton" + g, Localize.Text(genders[g]), () => editor.SetGender(chosen), Anchor.TopLeft,
                new Vector2(4 + g * 176, 98), new Vector2(166, 40), MyFighterView.UnchosenButton);
        }

        EditorLayout.Heading(content, "SKIN", 148);
        view.skins = new ItemTile[SkinTones.Count];
        for (int s = 0; s < SkinTones.Count; s++)
        {
            int skin = s;
            view.skins[s] = ItemTile.Create(content, "SkinButton" + s, new Vector2(4 + s * 62, 170), 54, null, SkinTones.Of(s), "Skin " + (s + 1),
                () => editor.SetSkin(skin));
        }

        EditorLayout.Heading(content, "HAIR STYLE", 234);
        view.hairCutButton = StyleButtons(content, "HairCutButton", hairCutNames, 256, n => editor.SetHairCut(n));

        EditorLayout.Heading(content, "HAIR COLOUR", 342);
        view.hairColors = new ItemTile[MyFighter.hairColorButtons.Length];
        for (int c = 0; c < view.hairColors.Length; c++)
        {
            string letter = MyFighter.hairColorButtons[c];
            // The swatch colour is looked up from the same letter that the click sends, so the
            // tile and the hair it gives agree.
            view.hairColors[c] = ItemTile.Create(content, "HairColorButton" + c, new Vector2(4 + c * 62, 364), 54, null, HairStyles.ColorOf(HairStyles.SetOf(letter)),
                "Hair " + letter, () => editor.SetHairColor(letter));
        }

        EditorLayout.Heading(content, "BEARD", 428);
        view.beardButton = StyleButtons(content, "BeardButton", beardNames, 450, n => editor.SetBeard(n));
        return page;
    }

    /// <summary>Style buttons 1 and up, four to a row; pressing the one worn takes it off.</summary>
    private static Button[] StyleButtons(SceneObject parent, string name, string[] names, float y, Action<int> choose)
    {
        // As long as the names, with slot 0 left null, so that buttons[n] is style n. Code that
        // walks the array has to skip the first entry.
        var buttons = new Button[names.Length];
        for (int i = 1; i < names.Length; i++)
        {
            // The slot counts from 0 while the style counts from 1. Style 6 has slot 5, which is
            // column 1 and row 1 (5 / 4 in whole numbers), so it sits at x = 4 + 140 and y + 42.
            int n = i, slot = i - 1;
            buttons[i] = UI.Button(parent, name + i, Localize.Text(names[i]), () => choose(n), Anchor.TopLeft,
                new Vector2(4 + slot % 4 * 140, y + slot / 4 * 42), new Vector2(132, 36), MyFighterView.UnchosenButton);
        }
        return buttons;
    }

    /// <summary>
    /// Used for both name boxes, on the looks page and in the name panel. The handler passes its
    /// own field to UpdateName, which tells the editor which box was edited.
    /// </summary>
    public static InputField NameField(SceneObject parent, string name, Vector2 position, Vector2 size, MyFighter editor)
    {
        var field = UI.InputField(parent, name, Localize.Text(InputFieldExtended.EditNamePrompt), Anchor.TopLeft, position, size, FighterName.MaxLength);
        field.Object.AddComponent<InputFieldExtended>().field = field;
        field.OnEndEdit += _ => editor.UpdateName(field);
        return field;
    }

    public static SceneObject Gloves(MyFighterView view, SceneObject page, MyFighter editor)
    {
        EditorLayout.Heading(page, "GLOVES", 0);
        view.gloves = Grid(page, GearKind.Gloves, Gear.Gloves.Length, 6, 88, 94, 28, i => Gear.Gloves[i].Name, editor.SetGloves);
        return page;
    }

    public static SceneObject Shorts(MyFighterView view, SceneObject page, MyFighter editor)
    {
        EditorLayout.Heading(page, "BASIC SHORTS", 0);
        // Only the plain shorts, items 0 up to FirstStripedShorts. One row ends at 26 + 64 = 90,
        // just above the next heading at 98, so there is room for eight.
        var basic = Grid(page, GearKind.BasicShorts, Gear.FirstStripedShorts, 8, 64, 71, 26, i => Gear.BasicShorts[i].Name, editor.SetBasicShorts);
        EditorLayout.Heading(page, "STRIPED SHORTS", 98);
        // Built by hand because Grid numbers its items from 0, while tile i here is item
        // FirstStripedShorts + i.
        var striped = new ItemTile[Gear.BasicShorts.Length - Gear.FirstStripedShorts];
        for (int i = 0; i < striped.Length; i++)
        {
            int item = Gear.FirstStripedShorts + i;
            striped[i] = ItemTile.Create(page, "BasicShortsButton" + item, new Vector2(4 + i * 71, 124), 64, GearIcons.BasicShorts(item), null,
                Gear.BasicShorts[item].Name, () => editor.SetBasicShorts(item));
        }
        // Plain first, then striped, so the index in view.basicShorts is again the item's index in
        // Gear.BasicShorts.
        view.basicShorts = basic.Concat(striped).ToArray();

        EditorLayout.Heading(page, "FLAG SHORTS", 196);
        // The view starts 222 below the page's top and reaches its bottom. Its content has room
        // for eight rows of eight, 64 flags; more nations would need a taller content.
        var scroll = UI.ScrollView(page, "FlagShortsScroll", Anchor.Stretch, new Vector2(0, 111), new Vector2(0, -222), new Vector2(0, 8 * 71 + 8),
            new Color(0, 0, 0, 0.25f));
        view.flagShorts = Grid(scroll.Content.Object, GearKind.FlagShorts, Nations.Count, 8, 64, 71, 6, i => Nations.Names[i], editor.SetFlagShorts);
        return page;
    }

    public static SceneObject Boots(MyFighterView view, SceneObject page, MyFighter editor)
    {
        EditorLayout.Heading(page, "BOOTS", 0);
        view.boots = Grid(page, GearKind.Boots, Gear.Boots.Length, 6, 88, 94, 28, i => Gear.Boots[i].Name, editor.SetBoots);
        return page;
    }

    public static SceneObject Belts(MyFighterView view, SceneObject page, MyFighter editor)
    {
        EditorLayout.Heading(page, "CHAMPIONSHIP BELTS", 0);
        // Belt 0 is the choice of wearing none, so it gets a fixed caption instead of a title from
        // the table.
        view.belts = Grid(page, GearKind.Accessory, Gear.Belts.Length, 6, 88, 94, 28, i => i == 0 ? "No belt" : Gear.Belts[i].Title, editor.SetAccessory);
        return page;
    }

    private static ItemTile[] Grid(SceneObject parent, GearKind kind, int count, int columns, float size, float step, float top, Func<int, string> caption, Action<int> choose)
    {
        var tiles = new ItemTile[count];
        for (int i = 0; i < count; i++)
        {
            int item = i;
            // Whole-number division gives the row before it is multiplied by the step. Gloves 8,
            // with six columns, a step of 94 and a top of 28, fall in column 2, row 1: x = 4 + 188
            // = 192, y = 28 + 94 = 122.
            var at = new Vector2(4 + i % columns * step, top + i / columns * step);
            tiles[i] = ItemTile.Create(parent, kind + "Button" + i, at, size, GearIcons.For(kind, i), null, caption(i), () => choose(item));
        }
        return tiles;
    }
}
