using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

public class DetailChoiceTests
{
    [Theory]
    [InlineData(false, 200f, 160f, false)] // near: full look
    [InlineData(false, 150f, 160f, true)] // far: coarse
    [InlineData(false, 170f, 160f, false)] // in the margin, coming from near: stays full
    [InlineData(true, 170f, 160f, true)] // in the margin, coming from far: stays coarse
    [InlineData(true, 177f, 160f, false)] // past the margin: back to full
    [InlineData(false, 10f, 0f, false)] // not asked for: always full
    [InlineData(true, 10f, 0f, false)]
    public void TheCoarseLookIsChosenBelowItsPixelsAndLeftOnlyPastAMargin(bool wasCoarse, float pixelsPerMetre, float coarseBelow, bool expected)
    {
        Assert.Equal(expected, DetailChoice.Coarse(wasCoarse, pixelsPerMetre, coarseBelow));
    }

    [Theory]
    [InlineData(60f, 720, 623.5f)] // 360 px / tan(30°)
    [InlineData(90f, 480, 240f)]
    public void AMetreAtOneMetreCoversHalfThePictureOverTheTangentOfHalfTheView(float fieldOfView, int height, float expected)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView * MathF.PI / 180f, 16f / 9f, 0.1f, 100f);
        Assert.Equal(expected, DetailChoice.PixelsPerMetreAtOneMetre(projection, height), 0.5f);
    }
}
