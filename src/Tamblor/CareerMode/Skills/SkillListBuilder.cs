#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode.Skills;

/// <summary>Puts the skill list on a canvas: a plate with the info line, the toggle arrow and one row a skill.</summary>
public static class SkillListBuilder
{
    public const string Name = "SkillList";

    public static SkillList Build(SceneObject parent, Anchor anchor, Vector2 position)
    {
        var plate = UI.Panel(parent, Name, anchor, position, new Vector2(300, 290), MenuStyle.Plate, 16).Object;
        plate.SetActive(false);
        var list = plate.AddComponent<SkillList>();
        // The title keeps clear of the toggle on its right, and shrinks where the words are long.
        var title = UI.Label(plate, "Title", Localize.Text("SPECIAL SKILLS"), 22, Anchor.StretchTop, new Vector2(-25, 10), new Vector2(-70, 28), TextAnchor.MiddleCenter, MenuStyle.Gold);
        title.Bold = true;
        title.AutoSize = true;
        title.WordWrap = false;
        list.skillInfo = UI.Label(plate, "SkillInfo", "", 20, Anchor.StretchTop, new Vector2(0, 40), new Vector2(-20, 26));
        var toggle = MenuButton.Build(plate, "SkillsToggle", ">", list.ShowSkills, Anchor.TopRight, new Vector2(-10, 8), new Vector2(40, 34), 22);
        list.listToggle = toggle.Object;
        for (int i = 0; i < SkillList.SkillCount; i++)
        {
            int number = i + 1;
            var row = MenuButton.Build(plate, "Skill" + number, "", () => list.PickSpecialSkill(number), Anchor.Top, new Vector2(0, 76 + i * 42), new Vector2(276, 38), 20);
            list.skillButtons[i] = row;
            var caption = MenuButton.Caption(row);
            caption.Object.SetActive(false);
            list.lockImages[i] = UI.Image(row.Object, "Lock", Anchor.Left, new Vector2(10, 0), new Vector2(30, 30), SkillPictures.Lock);
            list.skillLabels[i] = UI.Label(row.Object, "Name", "", 22, Anchor.Stretch, new Vector2(24, 0), new Vector2(-60, 0), TextAnchor.MiddleLeft);
            list.skillLabels[i].Bold = true;
        }
        plate.SetActive(true);
        return list;
    }
}
