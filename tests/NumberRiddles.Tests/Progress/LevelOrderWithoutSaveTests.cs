/*
 * Compares generating a level with fetching one: GenerateRiddleContext must leave no trace on
 * disk, while GetRiddleContext stores what it makes. Seeding RandomSource makes the two
 * comparable. The other tests cover RiddleService, where a family and a rule index lead to one
 * generator. Every test runs inside a headless game without screens, whose progress file shows
 * whether anything was written.
 */
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Persistence;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Progress;

/// <summary>What a level is, asked without storing it, and the one lookup of a rule's generator.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class LevelOrderWithoutSaveTests : IDisposable
{
    private readonly HeadlessGame game = new(registerScreens: false);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(85)]
    [InlineData(86)]
    [InlineData(500)]
    public void A_level_is_generated_by_its_order_and_nothing_is_written(int index)
    {
        RandomSource.Seed(index);
        var generated = RiddleOrderManager.GenerateRiddleContext(index);
        // This draw moves the shared random stream on, so the second level matches only if
        // generation does not depend on the stream's position.
        RandomSource.Range(0, 1000);
        var again = RiddleOrderManager.GenerateRiddleContext(index);

        Assert.Equal(index, generated.Riddle.Index);
        // Levels past the end of the fixed order have no entry to compare with, so only their
        // index and repeatability are checked.
        if (index < RiddleOrderManager.GenerateRiddleOrder().Count)
        {
            Assert.Equal(RiddleOrderManager.GetRiddleOrder(index), new RiddleOrderManager.RiddleOrder(generated.RiddleType, generated.RiddleIndex));
        }

        Assert.True(RiddleOrderManager.SameRiddle(generated, again), "Under a seed a level comes out the same whatever was drawn before.");
        Assert.False(File.Exists(game.ProgressFile));
        Assert.Empty(FileOperation.Instance.LoadRiddles());
    }

    [Fact]
    public void A_new_level_is_the_generated_one_saved()
    {
        RandomSource.Seed(3);
        var generated = RiddleOrderManager.GenerateRiddleContext(0);
        // Seeded again so that both calls start from the same random state.
        RandomSource.Seed(3);
        var stored = RiddleOrderManager.GetRiddleContext(0);

        Assert.Equal((generated.RiddleType, generated.RiddleIndex, generated.Riddle.Answer), (stored.RiddleType, stored.RiddleIndex, stored.Riddle.Answer));
        // Compared apart from the tuple, which would compare the number collections with their own
        // Equals rather than element by element.
        Assert.Equal(generated.Riddle.Numbers, stored.Riddle.Numbers);
        // The loaded entry must be the very object that was returned, not an equal copy.
        Assert.Same(stored, Assert.Single(FileOperation.Instance.LoadRiddles()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(28)]
    public void Every_picture_number_is_drawn_by_the_one_picture_generator(int pictureNumber)
    {
        Assert.Same(RiddleService.GetRiddles(RiddleType.Single)[0], RiddleService.GetGenerator(RiddleType.Single, pictureNumber));
    }

    [Theory]
    [InlineData(RiddleType.Sequence, -1)]
    [InlineData(RiddleType.Sequence, 8)]
    [InlineData(RiddleType.Triangle, 2)]
    public void A_rule_index_outside_the_family_is_refused_with_its_value(RiddleType riddleType, int riddleIndex)
    {
        // 8 and 2 are the first values past the end, as rule indexes start at 0.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RiddleService.GetGenerator(riddleType, riddleIndex));

        Assert.Equal(("riddleIndex", riddleIndex), (error.ParamName, error.ActualValue));
    }

    [Fact]
    public void The_list_of_all_rules_names_every_registered_generator_once()
    {
        var registered = Enum.GetValues<RiddleType>().SelectMany(RiddleService.GetRiddles);

        var listed = RiddleService.AllRules().Select(rule => RiddleService.GetGenerator(rule.RiddleType, rule.RiddleIndex)).ToList();

        // Compares order as well as content, so AllRules has to follow the enum's value order and
        // each family's own order.
        Assert.Equal(registered, listed);
    }
}
