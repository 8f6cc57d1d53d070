/*
 * Keeps two sets of gear: the current items, shown on the model, and the equipped ones, which
 * count as the fighter's own. Each setter puts the item on the model at once, then either equips
 * it if it is unlocked or opens the lock page through SetLockScreen. From there UnlockButton
 * accepts a challenge, starts a rewarded video or puts the gear back. OnAdFinished completes the
 * video path later, and RemoveLockedItems is the common way back to the equipped set.
 */
namespace Tamblor.Menus.FighterEditor;

// Gear: trying items on, the lock page of a locked item, and the rewarded video that unlocks one.
public sealed partial class MyFighter
{
    public const string UnlockPlacement = Ads.rewardUnlockItemID;

    /// <summary>
    /// The item last shown on the lock page. They keep their values after the page closes, so a
    /// running video remembers its item separately in videoFor.
    /// </summary>
    public GearKind lockedKind;
    public int lockedItem;
    public string lockDescription = "";

    public bool IsLockPageOpen => view != null && view.IsLockPageOpen;

    public void SetGloves(int number)
    {
        number = Math.Clamp(number, 0, Gear.Gloves.Length - 1);
        MyLog.Info("Chosen gloves: " + number);
        fighter?.UpdateGloves(number);
        currentGloves = number;
        // The model and currentGloves have already changed by now; only an unlocked pair also
        // becomes the equipped one, which is what lets a locked pair be tried on and taken off
        // again.
        if (References.unlockedGloves.Contains(number))
        {
            Equipped();
            equippedGloves = number;
        }
        else
        {
            // SetLockScreen replaces the lock type and title with those from the table. The
            // opponent and the scene are not part of what it sets, so they are reset here and
            // filled only for a challenge that can be accepted.
            lockType = LockType.challenge;
            challengeOpponent = 0;
            nextChallengeScene = "career";
            lockTitle = "Gloves";
            var info = ChallengeTable.Gloves(number);
            if (info.Kind == LockType.acceptedChallenge)
            {
                challengeOpponent = info.Opponent;
                nextChallengeScene = info.Scene;
            }
            SetLockScreen(GearKind.Gloves, number, info);
        }
        SetChosenButtons();
        PlaySound();
    }

    /// <summary>
    /// Category 0 is basic shorts and 1 is flag shorts. Each has its own numbering, so the same
    /// number means different shorts in each, and the number must always travel with its category.
    /// </summary>
    public void SetBasicShorts(int number) => SetShorts(Math.Clamp(number, 0, Gear.BasicShorts.Length - 1), 0);

    public void SetFlagShorts(int number) => SetShorts(Math.Clamp(number, 0, Nations.Count - 1), 1);

    private void SetShorts(int number, int category)
    {
        MyLog.Info("Chosen shorts: " + number);
        fighter?.UpdateShorts(number, category);
        currentShorts = number;
        currentShortsCategory = category;
        // The category picks the list to look in; checking a flag number against the basic list
        // would unlock the wrong shorts.
        var unlocked = category == 0 ? References.unlockedBasicShorts : References.unlockedFlagShorts;
        if (unlocked.Contains(number))
        {
            Equipped();
            equippedShorts = number;
            equippedShortsCategory = category;
        }
        else if (category == 0) SetLockScreen(GearKind.BasicShorts, number, ChallengeTable.BasicShorts(number));
        else SetLockScreen(GearKind.FlagShorts, number, ChallengeTable.FlagShorts(number));
        SetChosenButtons();
        PlaySound();
    }

    public void SetBoots(int number)
    {
        number = Math.Clamp(number, 0, Gear.Boots.Length - 1);
        MyLog.Info("Chosen boots: " + number);
        fighter?.UpdateBoots(number);
        currentBoots = number;
        if (References.unlockedBoots.Contains(number))
        {
            Equipped();
            equippedBoots = number;
        }
        else SetLockScreen(GearKind.Boots, number, ChallengeTable.Boots(number));
        SetChosenButtons();
        PlaySound();
    }

    public void SetAccessory(int number)
    {
        number = Math.Clamp(number, 0, Gear.Belts.Length - 1);
        MyLog.Info("Chosen accessory: " + number);
        fighter?.UpdateAccessory(number);
        currentAccessory = number;
        if (References.unlockedAccessories.Contains(number))
        {
            Equipped();
            equippedAccessory = number;
        }
        else SetLockScreen(GearKind.Accessory, number, ChallengeTable.Accessory(number));
        SetChosenButtons();
        PlaySound();
    }

    private void Equipped()
    {
        MyLog.Info("<b>Equipped item!</b>");
        // Counts choices, not differences: picking the same unlocked item twice adds two.
        // AcceptChallenge only asks whether the count is above zero.
        changes++;
    }

    /// <summary>Opens the lock page of an item tried on: what it is, how to earn it, and its one action.</summary>
    private void SetLockScreen(GearKind kind, int item, LockInfo info)
    {
        lockedKind = kind;
        lockedItem = item;
        lockType = info.Kind;
        lockTitle = info.Title;
        lockDescription = info.Description;
        lockButtonLabel = lockType switch
        {
            LockType.acceptedChallenge => Localize.Text("ACCEPT CHALLENGE"),
            LockType.video => Localize.Text("WATCH AD"),
            LockType.notice => Localize.Text("OK, PUT MY GEAR BACK"),
            _ => "",
        };
        // A plain challenge has no button, as it is met elsewhere. During the tutorial an accepted
        // challenge loses its button too, since it would leave the editor, while the video and
        // notice buttons stay.
        bool showButton = lockType != LockType.challenge && (!isTutorial || lockType is LockType.video or LockType.notice);
        MyLog.Info("<b>Locked item!</b>");
        // A null label tells the view to show no action button. The title is translated here, but
        // the description is passed on as the table gave it.
        view?.ShowLockPage(Localize.Text(lockTitle), lockDescription, showButton ? lockButtonLabel : null, GearIcons.For(kind, item));
    }

