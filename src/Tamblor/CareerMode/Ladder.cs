/*
 * Runs the staircase scene between championship fights. Awake reads the stored championship and
 * step; Start checks them, writes the coming fight into the static Fight and Career fields, builds
 * the steps and starts the camera's sequence. Once the camera has arrived, CameraMove starts Combo
 * and StepSlide side by side, and StepSlide ends by showing the next fight's text. The buttons do
 * not wait for these sequences, and scene changes go through LoadScene, which accepts one
 * departure. YesButton clears the stored and static progress on its way out, while BackScene
 * leaves both as they are.
 */
#nullable enable

using System.Collections;
using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// "ladder": the current championship as a staircase, one opponent on each step and the champion on
/// top. The beaten ones lie on dark steps, the next one shadow-boxes on a lit step after the camera
/// comes down to it; Next goes to the trainer, the champion or the fight.
/// </summary>
public sealed class Ladder : Behaviour
{
    /// <summary>
    /// StepRun and StepRise are the distance between neighbouring steps along X and Y. The speeds
    /// are units per second, since they are multiplied by the frame time.
    /// </summary>
    public const float StepRun = 3f, StepRise = 0.5f, CameraSpeed = 3.5f, SlideSpeed = 3.5f;
    public static readonly Vector3 SlideTarget = new(0, 0, 3);

    /// <summary>
    /// Both are read from the store in Awake; currentStep counts from zero, so step 3 of a
    /// four-step ladder is the champion's.
    /// </summary>
    public int currentChampionship;
    public int currentStep;
    public int totalSteps = 4;
    public readonly List<int> championshipFighters = new();
    public SceneObject? steps;
    public Animator? curFighterAnim;
    /// <summary>
    /// Names as Combo draws them; AnimatorState turns the two left ones into the clips' spelling,
    /// so a new entry must either match its clip or be added there.
    /// </summary>
    public string[] punchTypes = { "jab", "cross", "hook", "uppercut", "lefthook", "leftuppercut" };
    /// <summary>
    /// Set after a jab, cross, hook or uppercut, and used up by the next punch, which becomes a
    /// left one if it was drawn as a hook or an uppercut.
    /// </summary>
    public bool wasLeft;

    // The scene's parts; a scene made without one of them goes on without it.
    public Camera? mainCam;
    public Label? nextFightLabel, titleLabel, strengthLabel;
    public SceneObject? quitButton, quitWindow;
    public Button? nextButton;

    /// <summary>The animation states the combo played, for anyone watching (tests).</summary>
    public readonly List<string> comboPlayed = new();
    /// <summary>
    /// Each turns true once, when its sequence reaches its end, and nothing here sets it back.
    /// </summary>
    public bool cameraArrived, slid;
    /// <summary>
    /// Set by the first LoadScene call and never cleared here, so later presses cannot start a
    /// second scene change.
    /// </summary>
    private bool leaving;

    protected override void Awake()
    {
        championshipFighters.Clear();
        currentChampionship = Keys.CurrentChampionship.Get();
        currentStep = Keys.CurrentStep.Get();
        if (mainCam == null)
        {
            mainCam = SceneManager.Find("Main Camera")?.GetComponent<Camera>();
            MyLog.Error("<color=red><b>!!! MISSING REFERENCE FOR mainCam !!!</b></color>", Object);
        }
    }

