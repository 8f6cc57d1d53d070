/*
 * Carries a punch from the request to its impact, along with the charge and the guard around it.
 * Punch starts PunchSequence, which checks that the boxer may punch, picks the hand and animation
 * and starts the cooldown; the animation's landing event then calls Hit, which measures the
 * distance and goes to LandOn, the referee or OpenGuard. canPunch is cleared in the sequence and
 * set again in Hit, so one punch is in the air at a time. IncreaseForce fills extraPunchForce
 * beforehand, LandOn adds it to the damage and Hit then clears it. punchWithLeft names the hand
 * for the next hook or uppercut and is already flipped when the punch lands.
 */
using System.Collections;

namespace Tamblor.Fighting.Fighters;

// Throwing punches, charging them, their landing, and the guard.
public partial class Character
{
    private static readonly Color chargingBarColor = Color.White;
    private static readonly Color chargedBarColor = Color.Red;

    /// <summary>
    /// Kept so that a new charge can stop the previous one; two running together would both add to
    /// extraPunchForce.
    /// </summary>
    private Sequence chargeSequence;

    private bool IsPaused => fightManager != null && fightManager.isPaused;

    /// <summary>Starts the punch sequence; the caller does not wait for it.</summary>
    public void Punch(PunchType type)
    {
        if (Object.ActiveInHierarchy) StartSequence(PunchSequence(type));
    }

    private IEnumerator PunchSequence(PunchType type)
    {
        if (InMatch)
        {
            fightManager.ThrowObject();
            Aim();
        }
        if (hasChangeUpdateSpeed) ResetUpdateSpeed();
        if (isDummy || isFallen || IsPaused)
        {
            LetGoOfCharge();
            yield break;
        }

        if (curStamina < 30f) fightManager?.StaminaAnimation(fighterNumber)?.Play("drainedStamina");

        int t = (int)type;
        // The numeric value of the type picks the flag: 0 jab, 1 cross, 2 hook, 3 uppercut. Other
        // types leave the flag as the last punch set it.
        if (type.IsPunch()) punchTypeEnabled = t switch { 0 => canJab, 1 => canCross, 2 => canHook, _ => canUpper };
        if (!punchTypeEnabled || isFallen)
        {
            LetGoOfCharge();
            yield break;
        }

        bool opponentDown = opponent != null && opponent.isFallen;
        // This comes before the canPunch test because Fall clears the standing boxer's canPunch:
        // the press then throws nothing but still shows a victory pose.
        if (opponentDown && type.IsPunch()) Trigger(FighterAnimations.Victories[t]);

        // A boxer reeling from a hit throws nothing: its landing would be lost.
        if (!canPunch || offBalance)
        {
            LetGoOfCharge();
            yield break;
        }
        // Cleared before the first wait, so a second request made while this punch is in the air
        // is turned away above.
        canPunch = false;

        // A jab is always left and a cross always right. Hook and uppercut leave punchWithLeft
        // alone and use the hand opposite to the previous punch.
        switch (type)
        {
            case PunchType.jab: jabs++; punchWithLeft = true; punchTriggerHash = "jab"; break;
            case PunchType.cross: crosses++; punchWithLeft = false; punchTriggerHash = "cross"; break;
            case PunchType.hook: hooks++; punchTriggerHash = "hook"; break;
            case PunchType.uppercut: uppercuts++; punchTriggerHash = "uppercut"; break;
            default: punchTriggerHash = null; break;
        }
        CountThrown(type);

        // During a match, lowering the guard also runs OpenGuard, so throwing a punch can itself
        // invite a counter from a computer standing close.
        Block(false);
        SetAnimationSpeed(1f);
        // Tiredness slows the animation in tiers: stamina 25 gives 0.8 and also takes 1 off the
        // walking speed, 35 gives 0.85, 50 gives 0.9, and 60 or more keeps full speed.
        if (curStamina < 30f)
        {
            SetAnimationSpeed(0.8f);
            curMovSpeed = movSpeed - 1f;
        }
        else if (curStamina < 40f) SetAnimationSpeed(0.85f);
        else if (curStamina < 60f) SetAnimationSpeed(0.9f);

        PunchCooldown(type);
        canBlock = false;
        canLook = false;
        Block(false);

        CountRepetition(t);

        // The flip happens here, before the landing. After a jab the flag is false, so a following
        // hook is a right one; the flag then becomes true and the next hook plays leftHook.
        if (punchWithLeft)
        {
            if (type == PunchType.hook) punchTriggerHash = "leftHook";
            else if (type == PunchType.uppercut) punchTriggerHash = "leftUppercut";
            punchWithLeft = false;
        }
        else punchWithLeft = true;

        // With the opponent down the victory trigger has been set already, so the punch animation
        // must not replace it.
        if (!opponentDown && punchTriggerHash != null) Trigger(punchTriggerHash);
        Sound?.PlayPunch(0);

        ReactionOfComputerOpponent(type);

        // The recovery grows with speed: a value of 3 gives two waits of 0.2 s. Turning returns
        // after the first, blocking after the second.
        float wait = speed / 15f;
        yield return Wait.Seconds(wait);
        // A boxer knocked down during the wait must stay unable to turn; Fall cleared canLook, and
        // StandUp gives it back.
        if (!isFallen) canLook = true;
        yield return Wait.Seconds(wait);

        canBlock = true;
        punches++;
        if (Fight.isTutorial && InMatch && fightManager.tutorialStep == 1 && !isCPU) fightManager.NextTutorialStep();
        RaisePunchEvent(type);
    }

