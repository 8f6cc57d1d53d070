/*
 * Assembles a conversation scene in code and returns its Dialog component with the parts already
 * connected. Build creates the shared services and the stage, then the speech box, the answer box
 * and its buttons, and finally the controller object. That object stays inactive until its fields
 * are filled, because Dialog's Awake reads them. Answer buttons find the controller by name when
 * clicked, while the Next button is bound to it directly.
 */
#nullable enable

using System.Numerics;
using Tamblor.Content.Story;

namespace Tamblor.CareerMode;

/// <summary>
/// Builds a conversation scene: the room and the camera, the speech box top left with the speaker's
/// name, the answer box along the bottom (three answer buttons, each showing its number key) and the
/// Next button bottom right. The conversation component is added last, once its parts exist.
/// </summary>
public static class DialogScene
{
    public static readonly Vector2 AnswerButtonSize = new(200, 112);
    /// <summary>The answer box is drawn half as large again as its layout, so answers read well on a small window.</summary>
    public const float AnswerBoxScale = 1.5f;

    public static T Build<T>(string speakerName, Color spotColour) where T : Dialog, new()
    {
        var catalogue = SceneObject.Create(References.ObjectName).AddComponent<References>();
        catalogue.fighter = BoxerModel.ForFighter;
        catalogue.belt = BoxerModel.Belt;
        Audio.Create();
        Music.Ensure();
        Fade.Create();
        ConversationStage.Build(spotColour);

        var canvas = UI.Canvas("Dialog UI");
        var root = canvas.Object;

        var box = UI.Panel(root, "NPCBox", Anchor.TopLeft, new Vector2(40, 40), new Vector2(600, 250), MenuStyle.Plate, 18);
        box.RaycastTarget = false;
        // Offsets grow downwards, so a 44 high plate placed at -22 straddles the top edge of the
        // speech box, half above and half inside.
        var namePlate = UI.Panel(box.Object, "NamePlate", Anchor.TopLeft, new Vector2(24, -22), new Vector2(300, 44), MenuStyle.Red, 8);
        namePlate.RaycastTarget = false;
        var name = UI.Label(namePlate.Object, "SpeakerName", speakerName, 26, Anchor.Stretch, new Vector2(14, 0), new Vector2(-28, 0), TextAnchor.MiddleLeft);
        name.Bold = true;
        var message = UI.Label(box.Object, "NPCMessage", "", 32, Anchor.Stretch, new Vector2(0, 12), new Vector2(-56, -64), TextAnchor.MiddleLeft);
        // Long lines shrink from 32 down to 20 to fit the box.
        message.AutoSize = true;
        message.MinFontSize = 20;
        var speechAnim = box.Object.AddComponent<UIAnimation>();
        speechAnim.Add(Dialog.SpeechShow).Scale(0.94f, 1f, 0.18f, 0f, Ease.OutBack);

        var answers = UI.Rect(root, "AnswerBox", Anchor.Bottom, new Vector2(0, -24), Dialog.ThreeAnswersBackground);
        answers.Scale = new Vector2(AnswerBoxScale, AnswerBoxScale);
        var bg = UI.Panel(answers.Object, "AnswerBg", Anchor.Center, Vector2.Zero, Dialog.ThreeAnswersBackground, new Color(0f, 0f, 0f, 0.55f), 12);
        bg.RaycastTarget = false;
        UI.Label(answers.Object, "AnswerPrompt", Localize.Text("Your answer"), 13, Anchor.Top, new Vector2(0, 6), new Vector2(300, 18), color: MenuStyle.Muted);
        var labels = new Label[3];
        for (int i = 0; i < 3; i++) labels[i] = AnswerButton(answers.Object, i);
        var answerAnim = answers.Object.AddComponent<UIAnimation>();
        // Dialog plays these animations by name. Showing ends at -24, the box's own resting
        // offset, and hiding starts from there; a new resting place has to be changed in all
        // three.
        answerAnim.Add(Dialog.AnswerBoxShow).Move(new Vector2(0, 200), new Vector2(0, -24), 0.25f, 0f, Ease.OutQuad);
        answerAnim.Add(Dialog.AnswerBoxHide).Move(new Vector2(0, -24), new Vector2(0, 200), 0.2f, 0f, Ease.InQuad);

        var controller = SceneObject.Create("DialogManager");
        // Awake takes the animations, the answer buttons and their positions from the fields set
        // below, so the object must not become active before they are assigned.
        controller.SetActive(false);
        var dialog = controller.AddComponent<T>();
        // Needs the component to exist, since its NextScene is the click action; that is why this
        // button is built after the answers.
        var next = MenuButton.Build(root, "NextButton", "NEXT", dialog.NextScene, Anchor.BottomRight, new Vector2(-40, -40), new Vector2(260, 90), 40, MenuStyle.Red);
        KeyBadge(next.Object, "Enter");

        dialog.NPCBox = box.Object;
        dialog.NPCMessage = message;
        dialog.answerBox = answers.Object;
        dialog.answerBg = bg;
        dialog.answer = labels;
        dialog.nextButton = next.Object;
        controller.SetActive(true);
        return dialog;
    }

    /// <summary>
    /// Centres 210 apart leave a gap of 10 between buttons 200 wide, and the row of 620 fits the
    /// 640 background. Dialog's Awake records these places as its three-answer layout.
    /// </summary>
    private static readonly float[] ThreeX = { -210, 0, 210 };

    /// <summary>
    /// Returns the caption, not the button: Dialog treats the parent of each answer label as the
    /// button to show, hide and move, so the caption must stay directly under it.
    /// </summary>
    private static Label AnswerButton(SceneObject box, int i)
    {
        var dialogBox = box;
        var button = MenuButton.Build(dialogBox, "Answer" + (i + 1), "", null, Anchor.Center, new Vector2(ThreeX[i], 14), AnswerButtonSize, 18);
        int chosen = i;
        // The conversation does not exist yet when the button is built, so it is looked up at the
        // click, by the same name Build gives the controller.
        button.OnClick += () => SceneManager.Find("DialogManager")?.GetComponent<Dialog>()?.PickAnswer(chosen);
        var caption = MenuButton.Caption(button);
        caption.WordWrap = true;
        caption.MinFontSize = 12;
        UI.Place(caption.RectTransform, Anchor.Stretch, new Vector2(8, 4), new Vector2(-28, -14));
        KeyBadge(button.Object, (i + 1).ToString());
        return caption;
    }

    /// <summary>The key that presses a button, in a small tag on its corner.</summary>
    private static void KeyBadge(SceneObject button, string key)
    {
        // A single digit fits in 22, while a word such as "Enter" gets 46.
        float width = key.Length > 1 ? 46 : 22;
        var tag = UI.Panel(button, "Key", Anchor.TopLeft, new Vector2(5, 5), new Vector2(width, 20), new Color(1f, 1f, 1f, 0.85f), 5);
        // Keeps the tag from taking clicks meant for the button beneath it.
        tag.RaycastTarget = false;
        var text = UI.Label(tag.Object, "Text", key, 14, Anchor.Stretch, color: MenuStyle.Ink);
        text.Bold = true;
    }
}
