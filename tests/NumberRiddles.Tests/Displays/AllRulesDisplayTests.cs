/*
 * Draws generated riddles of every rule into a TaskArea and compares the resulting object tree
 * with what the riddle's numbers call for. Generate supplies riddles from a fixed seed, so a
 * failing riddle turns up again on the next run. The expected labels and empty boxes are worked
 * out here from each family's number layout, apart from the renderers. The other tests check the
 * screen bounds and that repeated rendering leaves no objects behind. Each Render is followed by a
 * Step before the tree is read.
 */
using System.Globalization;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Riddles;
using NumberRiddles.Tests.UiGenerator;

namespace NumberRiddles.Tests.Displays;

/// <summary>Every rule's real riddles, drawn into the game screen's task area.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AllRulesDisplayTests
{
    private const int RiddlesPerRule = 40;

    public static TheoryData<RiddleType, int> AllRules()
    {
        var rules = new TheoryData<RiddleType, int>();
        foreach (var (riddleType, rule) in RiddleService.AllRules())
        {
            rules.Add(riddleType, rule);
        }

        return rules;
    }

    [Theory]
    [MemberData(nameof(AllRules))]
    public void A_generated_riddle_shows_its_numbers_in_the_familys_order(RiddleType riddleType, int rule)
    {
        using var area = new TaskArea();
        foreach (var context in Generate(riddleType, rule, 5))
        {
            area.Render(context);
            area.Step();

            Assert.Equal(ExpectedTexts(context), area.Texts());
            var below = area.Container.Owner.GetComponentsInChildren<Game.UiGenerator.UiModel>();
            Assert.All(below, model => Assert.Contains(model.Owner.Name, new[] { "Number", "Contaner", "Image", "ToDelete", "TaskSection" }));
            // A box for a hidden number is a "Number" object with an image but no label below it,
            // so having no children tells it from a filled box.
            var empty = below.Count(model => model.Owner.Name == "Number" && model.Owner.HasComponent<Image>() && model.Owner.Children.Count == 0);
            Assert.Equal(ExpectedEmptyBoxes(context), empty);
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void Every_drawn_element_of_every_rule_stays_on_screen_between_the_level_label_and_the_pad(int width, int height)
    {
        using var area = new TaskArea(width, height);
        // The layout values are fractions of the screen height, so the same formula gives the free
        // band at both sizes. It starts at the top of the pad and ends at the bottom of the level
        // label.
        var band = new ScreenRect(0, height * TaskSectionLayout.PadTop, width, height * (TaskSectionLayout.LevelLabelBottom - TaskSectionLayout.PadTop));
        foreach (var (riddleType, rule) in AllRules().Select(row => ((RiddleType)row[0], (int)row[1])))
        {
            foreach (var context in Generate(riddleType, rule, RiddlesPerRule))
            {
                area.Render(context);
                area.Step();
                // Only active objects that draw something are measured. Plain containers may be
                // larger than what they show.
                foreach (var node in Shown(area.Container.Owner).Where(node => node.HasComponent<Graphic>()))
                {
                    Assert.True(
                        band.Contains(node.ScreenBounds, tolerance: 0.05f),
                        $"{riddleType} rule {rule} [{string.Join(", ", context.Riddle.Numbers)}] {context.Riddle.Text}: \"{node.Name}\" at {node.ScreenBounds} leaves {band}.");
                }
            }
        }
    }

    [Fact]
    public void Rendering_many_riddles_into_one_task_area_leaves_nothing_behind()
    {
        using var area = new TaskArea();
        var riddles = AllRules().SelectMany(row => Generate((RiddleType)row[0], (int)row[1], 3)).ToList();
        var counts = new List<int>();
        foreach (var context in riddles)
        {
            area.Render(context);
            area.Step();
            // The first round records how many objects are alive after each riddle, as the measure
            // for the second round.
            counts.Add(UiScreen.LiveObjectCount());
        }

        // A second round, part of it rendered several times within one frame.
        for (var i = 0; i < riddles.Count; i++)
        {
            // Draws the following riddle first and replaces it within the same frame. The count
            // must still equal that of riddle i alone, so the display that was never stepped has
            // to vanish as well. The modulo lets the last riddle use the first as its neighbour.
            area.Render(riddles[(i + 1) % riddles.Count]);
            area.Render(riddles[i]);
            area.Step();
            Assert.Equal(counts[i], UiScreen.LiveObjectCount());
            Assert.Single(ScreenManager.Active.Roots);
        }
    }

    private static List<RiddleContext> Generate(RiddleType riddleType, int rule, int count)
    {
        // Gives each rule its own seed as long as rule indices stay below 100: type value 2 with
        // rule 5 gives 205.
        RandomSource.Seed(((int)riddleType * 100) + rule);
        try
        {
            // Building the list here runs the lazy Select while the seed is still set. For
            // pictures the index chooses the riddle and wraps around after the last one, while
            // other rules draw new random numbers each time.
            return [.. Enumerable.Range(0, count).Select(index => riddleType == RiddleType.Single
                ? RiddleRun.Generate(riddleType, index % RiddleConstants.SingleRiddleCount)
                : RiddleRun.Generate(riddleType, rule))];
        }
        finally
        {
            // The seed is shared state, so it is cleared even when generating throws, or later
            // tests would run on it.
            RandomSource.Unseed();
        }
    }

    /// <summary>
    /// Walks depth first and stops at an inactive node, which leaves out its whole branch even if
    /// nodes further down are active themselves.
    /// </summary>
    private static IEnumerable<ScreenObject> Shown(ScreenObject node)
    {
        if (!node.Active)
        {
            yield break;
        }

        yield return node;
        foreach (var descendant in node.Children.SelectMany(Shown))
        {
            yield return descendant;
        }
    }

    /// <summary>The labels a display must show, in tree order, worked out from the family's number layout.</summary>
    private static List<string> ExpectedTexts(RiddleContext context)
    {
        var n = context.Riddle.Numbers;
        string Text(int index) => n[index].ToString(CultureInfo.InvariantCulture);
        IEnumerable<string> Visible(IEnumerable<int> indices) => indices.Where(i => n[i] != RiddleConstants.HiddenAnswer).Select(Text);
        var all = Enumerable.Range(0, n.Count);
        // Hidden numbers have no label, except in a triangle, where "?" stands for them. A matrix
        // without a hidden number is the odd-one-out kind and starts with its caption. Cubes list
        // each group of four as 0, 2, 3, 1, so the second cube reads indices 4, 6, 7, 5. Triangles
        // put the fourth number of each group first: 3, 0, 1, 2.
        return context.RiddleType switch
        {
            RiddleType.Sequence => [.. Visible(all)],
            RiddleType.Matrix => n.Contains(RiddleConstants.HiddenAnswer) ? [.. Visible(all)] : [RiddleConstants.EvenMatrixText, .. Visible(all)],
            RiddleType.Tetris => [.. Enumerable.Range(0, n.Count / 3).SelectMany(k => Visible([3 * k, (3 * k) + 1, (3 * k) + 2]))],
            RiddleType.Cube => [.. Enumerable.Range(0, n.Count / 4).SelectMany(k => Visible([4 * k, (4 * k) + 2, (4 * k) + 3, (4 * k) + 1]))],
            RiddleType.Triangle => [.. Enumerable.Range(0, n.Count / 4).SelectMany(k =>
                new[] { n[(4 * k) + 3] == RiddleConstants.HiddenAnswer ? "?" : Text((4 * k) + 3), Text(4 * k), Text((4 * k) + 1), Text((4 * k) + 2) })],
            RiddleType.Equition => [EquationTypesetting.Typeset(context.Riddle.Text)],
            _ => [],
        };
    }

    /// <summary>
    /// Triangles show a "?" label instead of an empty box, and equations and pictures draw no
    /// number boxes. Elsewhere each hidden number gives one empty box.
    /// </summary>
    private static int ExpectedEmptyBoxes(RiddleContext context) => context.RiddleType switch
    {
        RiddleType.Triangle or RiddleType.Equition or RiddleType.Single => 0,
        _ => context.Riddle.Numbers.Count(number => number == RiddleConstants.HiddenAnswer),
    };
}
