/*
 * Draws a gender first, then a model and a name that fit it, stores all three through Keys and
 * copies gender and model to References.
 */
namespace Tamblor.Menus.FighterEditor;

/// <summary>The trainer of a new profile, drawn once when its first fighter is saved.</summary>
public static class TrainerDraw
{
    public static void Draw()
    {
        int trainerGender = Rand.Range(0, 2);
        // The upper bound is exclusive: gender 0 gets model 0 or 1, gender 1 gets 2 or 3.
        int model = trainerGender == 0 ? Rand.Range(0, 2) : Rand.Range(2, 4);
        var names = trainerGender == 0 ? References.maleTrainerNames : References.femaleTrainerNames;
        string name = names[Rand.Range(0, names.Length)];
        Keys.TrainerGender.Set(trainerGender);
        Keys.Trainer.Set(model);
        Keys.TrainerName.Set(name);
        References.currentTrainer = model;
        References.currentTrainerGender = trainerGender;
        MyLog.Info("<color=white><b>--- Trainer: " + name + " ---</b></color>");
    }
}
