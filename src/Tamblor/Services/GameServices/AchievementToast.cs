#nullable enable

using System.Numerics;

namespace Tamblor.Services.GameServices;

/// <summary>
/// "Achievement unlocked": a card that slides into the top-right corner, stays a few seconds and goes.
/// It runs on real time, so it also moves while a window has stopped the game's clock, and it outlives
/// a scene change that happens while it is up. Cards earned together stack downwards.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    public const string ObjectName = "AchievementToast";
    public const float ShownSeconds = 3.5f;
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 size = new(430, 92);

    public string achievementId = "";
    public RectTransform card = null!; // made with the toast by Show
    private float age;
    private float restingY;

    public static AchievementToast? Show(string achievementId)
    {
        var info = Achievements.Of(achievementId);
        if (info == null) return null;
        int stacked = SceneManager.FindAll<AchievementToast>().Count();
        var canvas = UI.Canvas(ObjectName, 40);
        canvas.Object.KeepAcrossLoads();
        var card = UI.Panel(canvas.Object, "Card", Anchor.TopRight, new Vector2(size.X, 20), size, new Color(0.06f, 0.06f, 0.09f, 0.95f), 14);
        card.RaycastTarget = false;
        var edge = UI.Panel(card.Object, "Edge", Anchor.Left, Vector2.Zero, new Vector2(8, size.Y), Color.FromBytes(255, 215, 5), 4);
        edge.RaycastTarget = false;
        var medal = UI.Panel(card.Object, "Medal", Anchor.Left, new Vector2(22, 0), new Vector2(60, 60), Color.FromBytes(255, 215, 5), 30);
        medal.RaycastTarget = false;
        UI.Label(medal.Object, "Star", "★", 38, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, Color.FromBytes(25, 25, 25));
        var heading = UI.Label(card.Object, "Heading", Localize.Text("Achievement unlocked"), 20, Anchor.TopLeft, new Vector2(96, 12), new Vector2(320, 28),
            TextAnchor.MiddleLeft, Color.FromBytes(255, 215, 5));
        heading.Bold = true;
        var title = UI.Label(card.Object, "Title", Localize.Text(info.Title), 26, Anchor.TopLeft, new Vector2(96, 42), new Vector2(320, 36), TextAnchor.MiddleLeft);
        title.Bold = true;
        title.AutoSize = true;

        var toast = canvas.Object.AddComponent<AchievementToast>();
        toast.achievementId = achievementId;
        toast.card = card.RectTransform;
        toast.restingY = 20 + stacked * (size.Y + 10);
        toast.Place();
        return toast;
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        Place();
        if (age >= ShownSeconds + SlideSeconds) SceneObject.Destroy(Object);
    }

    /// <summary>In from the right edge, rest, back out.</summary>
    private void Place()
    {
        float slideIn = Math.Clamp(age / SlideSeconds, 0, 1);
        float slideOut = Math.Clamp((age - ShownSeconds) / SlideSeconds, 0, 1);
        float shown = Easing.Apply(Ease.OutQuad, slideIn) * (1 - slideOut);
        card.AnchoredPosition = new Vector2(size.X + 20 - shown * (size.X + 40), restingY);
    }
}
