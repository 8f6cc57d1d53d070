/*
 * Assembles the daily reward panel and its extra offer, and wires them to the components that run
 * them. Build fills DailyReward's button and animation arrays by cycle position (0 to 6), and each
 * button passes its own reward code to RetrieveReward. DailyReward later finds the shorts, the
 * claimed badge and the clips by the names given here, so a name changed on one side only breaks
 * that link.
 */
using System.Numerics;

namespace Tamblor.Menus.DailyRewards;

/// <summary>Builds the daily reward panel: seven day buttons with their shorts, and under it the extra reward offer.</summary>
public static class DailyRewardPanel
{
    public static readonly Vector2 Size = new(430, 330);

    public static DailyReward Build(SceneObject parent, Anchor anchor, Vector2 position)
    {
        var panel = UI.Panel(parent, "DailyRewardPanel", anchor, position, Size, MenuStyle.Plate, 16);
        MenuStyle.Heading(panel.Object, "Title", Localize.Text("DAILY REWARD"), 32, Anchor.Top, new Vector2(0, 12), new Vector2(Size.X - 30, 44), MenuStyle.Gold);
        var reward = panel.Object.AddComponent<DailyReward>();
        reward.panelAnimation = panel.Object.AddComponent<UIAnimation>();
        // The second step starts at 0.12 s, as the first ends, so the panel dips to 96% and is
        // back at full size after 0.3 s.
        reward.panelAnimation.Add("hideRewardWindow").Scale(1f, 0.96f, 0.12f).Scale(0.96f, 1f, 0.18f, 0.12f);
        const float w = 92, h = 116, gap = 10;
        for (int day = 0; day < DailyRewardCycle.Days; day++)
        {
            int row = day < 4 ? 0 : 1;
            int inRow = row == 0 ? 4 : 3;
            int col = row == 0 ? day : day - 4;
            // Centres each row on x = 0: the four-button row starts at -1.5 * 102 = -153, the
            // three-button row at -102.
            float x = (col - (inRow - 1) / 2f) * (w + gap);
            float y = 66 + row * (h + gap);
            // Declared inside the loop so each click handler keeps its own code; capturing the
            // loop variable would give them all its final value.
            int code = DailyRewardCycle.FirstCode + day;
            var button = MenuButton.Build(panel.Object, "Day" + (day + 1), "DAY", () => reward.RetrieveReward(code),
                Anchor.Top, new Vector2(x, y), new Vector2(w, h), 18);
            MenuButton.Caption(button).Text = Localize.Text("DAY") + " " + (day + 1);
            // The caption sits low, the shorts above it.
            var caption = MenuButton.Caption(button);
            UI.Place(caption.RectTransform, Anchor.StretchBottom, new Vector2(0, -6), new Vector2(-8, 28));
            var shorts = ShortsIcon.Build(button.Object, "Shorts", code, Anchor.Center, new Vector2(0, -14), 54);
            // ShowDay dims a claimed day's shorts through this group.
            shorts.Object.AddComponent<CanvasGroup>();
            ClaimedMark(button.Object);
            reward.dayButtons[day] = button;
            var pop = button.Object.AddComponent<UIAnimation>();
            var clip = pop.Add("rewardPop");
            clip.Scale(1f, 1.1f, 0.45f, 0f, Ease.InOutQuad).Scale(1.1f, 1f, 0.45f, 0.45f, Ease.InOutQuad);
            // Pulses until AfterClaim stops it.
            clip.Loop = true;
            reward.dayAnimations[day] = pop;
        }
        // A sibling of the panel, not a child, so hiding or scaling the daily panel leaves the
        // offer alone.
        reward.extraReward = BuildExtra(parent, anchor, position + new Vector2(0, Size.Y / 2 + 80));
        return reward;
    }

    /// <summary>A green tick in a round badge over the shorts, shown once the day has been claimed.</summary>
    private static void ClaimedMark(SceneObject button)
    {
        var badge = UI.Panel(button, DailyReward.ClaimedMarkName, Anchor.Center, new Vector2(0, -14), new Vector2(50, 50), DailyReward.claimedMark, 25);
        // Lets presses on the badge reach the button beneath.
        badge.RaycastTarget = false;
        var tick = UI.Label(badge.Object, "Tick", "✓", 40, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, Color.White);
        tick.Bold = true;
        badge.Object.SetActive(false);
    }

    private static ExtraDailyReward BuildExtra(SceneObject parent, Anchor anchor, Vector2 position)
    {
        var panel = UI.Panel(parent, "ExtraRewardPanel", anchor, position, new Vector2(Size.X, 130), MenuStyle.Plate, 16);
        var extra = panel.Object.AddComponent<ExtraDailyReward>();
        UI.Label(panel.Object, "Text", Localize.Text("Watch a video to get tomorrow's shorts now!"), 20, Anchor.Top, new Vector2(40, 10), new Vector2(Size.X - 120, 50));
        for (int i = 0; i < DailyRewardCycle.Days; i++)
        {
            // All seven pictures share one spot; Offer leaves only the next position's active.
            var picture = ShortsIcon.Build(panel.Object, "Reward" + i, DailyRewardCycle.FirstCode + i, Anchor.TopLeft, new Vector2(14, 8), 56);
            extra.rewardPictures[i] = picture.Object;
        }
        extra.watchButton = MenuButton.Build(panel.Object, "WatchVideo", "WATCH VIDEO", extra.WatchRewardedVideo, Anchor.Bottom, new Vector2(0, -12), new Vector2(260, 54), 24);
        // Stays hidden until a claim leads to Offer.
        panel.Object.SetActive(false);
        return extra;
    }
}