    protected override void Start()
    {
        // These flags are static and outlive a scene, so all five are written: a club night, for
        // example, leaves isKOTC and isBareKnuckles on.
        Fight.isCareer = true;
        Fight.isChampionship = true;
        Fight.isQuickFight = Fight.isKOTC = Fight.isBareKnuckles = false;
        // Without a championship there is no ladder to show, so the scene clears the progress and
        // goes to the hub before building anything.
        if (currentChampionship == 0)
        {
            YesButton();
            return;
        }
        championshipFighters.AddRange(References.Opponents(currentChampionship));
        // Quitting is offered for championships from 1 up to the one before Amateur; for the
        // others the button is hidden.
        if (currentChampionship >= Championships.Amateur || currentChampionship < 0) quitButton?.SetActive(false);
        totalSteps = championshipFighters.Count;
        if (nextFightLabel != null) nextFightLabel.Text = "";
        if (titleLabel != null && currentChampionship > 0 && currentChampionship < Championships.Count)
            titleLabel.Text = Localize.Text(Championships.TitleKey(currentChampionship));
        if (totalSteps == 0)
        {
            MyLog.Error("<color=red><b>--- ERROR LOADING OPPONENT, CANCELING CHAMPIONSHIP :( ---</b></color>", Object);
            YesButton();
            return;
        }
        // Must come after the empty check: with no steps the clamp's upper bound would be -1,
        // below its lower bound, and Math.Clamp would throw.
        KeepStepOnTheLadder();
        Career.currentChampionship = currentChampionship;
        Career.currentStep = currentStep;
        int opponent = championshipFighters[currentStep];
        Keys.CurrentOpponent.Set(opponent);
        Fight.fighterModel[1] = opponent;
        Fight.fighterModel[0] = FighterRoster.Player;
        // The top step is the belt fight: with four steps, step 3 gives 4 >= 4. NextOpponent is
        // written only below the top, because the index after it would run past the list.
        Career.beltFight = currentStep + 1 >= totalSteps;
        if (!Career.beltFight) Keys.NextOpponent.Set(championshipFighters[currentStep + 1]);
        BuildSteps();
        MyLog.Info("Championship's step: " + (currentStep + 1) + " of " + totalSteps);
        if (mainCam != null)
        {
            var z = mainCam.Object.Position.Z;
            // Starts level with the top step: four steps give X 9 and Y 2, which is also
            // CameraTarget for step 3. In a belt fight the camera therefore has no way to go once
            // its wait is over.
            mainCam.Object.Position = new Vector3(StepRun * totalSteps - StepRun, StepRise * totalSteps, z);
            StartSequence(CameraMove(mainCam));
        }
        if (nextButton != null) UINavigation.Focus(nextButton);
    }

    /// <summary>A stored step past the top (or below the bottom) is brought back onto the staircase.</summary>
    private void KeepStepOnTheLadder()
    {
        // With four opponents a stored 4 becomes 3 and a stored -1 becomes 0. The corrected value
        // is stored too, so the next visit starts from a valid step.
        int kept = Math.Clamp(currentStep, 0, totalSteps - 1);
        if (kept == currentStep) return;
        MyLog.Warning("<color=red>Step " + currentStep + " is not on a ladder of " + totalSteps + " steps: step " + kept + " instead</color>", Object);
        currentStep = kept;
        Keys.CurrentStep.Set(kept);
    }

    /// <summary>
    /// Creates the steps in ladder order under one parent. StepSlide later finds the current one by
    /// its child index, so nothing else may be added to that parent before then.
    /// </summary>
    private void BuildSteps()
    {
        steps = SceneObject.Create("Steps");
        steps.Position = Vector3.Zero;
        var catalogue = References.InScene();
        for (int i = 0; i < totalSteps; i++)
        {
            var step = LadderStep.Build("Step" + i, StepRise * i, steps);
            step.LocalPosition = new Vector3(StepRun * i, StepRise * i, 0);
            if (i == totalSteps - 1) LadderStep.Of(step).championMarker.SetActive(true);
            var holder = SceneObject.Create("fighter", step);
            int model = championshipFighters[i];
            SceneObject? fighterModel = null;
            // An unknown model number or a missing catalogue leaves the step standing without a
            // boxer; the code below then works with a null animator.
            if (model >= 0 && model < FighterRoster.Count && catalogue?.fighter != null)
            {
                fighterModel = catalogue.fighter(model, holder);
                fighterModel.LocalPosition = Vector3.Zero;
                holder.LocalEuler = new Vector3(0, 140, 0);
            }
            else
            {
                MyLog.Error("<color=red><b>!!! Something WRONG here !!!</b></color>", Object);
            }
            var anim = fighterModel == null ? null : fighterModel.GetComponent<Animator>() ?? fighterModel.AddComponent<Animator>();
            // Only an animator without a controller gets the boxer's, so a model that brings its
            // own keeps it.
            if (anim != null) anim.Controller ??= FighterAnimations.Boxer;
            if (i == currentStep)
            {
                // The current fighter gets no pose here; Combo animates him once the camera has
                // arrived.
                curFighterAnim = anim;
                if (anim == null) MyLog.Error("<color=red><b>!!! newFighterModel Animator is missing !!!</b></color>", Object);
                ShowStrengths(step, model);
            }
            else if (i < currentStep)
            {
                var mesh = LadderStep.Of(step).block.GetComponent<MeshRenderer>();
                if (mesh != null) mesh.Material = LadderStep.Black;
                else MyLog.Error("<color=red><b>!!! newStep MeshRenderer is missing !!!</b></color>", Object);
                if (anim != null) StartSequence(Fallen(anim, Rand.Range(0, 2) == 0 ? "fall" : "fallUpper"));
            }
            else if (anim != null)
            {
                StartSequence(Fallen(anim, "fightStance"));
            }
        }
    }

