/*
 * Keeps the state of the five skill rows and paints it. Start calls Fill, which reads the names
 * and the won skills, then UpdateSpecialSkill, which paints locks, ticks and the star from that
 * state. SkillListBuilder wires each row's button to PickSpecialSkill and the arrow to ShowSkills.
 * Rows count from 0, while skill numbers count from 1.
 */
#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode.Skills;

/// <summary>
/// The career hub's list of special skills: the five skills earned with the continental belts, each
/// locked, won or chosen, and the toggle that opens the list to choose one and closes it again.
/// </summary>
public sealed class SkillList : Behaviour
{
    public const int SkillCount = 5;
    public static readonly string[] SkillNames = { "quickFeet", "superStamina", "superDefense", "strongRight", "strongLeft" };

    /// <summary>
    /// One entry a row: 0 means locked, anything else is the skill's selection marker.
    /// </summary>
    public readonly int[] unlockedSkills = new int[SkillCount];
    public int curSpecialSkill;
    public bool isShowingSkills;
    public Color yellow_rgba = Color.FromBytes(255, 210, 0, 255);
    public Color gray_rgba = Color.FromBytes(195, 195, 195, 255);

    public readonly Label[] skillLabels = new Label[SkillCount];
    public readonly UIImage[] lockImages = new UIImage[SkillCount];
    public readonly Button[] skillButtons = new Button[SkillCount];
    public SceneObject? listToggle;
    public Label? skillInfo;

    protected override void Start()
    {
        // Fill must come first, because UpdateSpecialSkill tells won from locked by the
        // unlockedSkills it writes.
        Fill();
        UpdateSpecialSkill();
    }

    /// <summary>
    /// Row 0 is skill value 1 and row 4 is value 5; the other methods subtract the 1 to get back to
    /// the row.
    /// </summary>
    private static SpecialSkill Skill(int index) => (SpecialSkill)(index + 1);

    public void Fill()
    {
        for (int i = 0; i < SkillCount; i++)
        {
            if (skillLabels[i] != null) skillLabels[i].Text = Localize.Text(SkillNames[i]);
            if (SpecialSkills.IsUnlocked(Skill(i))) unlockedSkills[i] = SpecialSkills.SelectionMarker(Skill(i));
            else if (lockImages[i] != null) lockImages[i].Sprite = SkillPictures.Lock;
        }
    }

    public void UpdateSpecialSkill()
    {
        for (int i = 0; i < SkillCount; i++)
        {
            bool unlocked = unlockedSkills[i] != 0;
            if (lockImages[i] != null)
            {
                // Every row goes back to its plain look first, so the star of an earlier choice
                // disappears before the chosen row is painted below.
                lockImages[i].Sprite = unlocked ? SkillPictures.Checkbox : SkillPictures.Lock;
                lockImages[i].Color = gray_rgba;
            }
            if (skillLabels[i] != null) skillLabels[i].Color = gray_rgba;
            if (!unlocked) continue;
            // Reads the value left by the previous call, since it is worked out anew only further
            // down; a prompt written here is replaced there when a skill is selected.
            if (curSpecialSkill <= 0) SetInfo(Localize.Text("Choose a Special Skill") + "!");
            else listToggle?.SetActive(false);
        }
        if (Keys.CareerBelts.Get() < 1) return;
        curSpecialSkill = 0;
        var selected = SpecialSkills.Selected;
        if (selected == SpecialSkill.none) return;
        curSpecialSkill = SpecialSkills.SelectionMarker(selected);
        int at = (int)selected - 1;
        if (lockImages[at] != null)
        {
            lockImages[at].Sprite = SkillPictures.Star;
            lockImages[at].Color = yellow_rgba;
        }
        if (skillLabels[at] != null) skillLabels[at].Color = yellow_rgba;
        SetInfo(Localize.Text(SkillNames[at]));
    }

    private void SetInfo(string text)
    {
        if (skillInfo != null) skillInfo.Text = text;
    }

    public void ShowSkills()
    {
        // With nothing chosen this is -1, which matches no row, so closing hides all five; with
        // skill value 3 chosen, row 2 stays visible.
        int selected = curSpecialSkill > 0 ? (int)SpecialSkills.Selected - 1 : -1;
        if (isShowingSkills)
        {
            for (int i = 0; i < SkillCount; i++) Row(i)?.SetActive(i == selected);
            if (listToggle != null) listToggle.LocalScale = new Vector3(-1, 1, 1);
            isShowingSkills = false;
            MyLog.Info("Hiding Skills");
        }
        else
        {
            for (int i = 0; i < SkillCount; i++) Row(i)?.SetActive(true);
            if (listToggle != null) listToggle.LocalScale = Vector3.One;
            isShowingSkills = true;
            MyLog.Info("Showing Skills");
            // The focus goes to the chosen row, or to row 0 when selected is -1.
            if (skillButtons[0] != null) UINavigation.Focus(skillButtons[Math.Max(0, selected)]);
        }
    }

    /// <summary>
    /// The label's parent is the row's button, so hiding it takes the lock picture and the name
    /// along.
    /// </summary>
    private SceneObject? Row(int i) => skillLabels[i]?.Object.Parent;

    /// <summary>Chooses skill 1..5 when it is won; the list opens or closes in any case.</summary>
    public void PickSpecialSkill(int skillNumber)
    {
        if (skillNumber >= 1 && skillNumber <= SkillCount && unlockedSkills[skillNumber - 1] != 0)
        {
            SpecialSkills.Select(Skill(skillNumber - 1));
            // Must run before ShowSkills, which uses the refreshed curSpecialSkill to decide which
            // row stays visible.
            UpdateSpecialSkill();
        }
        ShowSkills();
    }
}
