/*
 * Turns keys, pad buttons and taps into a championship number, and carries that number from the
 * map to a signed-up career. Update sends input through Cycle or Tap to Choose, which glides the
 * camera and raises the model, or calls Select when that model is already raised. Select fills and
 * opens the sign-up window, and Save then hands the number to ChampionshipSignUp and loads the
 * next scene. The flags isLocked, isZoomedIn and isShowingConfirmationWindow decide which input is
 * obeyed, so a change to one step must leave them matching what is on screen.
 */
#nullable enable

using System.Collections;
using System.Numerics;
using Tamblor.Content.Map;

namespace Tamblor.CareerMode.ChampionshipMap;

/// <summary>
/// The controller of "championships": the world map where the player picks the next championship.
/// A first tap on a championship raises it and brings the camera to it, a second (or Next) opens its
/// sign-up window. The keys and the pad go through the shown category's championships.
/// </summary>
public sealed class Championships : Behaviour
{
    public const string SceneName = "championships";
    /// <summary>
    /// Speed is in units per second: the glide from initCamPos to africaPos covers about 3.67
    /// units, so it takes roughly 0.37 seconds.
    /// </summary>
    public const float CameraSpeed = 10f, RaisedHeight = 0.4f, LoweredHeight = 0.2f;

    /// <summary>
    /// Index into the category tables (Members, Labels, LockTexts) and into categoryGroups, so all
    /// of them must keep the same order.
    /// </summary>
    public int currentCategory;
    public bool isLocked;
    /// <summary>
    /// The championship last raised or lowered. It keeps its number after the model goes down, so
    /// it is meaningful as a choice only together with isZoomedIn.
    /// </summary>
    public int currentChampionship;
    /// <summary>
    /// The model to lower before another is raised; 0 until the first one goes up, which SetHeight
    /// ignores.
    /// </summary>
    public int lastChampionshipNumber;
    /// <summary>
    /// The number the open sign-up window is about, set by Select and read by Save.
    /// </summary>
    public int selectedChampionship;
    /// <summary>
    /// True while a championship is raised, even for numbers above 6, whose camera spot is the
    /// starting position.
    /// </summary>
    public bool isZoomedIn;
    public bool isShowingConfirmationWindow;
    public bool isMovingCamera;

    public Vector3 initCamPos = new(-0.39f, 7.61f, 5.71f);
    public Vector3 africaPos = new(0, 4.5f, 3.8f), asiaPos = new(-2.8f, 5.1f, 2.7f), europePos = new(0, 3.4f, 0.1f),
        northAmericaPos = new(3.4f, 4.7f, 1.7f), oceaniaPos = new(-4.5f, 3.7f, 4.6f), southAmericaPos = new(3f, 4.5f, 5f);

    // ---- scene content ----
    // The scene's parts; a scene made without one of them goes on without it.
    public Camera? mainCamera;
    public SceneObject? continents;
    /// <summary>
    /// Indexed by championship number, which starts at 1, so slot 0 is never moved.
    /// </summary>
    public SceneObject?[] championships = new SceneObject?[10];
    public SceneObject?[] categoryGroups = new SceneObject?[3];
    public Label? categoryLabel;
    public Label? nameLabel;
    public SceneObject? btNext, btLeaderboards;
    public SceneObject? confirmationWindow;
    public Label? confirmationTitle, rewardsLabel, questionLabel;
    public Button? signUpButton;
    public SceneObject? lockWindow;
    public Label? lockLabel;
    public SceneObject?[] beltCheck = new SceneObject?[10];
    public SceneObject? worldCheck;
    public SceneObject? servicesWindow;
    /// <summary>Where the sign-up window's accept button goes once the player is signed up.</summary>
    public string acceptScene = "ladder";

    protected override void Start()
    {
        mainCamera ??= SceneManager.Find("Main Camera")?.GetComponent<Camera>();
        ClearBottomBar();
        if (btNext == null) MyLog.Info("<color=red><b>!!! btNext IS MISSING !!!</b></color>");
        // Belts 1 to 8 have a check mark each, while 9, the last index of the ten slots, lights
        // worldCheck instead.
        for (int n = 1; n < beltCheck.Length; n++)
        {
            if (!ChampionshipCategories.HasBelt(n)) continue;
            if (n <= 8) beltCheck[n]?.SetActive(true);
            else worldCheck?.SetActive(true);
        }
        ShowCategory();
    }

