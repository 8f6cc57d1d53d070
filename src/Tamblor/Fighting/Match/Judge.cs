using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// A ringside judge: the seated figure and its speech bubble, a small canvas holding the label naming
/// the winner and the emoji face, all handed to it by <see cref="JudgeBuilder"/>.
/// </summary>
public sealed class Judge : Behaviour
{
    public SceneObject model;
    public SceneObject head;
    public SceneObject speechBubble;
    public Label speechText;
    public SceneObject speechImage;
    public Fight fightManager;

    private static readonly Vector3 bubbleAboveHead = new(0, 0.55f, 0);

    protected override void Awake() => fightManager = Fight.manager;

    public void ShowWinner(string winnerName)
    {
        if (speechBubble == null) return;
        speechBubble.SetActive(true);
        speechImage?.SetActive(false);
        if (speechText != null)
        {
            speechText.Object.SetActive(true);
            speechText.Text = winnerName == "TIE" ? Localize.Text("TIE") : winnerName;
        }
    }

    public void HideWinner() => speechBubble?.SetActive(false);

    public void JudgeEmoji()
    {
        if (speechText != null) speechText.Text = "";
        if (speechImage == null)
        {
            MyLog.Info("<color=brown><b>speechImage not found</b></color>");
            return;
        }
        speechBubble.SetActive(true);
        speechText?.Object.SetActive(false);
        speechImage.SetActive(true);
    }

    /// <summary>The bubble floats over the judge's head wherever the camera looks from.</summary>
    protected override void LateUpdate()
    {
        if (speechBubble == null || !speechBubble.ActiveSelf) return;
        var camera = Fight.CameraOnScreen();
        if (camera == null) return;
        var canvas = speechBubble.GetComponent<Canvas>();
        var anchor = (head ?? Object).Position + bubbleAboveHead;
        var screen = camera.WorldToScreenPoint(anchor);
        var point = canvas != null ? canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y)) : new Vector2(screen.X, screen.Y);
        for (int i = 0; i < speechBubble.ChildCount; i++)
        {
            var rt = speechBubble.GetChild(i).GetComponent<RectTransform>();
            if (rt != null) rt.AnchoredPosition = point;
        }
    }
}
