/*
 * Checks the drawing helper, which avoids numbers it has already returned and obeys added
 * restrictions, and the digit sum and product. The helper draws from the static RandomSource, so
 * the constructor seeds it before each test and Dispose removes the seed afterwards. That shared
 * state is also why the class belongs to the shared collection.
 */
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Helper;

namespace NumberRiddles.Tests.Riddles;

[Collection(SharedStateCollection.Name)]
public sealed class RandomHelperTests : IDisposable
{
    public RandomHelperTests() => RandomSource.Seed(1234);

    public void Dispose() => RandomSource.Unseed();

    [Fact]
    public void FiveDrawsFromFiveNumbersReturnEachOnceThenASixthRepeats()
    {
        var helper = RandomHelper.GetRandomHelper();
        var drawn = Enumerable.Range(0, 5).Select(_ => helper.Range(0, 5)).ToList();

        Assert.Equal([0, 1, 2, 3, 4], drawn.Order());
        Assert.InRange(helper.Range(0, 5), 0, 4);
    }

    [Fact]
    public void EmptyRangeReturnsMinWithAndWithoutExclusions()
    {
        var helper = RandomHelper.GetRandomHelper();
        // The first call has nothing excluded; the second comes after 7 was already returned and
        // must still end with 7.
        Assert.Equal(7, helper.Range(7, 7));
        Assert.Equal(7, helper.Range(7, 7));
    }

    [Fact]
    public void RestrictionsAreHonouredWhileTheyCanBe()
    {
        var helper = RandomHelper.GetRandomHelper();
        helper.AddRestriction(n => n % 2 == 1);
        // The range holds exactly five odd numbers, so five draws without a repeat use up all that
        // the restriction allows.
        Assert.All(Enumerable.Range(0, 5).Select(_ => helper.Range(0, 10)), n => Assert.Equal(1, n % 2));

        var impossible = RandomHelper.GetRandomHelper();
        impossible.AddRestriction(_ => false);
        Assert.InRange(impossible.Range(0, 10), 0, 9);
    }

    [Fact]
    public void ARestrictionNothingPassesEndsAfter201TrialsWithTheLastTrial()
    {
        var impossible = RandomHelper.GetRandomHelper();
        impossible.AddRestriction(_ => false);

        RandomSource.Seed(77);
        // Seeding with 77 twice replays the same stream. The result must equal draw 201, at index
        // 200, and the next draw must be index 201, which proves that the helper took neither more
        // nor fewer draws.
        var result = impossible.Range(0, 1000);
        var nextDraw = RandomSource.Range(0, 1000);

        RandomSource.Seed(77);
        var trials = Enumerable.Range(0, 202).Select(_ => RandomSource.Range(0, 1000)).ToList();
        Assert.Equal(trials[200], result);
        Assert.Equal(trials[201], nextDraw);
    }

    [Fact]
    public void ExclusionsCountAcrossRangesAndSurviveClearingRestrictions()
    {
        var helper = RandomHelper.GetRandomHelper();
        // Ten numbers outside 0 to 9 are used up first. As many exclusions as the later range has
        // numbers must not make that range look exhausted.
        for (var i = 0; i < 10; i++)
        {
            helper.Range(100, 200);
        }

        helper.AddRestriction(n => n != 3);
        var first = helper.Range(0, 10);
        helper.ClearRestrictions();
        // Nine draws plus the first must give 0 to 9 once each, 3 included now that its
        // restriction is gone.
        var rest = Enumerable.Range(0, 9).Select(_ => helper.Range(0, 10)).Append(first).ToList();

        Assert.NotEqual(3, first);
        Assert.Equal(Enumerable.Range(0, 10), rest.Order());
    }

    /// <summary>
    /// For 1234 the sum is 1 + 2 + 3 + 4 = 10 and the product 24. Numbers below 1 give 0 and 1;
    /// int.MinValue is included because it has no positive int counterpart.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-25, 0, 1)]
    [InlineData(9, 9, 9)]
    [InlineData(1234, 10, 24)]
    [InlineData(105, 6, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(int.MinValue, 0, 1)]
    public void DigitSumAndProduct(int number, int sum, int product)
    {
        Assert.Equal(sum, TaskHelper.GetDigitSum(number));
        Assert.Equal(product, TaskHelper.GetDigitMultiply(number));
        Assert.Equal((sum, product), ((int)TaskHelper.GetDigitSum((long)number), (int)TaskHelper.GetDigitMultiply((long)number)));
    }
}
