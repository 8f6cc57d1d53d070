/*
 * Checks how attribute points turn into base values, through static Stats methods that read and
 * write the saved Keys. BalanceStats adds a bonus to the lagging attribute's base and leaves the
 * points alone; TransformToBaseStats then adds the points to the bases and zeroes them, so the
 * balance has to come first. The shared Game collection keeps xUnit from running these tests
 * beside others that use the same static state.
 */
namespace Tamblor.Tests.Data;

[Collection("Game")]
public sealed class AttributeBalanceTests : IDisposable
{
    public AttributeBalanceTests() => FreshGame.Start();

    public void Dispose() => Prefs.ResetStatics();

    /// <summary>
    /// The target is the average of the two other attributes, rounded half to even, and the bonus
    /// is the target minus the lagging points: 1.5 and 2 average 1.75, which rounds to 2, so 0.5
    /// points earn a bonus of 1.5.
    /// </summary>
    [Theory]
    //          points p, d, s     base bonus p, d, s    rewarded p, d, s
    [InlineData(4f, 4f, 0f,        0f, 0f, 4f,           0, 0, 4)]
    [InlineData(3f, 2f, 2f,        0f, 0f, 0f,           0, 0, 0)] // 2.5 rounds to 2: nobody lags
    [InlineData(2f, 3f, 0f,        0f, 0f, 2f,           0, 0, 2)] // 2.5 rounds to 2
    [InlineData(4f, 5f, 0f,        0f, 0f, 4f,           0, 0, 4)] // 4.5 rounds to 4
    [InlineData(0f, 4f, 4f,        4f, 0f, 0f,           4, 0, 0)]
    [InlineData(4f, 0f, 4f,        0f, 4f, 0f,           0, 4, 0)]
    [InlineData(0f, 0f, 0f,        0f, 0f, 0f,           0, 0, 0)]
    [InlineData(1.5f, 2f, 0.5f,    0f, 0f, 1.5f,         0, 0, 2)] // target 2, bonus 1.5 shown as 2
    public void TheLaggingAttributeIsLiftedToTheAverageOfTheOthersAndAllPointsFoldIntoTheBase(
        float p, float d, float s, float bonusP, float bonusD, float bonusS, int rewardedP, int rewardedD, int rewardedS)
    {
        Keys.BasePunch.Set(10f);
        Keys.BaseDefense.Set(20f);
        Keys.BaseStamina.Set(30f);
        Keys.PunchPoints.Set(p);
        Keys.DefensePoints.Set(d);
        Keys.StaminaPoints.Set(s);

        Stats.BalanceStats();

        Assert.Equal((rewardedP, rewardedD, rewardedS), (Stats.rewardedPunch, Stats.rewardedDefense, Stats.rewardedStamina));
        Assert.Equal(10f + bonusP, Keys.BasePunch.Get());
        Assert.Equal(20f + bonusD, Keys.BaseDefense.Get());
        Assert.Equal(30f + bonusS, Keys.BaseStamina.Get());

        Stats.TransformToBaseStats();

        Assert.Equal(10f + bonusP + p, Keys.BasePunch.Get());
        Assert.Equal(20f + bonusD + d, Keys.BaseDefense.Get());
        Assert.Equal(30f + bonusS + s, Keys.BaseStamina.Get());
        Assert.Equal((0f, 0f, 0f), (Keys.PunchPoints.Get(), Keys.DefensePoints.Get(), Keys.StaminaPoints.Get()));
    }

    [Fact]
    public void ABalanceKeepsTheRewardsOfTheOtherAttributesUntilTheHubClearsThem()
    {
        // Plays the part of a reward from an earlier balance; the one below rewards stamina and
        // must not wipe it.
        Stats.rewardedPunch = 3;
        Keys.PunchPoints.Set(4f);
        Keys.DefensePoints.Set(4f);

        Stats.BalanceStats();
        Assert.Equal((3, 4), (Stats.rewardedPunch, Stats.rewardedStamina));

        Stats.ClearRewardedStats();
        Assert.Equal((0, 0, 0), (Stats.rewardedPunch, Stats.rewardedDefense, Stats.rewardedStamina));
    }
}