    /// <summary>Four punches of one type in a row make all three entries equal: the computer then reads the player.</summary>
    private void CountRepetition(int type)
    {
        // A new type sets the entries to 0,1,0. The second punch of that type makes them 1,1,0,
        // the third leaves them so and the fourth gives 1,1,1. Further repeats rewrite the last
        // entry, as the index is held at 2.
        if (type == lastPunchType)
        {
            if (repeatedPunch >= 3) repeatedPunch = 2;
            lastThreePunches[repeatedPunch] = 1;
            repeatedPunch++;
        }
        else
        {
            repeatedPunch = 0;
            lastThreePunches[0] = 0;
            lastThreePunches[1] = 1;
            lastThreePunches[2] = 0;
        }
        lastPunchType = type;
    }

    private bool IsPunchRepeated => lastThreePunches[0] == lastThreePunches[1] && lastThreePunches[1] == lastThreePunches[2];

    /// <summary>A computer opponent may guard, sidestep or counter when it sees the punch coming.</summary>
    private void ReactionOfComputerOpponent(PunchType type)
    {
        if (opponent == null || !opponent.isCPU || !InMatch) return;
        if (fightManager.isKnockedDown || fightManager.hasEnded || Fight.isTutorial) return;

        bool opponentHurt = opponent.health < 40f;
        // A smaller a makes a reaction likelier, since only a roll of 0 goes on. At difficulty 1
        // it is 4, or 3 once the opponent's health is below 40; a repeated jab lowers it to 2 and
        // another repeated punch to 1.
        int a = difficulty == 1 ? (opponentHurt ? 3 : 4)
            : difficulty >= 2 ? 3
            : opponentHurt ? 4 : 5;
        if (IsPunchRepeated) a = type == PunchType.jab ? 2 : 1;
        if (Rand.Range(0, a) != 0) return;

        // 2 counters, 1 sidesteps and the rest guard while blocks remain. Bare-knuckle fights
        // force the sidestep branch, which moves nobody when the boxers share neither X nor Z.
        int r = Rand.Range(0, difficulty >= 1 ? 3 : 2);
        if (Fight.isBareKnuckles) r = 1;
        if (r == 2) opponent.DoCounterAttack();
        else if (r == 1)
        {
            if (opponent is not FighterController cpu) return;
            if (curPosition.X == opponent.curPosition.X) cpu.MoveZ(false);
            else if (curPosition.Z == opponent.curPosition.Z) cpu.MoveX(false);
        }
        else if (opponent.blocks < opponent.blockLimit) opponent.Block(true);
    }

