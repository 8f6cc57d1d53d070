/*
 * Plays the fighter editor as a player would, from creating a first boxer to redressing a saved
 * one, and checks the screen, the store and the scene that follows. A test for a returning player
 * writes a store with SavedFighter before Open loads the editor; without it the editor starts as a
 * first session. Two kinds of state matter throughout: the equipped items, which saving writes,
 * and the items on the model, which may be locked pieces that are only tried on. Leaving the
 * editor takes time, so the next scene's name is read after stepping about 0.6 seconds.
 */
namespace Tamblor.Tests.Menus;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MyFighterTests : MyFighterTest
{
    [Fact]
    public void A_new_player_creates_names_and_saves_a_boxer_with_the_mouse_then_reads_the_instructions_and_fights_in_those_clothes()
    {
        // Nothing has been saved, so the editor opens as the intro and draws random looks.
        var editor = Open();

        Assert.True(editor.isIntro);
        Assert.True(Logged("--- Player's First Session ---"));
        Assert.True(Logged("Randomizing Looks"));
        Assert.Equal(0, Keys.Tutorial.Get());
        Assert.Equal("Edit Name", editor.view.nameFields[0].Text);

        Tap("NameField");
        Assert.Equal("", editor.view.nameFields[0].Text); // the prompt goes as soon as the field is chosen
        host.Type("Rocky <b>");
        host.Step(2);
        // The tap chooses the gender and also leaves the name field. The name then reads "Rocky
        // b": the angle brackets are dropped and the letter between them stays.
        Tap("GenderButton1");
        Assert.Equal("Rocky b", editor.fighterName);

        Tap("NextButton");
        Assert.True(editor.IsNamePanelOpen);
        Assert.Equal("Rocky b", editor.view.nameFields[1].Text);
        // Next has only opened the name panel, so nothing may be stored yet.
        Assert.Equal(0, Keys.CreatedFirstFighter.Get());

        // The looks are random, so they are noted before saving and later compared with both the
        // store and the boxer in the ring.
        int gloves = editor.equippedGloves, boots = editor.equippedBoots, shorts = editor.equippedShorts;
        Tap("PanelNextButton");
        Assert.Equal(1, Keys.CreatedFirstFighter.Get());
        Assert.Equal("Rocky b", Keys.Name.Get());
        Assert.Equal(1, Keys.Gender.Get());
        Assert.Equal((gloves, boots, shorts), (Keys.WornGloves.Get(), Keys.WornBoots.Get(), Keys.WornShorts.Get()));
        Assert.NotEqual("", Keys.TrainerName.Get());
        // The save happens on the press, but the scene must still be the editor until the change
        // has run its time.
        Assert.Equal(MyFighterScene.Name, SceneName);
        Seconds(0.6f);
        Assert.Equal(InstructionsScene.Name, SceneName);

        Tap("ContinueButton");
        Seconds(0.6f);
        Assert.Equal(FightScene.Name, SceneName);
        host.Step(2);
        Assert.True(FightMatch.isTutorial);
        var player = FightMatch.manager.fighter[0].Object.GetComponentInChildren<FighterParameters>();
        // The clothes are read from this boxer, while the gender is a static value of
        // FighterParameters and is therefore read through the class.
        Assert.Equal((gloves, boots, shorts, 1), (player.currentGloves, player.currentBoots, player.currentShorts, FighterParameters.gender));
    }

