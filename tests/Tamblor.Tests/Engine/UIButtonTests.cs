/*
 * Checks how pointer and keyboard input, fed through a headless host, turns into press, hold,
 * release and click events on buttons. Each test builds its own buttons on a canvas made by the
 * constructor, queues input on the host, then steps it, since input takes effect only during a
 * step. Counts subscribes to a button's events and gives the totals as one string to compare.
 * Other cases cover what decides who gets the input: drawing order, canvas groups, hidden or modal
 * canvases and keyboard focus.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class UIButtonTests
{
    private readonly HeadlessHost host;
    private readonly Canvas canvas;

    public UIButtonTests()
    {
        GameState.Fresh();
        host = new HeadlessHost();
        canvas = UI.Canvas("Canvas");
    }

    /// <summary>Counts what a button raised, in order.</summary>
    private sealed class Counts
    {
        public int Press, Hold, Release, Click;

        public Counts(Button b)
        {
            b.OnPress += () => Press++;
            b.OnHold += () => Hold++;
            b.OnRelease += () => Release++;
            b.OnClick += () => Click++;
        }

        /// <summary>
        /// Built anew at each read, so one instance can be compared both mid-press and after the
        /// release. It holds totals, not the sequence of events.
        /// </summary>
        public string Text => $"press {Press} hold {Hold} release {Release} click {Click}";
    }

    [Fact]
    public void PressingByNameGoesThroughThePointerAndClicksOnce()
    {
        var counts = new Counts(UI.Button(canvas.Object, "btPlay", "Play", null));

        Assert.True(host.PressButton("btPlay"));
        host.Step(5);

        // The pointer goes down in the first step and up in the third, so hold is raised in two
        // steps. The remaining steps show that nothing is raised afterwards.
        Assert.Equal("press 1 hold 2 release 1 click 1", counts.Text);
    }

    [Fact]
    public void HoldFiresEveryStepUntilReleased()
    {
        var counts = new Counts(UI.Button(canvas.Object, "DefendButton", "", null));

        host.HoldButton("DefendButton");
        host.Step(10);
        // The step that raises the press raises a hold too, so ten steps give ten holds.
        Assert.Equal("press 1 hold 10 release 0 click 0", counts.Text);

        host.ReleaseButton("DefendButton");
        host.Step();
        Assert.Equal("press 1 hold 10 release 1 click 1", counts.Text);
    }

    [Fact]
    public void GameUpdateSeesThePressInTheSameStep()
    {
        var button = UI.Button(canvas.Object, "Jab", "Jab", null);
        var watcher = SceneObject.Create("Watcher").AddComponent<PressWatcher>();
        watcher.Button = button;

        host.HoldButton("Jab");
        host.Step();

        // Input has to be handled before components update; otherwise the watcher would first see
        // the press in frame 2.
        Assert.Equal(1, watcher.SeenPressedAt);
    }

    private sealed class PressWatcher : Behaviour
    {
        public Button Button;
        public int SeenPressedAt = -1;

        protected internal override void Update()
        {
            // Records only the first frame in which the button is pressed; -1 means it has not
            // been seen yet.
            if (Button.IsPressed && SeenPressedAt < 0) SeenPressedAt = Time.FrameCount;
        }
    }

    [Fact]
    public void ANonInteractableButtonGetsNothing()
    {
        var button = UI.Button(canvas.Object, "btNext", "Next", null);
        button.Interactable = false;
        var counts = new Counts(button);

        host.PressButton("btNext");
        host.Step(5);
        host.HoldButton("btNext");
        host.Step(5);

        Assert.Equal("press 0 hold 0 release 0 click 0", counts.Text);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void MakingAHeldButtonNonInteractableReleasesIt()
    {
        var button = UI.Button(canvas.Object, "Guard", "", null);
        var counts = new Counts(button);
        host.HoldButton("Guard");
        host.Step(3);

        button.Interactable = false;
        host.Step(3);

        // Losing interactability ends the hold with a release, so listeners that track a held
        // state are not left hanging, but it doesn't count as a click.
        Assert.Equal("press 1 hold 3 release 1 click 0", counts.Text);
    }

    [Fact]
    public void OnlyTheTopMostElementUnderTheFingerIsPressed()
    {
        var below = new Counts(UI.Button(canvas.Object, "Below", "", null, Anchor.Center, Vector2.Zero, new Vector2(200, 100)));
        // Added later to the same canvas, the cover lies over the button. Being half transparent
        // doesn't let presses through.
        UI.Panel(canvas.Object, "Cover", Anchor.Center, Vector2.Zero, new Vector2(400, 400), new Color(0, 0, 0, 0.5f));

        host.PressButton("Below");
        host.Step(5);
        Assert.Equal(0, below.Press);

        // The higher sort order puts this canvas in front. With the cover hidden, Top and Below
        // overlap at the centre, and only Top may get the press.
        var overlay = UI.Canvas("Overlay", sortOrder: 5);
        var top = new Counts(UI.Button(overlay.Object, "Top", "", null, Anchor.Center, Vector2.Zero, new Vector2(100, 100)));
        host.FindUI("Cover").SetActive(false);
        host.PressButton("Top");
        host.Step(5);
        Assert.Equal(1, top.Click);
        Assert.Equal(0, below.Press);
    }

    [Fact]
    public void TwoButtonsCanBeHeldAtOnce()
    {
        var left = new Counts(UI.Button(canvas.Object, "Guard", "", null, Anchor.BottomLeft, new Vector2(20, -20), new Vector2(120, 120)));
        var right = new Counts(UI.Button(canvas.Object, "Jab", "", null, Anchor.BottomRight, new Vector2(-20, -20), new Vector2(120, 120)));

        host.HoldButton("Guard");
        host.Step(2);
        host.PressButton("Jab");
        host.Step(4);

        // Guard is held for all 2 + 4 steps while Jab goes through a whole press, so the two
        // pointers are tracked separately.
        Assert.Equal("press 1 hold 6 release 0 click 0", left.Text);
        Assert.Equal("press 1 hold 2 release 1 click 1", right.Text);
    }

    /// <summary>
    /// In the first case the window still blocks the pointer but its button is disabled, so nobody
    /// gets a click. In the second the pointer passes through the whole window, its button
    /// included, and clicks the menu button behind it.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 1)]
    public void CanvasGroupsCanTakeAWindowOutOfPlay(bool interactable, bool blocksRaycasts, int windowClicks, int menuClicks)
    {
        var menu = new Counts(UI.Button(canvas.Object, "btMenu", "Menu", null));
        var window = UI.Panel(canvas.Object, "Window", Anchor.Center, Vector2.Zero, new Vector2(500, 300), Color.Gray);
        var group = window.Object.AddComponent<CanvasGroup>();
        group.Interactable = interactable;
        group.BlocksRaycasts = blocksRaycasts;
        var yes = new Counts(UI.Button(window.Object, "btYes", "Yes", null));

        host.PressButton("btYes");
        host.Step(4);

        Assert.Equal(windowClicks, yes.Click);
        Assert.Equal(menuClicks, menu.Click);
    }

    [Fact]
    public void HiddenCanvasesHaveNothingToPress()
    {
        var counts = new Counts(UI.Button(canvas.Object, "btPause", "II", null));
        canvas.Object.SetActive(false);

        // An inactive canvas hides its children from lookup, so a press by name finds no target
        // and returns false.
        Assert.Null(host.FindUI("btPause"));
        Assert.False(host.PressButton("btPause"));
        host.Step(4);
        Assert.Equal(0, counts.Press);
    }

    /// <summary>A game component listening to pointer down and up, like a hold-to-block pad.</summary>
    private sealed class Pad : Behaviour, IPointerHandler
    {
        public readonly List<string> Seen = new();
        public void OnPointerDown(PointerEvent e) => Seen.Add($"down@{Time.FrameCount}");
        public void OnPointerUp(PointerEvent e) => Seen.Add($"up@{Time.FrameCount}");
    }

    [Fact]
    public void PointerHandlersOnAnyComponentHearDownAndUp()
    {
        var img = UI.Image(canvas.Object, "Pad", Anchor.BottomLeft, new Vector2(40, -40), new Vector2(200, 200), null, Color.Gray);
        var pad = img.Object.AddComponent<Pad>();
        var knob = UI.Image(img.Object, "Knob", Anchor.Center, Vector2.Zero, new Vector2(60, 60));

        host.PressButton("Knob");
        host.Step(4);

        // The knob has no handler of its own, so the events reach the pad on its parent object.
        // The strings carry the frame numbers: down in step 1, up in step 3.
        Assert.Equal(new[] { "down@1", "up@3" }, pad.Seen);
        Assert.NotNull(knob);
    }

    [Fact]
    public void TheMouseIsFingerZero()
    {
        var counts = new Counts(UI.Button(canvas.Object, "btMenu", "Menu", null, Anchor.TopLeft, new Vector2(10, 10), new Vector2(100, 50)));

        // The centre of the button: 10 + 100 / 2 = 60 across and 10 + 50 / 2 = 35 down.
        host.Tap(new Vector2(60, 35));
        host.Step(4);

        Assert.Equal(1, counts.Click);
    }

    [Fact]
    public void DraggingOffTheButtonReleasesWithoutAClick()
    {
        var counts = new Counts(UI.Button(canvas.Object, "btMenu", "Menu", null, Anchor.TopLeft, new Vector2(10, 10), new Vector2(100, 50)));

        host.PointerDown(new Vector2(60, 35));
        host.Step(2);
        host.PointerMove(new Vector2(600, 400));
        host.Step();
        host.PointerUp();
        host.Step();

        // Two holds come from the steps on the button and a third from the step in which the
        // pointer has already moved off. A click needs the pointer to be over the button when it
        // is let go.
        Assert.Equal("press 1 hold 3 release 1 click 0", counts.Text);
    }

    [Fact]
    public void TabAndEnterPressTheFocusedButton()
    {
        // Y grows downwards, so First is above Second: Tab focuses First, Down moves on to Second,
        // and Enter presses the focused one.
        var first = new Counts(UI.Button(canvas.Object, "First", "1", null, Anchor.Center, new Vector2(0, -100)));
        var second = new Counts(UI.Button(canvas.Object, "Second", "2", null, Anchor.Center, new Vector2(0, 100)));

        host.Press(Key.Tab);
        host.Step(3);
        host.Press(Key.Down);
        host.Step(3);
        host.Press(Key.Enter);
        host.Step(4);

        Assert.Equal(0, first.Click);
        Assert.Equal("press 1 hold 2 release 1 click 1", second.Text);
    }

    [Fact]
    public void ArrowKeysLeaveACanvasThatKeepsThemAlone()
    {
        canvas.ArrowKeysFocus = false;
        var counts = new Counts(UI.Button(canvas.Object, "btPause", "II", null));

        host.Press(Key.Down);
        host.Step(3);
        host.Press(Key.Enter);
        host.Step(4);

        // With arrow keys left alone, Down gives no button the focus, so the Enter that follows
        // has nothing to press.
        Assert.Null(UINavigation.Focused);
        Assert.Equal(0, counts.Press);
    }

    [Fact]
    public void AModalCanvasOwnsTheClicksAndTheFocusOfEverythingBelow()
    {
        var below = new Counts(UI.Button(canvas.Object, "Below", "Below", null, Anchor.Center, Vector2.Zero, new Vector2(200, 80)));
        // Focused before the modal canvas exists, so the first Enter would press Below if the
        // modal canvas didn't cut it off from the keyboard.
        UINavigation.Focus(canvas.Object.FindDeep("Below").GetComponent<Button>());
        var top = UI.Canvas("Video", 900);
        top.Modal = true;
        var own = new Counts(UI.Button(top.Object, "Own", "Own", null, Anchor.TopRight, new Vector2(-30, 30), new Vector2(150, 56)));

        host.Tap(new Vector2(640, 360)); // where only the button below draws
        // One step more than a press lasts, so its release is handled before the next input.
        host.Step(HeadlessHost.PressFrames + 1);
        host.Press(Key.Enter);
        host.Step(HeadlessHost.PressFrames + 1);
        host.Press(Key.Tab);
        host.Step(2);

        Assert.Equal("press 0 hold 0 release 0 click 0", below.Text);
        // Tab may only reach buttons on the modal canvas, and Own is the only one there.
        Assert.Equal("Own", UINavigation.Focused?.Object.Name);
        host.Press(Key.Enter);
        host.Step(HeadlessHost.PressFrames + 1);
        Assert.Equal(1, own.Click);
    }
}