    /// <summary>The lock page's action button.</summary>
    public void UnlockButton()
    {
        switch (lockType)
        {
            case LockType.acceptedChallenge:
                MyLog.Info("Challenge accepted");
                AcceptChallenge();
                break;
            case LockType.video:
                MyLog.Info("<color=yellow>!!! Watching ad to unlock item... !!!</color>");
                // Set before the ad is asked for, because OnAdFinished ignores a result when no
                // item is waiting.
                videoFor = (lockedKind, lockedItem);
                Ads.ShowRewardedAd(UnlockPlacement);
                break;
            case LockType.notice:
                RemoveLockedItems();
                CloseLockWindow();
                break;
        }
    }

    /// <summary>Hides the lock page; the gear tried on comes off and the equipped gear goes back on.</summary>
    public void CloseLockWindow()
    {
        // Read before hiding, since afterwards the page would count as closed. If it was not open,
        // the model is left alone.
        bool wasOpen = IsLockPageOpen;
        view?.HideLockPage();
        if (wasOpen) RemoveLockedItems();
    }

    /// <summary>The next fight is against the challenge's opponent; unsaved edits are asked about first.</summary>
    private void AcceptChallenge()
    {
        // Anything below 1, such as the 0 that SetGloves starts from, becomes opponent 1.
        int opponent = challengeOpponent >= 1 ? challengeOpponent : 1;
        Fight.fighterModel[1] = opponent;
        string scene = nextChallengeScene;
        if (!SceneManager.IsRegistered(scene))
        {
            MyLog.Warning("Scene '" + scene + "' is missing: the challenge is fought at once in 'fight'");
            scene = "fight";
        }
        // The tried-on gear comes off before the question about saving. This does not touch the
        // change count, so earlier edits are still asked about.
        RemoveLockedItems();
        view?.HideLockPage();
        if (changes > 0) AskToSave(scene);
        else ReturnTo(scene);
    }

    /// <summary>Puts the equipped gear back on the model in place of anything only tried on.</summary>
    public void RemoveLockedItems()
    {
        MyLog.Info("Removing locked items");
        // Calls the model directly instead of the setters, which would count changes, play sounds
        // and could open the lock page again.
        fighter?.UpdateShorts(equippedShorts, equippedShortsCategory);
        fighter?.UpdateGloves(equippedGloves);
        fighter?.UpdateBoots(equippedBoots);
        fighter?.UpdateAccessory(equippedAccessory);
        currentGloves = equippedGloves;
        currentShortsCategory = equippedShortsCategory;
        currentShorts = equippedShorts;
        currentBoots = equippedBoots;
        currentAccessory = equippedAccessory;
        SetChosenButtons();
    }

    // ---- Rewarded videos ----

    public void OnAdReady(string placementId) { }
    public void OnAdError(string message) { }
    public void OnAdStarted(string placementId) { }

    public void OnAdFinished(string placementId, ShowResult result)
    {
        // Only the video this editor asked for counts; a workout's or a fight's is none of its business.
        if (placementId != UnlockPlacement || videoFor == null) return;
        var (kind, item) = videoFor.Value;
        // Cleared before the result is looked at, so a failed or skipped video also ends the
        // request and a repeated callback does nothing.
        videoFor = null;
        if (result == ShowResult.Failed)
        {
            MyLog.Warning("The ad did not finish due to an error.");
            return;
        }
        if (result == ShowResult.Skipped)
        {
            MyLog.Warning("The ad was skipped.");
            return;
        }
        if (kind == GearKind.Gloves) References.UnlockGloves(item);
        else if (kind == GearKind.Boots) References.UnlockBoots(item);
        References.VerifyUnlockables();
        view?.RefreshLocks();
        // Hides the page directly: CloseLockWindow would take off the item just earned before the
        // next call could equip it.
        view?.HideLockPage();
        EquipWhatIsUnlocked();
        // Equipping below does not go through Equipped, so the change is counted here, once for
        // the whole set.
        changes++;
        RefreshBadges();
    }

    /// <summary>What is worn now becomes the saved gear where it is unlocked; the rest goes back to the equipped items.</summary>
    private void EquipWhatIsUnlocked()
    {
        // Each kind is judged on its own. If gloves 7 are now unlocked and boots 3 are still
        // locked, the gloves become equipped and the boots go back to equippedBoots in the final
        // call.
        if (References.unlockedGloves.Contains(currentGloves)) equippedGloves = currentGloves;
        var shorts = currentShortsCategory == 0 ? References.unlockedBasicShorts : References.unlockedFlagShorts;
        if (shorts.Contains(currentShorts))
        {
            equippedShorts = currentShorts;
            equippedShortsCategory = currentShortsCategory;
        }
        if (References.unlockedBoots.Contains(currentBoots)) equippedBoots = currentBoots;
        if (References.unlockedAccessories.Contains(currentAccessory)) equippedAccessory = currentAccessory;
        RemoveLockedItems();
    }
}