    [Fact]
    public void A_new_player_does_it_all_with_the_keys_and_the_trainer_is_drawn_only_once()
    {
        Open();

        Assert.Equal("NameField", UINavigation.Focused?.Object.Name); // a new player starts on the name
        // The first Enter starts typing in the focused field; the one after the name ends it and
        // moves the focus on to Next.
        PressKey(Key.Enter);
        host.Type("Kid Keys");
        host.Step(2);
        PressKey(Key.Enter);
        Assert.Equal("NextButton", UINavigation.Focused?.Object.Name);
        PressKey(Key.Enter);
        Assert.True(Editor.IsNamePanelOpen);
        // A name is already given, so the panel puts the focus on its own Next button, and Enter
        // saves.
        Assert.Equal("PanelNextButton", UINavigation.Focused?.Object.Name);
        PressKey(Key.Enter);

        Assert.Equal("Kid Keys", Keys.Name.Get());
        string trainer = Keys.TrainerName.Get();
        int model = Keys.Trainer.Get();
        Assert.Contains(trainer, Keys.TrainerGender.Get() == 0 ? References.maleTrainerNames : References.femaleTrainerNames);
        // Each gender has two trainer models: gender 0 allows 0 and 1, gender 1 allows 2 and 3.
        Assert.InRange(model, Keys.TrainerGender.Get() * 2, Keys.TrainerGender.Get() * 2 + 1);
        Seconds(0.6f);
        Assert.Equal(InstructionsScene.Name, SceneName);
        PressKey(Key.Enter); // the first fight's button has the focus
        Seconds(0.6f);
        Assert.Equal(FightScene.Name, SceneName);

        // Later visits save without drawing another trainer.
        Rand.Seed(99);
        var editor = Open();
        Assert.False(editor.isIntro);
        // The change of gender gives the editor something to save, so Next brings up the question
        // that YesButton answers.
        editor.SetGender(1);
        editor.NextButton();
        Tap("YesButton");
        // The random source was given another seed before this visit, so an unchanged trainer
        // points to no new draw and not to a repeated sequence.
        Assert.Equal((trainer, model), (Keys.TrainerName.Get(), Keys.Trainer.Get()));
    }

    [Fact]
    public void Without_a_name_the_name_panel_waits_on_its_field_and_its_random_button_fills_both_fields()
    {
        Open();
        Tap("NextButton");
        Assert.True(Editor.IsNamePanelOpen);
        // With no name given, the focus goes to the panel's field and not to its Next button.
        Assert.Equal("PanelNameField", UINavigation.Focused?.Object.Name);
        Tap("PanelRandomNameButton");
        // Index 1 is the panel's field and index 0 the one on the page; the random name must
        // appear in both.
        string name = Editor.view.nameFields[1].Text;
        Assert.Contains(name, References.randomNames);
        Assert.Equal(name, Editor.view.nameFields[0].Text);
        // Back closes only the panel here and leaves the player in the editor.
        PressKey(Key.Escape);
        Assert.False(Editor.IsNamePanelOpen);
        Assert.Equal(MyFighterScene.Name, SceneName);
    }

    [Fact]
    public void From_the_menu_my_fighter_dresses_the_saved_boxer_and_the_back_key_returns_to_the_menu()
    {
        SavedFighter(gloves: 1, boots: 0);
        MyServices.askedForLogin = true; // nothing covers the menu
        SceneManager.LoadNow("menu");
        Seconds(2f);
        Tap("MyFighter");
        // This wait covers the change from the menu to the editor; the next one lets the pages
        // slide in.
        Seconds(1.6f);
        Assert.Equal(MyFighterScene.Name, SceneName);
        Seconds(0.6f);
        Assert.False(Editor.isIntro);
        // These are the values SavedFighter stored: gloves 1, boots 0, hair colour "b" and haircut
        // 2.
        Assert.Equal((1, 0, "b", 2), (Editor.fighter.currentGloves, Editor.fighter.currentBoots, Editor.currentHairColor, Editor.currentHairCut));
        Assert.Equal("Blocky", Editor.view.nameFields[0].Text);

        // Nothing was changed, so back leaves without a question, and it leads to the menu because
        // the editor was opened from there.
        PressKey(Key.Escape);
        Seconds(0.6f);
        Assert.Equal("menu", SceneName);
    }

    [Fact]
    public void Trying_on_locked_gloves_then_next_leaves_without_asking_and_keeps_the_saved_gloves()
    {
        SavedFighter(gloves: 1);
        var editor = Open();
        Tap("Tab1");
        Tap("GlovesButton5");
        Assert.True(editor.IsLockPageOpen);
        Assert.False(Shown("NextButton"));
        // The model wears the locked pair as a preview, although it is neither owned nor saved.
        Assert.Equal(5, editor.fighter.currentGloves);

        PressKey(Key.Escape); // closes the lock page
        Assert.False(editor.IsLockPageOpen);
        Tap("NextButton");

        // A locked item that was only tried on does not count as a change, so there is nothing to
        // ask about.
        Assert.False(editor.IsExitWindowOpen);
        Assert.Equal(1, Keys.WornGloves.Get());
        Seconds(0.6f);
        Assert.Equal(InstructionsScene.Name, SceneName);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("pad")]
    public void Locked_boots_come_off_again_by_the_back_key_or_the_back_button(string back)
    {
        // The saved pair is 1 and not 0, so returning to it cannot be confused with falling back
        // to the first pair.
        SavedFighter(boots: 1);
        var editor = Open();
        Tap("Tab3");
        Tap("BootsButton7");
        Assert.Equal(7, editor.fighter.currentBoots);
        Assert.Contains("Walk 100 steps", editor.view.lockDescription.Text);

        // The three ways back must end in the same state, so the checks below are shared.
        if (back == "key") PressKey(Key.Escape);
        else if (back == "pad")
        {
            host.PressPad(PadButton.FaceRight);
            host.Step(HeadlessHost.PressFrames + 1);
        }
        else Tap("CloseLockButton");

        Assert.False(editor.IsLockPageOpen);
        Assert.Equal((1, 1), (editor.currentBoots, editor.fighter.currentBoots));
        // Same compares references: the model must carry the catalogue's own mesh for boots 1, and
        // not just report the number.
        Assert.Same(BoxerParts.boots[1], BoxerSlots.MeshOf(editor.fighter.boot[0]));
        Assert.True(editor.view.boots[1].IsMarked);
        Assert.Equal(MyFighterScene.Name, SceneName);
    }

