/*
 * Turns a punch or thrown object into lost health and stamina, and brings the fighter back
 * afterwards. GetHit scales the damage or swaps it for a share of the victim's health, and
 * TakePunch splits guarded from open hits. ChangeHealth then clamps health, shows it and starts
 * the fall at zero. Falling health raises staminaLevel, which lowers the staminaLimit that
 * RecoverStamina refills to. Sequences time the return of balance and the pause before stamina
 * refills. A computer fighter may also switch style after a hit.
 */
using System.Collections;
using System.Numerics;

namespace Tamblor.Fighting.Fighters;

// What a punch that reaches the fighter costs it, and how health and stamina change and come back.
public partial class Character
{
    private static readonly Color sweatColor = Color.FromBytes(30, 200, 215, 175);
    private static readonly Color bloodColor = Color.FromBytes(215, 0, 0, 255);

    /// <summary>
    /// Checks the manager too, so code behind it can use fightManager without a null test.
    /// </summary>
    protected bool InMatch => onFight && fightManager != null;

    /// <summary>Applies an incoming punch (or a thrown object) by the damage rule.</summary>
    public void GetHit(float damage, PunchType punchType)
    {
        // Only damage above 1.5 is divided, so the cut cannot take it to 1 or less: 6 becomes 4,
        // while 1.4 stays 1.4.
        if (damage / 1.5f > 1f) damage /= 1.5f;

        if (!isCPU)
        {
            // The floor of 1 comes before the two additions, so a weak punch on a player who has
            // fallen and is at 50 health or less still counts 2.
            damage = MathF.Max(damage, 1f);
            if (falls > 0) damage += 0.5f;
            if (health <= 50f) damage += 0.5f;
        }

        if (!fatalPunch && Rand.Range(0, 100) <= FatalPunchThreshold())
        {
            // This replaces the damage worked out so far. Only the threshold of 70, for an
            // opponent who has been down, gives the third: at 60 health the damage is 20 instead
            // of 30. The steps below, the defense and the guard still change it.
            damage = FatalPunchThreshold() < 60 ? health * 0.5f : health / 3f;
            fatalPunch = true;
            MyLog.Info("<color=red><b>!!! FATAL PUNCH on " + name + " !!!</b></color>");
        }

        if (!isCPU && Round >= 2) damage += 1f;

        // The victim loses the charge it was building, even if the punch is then guarded or does
        // no damage.
        IncreaseForce(false, 0);
        extraPunchForce = 0f;

        if (isCPU && difficulty == 0) damage *= 1.25f;

        if (health > 0f && !(fightManager != null && fightManager.isKnockedDown))
        {
            TakePunch(damage, punchType);
        }

        if (Fight.isKOTC && !isCPU && health < 50f) fightManager?.ThrowMedkit();
    }

    /// <summary>
    /// Without a manager the round is 0, which gives no late-round damage and the first round's
    /// threshold.
    /// </summary>
    private int Round => fightManager?.round ?? 0;

    /// <summary>The chance in 100 (less one) of a punch taking a big part of the victim's health at once.</summary>
    private int FatalPunchThreshold()
    {
        // The order matters: a computer fighter gets 1 whatever the mode or round, and an
        // opponent's earlier fall outranks the mode's 30.
        if (isCPU) return 1;
        if (opponent != null && opponent.falls > 0) return 70;
        if (Fight.isKOTC) return 30;
        int round = Round;
        return round <= 1 ? 5 : round == 2 ? 10 : round == 3 ? 15 : 20;
    }

