using System.Numerics;

namespace Tamblor.Fighting.Fighters;

/// <summary>
/// One body in the ring: the player's boxer, the computer's boxer or the referee. It holds the
/// fighter's state and the rules of the exchange (being hit, health, stamina, styles), its punches
/// and guard, and its steps, falls and getting up. Workouts use it too, outside any match.
/// </summary>
public partial class Character : Behaviour
{
    // ---- process-wide ----------------------------------------------------------------------
    public static event PunchEvent jab, cross, hook, uppercut, punchHit;
    public static event DamageEvent gotHit, knockedDown;

    /// <summary>The fighters on side 0 and side 1 of the current match; the player's controls use <see cref="playerOne"/>.</summary>
    public static Character playerOne, playerTwo;

    /// <summary>The referee's home point, stored by the referee when it starts.</summary>
    public static Vector3 refPosition;

    /// <summary>The fatal punch happens at most once while the program runs.</summary>
    public static bool fatalPunch;

    // ---- identity and links ----------------------------------------------------------------
    public int fighterNumber;
    public bool isCPU, isReferee, isDummy;
    public bool onFight = true;
    public bool waitingOnQueue;
    public bool heavyBag, bass;
    public bool hasReferee;
    public Fight fightManager;
    public Character opponent;
    public PunchButtons punchButtons;
    public UIImage extraPunchForceBar;
    /// <summary>The sound controller; the process-wide one when the template leaves it unset.</summary>
    public Audio audioController;
    /// <summary>The fight camera that shakes when this fighter is hit; the scene's own when left unset.</summary>
    public Cam fightCamera;
    public int fighterModel = 1;
    public string name = "Fighter";
    public int gender;
    public SpecialSkill specialSkill;
    public int difficulty;
    public int totalFights;
    public string fighterDescription = "";

    // ---- attributes (the template may change these) ------------------------------------------
    public float punchForce = 2f, defense = 1f, staminaBonus;
    public float extraPunchForce, forceIncreaseSpeed = 4f;
    public int intelligence = 1;
    public float speed = 5f;
    public float movSpeed = 5f, curMovSpeed = 5f;
    public float maximumUpdateSpeed = 2f, minimumUpdateSpeed = 1f;
    public FightStyle initFightStyle = FightStyle.outboxer, fightStyle = FightStyle.outboxer;
    public bool hasChangedFightStyle, hasChangeUpdateSpeed;
    public int blockLimit = 200;

    // ---- health and stamina ------------------------------------------------------------------
    public float health = 100f;
    public float initStamina = 100f, curStamina = 100f, staminaLimit = 100f;
    public int staminaLevel = 1;
    public float staminaRecoverySpeed = 1f, staminaRecoveryTimer;
    public bool canRecoverStamina = true;

    // ---- capabilities and state ----------------------------------------------------------------
    public bool canPunch = true, canMove, canLook = true, canBlock = true;
    public bool isMoving, isBlocking, offBalance, canIncreaseForce, isFallen, isCountingKO, hasBlockedForTutorial;
    public bool canJab = true, canCross = true, canHook = true, canUpper = true, punchTypeEnabled = true;

    // ---- punch bookkeeping ---------------------------------------------------------------------
    /// <summary>The hand of the next alternating punch; while a punch flies, true means it came from the right.</summary>
    public bool punchWithLeft;
    public string punchTriggerHash;
    public int lastPunchType;
    public int repeatedPunch;
    public int[] lastThreePunches = { 0, 1, 0 };

    // ---- counters ------------------------------------------------------------------------------
    public int steps, punches, jabs, crosses, hooks, uppercuts, hits, consecutiveHits, consecutiveHitsRecord;
    public int takenPunches, blocks, roundBlocks, falls, roundFalls, blockHits;

    // ---- grid ----------------------------------------------------------------------------------
    public Vector3 oldPosition, newPosition, curPosition, targetPosition;

    // ---- visual parts --------------------------------------------------------------------------
    public SceneObject mesh, body, punchArea, head, leftHand, rightHand;
    /// <summary>The holder and punch point its template made; set before the fighter comes alive.</summary>
    public FighterFrame frame;
    /// <summary>The skeleton's named parts, for the ones the fields above do not carry.</summary>
    private BoxerSlots bodyParts;
    public SceneObject[] glove;
    public SceneObject blood;
    public ParticleEmitter spillParticles;
    public Animator anim;
    public UIAnimation infoAnim;

    /// <summary>Builds the model of a catalogue fighter under a parent when no catalogue is in the scene (workouts, tests).</summary>
    public static Func<int, SceneObject, SceneObject> defaultModel;