    [Fact]
    public void Switching_only_the_gender_asks_to_save_and_no_returns_where_the_editor_was_opened_from()
    {
        SavedFighter();
        var editor = Open(from: InstructionsScene.Name);
        Tap("GenderButton1");
        // Changing the gender also moves the haircut from 2 to 5, so one tap alters more than one
        // look.
        Assert.Equal(5, editor.currentHairCut);
        Tap("NextButton");

        Assert.True(editor.IsExitWindowOpen);
        Assert.Equal("Save changes?", editor.view.exitQuestion.Text);
        Assert.True(Logged("Asking if player wants to save or discard changes."));
        // No still leaves the editor, but it drops the edit: the stored gender stays 0.
        Tap("NoButton");
        Seconds(0.6f);
        Assert.Equal(InstructionsScene.Name, SceneName);
        Assert.Equal(0, Keys.Gender.Get());
        Assert.Equal(InstructionsScene.Name, MyFighter.nextSceneName);
    }

    [Fact]
    public void Choosing_the_hair_style_worn_again_takes_the_hair_off()
    {
        SavedFighter();
        var editor = Open();
        Assert.Equal(2, editor.currentHairCut);
        Tap("HairCutButton3");
        Assert.Equal(3, editor.currentHairCut);
        // The second tap on the worn style removes it; 0 means no haircut, and the model's hair
        // then has no mesh.
        Tap("HairCutButton3");
        Assert.Equal(0, editor.currentHairCut);
        Assert.True(Logged("Removing haircut: 3"));
        Assert.Null(BoxerSlots.MeshOf(editor.fighter.hair));
    }

    [Fact]
    public void A_video_for_gloves_on_one_page_never_equips_boots_only_tried_on_another()
    {
        SavedFighter(gloves: 1, boots: 0);
        var editor = Open();
        Tap("Tab3");
        Tap("BootsButton3");
        Assert.True(editor.IsLockPageOpen);
        // The page is changed with the lock page still open, so the locked boots were never put
        // back by hand.
        Tap("Tab1");
        Tap("GlovesButton16");
        Assert.Contains("Watch a video", editor.view.lockDescription.Text);
        Tap("LockActionButton");
        Assert.True(Logged("Watching ad to unlock item"));
        // The extra half second takes the video past its end, when the close button can be tapped.
        Seconds(SimulatedAds.videoLength + 0.5f);
        Tap("CloseAdButton");

        Assert.Equal(1, Keys.Gloves(16).Get());
        // The reward equips only the gloves it was watched for. The boots stay at 0, and the tried
        // pair is gone from the model too.
        Assert.Equal((16, 0), (editor.equippedGloves, editor.equippedBoots));
        Assert.Equal(0, editor.fighter.currentBoots);
        Assert.False(editor.IsLockPageOpen);
        Assert.False(editor.view.gloves[16].IsLocked);
        Tap("NextButton");
        // The new gloves are a real change, so Next asks, and Yes writes them to the store.
        Tap("YesButton");
        Assert.Equal((16, 0), (Keys.WornGloves.Get(), Keys.WornBoots.Get()));
    }

