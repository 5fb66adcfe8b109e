/*
 * Covers the life of a RiddleContext: taken from a Pool, filled, reset and handed out again. Reset
 * both clears the context and makes it available to its pool, so a caller must not go on using a
 * context after resetting it. Fill and AssertCleared work as a pair: one sets the values, the
 * other checks what a reset has to clear.
 */
using NumberRiddles.Game.Architect.Pools;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

public sealed class RiddleRecordAndPoolTests
{
    [Fact]
    public void AContextFromThePoolStartsEmpty()
    {
        var context = new Pool<RiddleContext>().GetInstance();

        AssertCleared(context);
        Assert.Equal(RiddleType.Sequence, context.RiddleType);
        Assert.Equal(0, context.RiddleIndex);
    }

    [Fact]
    public void ResetKeepsFamilyRuleAndNumbersListButClearsTheRest()
    {
        var context = new Pool<RiddleContext>().GetInstance();
        var numbers = context.Riddle.Numbers;
        Fill(context);

        context.Reset();

        AssertCleared(context);
        Assert.Equal(RiddleType.Cube, context.RiddleType);
        Assert.Equal(3, context.RiddleIndex);
        // The list must be emptied in place; a reset that put a new list there would fail, even
        // though it is empty too.
        Assert.Same(numbers, context.Riddle.Numbers);
    }

    /// <summary>
    /// Without a pool there is nowhere to return to, and Reset must still work.
    /// </summary>
    [Fact]
    public void ResetOfAContextNoPoolCreatedOnlyClearsIt()
    {
        var context = new RiddleContext();
        Fill(context);

        context.Reset();

        AssertCleared(context);
    }

    [Fact]
    public void APoolCreatesNewInstancesUntilOneIsResetThenHandsThatOneOut()
    {
        var pool = new Pool<RiddleContext>();
        var first = pool.GetInstance();
        var second = pool.GetInstance();
        Assert.NotSame(first, second);

        second.Reset();

        Assert.Same(second, pool.GetInstance());
        // The reset instance is handed out once. The pool has no other free one, so it creates
        // another; first was never reset and stays with its holder.
        Assert.NotSame(second, pool.GetInstance());
    }

    [Fact]
    public void ResetRaisesOnResetWithTheObjectInSubscriptionOrder()
    {
        var context = new RiddleContext();
        var calls = new List<string>();
        context.RegisterOnResetHandler(poolable => calls.Add("first " + ReferenceEquals(poolable, context)));
        context.RegisterOnResetHandler(poolable => calls.Add("second " + ReferenceEquals(poolable, context)));

        context.Reset();

        Assert.Equal(["first True", "second True"], calls);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(85, 86)]
    public void LevelIsTheIndexPlusOne(int index, int level) => Assert.Equal(level, new Riddle { Index = index }.Level);

    [Fact]
    public void NumbersAndRiddleCannotBeSetToNull()
    {
        Assert.Throws<ArgumentNullException>(() => new Riddle().Numbers = null!);
        Assert.Throws<ArgumentNullException>(() => new RiddleContext().Riddle = null!);
    }

    /// <summary>
    /// Gives each property a value other than its cleared one, so a property that Reset forgets
    /// shows up. A new property needs a line here and one in AssertCleared.
    /// </summary>
    private static void Fill(RiddleContext context)
    {
        context.Difficulty = 2;
        context.RiddleType = RiddleType.Cube;
        context.RiddleIndex = 3;
        context.Width = 5;
        context.Height = 3;
        context.HasHelp = true;
        context.HasSolution = true;
        context.Riddle.Index = 7;
        context.Riddle.Numbers.AddRange([1, 2, -1]);
        context.Riddle.Answer = 3;
        context.Riddle.ImagePath = "Riddles/Single/1";
        context.Riddle.Text = "1 - X = 0";
    }

    /// <summary>
    /// Leaves out RiddleType and RiddleIndex, because a reset keeps them; the tests check those two
    /// themselves.
    /// </summary>
    private static void AssertCleared(RiddleContext context)
    {
        Assert.Equal((0, 0, 0), (context.Difficulty, context.Width, context.Height));
        Assert.False(context.HasHelp);
        Assert.False(context.HasSolution);
        Assert.Equal((0, 0), (context.Riddle.Index, context.Riddle.Answer));
        Assert.Empty(context.Riddle.Numbers);
        Assert.Null(context.Riddle.ImagePath);
        Assert.Null(context.Riddle.Text);
    }
}
