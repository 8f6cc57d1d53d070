/*
 * Checks the polygon used for radial fills, a fan of points around the rectangle's centre that
 * starts at twelve o'clock. Its area, summed by Area, is compared with an independent count of
 * grid cells in SweptArea, so the two must agree without sharing any geometry code. Further cases
 * pin down the start point, the turning direction and the empty fill.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

public class UIRadialFillTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void TheFanCoversTheSweptPartOfTheRectangle(float amount)
    {
        var points = new List<Vector2>();
        var rect = new RectF(0, 0, 100, 60);
        RadialFill.Polygon(rect, amount, true, points);

        // The fan must cover what a hand sweeping from twelve o'clock passes over (counted on a fine grid).
        float expected = SweptArea(rect, amount);
        // The tolerance of 15 on a full area of 6000 allows for cells that the sweep's edge cuts
        // through.
        Assert.Equal(expected, Area(points), tolerance: 15.0);
    }

    [Fact]
    public void AQuarterStartsAtTwelveAndTurnsClockwiseOrNot()
    {
        var points = new List<Vector2>();
        var rect = new RectF(0, 0, 100, 100);

        RadialFill.Polygon(rect, 0.25f, true, points);
        Assert.Equal(new Vector2(50, 50), points[0]);
        Assert.Equal(new Vector2(50, 0), points[1]);
        // A clockwise quarter stays in the upper right, where Y is smaller, and ends at three
        // o'clock, (100, 50).
        Assert.All(points, p => Assert.True(p.X >= 50f - 1e-3f && p.Y <= 50f + 1e-3f));
        Assert.Equal(100f, points[^1].X, 3);
        Assert.Equal(50f, points[^1].Y, 3);

        RadialFill.Polygon(rect, 0.25f, false, points);
        Assert.All(points, p => Assert.True(p.X <= 50f + 1e-3f && p.Y <= 50f + 1e-3f));
    }

    [Fact]
    public void NothingFilledIsAnEmptyFan()
    {
        // Starts with a point in the list to show that old contents are cleared even when nothing
        // is filled.
        var points = new List<Vector2> { Vector2.One };
        RadialFill.Polygon(new RectF(0, 0, 10, 10), 0f, true, points);
        Assert.Empty(points);
    }

    private static float Area(List<Vector2> fan)
    {
        float a = 0f;
        for (int i = 1; i < fan.Count - 1; i++)
        {
            var u = fan[i] - fan[0];
            var v = fan[i + 1] - fan[0];
            // Half the cross product is the area of the triangle from the centre; the absolute
            // value makes winding irrelevant. Fewer than three points add up to 0.
            a += MathF.Abs(u.X * v.Y - u.Y * v.X) / 2f;
        }
        return a;
    }

    /// <summary>Counts grid cells whose centre's clock angle from twelve is within the sweep.</summary>
    private static float SweptArea(RectF r, float amount)
    {
        const int n = 600;
        int inside = 0;
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                float x = r.X + (i + 0.5f) / n * r.Width - r.Center.X;
                float y = r.Y + (j + 0.5f) / n * r.Height - r.Center.Y;
                // Y grows downwards, so it is negated to put angle 0 at twelve and turn clockwise.
                // Three o'clock gives a quarter turn; nine o'clock gives minus a quarter, which
                // the next line wraps to three quarters.
                float angle = MathF.Atan2(x, -y);
                if (angle < 0) angle += MathF.Tau;
                if (angle < amount * MathF.Tau) inside++;
            }
        }
        return inside * r.Width * r.Height / (n * n);
    }
}
