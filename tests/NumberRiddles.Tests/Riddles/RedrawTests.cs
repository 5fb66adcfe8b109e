using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>A run draws again while the riddle has another answer, and stops at the bound with the last draw.</summary>
public sealed class RedrawTests
{
    [Fact]
    public void ARunDrawsAgainUntilTheRiddleHasOneAnswerAndKeepsOnlyThatDraw()
    {
        var generator = new DrawCountingGenerator([11, 17, 23, 29], ambiguousDraws: 3);
        var context = new RiddleContext { Riddle = { Index = 41 } };

        generator.GenerateRiddle(context);

        Assert.Equal(4, generator.Draws);
        Assert.Equal([11, 17, 23, 29, -1], context.Riddle.Numbers);
        Assert.Equal(4 * 100, context.Riddle.Answer);
        Assert.Equal(41, context.Riddle.Index);
    }

    [Fact]
    public void AtTheBoundTheLastDrawIsKeptAndTheRunEnds()
    {
        // Whatever the stored answer, the catalogue finds 277 here: the steps 41, 37, 33 fall by 4.
        var generator = new DrawCountingGenerator([417, 376, 339, 306], ambiguousDraws: null);
        var context = new RiddleContext();

        generator.GenerateRiddle(context);

        Assert.Equal(RiddleGenerator.MaxDraws, generator.Draws);
        Assert.Equal([417, 376, 339, 306, -1], context.Riddle.Numbers);
        Assert.Equal(RiddleGenerator.MaxDraws * 100, context.Riddle.Answer);
    }

    /// <summary>
    /// Draws the same terms each time with the draw number in the answer; the first <c>ambiguousDraws</c> draws
    /// count as having another answer, or, when null, the catalogue decides.
    /// </summary>
    private sealed class DrawCountingGenerator(int[] terms, int? ambiguousDraws) : RiddleGenerator
    {
        public int Draws { get; private set; }

        public override string GetName() => "Sequence";

        public override string? GetHelp() => null;

        public override void GenerateRiddle(Riddle riddle)
        {
            Draws++;
            riddle.Numbers.AddRange(terms);
            riddle.Numbers.Add(Draws * 100);
        }

        public override bool HasValidLayout(RiddleContext riddleContext) => true;

        protected internal override void PrepareAnswer(Riddle riddle)
        {
            riddle.Answer = riddle.Numbers[^1];
            riddle.Numbers[^1] = -1;
        }

        protected internal override void SetupContext(RiddleContext riddleContext) => riddleContext.RiddleType = RiddleType.Sequence;

        protected internal override bool HasAnotherAnswer(RiddleContext riddleContext) =>
            ambiguousDraws is { } draws ? Draws <= draws : base.HasAnotherAnswer(riddleContext);
    }
}