    protected override void Update()
    {
        // Back comes before the services window test because BackButton is also what closes that
        // window; with the order reversed the key would do nothing there.
        if (Input.BackPressed) { BackButton(); return; }
        if (servicesWindow != null && servicesWindow.ActiveSelf) return;
        Keys_();
        if (Input.GetMouseButtonDown(0) && onValidArea() && !Information.isVisible) Tap(Input.MousePosition);
    }

    // ---- keys and pad ----

    private void Keys_()
    {
        // With the sign-up window open the map ignores these keys, leaving them to the button
        // Select has focused.
        if (isShowingConfirmationWindow) return;
        if (Input.GetKeyDown(Key.E) || Input.GetPadButtonDown(PadButton.RightShoulder)) NextCategory();
        else if (Input.GetKeyDown(Key.Q) || Input.GetPadButtonDown(PadButton.LeftShoulder)) PreviousCategory();
        else if (Pressed(Key.Right, PadButton.DpadRight) || Pressed(Key.Down, PadButton.DpadDown)) Cycle(1);
        else if (Pressed(Key.Left, PadButton.DpadLeft) || Pressed(Key.Up, PadButton.DpadUp)) Cycle(-1);
        else if (Input.GetKeyDown(Key.Enter) || Input.GetPadButtonDown(PadButton.FaceDown))
        {
            if (isZoomedIn) NextButton();
            else Cycle(0);
        }
    }

    private static bool Pressed(Key key, PadButton pad) => Input.GetKeyDown(key) || Input.GetPadButtonDown(pad);

    /// <summary>Raises the next (or previous) championship of the shown category; 0 raises the first.</summary>
    private void Cycle(int step)
    {
        if (isLocked) return;
        var members = ChampionshipCategories.Members[currentCategory];
        int at = Array.IndexOf(members, currentChampionship);
        // Nothing raised, or a number left over from another category, starts at the first member,
        // or at the last when stepping back. Otherwise the index wraps: with three members,
        // stepping back from 0 gives (0 - 1 + 3) % 3 = 2.
        int next = at < 0 || !isZoomedIn ? (step < 0 ? members.Length - 1 : 0) : (at + step + members.Length) % members.Length;
        Choose(members[next]);
    }

    // ---- taps ----

    /// <summary>Taps on the bottom bar are not taps on the map.</summary>
    public bool onValidArea() => Input.MousePosition.Y < Screen.Height - Screen.Height / 4.5f;

    public void Tap(Vector2 screenPoint)
    {
        if (mainCamera == null) return;
        if (!Physics.Raycast(mainCamera.ScreenPointToRay(screenPoint), out var hit)) return;
        // The position of the hit object's name in ChampionshipObjectNames is its championship
        // number, so scene names and that table must agree. A name not found gives -1, and both
        // that and slot 0 are dropped.
        int number = Array.IndexOf(WorldMap.ChampionshipObjectNames, hit.Object?.Name ?? "");
        if (number < 1) return;
        // Only the championships of the category on show answer.
        if (ChampionshipCategories.CategoryOf(number) != currentCategory || isLocked) return;
        Choose(number);
    }

    /// <summary>A first choice raises a championship; choosing the raised one again opens its sign-up.</summary>
    private void Choose(int number)
    {
        if (currentChampionship == number && isZoomedIn)
        {
            Select(number);
            return;
        }
        MoveCamera(CameraSpot(number));
        ElevateChampionship(number, true);
        if (number <= 6) MyLog.Info("Zoomed in <color=yellow>" + WorldMap.ChampionshipObjectNames[number] + "</color>");
    }

    /// <summary>
    /// Numbers 5 and 6 are South America and Oceania, the reverse of the order in which the fields
    /// are declared. Numbers above 6 have no close-up and use the starting view.
    /// </summary>
    private Vector3 CameraSpot(int number) => number switch
    {
        1 => africaPos, 2 => asiaPos, 3 => europePos, 4 => northAmericaPos, 5 => southAmericaPos, 6 => oceaniaPos, _ => initCamPos,
    };

    // ---- the camera ----