    protected override void Awake() => SetUp();

    protected override void OnDestroy()
    {
        if (playerOne == this) playerOne = null;
        if (playerTwo == this) playerTwo = null;
    }

    /// <summary>Links, model, name, style, skill and the player's training points, once when the fighter is created.</summary>
    private void SetUp()
    {
        if (fighterNumber == 0) playerOne = this;
        else if (fighterNumber == 1) playerTwo = this;

        mesh = frame?.ModelHolder;
        if (fighterNumber is 0 or 1) fighterModel = Fight.fighterModel[fighterNumber];
        difficulty = Fight.difficulty;
        if (!isReferee && IsCatalogueModel(fighterModel)) initFightStyle = fightStyle = References.fighterStyle[fighterModel];

        if (onFight && !waitingOnQueue)
        {
            fightManager = Fight.manager;
            infoAnim = fightManager?.InfoAnimation(fighterNumber);
            punchArea = frame?.PunchArea;
        }
        if (!isReferee)
        {
            if (fighterNumber is 0 or 1 && Fight.randomFighter[fighterNumber])
            {
                fighterModel = Rand.Range(0, References.fighterName.Length);
            }
            if (IsCatalogueModel(fighterModel)) name = References.fighterName[fighterModel];
            if (name == "Trainer") name = Localize.Text("Trainer");
            specialSkill = fighterModel > 0 ? References.fighterSkill[fighterModel] : SpecialSkills.Selected;
        }
        body = InstantiateModel();
        if (!isReferee) fightManager?.ShowFighterName(fighterNumber, name.ToUpperInvariant());
        FindModelParts();

        oldPosition = newPosition = curPosition = Object.Position;

        if (isReferee)
        {
            Trigger("refereeIdle");
            health = 10f;
        }
        else if (Fight.isBareKnuckles && glove != null)
        {
            SceneObject.Destroy(glove[0]);
            SceneObject.Destroy(glove[1]);
        }

        if (onFight)
        {
            if (Keys.BloodOff.Get() == 1) MyLog.Info("Blood is <color=red>disabled</color>");
            else Invoke(AddBlood, 0.5f);
        }

        if (!isCPU && !isReferee) ApplyTrainingPoints();

        spillParticles ??= SpillParticles.Create(Object);
        audioController ??= Audio.controller;
        fightCamera ??= Cam.controller;
        totalFights = Keys.CareerTotalFights.Get();
        if (onFight && !waitingOnQueue) fightManager?.UpdateHealth(fighterNumber);
        if (specialSkill == SpecialSkill.quickFeet) movSpeed += 1f;
        curMovSpeed = movSpeed;
    }

    private static bool IsCatalogueModel(int model) => model >= 0 && model < References.fighterName.Length;

    /// <summary>The model goes under <see cref="mesh"/>; its animator and the relay of its animation events go on it.</summary>
    private SceneObject InstantiateModel()
    {
        if (mesh == null) return null;
        // The referee wears the referee's outfit; the boxers are the catalogue's fighter models.
        var build = isReferee ? PeopleModels.RefereeBody : References.instance?.fighter ?? defaultModel;
        if (build == null)
        {
            MyLog.Warning("COULDN'T FIND FIGHTER MODELS", Object);
            return null;
        }
        var model = build(fighterModel, mesh);
        if (model == null) return null;
        anim = model.GetComponent<Animator>() ?? model.AddComponent<Animator>();
        anim.Controller ??= FighterAnimations.ControllerFor(this);
        if (model.GetComponent<AnimationEvents>() == null) model.AddComponent<AnimationEvents>().character = this;
        return model;
    }

    /// <summary>The parts the fight uses, as the model's skeleton names them.</summary>
    private void FindModelParts()
    {
        if (body == null) return;
        anim ??= body.GetComponent<Animator>();
        bodyParts = BoxerSlots.Of(body);
        if (bodyParts == null) return;
        head = bodyParts.head;
        leftHand = bodyParts.handA;
        rightHand = bodyParts.handB;
        if (bodyParts.gloveHolder[0] != null && bodyParts.gloveHolder[1] != null)
        {
            glove = new[] { bodyParts.gloveHolder[0], bodyParts.gloveHolder[1] };
        }
    }

