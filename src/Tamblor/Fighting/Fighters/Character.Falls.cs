namespace Tamblor.Fighting.Fighters;

// Going down, and getting up again.
public partial class Character
{
    /// <summary>Slow motion while the knockout is shown.</summary>
    public const float KnockoutTimeScale = 0.25f;

    /// <summary>The punch that put the fighter down the last time.</summary>
    public PunchType lastFallPunch = PunchType.none;

    /// <summary>Knocks the fighter down; <paramref name="punchType"/> is the punch that did it.</summary>
    public void Fall(PunchType punchType)
    {
        lastFallPunch = punchType;
        if (!isFallen)
        {
            isFallen = true;
            // The regular fall is the one animation every punch ends in.
            if (punchType == PunchType.uppercut) punchType = PunchType.cross;
            if (isCPU && !isReferee) KnockedOutOnCamera();
            PlayFallAnimation(FallAnimationFor(curPosition, opponent?.curPosition ?? curPosition, punchType));
        }

        if (fightManager != null) fightManager.fallenFighter = fighterNumber;
        falls++;
        roundFalls++;
        CountFall();
        fightManager?.SetGetUpScoreMultiplier(falls);

        if (!isReferee && opponent != null)
        {
            opponent.canPunch = false;
            opponent.Trigger("relax");
            opponent.SetAnimationSpeed(1f);
        }
        canMove = canLook = canPunch = false;
        SetBool("relax", false);
        SetBool("block", false);

        if (fightManager != null && !isReferee)
        {
            if (Fight.trainerFight) fightManager.FinishTutorial(1f);
            else
            {
                if (Fight.isKOTC)
                {
                    fightManager.isKnockedDown = true;
                    if (fighterNumber == 1) GearFeats.ClubFighterDefeated();
                    else GearFeats.ClubFightLost();
                    if (fighterNumber == 1) fightManager.NextOpponent();
                    else fightManager.EndKingOfTheClub();
                }
                else if (roundFalls > 2)
                {
                    fightManager.isKnockedDown = true;
                    fightManager.EndFight();
                }
                else fightManager.KOCountdown(isCPU);
                knockedDown?.Invoke(fighterNumber);
            }
        }

        if (Fight.isKOTC && isCPU && !isReferee)
        {
            // The body stays in the ring, but its grid point is free for the next club fighter.
            var off = new System.Numerics.Vector3(0.1f, 0.1f, 0.1f);
            curPosition += off;
            newPosition += off;
            oldPosition += off;
        }

        if (isReferee && Fight.CountsForThePlayer)
        {
            Keys.RefereeFalls.Increment();
            if (Keys.Gloves(8).Get() == 0)
            {
                Keys.Gloves(8).Set(1);
                References.NewGloves(1);
            }
        }
    }

    /// <summary>A computer boxer goes down in slow motion, seen from the punching side.</summary>
    private void KnockedOutOnCamera()
    {
        if (IsCatalogueModel(fighterModel)) gender = References.fighterGender[fighterModel];
        if (fightManager == null) return;
        Sound?.Play("scream0" + Rand.Range(1, 3), gender != 0 ? 1.3f : 1f);
        fightManager.ShowPunchCam(opponent);
        if (!Fight.isKOTC) fightManager.Invoke(fightManager.CaptureKOScreenshot, 0.15f);
        Time.TimeScale = KnockoutTimeScale;
        fightManager.EnableCanvas(false);
        fightManager.EndPunchCam(1.5f, true);
        if (opponent != null && opponent.falls > 0) fightManager.UnlockAchievement("achievement_revenge");
        bool speedsUp = (difficulty == 1 && falls <= 2) || (difficulty == 2 && falls <= 3);
        if (speedsUp) IncreaseUpdateSpeed();
    }

    /// <summary>
    /// The fall that fits the spot: into the corner posts on a corner, against the ropes on a side
    /// when the opponent stands off that line, else the regular fall.
    /// </summary>
    public static string FallAnimationFor(System.Numerics.Vector3 at, System.Numerics.Vector3 opponentAt, PunchType punchType)
    {
        bool onXSide = MathF.Abs(at.X) == RingHalfSize, onZSide = MathF.Abs(at.Z) == RingHalfSize;
        if (onXSide && onZSide) return "fallOnCorner";
        if (onXSide) return at.X != opponentAt.X ? "fallOnRopes" : RegularFall(punchType);
        if (onZSide) return at.Z != opponentAt.Z ? "fallOnRopes" : RegularFall(punchType);
        return RegularFall(punchType);
    }

    private static string RegularFall(PunchType punchType) => punchType == PunchType.uppercut ? "fallUpper" : "fall";

    private void PlayFallAnimation(string state)
    {
        SetBool(state, true);
        PlayState(state);
    }

    public void RegularFallAnimation(PunchType punchType) => PlayFallAnimation(RegularFall(punchType));

    public void CancelFallAnimation()
    {
        foreach (var b in FighterAnimations.FallStates)
        {
            if (!GetBool(b)) continue;
            SetBool(b, false);
            return;
        }
    }

    /// <summary>Tries to stand up; each try heals both boxers a little, and the fighter rises once above 25 health or <paramref name="anyway"/>.</summary>
    public void GetUp(bool anyway)
    {
        var fight = fightManager;
        if (fight != null && !fight.hasEnded)
        {
            float a = isCPU ? 2f * MathF.Max(4 - falls, 1) : 1f;
            ChangeHealth(a, PunchType.jab);
            opponent?.ChangeHealth(a, PunchType.jab);
            curStamina = 100f;
            if (opponent != null) opponent.canPunch = false;

            if (health > 25f || anyway)
            {
                StandUp(fight);
                if (isCPU && opponent != null && opponent.falls == 0) RaiseDifficultyAfterGettingUp(fight);
            }
            fight.UpdateHealth(fighterNumber);
        }
        fight?.HideGetUpButton();
    }

    private void StandUp(Fight fight)
    {
        SetBool("block", false);
        Trigger("idle");
        if (health < 40f) health = 40f;
        fight.isKnockedDown = false;
        fight.HideKnockoutTimer();
        if (opponent != null && opponent.health < 25f) opponent.health = health + 10f;
        fight.roundCountdown = true;
        if (opponent != null) opponent.canPunch = true;
        offBalance = false;
        canPunch = canMove = canLook = true;
        isFallen = false;
        if (fight.referee != null)
        {
            fight.referee.isCountingKO = false;
            if (!fight.referee.isFallen) fight.referee.PlayState("refereeIdle");
        }
        CancelFallAnimation();
        fight.TopCam(false);
        if (hasChangeUpdateSpeed) ResetUpdateSpeed();
    }

    /// <summary>A computer that keeps getting up against a player who never fell fights harder.</summary>
    private void RaiseDifficultyAfterGettingUp(Fight fight)
    {
        if (Keys.Belts.Get() <= 3 || Fight.isTutorial || Fight.difficulty > 1 || Fight.IsComputerVsComputer) return;
        Fight.difficulty = fight.initDifficulty + 1;
        difficulty = Fight.difficulty;
    }
}