    private void TakePunch(float damage, PunchType punchType)
    {
        takenPunches++;
        consecutiveHits = 0;
        damage = DamageFloor.RaiseToDefense(damage, defense);
        float diff = damage - defense;
        // A tired attacker drains less stamina from the victim; with no opponent, as for a lone
        // object, full stamina is assumed.
        float attackerStamina = opponent?.curStamina ?? 100f;
        // Health and guard are noted before the reaction changes them, because CountPunchTaken
        // runs after it and needs the state at contact.
        float healthBefore = health;
        bool onTheGuard = isBlocking;

        if (isBlocking)
        {
            Sound?.Play("block");
            Trigger(opponent != null && opponent.punchWithLeft ? "dodgeLeft" : "dodgeRight");
            // A guarded punch costs half: a diff of 4 takes 2 health, before any bare-knuckle
            // increase.
            if (specialSkill != SpecialSkill.superDefense) ChangeHealth(-0.5f * diff, punchType);
            // Costs 1 to 3 stamina before staminaBonus: 3 from an attacker at 100, 2 from one at
            // 50.
            if (specialSkill != SpecialSkill.superStamina) ConsumeStamina(1f + 2f * attackerStamina / 100f);
            blocks++;
            roundBlocks++;
            DoCounterAttack();
            RecoverAfterReaction(FighterClips.DodgeRecovers);
        }
        else
        {
            SetAnimationSpeed(1f);
            // A thrown object has no hit state or sound of its own, but the rest of the reaction
            // applies to it as well.
            if (punchType.IsPunch())
            {
                PlayState(FighterAnimations.HitStates[(int)punchType]);
                Sound?.PlayPunchHit((int)punchType);
            }
            offBalance = true;
            RecoverAfterReaction(FighterAnimations.HitRecoverySeconds((int)punchType));
            if (!isReferee) ConsumeStamina(4f * attackerStamina / 100f);
            ChangeHealth(-diff, punchType);
            ShowSweatAndBlood();
            gotHit?.Invoke(fighterNumber);
        }

        CountPunchTaken(punchType, onTheGuard, healthBefore);
        if (isReferee) return;
        FightCamera?.Shake();
        if (isCPU) ReconsiderStyleAfterHit();
        else if (health < 20f && totalFights <= 4 && opponent != null && opponent.difficulty != -1 && !Fight.IsComputerVsComputer)
        {
            // A beginner in trouble: the computer stops attacking and the player hits harder
            // (not when two computers box: each keeps the level it was given).
            opponent.difficulty = -1;
            // The -1 set above also fails this branch's own test, so the 2 is not added again at
            // each later hit while it stays.
            punchForce += 2f;
        }
    }

    private Sequence recoverySequence;

    /// <summary>
    /// The reaction's animation event gives the balance back, but a punch, a stance or a new layout can
    /// cut the clip before it: the recovery then comes on time all the same.
    /// </summary>
    private void RecoverAfterReaction(float seconds)
    {
        // A new hit restarts the wait; otherwise the earlier timer could end the new reaction too
        // soon.
        StopSequence(recoverySequence);
        recoverySequence = Object.ActiveInHierarchy ? StartSequence(RecoverIn(seconds)) : null;
    }