    [Fact]
    public void A_skipped_video_unlocks_nothing_and_the_editor_ignores_other_screens_videos()
    {
        SavedFighter();
        var editor = Open();
        Tap("Tab1");
        Tap("GlovesButton17");
        Tap("LockActionButton");
        Tap("SkipAdButton");
        Assert.Equal(0, Keys.Gloves(17).Get());
        Assert.True(Logged("The ad was skipped."));

        // The video is reported as fully watched, so only its reward id can tell the editor that
        // it is not meant for the gloves on show.
        Ads.Finished(Ads.rewardDoubleStatsID, ShowResult.Finished); // a workout's reward
        Assert.Equal(0, Keys.Gloves(17).Get());
        Assert.Equal(1, editor.equippedGloves);
    }

    [Fact]
    public void A_closed_editor_stops_listening_so_a_later_workout_video_unlocks_nothing()
    {
        SavedFighter();
        var editor = Open();
        Tap("Tab1");
        Tap("GlovesButton18");
        // This starts the video without a tap, and the scene is then replaced before any result
        // arrives.
        editor.UnlockButton();
        SceneManager.LoadNow(InstructionsScene.Name); // the video never came back; the editor is gone
        host.Step(2);

        // The id is the editor's own and the result is a finished video, so a listener left behind
        // would unlock gloves 18 here.
        Ads.Finished(Ads.rewardUnlockItemID, ShowResult.Finished);
        Ads.Finished(Ads.rewardRetryTrainingID, ShowResult.Finished);
        Assert.Equal(0, Keys.Gloves(18).Get());
        Assert.Null(MyFighter.instance);
    }

    /// <summary>
    /// Blank input becomes "Fighter", outer spaces go, and only the angle brackets of a tag are
    /// removed. The long name is cut after 16 characters, in the middle of "long".
    /// </summary>
    [Theory]
    [InlineData("", "Fighter")]
    [InlineData("   ", "Fighter")]
    [InlineData("  Iron Mike  ", "Iron Mike")]
    [InlineData("<b>Ace</b>", "bAce/b")]
    [InlineData("A name far too long to fit", "A name far too l")]
    public void Names_are_trimmed_kept_short_and_free_of_tags_and_an_empty_one_saves_as_Fighter(string typed, string saved)
    {
        SavedFighter();
        // The saved name is cleared, so the blank rows cannot pass or fail because of the name
        // SavedFighter wrote.
        Keys.Name.Set("");
        var editor = Open();
        Assert.Equal("Edit Name", editor.view.nameFields[0].Text);
        editor.view.nameFields[0].Text = typed;
        // Setting the text directly is not typing, so the editor is told of the new name by hand.
        editor.UpdateName(editor.view.nameFields[0]);
        editor.SaveChanges();
        Assert.Equal(saved, Keys.Name.Get());
    }

    [Fact]
    public void Stored_numbers_outside_the_lists_open_the_editor_on_the_first_items()
    {
        SavedFighter();
        // The values miss their lists on both sides: "q" is no hair colour, 99 and 50 are too
        // high, and -3 is below zero.
        Keys.Haircolor.Set("q");
        Keys.WornGloves.Set(99);
        Keys.WornBoots.Set(-3);
        Keys.Accessory.Set(50);
        var editor = Open();
        Assert.Equal("a", editor.currentHairColor);
        Assert.True(editor.view.hairColors[0].IsMarked);
        Assert.Equal((0, 0, 0), (editor.equippedGloves, editor.equippedBoots, editor.equippedAccessory));
        Assert.True(editor.view.gloves[0].IsMarked);

        editor.SetGender(1);
        editor.SaveChanges();
        // Saving writes the corrected values, so the bad numbers are gone from the store and not
        // only from the screen.
        Assert.Equal(("a", 0, 0, 0), (Keys.Haircolor.Get(), Keys.WornGloves.Get(), Keys.WornBoots.Get(), Keys.Accessory.Get()));
    }

    [Fact]
    public void Accepting_a_challenge_with_unsaved_edits_asks_first_and_then_fights_the_challenger()
    {
        SavedFighter();
        var editor = Open();
        // This is the unsaved edit; without a change there would be nothing to ask about.
        Tap("GenderButton1");
        Tap("Tab1");
        Tap("GlovesButton2");
        Assert.Equal("ACCEPT CHALLENGE", editor.lockButtonLabel);
        Tap("LockActionButton");

        Assert.True(editor.IsExitWindowOpen);
        // The challenger is already set as the opponent while the question is still open.
        Assert.Equal(2, FightMatch.fighterModel[1]);
        Tap("YesButton");
        Assert.Equal(1, Keys.Gender.Get());
        Seconds(0.6f);
        Assert.Equal("career", SceneName); // the challenge is fought from the story mode's hub
    }

