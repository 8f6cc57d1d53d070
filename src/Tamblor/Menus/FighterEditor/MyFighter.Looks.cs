/*
 * Applies the looks choices to the boxer and counts them as edits. Apart from a gender already
 * chosen, each pick is normalised, stored, put on the model through fighter, added to changes and
 * shown by SetChosenButtons. A non-zero changes makes NextButton ask about saving, and SaveChanges
 * writes the values set here. Hair and beard go on together through ApplyHair.
 */
namespace Tamblor.Menus.FighterEditor;

// Looks: gender, skin, hair, beard. None of them is ever locked.
public sealed partial class MyFighter
{
    public const int FemaleHairCut = HairStyles.FemaleCut;

    public void SetGender(int newGender)
    {
        // Any non-zero value counts as 1. The same gender again returns before changes is raised,
        // so it doesn't cause a save question.
        newGender = newGender == 0 ? 0 : 1;
        if (newGender == gender) return;
        gender = newGender;
        if (gender == 1)
        {
            if (currentHairCut != FemaleHairCut) currentHairCut = FemaleHairCut;
            currentBeard = 0;
            MyLog.Info("Switched to female");
        }
        else MyLog.Info("Switched to male");
        fighter?.SetBody(currentSkin, gender);
        fighter?.SetGender(gender);
        ApplyHair();
        changes++;
        SetChosenButtons();
        PlaySound();
    }

    public void SetSkin(int newSkin)
    {
        newSkin = BoxerParts.SkinIndex(newSkin);
        fighter?.SetBody(newSkin, gender);
        currentSkin = equippedSkin = newSkin;
        changes++;
        SetChosenButtons();
        PlaySound();
    }

    /// <summary>Choosing the style worn again takes the hair off.</summary>
    public void SetHairCut(int newHairCut)
    {
        // The comparison comes before the clamp: with cut 3 worn, 3 gives 0, and 3 once more gives
        // 3.
        if (newHairCut == currentHairCut)
        {
            MyLog.Info("Removing haircut: " + newHairCut);
            currentHairCut = 0;
        }
        else
        {
            MyLog.Info("Chosen haircut: " + newHairCut);
            currentHairCut = Math.Clamp(newHairCut, 0, HairStyles.CutCount - 1);
        }
        equippedHairCut = currentHairCut;
        ApplyHair();
        changes++;
        SetChosenButtons();
        PlaySound();
    }

    public void SetBeard(int newBeard)
    {
        if (newBeard == currentBeard)
        {
            MyLog.Info("Removing beard: " + newBeard);
            currentBeard = 0;
        }
        else
        {
            MyLog.Info("Chosen beard: " + newBeard);
            currentBeard = Math.Clamp(newBeard, 0, HairStyles.BeardCount - 1);
        }
        equippedBeard = currentBeard;
        ApplyHair();
        changes++;
        SetChosenButtons();
        PlaySound();
    }

    public void SetHairColor(string newHairColor)
    {
        // A letter outside hairColorButtons falls back to "a", so "h" becomes "a" while "g" is
        // kept.
        currentHairColor = equippedHairColor = Array.IndexOf(hairColorButtons, newHairColor) >= 0 ? newHairColor : hairColors[0];
        ApplyHair();
        changes++;
        SetChosenButtons();
        PlaySound();
    }

    private void ApplyHair() => fighter?.SetHairAndBeard(currentHairColor, currentHairCut, currentBeard);
}
