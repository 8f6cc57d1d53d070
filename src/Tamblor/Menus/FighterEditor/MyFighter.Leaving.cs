using System.Collections;

namespace Tamblor.Menus.FighterEditor;

// Names, leaving, and saving.
public sealed partial class MyFighter
{
    public const float LeaveDelay = 0.5f;

    /// <summary>Where "Save changes?" leads once answered: the scene the editor came from, or a challenge's fight.</summary>
    private string pendingScene;
    /// <summary>A name was typed, picked or saved before (the default "Fighter" is none).</summary>
    private bool nameGiven;

    public bool IsNamePanelOpen => view != null && view.IsNamePanelOpen;
    public bool IsExitWindowOpen => view != null && view.IsExitWindowOpen;

    // ---- Names ----

    /// <summary>The name field's edit handler: the typed text, made safe, is the fighter's name (saved on leaving).</summary>
    public void UpdateName(InputField field)
    {
        if (field == null) return;
        if (InputFieldExtended.IsPrompt(field.Text)) return;
        fighterName = FighterName.Clean(field.Text);
        nameGiven = fighterName.Length > 0;
        view?.SetNameFields(fighterName.Length > 0 ? fighterName : Localize.Text(InputFieldExtended.EditNamePrompt));
        MyLog.Info("<color=brown><b>--- New fighter name: ''" + fighterName + "'' not saved ---</b></color>");
        view?.StopBlink(field);
        changes++;
        // Enter confirms the name: the keyboard moves on to the way forward.
        if (Input.GetKey(Key.Enter)) view?.FocusNext();
    }

    public void RandomName(InputField field)
    {
        string name = References.randomNames[Rand.Range(0, References.randomNames.Length)];
        if (field != null) field.Text = name;
        fighterName = name;
        nameGiven = true;
        view?.SetNameFields(name);
        view?.StopBlink(field);
        changes++;
        PlaySound();
    }

    public void CloseForgotNamePanel() => view?.ShowNamePanel(false);


    // ---- Leaving ----

    public void NextButton()
    {
        if (isLeaving) return;
        InputField.Editing?.EndEdit();
        if (isIntro)
        {
            if (introStep == 0)
            {
                view?.ShowNamePanel(true, focusField: !nameGiven);
                introStep = 1;
            }
            else StartTutorial();
        }
        else if (changes == 0) ReturnTo(nextSceneName);
        else AskToSave(nextSceneName);
        PlaySound();
    }

    private void AskToSave(string destination)
    {
        pendingScene = destination;
        view?.ShowExitWindow(Localize.Text("Save changes?"));
        MyLog.Info("Asking if player wants to save or discard changes.");
    }

    public void YesButton()
    {
        MyLog.Info("Saving and returning to Main Menu");
        SaveChanges();
        ReturnTo(pendingScene ?? nextSceneName);
    }

    /// <summary>Drops the edits and goes where the player was going: back where the editor was opened from.</summary>
    public void NoButton() => ReturnTo(pendingScene ?? nextSceneName);

    /// <summary>The back key: the lock page first, then the open window, then as Next.</summary>
    public void BackKey()
    {
        if (IsLockPageOpen) CloseLockWindow();
        else if (IsExitWindowOpen)
        {
            view.ShowExitWindow(null);
            pendingScene = null;
        }
        else if (IsNamePanelOpen) CloseForgotNamePanel();
        else NextButton();
    }

    private void StartTutorial()
    {
        SaveChanges();
        Leave(InstructionsScene);
    }

    private void ReturnTo(string scene) => Leave(scene);

    private void Leave(string scene)
    {
        if (isLeaving) return;
        string target = SceneRoutes.Existing(scene);
        if (target == null) return;
        isLeaving = true;
        view?.ShowExitWindow(null);
        Fade.instance?.FadeOut();
        StartSequence(LoadLater(target));
    }

    private static IEnumerator LoadLater(string scene)
    {
        yield return Wait.Seconds(LeaveDelay);
        SceneManager.Load(scene);
    }

    // ---- Saving ----

    public void SaveChanges()
    {
        if (Keys.CreatedFirstFighter.Get() <= 0) TrainerDraw.Draw();
        Keys.CreatedFirstFighter.Set(1);

        Keys.Gender.Set(gender);
        Keys.ShortsCategory.Set(equippedShortsCategory);
        Keys.WornShorts.Set(equippedShorts);
        Keys.WornBoots.Set(equippedBoots);
        Keys.WornGloves.Set(equippedGloves);
        Keys.Accessory.Set(equippedAccessory);
        Keys.Haircut.Set(currentHairCut);
        Keys.Haircolor.Set(currentHairColor);
        Keys.Beard.Set(currentBeard);
        Keys.Skin.Set(equippedSkin);

        fighterName = FighterName.Clean(fighterName);
        if (fighterName.Length == 0 || InputFieldExtended.IsPrompt(fighterName)) fighterName = Localize.Text("Fighter");
        Keys.Name.Set(fighterName);
        References.fighterName[FighterRoster.Player] = fighterName;
        isIntro = false;
        changes = 0;
        MyLog.Info("<color=white><b>Saved: name, shorts, boots, gloves, haircut, beard, skin</b></color>");
    }
}
