/*
 * Holds DamageFloor.RaiseToDefense to the result of a plain loop, over random values and chosen
 * edges, and checks by bounds alone the defenses that the loop could never reach.
 */
namespace Tamblor.Tests.Data;

/// <summary>A punch's damage raised to the victim's defense: the same as stepping it up one by one, at any size.</summary>
public sealed class DamageFloorTests
{
    /// <summary>
    /// Adds 1 until the damage is no longer below the defense, so 1.5 against 10 ends at 10.5, and
    /// 3.5 against 1 stays as it is. Float rounding at each step is part of the expected result, as
    /// the tests compare exactly.
    /// </summary>
    private static float StepByStep(float damage, float defense)
    {
        while (defense > damage) damage += 1f;
        return damage;
    }

    [Fact]
    public void ItIsTheSameAsRaisingTheDamageOneStepAtATime()
    {
        // The fixed seed repeats the same values on every run, so a failure can be reproduced.
        var random = new Random(11);
        for (int i = 0; i < 200_000; i++)
        {
            float damage = (float)(random.NextDouble() * 40 - 5);
            float defense = (float)(random.NextDouble() * 300 - 5);
            Assert.Equal(StepByStep(damage, defense), DamageFloor.RaiseToDefense(damage, defense));
        }
        // Fractions finer than any step, and defenses that cross many powers of two.
        for (int i = 0; i < 400; i++)
        {
            float damage = (float)Math.Pow(10, random.NextDouble() * 12 - 10) * (random.Next(2) * 2 - 1);
            float defense = (float)Math.Pow(10, random.NextDouble() * 6);
            Assert.Equal(StepByStep(damage, defense), DamageFloor.RaiseToDefense(damage, defense));
        }
    }

    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(3.5f, 1f)]
    [InlineData(0.25f, 7.25f)]
    [InlineData(1.5f, 10f)]
    [InlineData(-2f, 0f)]
    public void EdgesMatchTheSteps(float damage, float defense) =>
        Assert.Equal(StepByStep(damage, defense), DamageFloor.RaiseToDefense(damage, defense));

    /// <summary>
    /// Stepping cannot serve here: from 16,777,216 on, adding 1 to a float no longer changes it, so
    /// the loop would never end.
    /// </summary>
    [Theory]
    [InlineData(2f, 4e7f)]
    [InlineData(1f, float.MaxValue)]
    public void AHugeDefenseTakesNoTimeAndLeavesAlmostNoDamage(float damage, float defense)
    {
        float raised = DamageFloor.RaiseToDefense(damage, defense);

        Assert.True(raised >= defense);
        // The allowed excess grows with the defense, because neighbouring floats lie further
        // apart: 40 for a defense of 4e7.
        Assert.InRange(raised - defense, 0f, MathF.Max(1f, defense * 1e-6f));
    }
}
