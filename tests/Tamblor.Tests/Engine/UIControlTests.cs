/*
 * Checks toggles, input fields, scroll views and sliders by working them as a player would,
 * through a headless host. The constructor gives each test a new state, host and canvas; a test
 * then queues presses, typed text or pointer moves and steps the host so the control can react.
 * Assertions cover both the control's state and the callbacks it raised, including that no extra
 * callbacks came.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class UIControlTests
{
    private readonly HeadlessHost host;
    private readonly Canvas canvas;

    public UIControlTests()
    {
        GameState.Fresh();
        host = new HeadlessHost();
        canvas = UI.Canvas("Canvas");
    }

    [Fact]
    public void ATogglesFlipsOnClickAndReportsIt()
    {
        var seen = new List<bool>();
        var toggle = UI.Toggle(canvas.Object, "Blood", "Blood", true, seen.Add);

        host.PressButton("Blood");
        host.Step(4);
        host.PressButton("Blood");
        host.Step(4);

        // Only the two clicks are reported; creating the toggle already on raises nothing.
        Assert.Equal(new[] { false, true }, seen);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark.Enabled);
    }

    [Fact]
    public void InAGroupOnlyOneToggleIsOnAndItStaysOn()
    {
        var group = canvas.Object.AddComponent<ToggleGroup>();
        var easy = UI.Toggle(canvas.Object, "Easy", "Easy", true, null, Anchor.Center, new Vector2(0, -60));
        var hard = UI.Toggle(canvas.Object, "Hard", "Hard", false, null, Anchor.Center, new Vector2(0, 60));
        easy.Group = group;
        hard.Group = group;

        host.PressButton("Hard");
        host.Step(4);
        Assert.Equal((false, true), (easy.IsOn, hard.IsOn));
        Assert.False(easy.Checkmark.Enabled);

        // Pressing the toggle that is already on must not turn it off, or the group would be left
        // with none selected.
        host.PressButton("Hard");
        host.Step(4);
        Assert.True(hard.IsOn);
        Assert.Same(hard, group.ActiveToggle);
    }

    [Fact]
    public void TypingIntoAFieldHonoursTheLimitBackspaceAndEnter()
    {
        var field = UI.InputField(canvas.Object, "NameField", "Your name", characterLimit: 8);
        var changes = new List<string>();
        string ended = null;
        int began = 0;
        field.OnBeginEdit += () => began++;
        field.OnValueChanged += changes.Add;
        field.OnEndEdit += t => ended = t;

        // The field isn't being edited yet, so typed text must not reach it.
        host.Type("ignored");
        host.Step();
        Assert.Equal("", field.Text);

        host.PressButton("NameField");
        host.Step(4);
        Assert.True(field.IsEditing);
        Assert.Same(field, InputField.Editing);
        Assert.Equal(1, began);
        Assert.False(field.PlaceholderComponent.Enabled);

        host.Type("Cabezón Jr");
        host.Step();
        // The limit of 8 keeps the seven letters and the space and drops "Jr".
        Assert.Equal("Cabezón ", field.Text);

        host.Press(Key.Backspace);
        host.Step(3);
        host.Type("!");
        host.Step();
        host.Press(Key.Enter);
        host.Step(2);

        Assert.Equal("Cabezón!", field.Text);
        // One typed string gives one change, however many characters it holds. Backspace takes the
        // space, which makes room for the "!" within the limit.
        Assert.Equal(new[] { "Cabezón ", "Cabezón", "Cabezón!" }, changes);
        Assert.Equal("Cabezón!", ended);
        Assert.False(field.IsEditing);
        Assert.Equal("Cabezón!", field.TextComponent.Text);
    }

    [Fact]
    public void PressingElsewhereEndsEditingAndAnEmptyFieldShowsItsPlaceholder()
    {
        var field = UI.InputField(canvas.Object, "NameField", "Your name", Anchor.Top, new Vector2(0, 40));
        UI.Button(canvas.Object, "btOk", "OK", null, Anchor.Bottom, new Vector2(0, -40));

        host.PressButton("NameField");
        host.Step(4);
        host.PressButton("btOk");
        host.Step(4);

        Assert.False(field.IsEditing);
        Assert.True(field.PlaceholderComponent.Enabled);
    }

    [Fact]
    public void AScrollViewScrollsWithTheWheelAndByDraggingWithinItsContent()
    {
        var scroll = UI.ScrollView(canvas.Object, "List", Anchor.Center, Vector2.Zero, new Vector2(300, 200), new Vector2(0, 500));
        host.Step();
        // Content of 500 in a view of 200 leaves 300 to scroll; the width of 0 adds no sideways
        // scrolling.
        Assert.Equal(new Vector2(0, 300), scroll.MaxOffset);

        host.PointerMove(new Vector2(640, 360));
        var frame = new InputFrame { Mouse = new Vector2(640, 360), MouseWheel = -2f };
        host.InputOverride = _ => frame;
        host.Step();
        // The override returns the same frame each time it is asked, so it is removed after one
        // step to stop the wheel from scrolling again.
        host.InputOverride = null;
        // Two notches down move the content by 120, which is 60 a notch.
        Assert.Equal(120f, scroll.Offset.Y, 3);

        host.PointerDown(new Vector2(640, 400));
        host.Step();
        host.PointerMove(new Vector2(640, 100));
        host.Step();
        host.PointerUp();
        host.Step();
        // The drag of 300 upwards would take the offset from 120 to 420, but it stops at the
        // maximum of 300. The pointer may leave the view while dragging.
        Assert.Equal(300f, scroll.Offset.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        // The normalized position runs from 1 at the top to 0 at the bottom, so 0.5 gives (1 -
        // 0.5) * 300 = 150.
        scroll.VerticalNormalizedPosition += 0.5f;
        Assert.Equal(150f, scroll.Offset.Y, 3);
    }

    [Fact]
    public void DraggingAnItemOfAListScrollsInsteadOfClickingIt()
    {
        var scroll = UI.ScrollView(canvas.Object, "List", Anchor.Center, Vector2.Zero, new Vector2(300, 200), new Vector2(0, 500));
        int clicks = 0;
        UI.Button(scroll.Content.Object, "Item", "Fighter", () => clicks++, Anchor.Top, new Vector2(0, 60), new Vector2(280, 60));
        host.Step();

        var start = host.FindUI("Item").GetComponent<RectTransform>().ScreenRect.Center;
        host.PointerDown(start);
        host.Step();
        host.PointerMove(start - new Vector2(0, 100));
        host.Step();
        host.PointerUp();
        host.Step();

        // The press began on the item, but once it becomes a drag the list takes it over and the
        // release is no click.
        Assert.Equal(0, clicks);
        Assert.Equal(100f, scroll.Offset.Y, 3);
    }

    [Fact]
    public void ASliderTakesTheValueUnderTheFinger()
    {
        var values = new List<float>();
        var slider = UI.Slider(canvas.Object, "Volume", 0f, values.Add, Anchor.Center, Vector2.Zero, new Vector2(300, 32));
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;

        // The handle's parent is the track that positions are measured along, which need not be
        // the slider's whole rectangle.
        var track = slider.Handle.Object.Parent.GetComponent<RectTransform>().ScreenRect;
        host.Tap(new Vector2(track.X + track.Width * 0.7f, track.Center.Y));
        host.Step(4);

        Assert.Equal(7f, slider.Value);
        Assert.Equal(0.7f, slider.Fill.FillAmount, 3);
        // Seven tenths of the way along a 0 to 10 range is 7. It is reported once although the
        // finger stays down for several steps, and changing the range reports nothing.
        Assert.Equal(new[] { 7f }, values);
    }
}
