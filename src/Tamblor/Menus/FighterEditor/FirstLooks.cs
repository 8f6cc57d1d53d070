/*
 * Gives a new fighter random looks and gear. Hair, beard and belt are written straight into the
 * editor's fields and onto the model, while skin, shorts, gloves and boots go through the editor's
 * setters.
 */
namespace Tamblor.Menus.FighterEditor;

/// <summary>The random looks a brand-new fighter starts with, all of them free.</summary>
public static class FirstLooks
{
    public static void Roll(MyFighter editor)
    {
        MyLog.Info("<color=white><b>Randomizing Looks</b></color>");
        int boots = Rand.Range(0, 2);
        int shorts = Rand.Range(0, 2);
        int gloves = Rand.Range(0, 2);
        int skin = Rand.Range(0, 3);
        int beard = Rand.Range(0, 7);
        int hairCut = Rand.Range(0, 8);
        string hairColor = MyFighter.hairColors[skin == 0 ? Rand.Range(0, 3) : Rand.Range(0, 5)];

        // Current and equipped are set together, so the roll counts as worn and not merely tried
        // on.
        editor.currentHairColor = editor.equippedHairColor = hairColor;
        editor.currentHairCut = editor.equippedHairCut = hairCut;
        editor.currentBeard = editor.equippedBeard = beard;
        editor.currentAccessory = editor.equippedAccessory = 0;
        editor.fighter?.SetHairAndBeard(hairColor, hairCut, beard);
        editor.fighter?.UpdateAccessory(0);
        editor.SetSkin(skin);
        // These setters equip only unlocked numbers and open the lock page for others, so the
        // ranges rolled above must stay within the starting gear.
        editor.SetBasicShorts(shorts);
        editor.SetGloves(gloves);
        editor.SetBoots(boots);
    }
}
