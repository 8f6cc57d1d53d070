using System.Numerics;

namespace Tamblor.Fighting.Statistics;

/// <summary>
/// The end of the fight's chart: for every round a bar per corner, as tall as the punches thrown, with
/// the landed ones filled in solid; each corner's totals and share landed above it.
/// </summary>
public sealed class FightChart : Behaviour
{
    public static readonly Vector2 Size = new(420, 248);
    /// <summary>Height of a bar of the most punches any corner threw in a round.</summary>
    public const float BarsHeight = 104f;
    private const float BarsWidth = 380f;
    private const float BarsBottom = 28f;
    /// <summary>Below this width a bar has no number on it.</summary>
    private const float NumberedBarWidth = 18f;

    public SceneObject panel;
    public RectTransform bars;
    public readonly Label[] totals = new Label[FightStatistics.Boxers];

    public bool IsShown => panel != null && panel.ActiveSelf;

    public static FightChart Build(SceneObject root)
    {
        var holder = UI.Rect(root, "FightChartHolder").Object;
        var chart = holder.AddComponent<FightChart>();
        // Clear of the game-over panel's row of buttons and the line over it.
        chart.panel = UI.Panel(holder, "FightChart", Anchor.BottomLeft, new Vector2(20, -172), Size, HudColors.plate, 14).Object;
        chart.panel.GetComponent<UIImage>().RaycastTarget = false;
        var title = UI.Label(chart.panel, "Title", Localize.Text("PUNCHES BY ROUND"), 20, Anchor.StretchTop, new Vector2(0, 6), new Vector2(-24, 26),
            TextAnchor.MiddleCenter, HudColors.gold);
        title.Bold = true;
        title.AutoSize = true;
        title.WordWrap = false;
        for (int side = 0; side < FightStatistics.Boxers; side++)
        {
            var swatch = UI.Panel(chart.panel, "Swatch" + side, Anchor.TopLeft, new Vector2(16, 38 + side * 22), new Vector2(14, 14), Corner(side), 3);
            swatch.RaycastTarget = false;
            var total = UI.Label(chart.panel, "Total" + side, "", 17, Anchor.TopLeft, new Vector2(38, 33 + side * 22), new Vector2(Size.X - 54, 24),
                TextAnchor.MiddleLeft, Color.White);
            total.AutoSize = true;
            total.MinFontSize = 11;
            total.WordWrap = false;
            total.RichText = false; // names are the players' own text
            chart.totals[side] = total;
        }
        Legend(chart.panel);
        chart.bars = UI.Rect(chart.panel, "Bars", Anchor.BottomLeft, new Vector2(20, -BarsBottom), new Vector2(BarsWidth, BarsHeight));
        chart.panel.SetActive(false);
        return chart;
    }

    /// <summary>The legend's words, in English: the punches thrown (pale) and landed (solid).</summary>
    public static readonly string[] LegendTexts = { "Thrown", "Landed" };

    /// <summary>A pale swatch for the punches thrown and a solid one for those landed.</summary>
    private static void Legend(SceneObject panel)
    {
        float x = 16;
        foreach (var text in LegendTexts)
        {
            bool solid = text == LegendTexts[1];
            UI.Panel(panel, "Legend" + text, Anchor.TopLeft, new Vector2(x, 86), new Vector2(14, 14), solid ? Color.White : Pale(Color.White), 3).RaycastTarget = false;
            var label = UI.Label(panel, "Legend" + text + "Text", Localize.Text(text), 15, Anchor.TopLeft, new Vector2(x + 20, 81), new Vector2(150, 24),
                TextAnchor.MiddleLeft, HudColors.lightGrey);
            label.AutoSize = true;
            label.WordWrap = false;
            x += 180;
        }
    }

    public static Color Corner(int side) => side == 0 ? HudColors.corner0 : HudColors.corner1;

    private static Color Pale(Color colour) => colour.WithAlpha(0.32f);

    /// <summary>The height of a bar of <paramref name="punches"/> when the tallest one stands for <paramref name="most"/>.</summary>
    public static float BarHeight(int punches, int most) => most <= 0 ? 0f : BarsHeight * punches / most;

    /// <summary>Draws the fight's rounds; a round's bars are named "Thrown"/"Landed" + round + "_" + corner.</summary>
    public void Show(FightStatistics statistics, string[] boxerNames)
    {
        for (int i = bars.Object.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(bars.Object.GetChild(i));
        for (int side = 0; side < FightStatistics.Boxers; side++)
        {
            var total = statistics.Total(side);
            totals[side].Text = boxerNames[side] + ":  " + total.Landed + "/" + total.Thrown + "  (" + total.AccuracyPercent + "%)";
        }

        int rounds = Math.Max(1, statistics.RoundCount);
        int most = 0;
        for (int r = 1; r <= rounds; r++)
        {
            for (int side = 0; side < FightStatistics.Boxers; side++) most = Math.Max(most, statistics.Round(r, side).Thrown);
        }
        float slot = BarsWidth / rounds;
        float barWidth = Math.Min(34f, slot * 0.36f);
        for (int r = 1; r <= rounds; r++)
        {
            float middle = (r - 0.5f) * slot;
            for (int side = 0; side < FightStatistics.Boxers; side++)
            {
                var record = statistics.Round(r, side);
                float x = middle + (side == 0 ? -barWidth - 1 : 1);
                Bar(r, side, "Thrown", x, barWidth, BarHeight(record.Thrown, most), Pale(Corner(side)));
                Bar(r, side, "Landed", x, barWidth, BarHeight(record.Landed, most), Corner(side));
                if (barWidth >= NumberedBarWidth) Numbers(r, side, x, barWidth, record, most);
            }
            UI.Label(bars.Object, "RoundNumber" + r, r.ToString(), 15, Anchor.BottomLeft, new Vector2(middle - 20, 22), new Vector2(40, 20),
                TextAnchor.MiddleCenter, HudColors.lightGrey);
        }
        panel.SetActive(true);
    }

    /// <summary>The punches thrown over the bar, the landed ones at the top of their solid part when it has room.</summary>
    private void Numbers(int round, int side, float x, float width, RoundRecord record, int most)
    {
        float thrownTop = BarHeight(record.Thrown, most), landedTop = BarHeight(record.Landed, most);
        Number("ThrownNumber" + round + "_" + side, record.Thrown, x, width, thrownTop + 1, HudColors.lightGrey);
        if (landedTop >= 18f) Number("LandedNumber" + round + "_" + side, record.Landed, x, width, landedTop - 18f, Color.White);
    }

    private void Number(string name, int value, float x, float width, float bottom, Color colour)
    {
        var label = UI.Label(bars.Object, name, value.ToString(), 14, Anchor.BottomLeft, new Vector2(x - 8, -bottom), new Vector2(width + 16, 17),
            TextAnchor.MiddleCenter, colour);
        label.Bold = true;
        label.Shadow = true;
        label.AutoSize = true;
        label.MinFontSize = 9;
        label.WordWrap = false;
    }

    private void Bar(int round, int side, string kind, float x, float width, float height, Color colour)
    {
        var bar = UI.Panel(bars.Object, kind + round + "_" + side, Anchor.BottomLeft, new Vector2(x, 0), new Vector2(width, height), colour, 2);
        bar.RaycastTarget = false;
    }
}