    /// <summary>A fighter's pose once its animator has started (it opens on its default state).</summary>
    private static IEnumerator Fallen(Animator anim, string state)
    {
        yield return null;
        // A fall lasts while its bool holds the boxer down; on the ladder a beaten fighter stays down.
        if (FighterAnimations.FallStates.Contains(state)) anim.SetBool(state, true);
        anim.Play(state);
    }

    /// <summary>The two strength pictures of the opponent's style.</summary>
    private void ShowStrengths(SceneObject step, int model)
    {
        // A model outside the style table shows no strengths, and the label keeps its text.
        if (model < 0 || model >= References.fighterStyle.Length) return;
        // An outboxer, for example, gets the stamina and defense pictures and the label
        // "Strengths: Stamina, Defense" before translation. Styles not named here fall to punch
        // and defense.
        var (a, b) = References.fighterStyle[model] switch
        {
            FightStyle.swarmer => (LadderStep.StaminaPicture, LadderStep.StaminaPicture),
            FightStyle.outboxer => (LadderStep.StaminaPicture, LadderStep.DefensePicture),
            FightStyle.slugger => (LadderStep.PunchPicture, LadderStep.PunchPicture),
            _ => (LadderStep.PunchPicture, LadderStep.DefensePicture),
        };
        var parts = LadderStep.Of(step);
        SetPicture(parts.strength[0], a);
        SetPicture(parts.strength[1], b);
        if (strengthLabel != null) strengthLabel.Text = Localize.Text("Strengths") + ": " + Localize.Text(StrengthName(a)) + ", " + Localize.Text(StrengthName(b));
    }

    /// <summary>
    /// Recognises a picture by comparing it with LadderStep's materials. Whatever is neither punch
    /// nor stamina reads as Defense, so a further picture needs its own case.
    /// </summary>
    private static string StrengthName(Material m) => m == LadderStep.PunchPicture ? "Punch" : m == LadderStep.StaminaPicture ? "Stamina" : "Defense";

    private static void SetPicture(SceneObject picture, Material material)
    {
        if (picture == null) return;
        picture.SetActive(true);
        var r = picture.GetComponent<MeshRenderer>();
        if (r != null) r.Material = material;
    }

    /// <summary>The camera's target: level with the current step's fighter.</summary>
    public Vector3 CameraTarget(float z) => new(StepRun * currentStep, StepRise + StepRise * currentStep, z);

    /// <summary>
    /// Waits, then moves in X and Y only, as the target takes the camera's own Z. From the top of
    /// four steps down to step 0 is about 9.1 units, or 2.6 seconds at 3.5 units a second.
    /// </summary>
    private IEnumerator CameraMove(Camera camera)
    {
        yield return Wait.Seconds(1.5f);
        var cam = camera.Object;
        var target = CameraTarget(cam.Position.Z);
        while (cam.Position != target)
        {
            cam.Position = MoveTowards(cam.Position, target, CameraSpeed * Time.DeltaTime);
            yield return null;
        }
        cameraArrived = true;
        StartSequence(Combo());
        StartSequence(StepSlide());
    }