    public void MoveCamera(Vector3 target)
    {
        if (isShowingConfirmationWindow)
        {
            MyLog.Info("<color=yellow><b>Confirmation Window is active!</b></color>");
            return;
        }
        // An earlier glide must end first, or two sequences would pull the camera towards
        // different targets. A glide cut short leaves the colliders off, and the new one turns
        // them on again when it arrives.
        StopAllSequences();
        StartSequence(MoveCameraTo(target));
    }

    private IEnumerator MoveCameraTo(Vector3 target)
    {
        if (mainCamera == null) yield break;
        isMovingCamera = true;
        SetColliders(false);
        var cam = mainCamera.Object;
        while (cam.LocalPosition != target)
        {
            var to = target - cam.LocalPosition;
            float step = CameraSpeed * Time.DeltaTime;
            // Landing exactly on the target is what ends the loop, since it compares positions for
            // equality. At 0.02 seconds a frame the step is 0.2, so a remaining 0.15 snaps to the
            // target instead of overshooting it.
            cam.LocalPosition = to.Length() <= step ? target : cam.LocalPosition + Vector3.Normalize(to) * step;
            yield return null;
        }
        SetColliders(true);
        isMovingCamera = false;
    }

    /// <summary>
    /// Tap finds championships by raycast, so turning the continents' colliders off keeps the map
    /// from answering during a glide or behind the sign-up window.
    /// </summary>
    private void SetColliders(bool on)
    {
        if (continents == null) return;
        foreach (var c in continents.GetComponentsInChildren<Collider>(true)) c.Enabled = on;
    }

    // ---- raising, sign-up ----

    public void ElevateChampionship(int number, bool elevate)
    {
        if (isShowingConfirmationWindow) return;
        currentChampionship = number;
        if (!elevate)
        {
            SetHeight(number, LoweredHeight);
            return;
        }
        // Lower first, then raise: when both numbers are the same, the opposite order would leave
        // the chosen model down.
        SetHeight(lastChampionshipNumber, LoweredHeight);
        SetHeight(number, RaisedHeight);
        lastChampionshipNumber = number;
        if (nameLabel != null) nameLabel.Text = Localize.Text(Data.Championships.TitleKey(number));
        btNext?.SetActive(true);
        btLeaderboards?.SetActive(true);
        isZoomedIn = true;
    }

    /// <summary>
    /// Replaces Y alone, so the model stays at its place on the map. Number 0, a number past the
    /// array and an empty slot are ignored.
    /// </summary>
    private void SetHeight(int number, float height)
    {
        var model = number > 0 && number < championships.Length ? championships[number] : null;
        if (model == null) return;
        var p = model.LocalPosition;
        model.LocalPosition = new Vector3(p.X, height, p.Z);
    }

    public void NextButton() => Select(currentChampionship);

    public void Select(int championshipNumber)
    {
        PunchSound();
        // Number 0 means nothing has been raised yet, and a second call while the window is open
        // must not refill it.
        if (isShowingConfirmationWindow || championshipNumber < 1) return;
        selectedChampionship = championshipNumber;
        SetColliders(false);
        if (rewardsLabel != null) rewardsLabel.Text = ChampionshipCategories.RewardsText(currentChampionship, selectedChampionship);
        Career.currentChampionship = championshipNumber;
        // ChampionshipSignUp stores Career.lastChampionship without setting it, so it has to be
        // right before Save runs.
        Career.lastChampionship = championshipNumber;
        if (confirmationTitle != null) confirmationTitle.Text = Localize.Text(Data.Championships.TitleKey(championshipNumber));
        if (questionLabel != null) questionLabel.Text = Localize.Text("Sign up").ToUpperInvariant() + "?";
        confirmationWindow?.SetActive(true);
        isShowingConfirmationWindow = true;
        if (signUpButton != null) UINavigation.Focus(signUpButton);
    }

    public void CloseConfirmation()
    {
        confirmationWindow?.SetActive(false);
        isShowingConfirmationWindow = false;
        SetColliders(true);
        PunchSound();
    }

    /// <summary>The sign-up window's accept: the player enters the championship and goes to its ladder.</summary>
    public void Save()
    {
        // Signing up resets the step, training and score, so it must come before the scene that
        // follows is loaded.
        SetChampionship(selectedChampionship);
        LoadScene(acceptScene);
    }