    /// <summary>The cooldown circle of the button of that type.</summary>
    public void PunchCooldown(PunchType type)
    {
        if ((int)type > 3) return;
        if (punchButtons == null)
        {
            if (!InMatch) MyLog.Info("<b><color=brown><size=20>Couldn't find Punch Buttons for Cooldown Feedback</size></color></b>");
            return;
        }
        punchButtons.PunchCooldown(type);
    }

    // ---- charging ------------------------------------------------------------------------------

    /// <summary>Starts or stops charging extra force into the next punch; charging holds the boxer in place.</summary>
    public void IncreaseForce(bool increase, PunchType punchType)
    {
        // Starting and stopping both reset the stored force, so whoever needs it must read it
        // before calling this. Stopping does not end the sequence directly: the cleared
        // canIncreaseForce makes its loop finish at the next check.
        if (isReferee) return;
        extraPunchForce = 0f;
        if (extraPunchForceBar != null)
        {
            extraPunchForceBar.FillAmount = 0f;
            extraPunchForceBar.Object.SetActive(increase);
        }
        canIncreaseForce = increase;
        if (increase)
        {
            canMove = false;
            StopSequence(chargeSequence);
            if (Object.ActiveInHierarchy) chargeSequence = StartSequence(IncreasePunchForce(punchType));
        }
        else canMove = true;
    }

    /// <summary>
    /// A punch that is not thrown (paused, down, its button cooling, another still in the air) lets its
    /// charge go: only a landing ends a charge otherwise, and the boxer would stand rooted until then.
    /// </summary>
    private void LetGoOfCharge()
    {
        // The test matters because IncreaseForce(false) also sets canMove, which a refused punch
        // without a charge should leave alone.
        if (canIncreaseForce) IncreaseForce(false, 0);
    }

    public void CancelExtraForce()
    {
        // Unlike IncreaseForce(false), this leaves canMove and the bar's visibility as they are.
        // It stops the sequence outright, so the fill sound has to be stopped here: the end of
        // IncreasePunchForce no longer runs.
        extraPunchForce = 0f;
        if (extraPunchForceBar != null) extraPunchForceBar.FillAmount = 0f;
        StopSequence(chargeSequence);
        Sound?.Stop("fill");
        canIncreaseForce = false;
    }

    private IEnumerator IncreasePunchForce(PunchType punchType)
    {
        if (isReferee || !canIncreaseForce) yield break;
        Sound?.Play("fill");
        if (extraPunchForceBar != null) extraPunchForceBar.Color = chargingBarColor;
        bool inStance = false;
        // A forceIncreaseSpeed of 5 fills the charge in about 2 seconds. When it is full the loop
        // ends, but the force and canIncreaseForce remain until the punch lands or the charge is
        // let go.
        while (extraPunchForce < 10f && canIncreaseForce)
        {
            // Charging runs on the frame's own time: a paused match clock does not hold it.
            extraPunchForce += forceIncreaseSpeed * Time.DeltaTime;
            // Below 0.5 neither bar nor stance appears, so a quick tap goes straight to the punch.
            if (extraPunchForce > 0.5f)
            {
                if (extraPunchForceBar != null) extraPunchForceBar.FillAmount = extraPunchForce / 10f;
                if (!inStance)
                {
                    inStance = true;
                    // Uses the same hand rule as PunchSequence, so the stance matches the arm that
                    // will strike.
                    bool rightHand = punchType == PunchType.cross || (punchType is PunchType.hook or PunchType.uppercut && !punchWithLeft);
                    Trigger(rightHand ? "punchStance" : "leftPunchStance");
                }
            }
            yield return null;
        }
        // A release also gets here, but IncreaseForce has hidden the bar by then, and the next
        // charge sets its colour again at the start.
        if (extraPunchForceBar != null) extraPunchForceBar.Color = chargedBarColor;
        Sound?.Stop("fill");
    }

