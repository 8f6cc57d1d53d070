using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>The three judges at the table on the camera's side of the ring, each with a bubble and an emoji face.</summary>
public static class JudgeBuilder
{
    public static Judge Build(int number)
    {
        var obj = SceneObject.Create("Judge" + number);
        obj.LocalPosition = new Vector3((number - 1) * 1.2f, 0, -Ring.half - 2.1f);
        // Seated a little back from the table, in a suit.
        var model = PeopleModels.JudgeBody(number, obj);
        model.LocalPosition = new Vector3(0, 0, -0.15f);

        var bubble = UI.Canvas("Bubble", 20).Object;
        bubble.SetParent(obj);
        // The balloon image goes on first, so the name is drawn over it.
        var balloon = UI.Panel(bubble, "Text", Anchor.TopLeft, Vector2.Zero, new Vector2(270, 64), Color.White, 24);
        balloon.RectTransform.Pivot = new Vector2(0.5f, 1f);
        var text = balloon.Object.AddComponent<Label>();
        text.FontSize = 30;
        text.Color = Color.FromBytes(20, 20, 25);
        text.Bold = true;
        text.AutoSize = true;
        var emoji = Emoji(bubble);
        bubble.SetActive(false);

        var judge = obj.AddComponent<Judge>();
        judge.fightManager = Fight.manager;
        judge.model = model;
        judge.head = model.FindDeep("Head");
        judge.speechBubble = bubble;
        judge.speechText = text;
        judge.speechImage = emoji;
        return judge;
    }

    /// <summary>A round happy face on a white balloon.</summary>
    private static SceneObject Emoji(SceneObject bubble)
    {
        var balloon = UI.Panel(bubble, "Emoji", Anchor.TopLeft, Vector2.Zero, new Vector2(96, 96), Color.White, 48);
        balloon.RectTransform.Pivot = new Vector2(0.5f, 1f);
        var face = UI.Panel(balloon.Object, "Face", Anchor.Center, Vector2.Zero, new Vector2(76, 76), Color.FromBytes(255, 205, 40), 38);
        UI.Panel(face.Object, "LeftEye", Anchor.Center, new Vector2(-14, -10), new Vector2(10, 16), Color.FromBytes(60, 35, 10), 5);
        UI.Panel(face.Object, "RightEye", Anchor.Center, new Vector2(14, -10), new Vector2(10, 16), Color.FromBytes(60, 35, 10), 5);
        var mouth = UI.Panel(face.Object, "Mouth", Anchor.Center, new Vector2(0, 14), new Vector2(38, 18), Color.FromBytes(120, 30, 20), 9);
        UI.Panel(mouth.Object, "Teeth", Anchor.Top, new Vector2(0, 0), new Vector2(30, 6), Color.White, 3);
        balloon.Object.SetActive(false);
        return balloon.Object;
    }
}
