/*
 * Checks the order in which a generator's run on a RiddleContext calls its overridable steps: set
 * up, generate, prepare the answer. A recording generator logs each call and the riddle it was
 * handed. The test compares the whole log, so a missing, repeated or extra call fails just as a
 * wrong order does.
 */
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Tests.Riddles;

public sealed class RiddleRunOrderTests
{
    [Fact]
    public void ARunSetsUpGeneratesAndPreparesOnceEachInThatOrder()
    {
        var generator = new RecordingGenerator();
        var context = new RiddleContext();

        generator.GenerateRiddle(context);

        Assert.Equal(["SetupContext", "GenerateRiddle", "PrepareAnswer"], generator.Calls);
        // The steps must share the context's own Riddle instance; numbers written to another one
        // would not reach the caller.
        Assert.All(generator.RiddlesSeen, riddle => Assert.Same(context.Riddle, riddle));
    }

    private sealed class RecordingGenerator : RiddleGenerator
    {
        public List<string> Calls { get; } = [];

        public List<Riddle> RiddlesSeen { get; } = [];

        public override string GetName() => Record<string>(nameof(GetName));

        public override string GetHelp() => Record<string>(nameof(GetHelp));

        public override void GenerateRiddle(Riddle riddle)
        {
            Calls.Add(nameof(GenerateRiddle));
            RiddlesSeen.Add(riddle);
        }

        public override bool HasValidLayout(RiddleContext riddleContext) => Record<bool>(nameof(HasValidLayout));

        protected internal override void PrepareAnswer(Riddle riddle)
        {
            Calls.Add(nameof(PrepareAnswer));
            RiddlesSeen.Add(riddle);
        }

        protected internal override void SetupContext(RiddleContext riddleContext)
        {
            Calls.Add(nameof(SetupContext));
            RiddlesSeen.Add(riddleContext.Riddle);
        }

        /// <summary>
        /// Members that a run should leave alone are logged too, so a call to one breaks the exact
        /// comparison.
        /// </summary>
        private T Record<T>(string call)
        {
            Calls.Add(call);
            return default!;
        }
    }
}
