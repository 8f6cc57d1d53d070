namespace Tamblor.Tests.Menus;

/// <summary>The fighter editor's tiles: the worn item's frame and the keyboard's focus ring are told apart at a glance.</summary>
[Collection("Game")]
public sealed class EditorFocusTests : MyFighterTest
{
    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void The_focus_ring_is_thick_white_and_stays_off_the_neighbouring_tiles()
    {
        SavedFighter(boots: 1);
        var editor = Open();
        Tap("Tab3");
        var worn = editor.view.boots[1];
        Assert.True(worn.IsMarked);
        UINavigation.Focus(worn.button);
        PressKey(Key.Right); // the keys move on to the next boots

        var focused = UINavigation.Focused;
        var tile = editor.view.boots.Single(t => t.button == focused);
        Assert.False(tile.IsMarked);
        var ring = focused.FocusColor ?? Tamblor.Engine.Backend.UIRenderer.FocusColor;
        Assert.True(ring.R > 0.95f && ring.G > 0.95f && ring.B > 0.95f, $"the focus ring is {ring}, too near the worn frame's gold");
        Assert.True(focused.FocusWidth >= 5f, "the focus ring is no thicker than the default");
        foreach (var other in editor.view.boots.Where(t => t != tile && t.button.Object.ActiveInHierarchy))
        {
            Assert.False(Overlap(focused.FocusRingBounds, other.button.RectTransform.ScreenRect), other.button.Object.Name + " lies under the focus ring");
        }
    }
}