    /// <summary>Points earned since the last fight go on top of the template's attributes.</summary>
    private void ApplyTrainingPoints()
    {
        float punchPoints = TrainingPoints.punch(), staminaPoints = TrainingPoints.stamina(), defensePoints = TrainingPoints.defense();
        if (Fight.isTutorial && onFight) punchForce += 1f;
        punchForce += punchPoints;
        staminaBonus += staminaPoints / 10f;
        defense += defensePoints * 0.5f;

        string description = "";
        if (punchPoints > 0) description += "<color=brown>extra punch force</color>";
        if (staminaPoints > 0)
        {
            if (description.Length > 0) description += ", ";
            description += "<color=green>extra stamina</color>";
        }
        if (defensePoints > 0)
        {
            if (description.Length > 0) description += " and ";
            description += "<color=blue>extra defense</color>";
        }
        fighterDescription = description;
        if (description.Length > 0) MyLog.Info("<b>Fighter " + name + "</b> has " + description);
    }

    /// <summary>Marks of the fight on the face, shown one by one as health falls.</summary>
    public void AddBlood()
    {
        if (head == null || blood != null) return;
        blood = BloodMarks.Create(head);
    }

    /// <summary>Only for the computer's side when both boxers wear the same model: a different look tells them apart.</summary>
    public void ChangeTwinVisuals()
    {
        if (fighterNumber != 1 || body == null) return;
        if (Fight.isBareKnuckles) FighterGearLook.SwapBasicShorts(body);
        else FighterGearLook.WearTwinGloves(body);
    }

    /// <summary>Back in balance after a hit: the punch may be thrown again.</summary>
    public void RecoverCapabilities()
    {
        offBalance = false;
        canPunch = true;
    }

    /// <summary>The stances a boxer may have been asked for before the bell; none of them may lift him off his stool.</summary>
    private static readonly string[] StanceTriggers = { "relax", "fightStance", "punchStance", "leftPunchStance", "dodgeLeft", "dodgeRight" };

    /// <summary>Sits on the corner's stool for the interval: the guard and any charge come down first.</summary>
    public void SitDown()
    {
        CancelExtraForce();
        isBlocking = false;
        if (!HasAnimator()) return;
        anim.SetBool("block", false);
        foreach (var trigger in StanceTriggers) anim.ResetTrigger(trigger);
        anim.Play("fighterSeat");
    }

    // ---- animation helpers --------------------------------------------------------------------

    private bool reportedNoAnimator;

    private bool HasAnimator()
    {
        if (anim != null) return true;
        if (!reportedNoAnimator)
        {
            reportedNoAnimator = true;
            MyLog.Warning("COULDN'T FIND ANIMATION COMPONENT", Object);
        }
        return false;
    }

    protected void Trigger(string trigger)
    {
        if (HasAnimator()) anim.SetTrigger(trigger);
    }

    protected void SetBool(string parameter, bool value)
    {
        if (HasAnimator()) anim.SetBool(parameter, value);
    }

    protected bool GetBool(string parameter) => anim != null && anim.GetBool(parameter);

    protected void PlayState(string state)
    {
        if (HasAnimator()) anim.Play(state);
    }

    protected void SetAnimationSpeed(float value)
    {
        if (anim != null) anim.Speed = value;
    }

    /// <summary>Sets an animation trigger from outside ("relax", "fightStance", "refereeFinish", ...).</summary>
    public void SetTrigger(string trigger) => Trigger(trigger);

    // ---- raising the process-wide events ---------------------------------------------------------

    private static void RaisePunchEvent(PunchType type)
    {
        switch (type)
        {
            case PunchType.jab: jab?.Invoke(); break;
            case PunchType.cross: cross?.Invoke(); break;
            case PunchType.hook: hook?.Invoke(); break;
            case PunchType.uppercut: uppercut?.Invoke(); break;
        }
    }

    /// <summary>Back to a fresh process: no subscribers, no players, the fatal punch still to come (tests).</summary>
    public static void ResetStatics()
    {
        jab = cross = hook = uppercut = punchHit = null;
        gotHit = knockedDown = null;
        playerOne = playerTwo = null;
        refPosition = Vector3.Zero;
        fatalPunch = false;
    }

    // ---- the computer's pace -------------------------------------------------------------------
    // Only the computer's controller paces its decisions and throws combos; the player's boxer has
    // nothing to do when a fall or a punch asks for them.

    public virtual void DoACombo() { }

    public virtual void IncreaseUpdateSpeed() { }

    public virtual void ResetUpdateSpeed() { }

    // ---- the scene's services ------------------------------------------------------------------
    // A fighter reaches the sound and the fight camera only through these: the ones it was handed,
    // else the scene's, taken once.

    private Audio Sound => audioController ??= Audio.controller;

    private Cam FightCamera => fightCamera ??= Cam.controller;
}
