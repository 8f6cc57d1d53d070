/*
 * Checks the skill list on a canvas of its own, without the hub scene. Unlocks and belts go into
 * the stored keys first, then Build makes the list from them, so a test has to store before it
 * builds. Press turns a button's place on the screen into a tap at its centre, and the tests read
 * back the pictures, labels and the selected skill.
 */
using System.Numerics;
using Tamblor.CareerMode.Skills;

namespace Tamblor.Tests.CareerMap;

/// <summary>The hub's skill list on the headless host, pressed as a player presses it.</summary>
[Collection("Game")]
public sealed class SkillListTests
{
    private readonly HeadlessHost host;

    public SkillListTests()
    {
        GameState.Fresh();
        host = new HeadlessHost();
    }

    private SkillList Build()
    {
        var canvas = UI.Canvas("HubTest");
        var list = SkillListBuilder.Build(canvas.Object, Anchor.Left, new Vector2(20, 0));
        host.Step(2);
        return list;
    }

    private void Press(Button button)
    {
        var r = button.GetComponent<RectTransform>().ScreenRect;
        host.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        host.Step(HeadlessHost.PressFrames + 1);
    }

    [Fact]
    public void Without_belts_every_skill_is_locked_and_picking_one_only_toggles_the_list()
    {
        var list = Build();
        Assert.All(list.lockImages, i => Assert.Same(SkillPictures.Lock, i.Sprite));
        Assert.Equal("quickFeet", list.skillLabels[0].Text);
        // The skill is locked, so the press selects nothing and only opens the list; the same
        // press again closes it.
        Press(list.skillButtons[2]);
        Assert.Equal(SpecialSkill.none, SpecialSkills.Selected);
        Assert.True(list.isShowingSkills);
        Press(list.skillButtons[2]);
        Assert.False(list.isShowingSkills);
    }

    [Fact]
    public void A_won_skill_shows_a_tick_and_choosing_it_stars_it_and_selects_it_for_the_fights()
    {
        SpecialSkills.Unlock(SpecialSkill.superDefense);
        Keys.CareerBelts.Set(1);
        var list = Build();
        Assert.Same(SkillPictures.Checkbox, list.lockImages[2].Sprite);
        Assert.Same(SkillPictures.Lock, list.lockImages[0].Sprite);
        Assert.Equal("Choose a Special Skill!", list.skillInfo.Text);
        // Opened by a call, so that the press below lands on an open list and makes a choice.
        list.ShowSkills();
        Press(list.skillButtons[2]);
        Assert.Equal(SpecialSkill.superDefense, SpecialSkills.Selected);
        Assert.Same(SkillPictures.Star, list.lockImages[2].Sprite);
        Assert.Equal(list.yellow_rgba, list.skillLabels[2].Color);
        Assert.False(list.isShowingSkills);
        // The closed list keeps the chosen skill's button on view and hides the first one.
        Assert.True(list.skillButtons[2].Object.ActiveSelf);
        Assert.False(list.skillButtons[0].Object.ActiveSelf);
    }

    [Fact]
    public void A_stored_value_that_is_no_selection_marker_selects_nothing()
    {
        SpecialSkills.Unlock(SpecialSkill.quickFeet);
        Keys.CareerBelts.Set(1);
        // Stores the unlock marker where a selection marker is expected. The skill stays unlocked
        // and shows its tick, but it gets no star and the current skill stays 0.
        Prefs.SetInt("currentReligion", SpecialSkills.UnlockMarker(SpecialSkill.quickFeet));
        var list = Build();
        Assert.Equal(0, list.curSpecialSkill);
        Assert.Same(SkillPictures.Checkbox, list.lockImages[0].Sprite);
    }
}