    // ---- landing -------------------------------------------------------------------------------

    private static readonly float[] BaseForceBonus = { 1f, 2f, 4f, 6f };
    /// <summary>
    /// Indexed by the punch's numeric value, from 1 for a jab to 3 for an uppercut. It is paid at
    /// the landing moment, whether or not the punch reaches anyone.
    /// </summary>
    private static readonly float[] StaminaCost = { 1f, 2f, 2f, 3f };
    private static readonly int[] OnomatopoeiaSize = { 0, 1, 1, 2 };

    /// <summary>The moment a punch reaches its target, called by the punch animation's landing event.</summary>
    public void Hit(int fighter, PunchType punchType)
    {
        int t = (int)punchType;
        bool isPunch = punchType.IsPunch();
        if (heavyBag && isPunch)
        {
            Sound?.PlayHeavybagHit(t);
            if (bass) Sound?.PlayBass(t);
        }
        punchHit?.Invoke();
        // Leaving here skips the end of the method, so canPunch and the charge stay as they are;
        // StandUp is one place that sets canPunch again.
        if (!onFight || health <= 0f || offBalance) return;

        float baseForce = isPunch ? punchForce + BaseForceBonus[t] : 1f;
        // Paid before the damage is worked out, so the punch's own cost already counts in
        // StaminaFactor.
        if (isPunch) ConsumeStamina(StaminaCost[t]);

        // The opponent is tried first, then the referee, and a miss opens the guard. punchDist
        // returns float.MaxValue when there is no referee, so that branch is entered only with one
        // present.
        if (opponent != null && punchDist(false) < 0.5f) LandOn(opponent, baseForce, punchType);
        else if (punchDist(true) < 0.5f) fightManager.referee.GetHit(baseForce, punchType);
        else OpenGuard();

        if (InMatch && punchButtons != null) punchButtons.stamina = curStamina;
        // This must follow LandOn, which still needs extraPunchForce; IncreaseForce clears it and
        // lets the boxer walk again.
        canPunch = true;
        IncreaseForce(false, 0);
    }

    /// <summary>Damage a landed punch deals before the victim's own rule: a tired fighter hits softer.</summary>
    public static float StaminaFactor(float stamina) => stamina > 70f ? stamina / 125f : 0.7f;

    private void LandOn(Character target, float baseForce, PunchType punchType)
    {
        int t = (int)punchType;
        // A hook with punchForce 3 has a base of 7, and stamina 100 gives a factor of 0.8, so the
        // damage is 5.6. A punchForce below 1 replaces the result with a flat 1.
        float damage = baseForce * StaminaFactor(curStamina);
        if (punchForce < 1f) damage = 1f;

        if (target.isBlocking)
        {
            blockHits++;
            consecutiveHits = 0;
            // The weaker the blocked punch, the more it costs the puncher: damage 5.6 takes
            // another 3.4 stamina. The damage is still passed to GetHit below.
            ConsumeStamina(9f - damage);
            if (punchButtons != null && punchType != PunchType.jab)
            {
                // Set before StartAllCooldowns so that the cooldowns start with it. A blocked jab
                // carries no such penalty.
                punchButtons.coolDownMultiplier = punchType == PunchType.uppercut ? 3f : 1.5f;
                punchButtons.StartAllCooldowns();
            }
            if (!isCPU) infoAnim?.Play("blocked");
        }
        else
        {
            hits++;
            consecutiveHits++;
            if (consecutiveHits > consecutiveHitsRecord) consecutiveHitsRecord = consecutiveHits;
            var palm = bodyParts?.handPalm[punchWithLeft ? 1 : 0];
            if (InMatch && curPosition.X != target.curPosition.X && palm != null)
            {
                var at = palm.Position;
                at.Y += 0.3f;
                fightManager.ShowOnomatopoeia(at, 0, punchType.IsPunch() ? OnomatopoeiaSize[t] : 0);
            }
        }

        // PunchSequence flipped the flag after choosing the hand, so true now means the right hand
        // struck. The palm index above relies on the same reversal.
        bool rightHandPunch = punchWithLeft;
        if ((specialSkill == Data.SpecialSkill.strongRight && rightHandPunch) || (specialSkill == Data.SpecialSkill.strongLeft && !rightHandPunch))
        {
            damage *= 1.5f;
        }
        // The charge is added after the skill bonus and is not multiplied: 5.6 with a strong hand
        // becomes 8.4, and a charge of 10 makes 18.4.
        target.GetHit(damage + extraPunchForce, punchType);
    }