    [Fact]
    public void Tabs_show_the_new_items_and_opening_a_page_clears_its_badge()
    {
        SavedFighter();
        Keys.NewBoots.Set(3);
        var editor = Open();
        // Badge 3 belongs to the boots page behind Tab3; badge 4 is the control, with nothing new
        // to show.
        Assert.True(editor.view.badges[3].ActiveSelf);
        Assert.Equal("3", editor.view.badges[3].GetComponentInChildren<Label>().Text);
        Assert.False(editor.view.badges[4].ActiveSelf);
        Tap("Tab3");
        // Opening the page resets the stored count as well as the badge, so it does not return on
        // the next visit.
        Assert.Equal(0, Keys.NewBoots.Get());
        Assert.False(editor.view.badges[3].ActiveSelf);
        Assert.True(Logged("Opened page: 3"));
    }

    [Fact]
    public void Typing_q_or_e_in_the_name_does_not_turn_the_model()
    {
        SavedFighter();
        Open();
        var turn = SceneManager.Find("Stand").GetComponent<RotateObject>();
        Tap("NameField");
        // Holding gives the key's state and Type gives the character, so both the turning and the
        // text field get their chance at the same key.
        host.Hold(Key.Q);
        host.Type("q");
        host.Step(5);
        host.Release(Key.Q);
        Assert.True(turn.rotate); // still turning by itself, as before the key
        Assert.EndsWith("q", Editor.view.nameFields[0].Text);
    }

    [Fact]
    public void The_model_turns_by_itself_by_a_drag_on_the_right_half_only_and_rests_two_seconds_after()
    {
        SavedFighter();
        Open();
        var stand = SceneManager.Find("Stand");
        var turn = stand.GetComponent<RotateObject>();
        Assert.True(turn.rotate);
        var before = stand.LocalRotation;
        host.Step(10);
        Assert.NotEqual(before, stand.LocalRotation);

        host.PointerDown(new System.Numerics.Vector2(300, 300)); // over the pages: no turning by hand
        host.Step(2);
        Assert.True(turn.rotate);
        host.PointerUp();
        host.Step(2);

        host.PointerDown(new System.Numerics.Vector2(1000, 300));
        host.Step(1);
        Assert.False(turn.rotate);
        host.PointerMove(new System.Numerics.Vector2(900, 300));
        // The angle is read after the pointer has moved but before a frame runs, so the change
        // seen next comes from the drag.
        var held = stand.Rotation;
        host.Step(5);
        Assert.NotEqual(held, stand.Rotation);
        host.PointerUp();
        host.Step(2);
        var still = stand.Rotation;
        // The pause is checked from both sides: after about 1.5 seconds the model still rests, and
        // 0.7 more takes it past two seconds, when it turns again.
        Seconds(1.5f);
        Assert.Equal(still, stand.Rotation);
        Seconds(0.7f);
        Assert.True(turn.rotate);

        // While a one-time information panel is open the model neither spins nor follows a drag.
        Tamblor.Menus.Common.Information.isVisible = true;
        // This is the same kind of drag on the right half that turned the model above, so only the
        // open panel can be what stops it.
        var shown = stand.Rotation;
        host.PointerDown(new System.Numerics.Vector2(1000, 300));
        host.Step(1);
        host.PointerMove(new System.Numerics.Vector2(850, 300));
        host.Step(5);
        host.PointerUp();
        Assert.Equal(shown, stand.Rotation);
        // The flag is static and was raised by hand, so it is lowered again here.
        Tamblor.Menus.Common.Information.isVisible = false;
    }

    [Fact]
    public void After_reset_items_an_unlocked_pair_of_gloves_is_locked_again_at_once()
    {
        SavedFighter();
        // The flag is stored before the editor opens, so the unlocked set already holds 16 when
        // the reset comes.
        Keys.Gloves(16).Set(1);
        Open();
        Assert.Contains(16, References.unlockedGloves);

        StoreResets.ResetItems();
        // The set is checked before the editor opens again, so the reset itself must have cleared
        // it.
        Assert.DoesNotContain(16, References.unlockedGloves);
        var editor = Open();
        Tap("Tab1");
        Tap("GlovesButton16");
        Assert.True(editor.IsLockPageOpen);
        Assert.True(editor.view.gloves[16].IsLocked);
    }
}