    /// <summary>
    /// Returns the target itself once it is within reach, which lets the callers' loops test for
    /// exact equality and still end. The tiny-length test keeps the division away from zero.
    /// </summary>
    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length < 1e-6f ? to : from + d / length * maxStep;
    }

    private IEnumerator Combo()
    {
        if (curFighterAnim == null) yield break;
        int thrown = 0;
        while (true)
        {
            // The limit is drawn again before each punch from 3 to 7, so at least three are thrown
            // and the seventh is the last. After three the chance to stop is one in five.
            if (thrown >= Rand.Range(3, 8))
            {
                curFighterAnim.Play("victory01");
                comboPlayed.Add("victory01");
                yield break;
            }
            string punch = punchTypes[Rand.Range(0, punchTypes.Length)];
            if (wasLeft)
            {
                if (punch == "hook") punch = "lefthook";
                else if (punch == "uppercut") punch = "leftuppercut";
                wasLeft = false;
            }
            // A left punch is not in this list, so a hook drawn after a lefthook stays a hook,
            // while two hooks drawn in a row from the start play as hook, lefthook.
            if (punch is "jab" or "cross" or "hook" or "uppercut") wasLeft = true;
            curFighterAnim.Play(AnimatorState(punch));
            // Records the drawn name, "lefthook", not the animator's "leftHook".
            comboPlayed.Add(punch);
            Audio.controller?.Play("punch", 1f);
            yield return Wait.Seconds(0.5f);
            thrown++;
        }
    }

    /// <summary>The boxer's clips spell the lead-hand punches in capitals.</summary>
    private static string AnimatorState(string punch) => punch switch
    {
        "lefthook" => "leftHook",
        "leftuppercut" => "leftUppercut",
        _ => punch,
    };

    /// <summary>
    /// Lights the current step, takes it out of the staircase and slides the rest 3 units along Z,
    /// which takes about 0.86 seconds.
    /// </summary>
    private IEnumerator StepSlide()
    {
        if (steps == null) yield break;
        var current = steps.GetChild(currentStep);
        var mesh = LadderStep.Of(current)?.block.GetComponent<MeshRenderer>();
        if (mesh != null) mesh.Material = LadderStep.Bright;
        if (current != null)
        {
            // The world position is put back after the detach so that the step stays where it
            // stood. From here on the child indexes above it are one lower, so
            // GetChild(currentStep) no longer finds it.
            var world = current.Position;
            current.SetParent(null);
            current.Position = world;
        }
        while (steps.Position != SlideTarget)
        {
            steps.Position = MoveTowards(steps.Position, SlideTarget, SlideSpeed * Time.DeltaTime);
            yield return null;
        }
        slid = true;
        if (nextFightLabel != null) nextFightLabel.Text = NextFightText();
    }

    public string NextFightText()
    {
        // The belt fight is tested first, so a ladder with a single step says "Final fight" and
        // not "First fight".
        string which = Career.beltFight ? "Final fight" : currentStep == 0 ? "First fight" : "Next fight";
        int opponent = championshipFighters.Count > currentStep ? championshipFighters[currentStep] : 0;
        return Localize.Text(which) + ": " + (opponent >= 0 && opponent < References.fighterName.Length ? References.fighterName[opponent] : "");
    }

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            // Back closes an open quit window first; only without one does it leave the ladder.
            if (quitWindow != null && quitWindow.ActiveSelf) NoButton();
            else BackScene();
        }
    }

    public void NextButton()
    {
        if (leaving) return;
        Audio.controller?.Play("randomPunch", 1f);
        string scene;
        // The fight opens once the training is used up or the advice key is set; otherwise the
        // trainer comes first, even before a belt fight. A conversation's theme has to be set
        // before its scene loads, because the script is picked by it.
        if (Career.trainingCount >= Career.trainingLimit || Keys.ShouldTrainAdvice.Get() != 0)
        {
            if (Career.beltFight)
            {
                ChampionDialog.dialogTheme = 0;
                scene = ChampionDialog.SceneName;
            }
            else
            {
                scene = "fight";
            }
        }
        else
        {
            TrainerDialog.dialogTheme = 6;
            scene = TrainerDialog.SceneName;
        }
        LoadScene(scene);
    }

    /// <summary>
    /// Focuses No, so a confirm press straight after opening the window does not give the
    /// championship up.
    /// </summary>
    public void QuitChampionship()
    {
        quitWindow?.SetActive(true);
        var no = quitWindow?.FindDeep("NoButton")?.GetComponent<Button>();
        if (no != null) UINavigation.Focus(no);
    }

    public void NoButton()
    {
        quitWindow?.SetActive(false);
        if (nextButton != null) UINavigation.Focus(nextButton);
    }

    /// <summary>Quitting gives the championship up: no championship, step, opponents, training or score total left.</summary>
    public void YesButton()
    {
        // Also called by Start when there is no championship or no opponent. The static copies
        // must be cleared with the stored ones: NextStoryEvent reads Career.currentChampionship,
        // and a leftover value would send the hub's Next back to the ladder.
        Keys.CurrentChampionship.Set(0);
        Keys.CurrentStep.Set(0);
        Keys.CurrentOpponent.Set(0);
        Keys.NextOpponent.Set(0);
        Keys.TrainingCount.Set(0);
        ChampionshipScore.Clear();
        Career.currentChampionship = 0;
        Career.currentStep = 0;
        Career.trainingCount = 0;
        Career.beltFight = false;
        LoadScene(CareerHubScene.Name);
    }

    /// <summary>
    /// Leaves the championship and step untouched, so the ladder can be opened again at the same
    /// place.
    /// </summary>
    public void BackScene()
    {
        Audio.controller?.Play("randomPunch", 1f);
        LoadScene(CareerHubScene.Name);
    }

    /// <summary>
    /// Takes only the first request, restores normal time, and opens the hub when the route lookup
    /// gives null for the name.
    /// </summary>
    public void LoadScene(string sceneName)
    {
        if (leaving) return;
        leaving = true;
        Time.TimeScale = 1f;
        SceneManager.Load(SceneRoutes.Existing(sceneName) ?? CareerHubScene.Name);
    }
}