    private IEnumerator RecoverIn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        recoverySequence = null;
        // The wait is started before the damage is applied, so the same punch may have floored the
        // fighter by now; it must then not recover here.
        if (!isFallen && health > 0f) RecoverCapabilities();
    }

    private void ReconsiderStyleAfterHit()
    {
        if (opponent == null) return;
        // This case needs less health than the opponent and the one below needs more, so one hit
        // never meets both.
        if (health < 50f && health < opponent.health)
        {
            ChangeFightStyle(fightStyle switch
            {
                FightStyle.swarmer => FightStyle.boxerPuncher,
                FightStyle.outboxer => FightStyle.swarmer,
                FightStyle.slugger => FightStyle.boxerPuncher,
                _ => FightStyle.slugger,
            });
        }
        if (opponent.health < 30f && opponent.health < health) ChangeFightStyle(FightStyle.swarmer);
    }

    private void ShowSweatAndBlood()
    {
        // Runs after the costs of this hit, so the punch that takes health below 90 or stamina
        // below 50 already shows.
        if (curStamina >= 50f && health >= 90f) return;
        if (spillParticles == null)
        {
            MyLog.Error("<color=brown><b>!!! spillParticless is missing !!!</b></color>", Object);
            return;
        }
        var emitter = spillParticles.Object;
        if (head != null && emitter.Parent != head) emitter.SetParent(head);
        emitter.LocalPosition = SpillParticles.OnHead;
        emitter.LocalEuler = new Vector3(-145f, 0f, 0f);
        bool bleeding = health < 50f;
        spillParticles.StartColor = bleeding ? bloodColor : sweatColor;
        spillParticles.MaxParticles = bleeding ? 4 : 2;
        spillParticles.Stop();
        spillParticles.Play();
    }

    /// <summary>The usual way health changes in a match; a negative amount is damage.</summary>
    public void ChangeHealth(float changedAmount, PunchType punchType)
    {
        if (changedAmount < 0f && Fight.isBareKnuckles)
        {
            // Makes small hits count much more: -4 becomes -10, and -12 on a computer fighter.
            // Healing is left alone.
            changedAmount = (changedAmount - 1f) * 2f;
            if (isCPU) changedAmount -= 2f;
        }

        // In a tutorial fight health stays put and nobody falls, yet the health animation below
        // still plays.
        if (!(Fight.isTutorial && onFight))
        {
            canPunch = false;
            health += changedAmount;
            if (health < 0f)
            {
                health = 0f;
                staminaLevel = 5;
            }
            else if (health > 100f) health = 100f;
            else staminaLevel = Math.Max(staminaLevel, StaminaLevelFor(health));

            ShowBloodMark();
            if (!isReferee && InMatch) fightManager.UpdateHealth(fighterNumber);
            if (health <= 0f) Fall(punchType);
        }

        if (infoAnim == null) return;
        // Gains of 15 or less play nothing, and damage does not interrupt an animation that is
        // already running.
        if (changedAmount > 15f) infoAnim.Play("healthUp");
        else if (changedAmount < 0f && !infoAnim.IsPlaying) infoAnim.Play("healthDown");
    }

    /// <summary>
    /// ChangeHealth keeps the higher of the old and new level, so healing does not lower it: at 38
    /// health the level is 4, and it stays 4 after healing to 70.
    /// </summary>
    private static int StaminaLevelFor(float health) =>
        health < 21f ? 5 : health < 41f ? 4 : health < 61f ? 3 : health < 81f ? 2 : 1;

    private void ShowBloodMark()
    {
        if (blood == null || blood.ChildCount == 0) return;
        int child = BloodMarkFor(health, Fight.isBareKnuckles);
        // Only the mark of the current level is turned on, so a drop from 80 to 15 with gloves
        // shows child 5 and skips those between.
        if (child >= 0) blood.GetChild(child)?.SetActive(true);
    }

    /// <summary>Which of the seven marks a health level shows; -1 for none. Child 1 is never chosen.</summary>
    public static int BloodMarkFor(float health, bool bareKnuckles)
    {
        if (bareKnuckles)
        {
            return health < 20f ? 6 : health < 35f ? 5 : health < 50f ? 4 : health < 67f ? 3 : health < 83f ? 2 : health < 100f ? 0 : -1;
        }
        return health < 11f ? 6 : health < 21f ? 5 : health < 26f ? 4 : health < 36f ? 3 : health < 41f ? 2 : health < 71f ? 0 : -1;
    }

    // ---- stamina ------------------------------------------------------------------------------

    public void ConsumeStamina(float amount)
    {
        if (specialSkill == SpecialSkill.superStamina) amount *= 0.5f;
        if (isReferee) return;
        if (curStamina > 0f)
        {
            // The bonus comes off after any halving: a cost of 3 with a bonus of 0.5 takes 2.5.
            curStamina -= amount - staminaBonus;
            if (curStamina < 0f) curStamina = 0f;
        }
        // Level 3 with an initStamina of 100 sets the limit to 70. Stamina above the limit is not
        // cut; it just stops refilling. Level 1 leaves the limit as it was.
        staminaLimit = staminaLevel switch
        {
            2 => initStamina * 0.8f,
            3 => initStamina * 0.7f,
            4 => initStamina * 0.55f,
            5 => initStamina * 0.4f,
            _ => staminaLimit,
        };
        StaminaRecoveryDelay();
    }

    /// <summary>The pause before stamina comes back; every new pause resets the shared timer, and all running pauses add to it.</summary>
    public void StaminaRecoveryDelay()
    {
        staminaRecoveryTimer = 0f;
        canRecoverStamina = false;
        if (Object.ActiveInHierarchy) StartSequence(RecoveryPause());
    }

    private IEnumerator RecoveryPause()
    {
        while (staminaRecoveryTimer < 1f)
        {
            yield return null;
            // Read each frame, so raising the guard midway shortens the pause: at a speed of 0.25
            // and normal game time, one pause lasts 4 seconds, or 2 while blocking.
            float rate = staminaRecoverySpeed + (isBlocking ? 0.25f : 0f);
            staminaRecoveryTimer += rate * Time.DeltaTime * Fight.gameTime;
        }
        canRecoverStamina = true;
    }

    public void RecoverStamina()
    {
        if (!canRecoverStamina || health <= 0f) return;
        if (curStamina < staminaLimit)
        {
            // Points per second, scaled by frame time below, so this method has to be called every
            // frame.
            float rate = isCPU ? 8f : 8f + TrainingPoints.stamina();
            curStamina += rate * Time.DeltaTime * Fight.gameTime;
        }
        if (curStamina > 100f) curStamina = 100f;
        if (curStamina >= 30f)
        {
            SetAnimationSpeed(1f);
            curMovSpeed = movSpeed;
        }
    }

    // ---- styles -------------------------------------------------------------------------------

    /// <summary>Switches style at most once until <see cref="ResetFightStyle"/>.</summary>
    public void ChangeFightStyle(FightStyle newFightStyle)
    {
        if (hasChangedFightStyle || fightStyle == newFightStyle) return;
        // SetFightStyle adds to and multiplies these numbers, so they go back to their base first;
        // otherwise the old style's changes would carry into the new one.
        intelligence = 1;
        punchForce = 2f;
        defense = 1f;
        fightStyle = newFightStyle;
        SetFightStyle(newFightStyle);
        hasChangedFightStyle = true;
    }

    public void ResetFightStyle()
    {
        // Cleared first, because ChangeFightStyle returns at once while it is set.
        hasChangedFightStyle = false;
        ChangeFightStyle(initFightStyle);
    }

    /// <summary>Applies a style's numbers to a computer fighter; the player's are its own.</summary>
    public void SetFightStyle(FightStyle newFightStyle)
    {
        if (!isCPU) return;
        int d = difficulty;
        switch (newFightStyle)
        {
            case FightStyle.swarmer:
                if (d == 0) { Interval(1.1f, 1.6f); defense /= 6f; }
                else if (d == 1) { Interval(0.95f, 1.4f); defense *= 0.25f; }
                else if (d == 2) { Interval(0.8f, 1.4f); defense *= 0.25f; }
                break;
            case FightStyle.outboxer:
                intelligence += d is 1 or 2 ? 2 : 1;
                if (d == 0) { Interval(1.2f, 1.8f); defense *= 0.5f; }
                else if (d == 1) Interval(1.0f, 1.6f);
                else if (d == 2) Interval(0.7f, 1.4f);
                break;
            case FightStyle.slugger:
                intelligence += 1;
                defense += 1f;
                // Defense is subtracted from each punch, so halving the opponent's makes this
                // fighter's punches cost more.
                if (opponent != null) opponent.defense *= 0.5f;
                if (d == 0) Interval(1.6f, 2.9f);
                else if (d == 1) { Interval(1.5f, 2.7f); punchForce += 2f; }
                else if (d == 2)
                {
                    Interval(1.4f, 2.5f);
                    punchForce += 2f;
                    // A second halving for one who began as a slugger: a defense of 2 ends at 0.5.
                    if (initFightStyle == FightStyle.slugger && opponent != null) opponent.defense *= 0.5f;
                }
                break;
            case FightStyle.boxerPuncher:
                intelligence += 1;
                if (d == 0) Interval(1.2f, 2.4f);
                else if (d == 1) Interval(1.15f, 2.2f);
                else if (d == 2) Interval(1.1f, 2.0f);
                break;
        }
        // A player without a belt meets a slower computer.
        if (Keys.Belts.Get() <= 0)
        {
            // Comes after the switch because Interval overwrites both values: a swarmer at
            // difficulty 0 goes from 1.1 and 1.6 to 1.4 and 1.9.
            minimumUpdateSpeed += 0.3f;
            maximumUpdateSpeed += 0.3f;
        }
    }

    private void Interval(float minimum, float maximum)
    {
        minimumUpdateSpeed = minimum;
        maximumUpdateSpeed = maximum;
    }
}