    public static void SetChampionship(int newChampionshipNumber) => ChampionshipSignUp.SetChampionship(newChampionshipNumber);

    public void LoadScene(string scenename)
    {
        string target = SceneRoutes.Existing(scenename);
        if (target != null) SceneManager.Load(target);
    }

    // ---- back and categories ----

    public void BackButton()
    {
        // Each press undoes one layer, from the top down: the services window, the sign-up window,
        // the raised championship, and finally the map itself, which gives way to the career
        // scene.
        if (servicesWindow != null && servicesWindow.ActiveSelf) { CloseServicesWindow(); return; }
        if (isShowingConfirmationWindow)
        {
            CloseConfirmation();
            // Moves the lock window aside; ShowCategory brings it back to zero when a category is
            // next shown.
            if (lockWindow != null) lockWindow.LocalPosition = new Vector3(800, 0, 0);
            return;
        }
        if (!isZoomedIn)
        {
            LoadScene("career");
            return;
        }
        ClearBottomBar();
        MoveCamera(initCamPos);
        isZoomedIn = false;
        ElevateChampionship(lastChampionshipNumber, false);
        PunchSound();
    }

    public void NextCategory()
    {
        currentCategory = ChampionshipCategories.Next(currentCategory);
        ChangeCategory();
    }

    public void PreviousCategory()
    {
        currentCategory = ChampionshipCategories.Previous(currentCategory);
        ChangeCategory();
    }

    /// <summary>
    /// Expects currentCategory to hold the new category already. The old model is lowered through
    /// lastChampionshipNumber, which may belong to the category being left.
    /// </summary>
    private void ChangeCategory()
    {
        if (isShowingConfirmationWindow) return;
        MoveCamera(initCamPos);
        ElevateChampionship(lastChampionshipNumber, false);
        isZoomedIn = false;
        btNext?.SetActive(false);
        btLeaderboards?.SetActive(false);
        ShowCategory();
        PunchSound();
    }

    private void ShowCategory()
    {
        if (categoryLabel != null) categoryLabel.Text = Localize.Text(ChampionshipCategories.Labels[currentCategory]);
        for (int i = 0; i < categoryGroups.Length; i++) categoryGroups[i]?.SetActive(i == currentCategory);
        // Tap and Cycle read this flag, so a locked category can be looked at but none of its
        // championships can be raised.
        isLocked = !ChampionshipCategories.IsUnlocked(currentCategory);
        if (currentCategory == ChampionshipCategories.Continental) SetNameLabel(Localize.Text("Select a continent") + "!");
        else
        {
            SetNameLabel("");
            if (lockLabel != null) lockLabel.Text = Localize.Text(ChampionshipCategories.LockTexts[currentCategory]) + "!";
        }
        if (lockWindow == null) return;
        lockWindow.LocalPosition = Vector3.Zero;
        lockWindow.SetActive(isLocked);
        lockWindow.GetComponent<UIAnimation>()?.Play(isLocked ? "ShowLockWindow" : "HideLockWindow");
    }

    private void ClearBottomBar()
    {
        SetNameLabel(currentCategory == ChampionshipCategories.Continental ? Localize.Text("Select a continent") + "!" : "");
        btNext?.SetActive(false);
        btLeaderboards?.SetActive(false);
    }

    private void SetNameLabel(string text)
    {
        if (nameLabel != null) nameLabel.Text = text;
    }

    // ---- leaderboards ----

    public void ShowLeaderboards()
    {
        // The board follows currentChampionship, the raised one. A player who is not authenticated
        // gets the services window instead, whose way on is InitializeServices.
        if (MyServices.isAuthenticated()) MyServices.ShowLeaderboards(ChampionshipCategories.Leaderboard(currentChampionship));
        else
        {
            MyLog.Info("<color=white><b>--- Requesting Authentication ---</b></color>");
            servicesWindow?.SetActive(true);
        }
        PunchSound();
    }

    public void InitializeServices()
    {
        servicesWindow?.SetActive(false);
        MyServices.Authenticate();
    }

    public void CloseServicesWindow() => servicesWindow?.SetActive(false);

    private static void PunchSound() => Audio.controller?.Play("randomPunch", 1f);
}