    /// <summary>How far the point the punch reaches from stands from the opponent (or the referee).</summary>
    public float punchDist(bool toReferee)
    {
        // Without a punchArea the body's own position is used. The opponent is measured at
        // curPosition, so one who is walking counts as standing on the point it is leaving until
        // it arrives; the referee is measured where its body is.
        var from = (punchArea ?? Object).Position;
        if (toReferee)
        {
            if (Fight.isKOTC || fightManager?.referee == null) return float.MaxValue;
            return System.Numerics.Vector3.Distance(from, fightManager.referee.Object.Position);
        }
        return opponent == null ? float.MaxValue : System.Numerics.Vector3.Distance(from, opponent.curPosition);
    }

    // ---- guard ---------------------------------------------------------------------------------

    public void Block(bool up)
    {
        // The limit is set again on each call until the computer's first fall, after which it
        // keeps its value.
        if (isCPU && falls == 0)
        {
            if (difficulty == 0) blockLimit = 10;
            else if (difficulty == 1) blockLimit = 15;
            else if (difficulty >= 3) blockLimit = 20;
        }
        // During the countdown, or with either boxer down, the request is dropped and isBlocking
        // keeps its old value.
        if (InMatch && !fightManager.isCountingDown && !isFallen && !(opponent != null && opponent.isFallen))
        {
            SetBool("block", up);
            isBlocking = up;
            if (!up) OpenGuard();
            punchButtons?.PressedDefend(up);
        }
        if (up && Fight.isTutorial && InMatch && !hasBlockedForTutorial) Invoke(BlockTutorial, 2f);
    }

    public void BlockTutorial()
    {
        // Runs 2 seconds after a guard was raised and may have been queued more than once, so the
        // step is checked again; only the first call in step 2 moves the tutorial on.
        if (isCPU || !InMatch || fightManager.tutorialStep != 2) return;
        fightManager.NextTutorialStep();
        hasBlockedForTutorial = true;
    }

    /// <summary>This fighter's guard is open: a computer opponent standing close may counter.</summary>
    public void OpenGuard()
    {
        if (opponent == null || !opponent.isCPU) return;
        opponent.blockHits = 0;
        if (fightManager != null && fightManager.areFightersClose()) opponent.DoCounterAttack();
    }

    public void DoCounterAttack()
    {
        // Rolls below 1 give up, so a higher intelligence widens the range and makes a counter
        // likelier. The counter goes through Punch and can still be refused there.
        if (!isCPU || Rand.Range(-1, intelligence + 2) < 1) return;
        switch (Rand.Range(0, 4))
        {
            case 0: Punch(PunchType.cross); break;
            case 1: Punch(PunchType.hook); break;
            case 2: Punch(PunchType.uppercut); break;
            default:
                // A tired computer, or one at difficulty 0, lets this roll pass without a punch.
                if (curStamina > 40f && difficulty > 0) DoACombo();
                break;
        }
    }
}
