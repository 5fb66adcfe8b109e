using System.Text;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Families;
using NumberRiddles.Game.Riddles.Single_riddles;
using NumberRiddles.Tests.Riddles;

namespace NumberRiddles.Tests.Explanations;

/// <summary>
/// Pictures explain themselves from the data file the picture maker writes; a missing or damaged file, or one
/// that disagrees with a picture, gives an explanation that says so and names the file once on standard error.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class PictureExplanationTests : IDisposable
{
    private const string GoodNote = """{"index":3,"answer":7,"steps":["Count the dots: 3 + 4.","3 + 4 = 7."],"spoken":"Dots."}""";

    private readonly HeadlessHost host = new();
    private readonly List<string> told = [];

    public PictureExplanationTests() => ResourceProblems.Reported += told.Add;

    public void Dispose() => host.Dispose();

    public static TheoryData<string?, string> Damages => new()
    {
        { null, "the file is missing" },
        { "not json at all", "it is not the pictures' JSON" },
        { """{"pictures":[{"index":3,"answer":7,"steps":["Count"],"spoken":"Dots."}""", "it is not the pictures' JSON" },
        { """{"pictures":null}""", "it lists no pictures" },
        { """{"other":[]}""", "it lists no pictures" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[],"spoken":""}]}""", "picture 3 has no list of 1 to 6 steps" },
        { """{"pictures":[{"index":3,"answer":7,"steps":["a","b","c","d","e","f","g"]}]}""", "picture 3 has no list of 1 to 6 steps" },
        { """{"pictures":[{"index":3,"answer":7,"steps":["a",null]}]}""", "picture 3 has no list of 1 to 6 steps" },
        { $$"""{"pictures":[{{GoodNote}},{{GoodNote}}]}""", "picture 3 is listed twice" },
        { """{"pictures":[{"index":4,"answer":7,"steps":["a","b"]}]}""", "it has no steps for picture 3" },
        { """{"pictures":[{"index":3,"answer":8,"steps":["a","b"]}]}""", "its answer to picture 3 is 8, where the picture's is 7" },
        { "{\"pictures\":[" + new string(' ', PictureNotes.MaximumBytes) + "]}", "it is larger than 1 MiB" },
    };

    [Fact]
    public void EveryPictureEndsAtItsAnswerInStepsThatFit()
    {
        var tooWide = new List<string>();
        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            var context = RiddleRun.Generate(RiddleType.Single, picture);
            var steps = RiddleFamilies.Of(RiddleType.Single).Explain(context, Catalogue.English).Steps;

            Assert.InRange(steps.Count, 2, 6);
            Assert.Equal(steps.Select((_, step) => step == steps.Count - 1), steps.Select(step => step.ShowsAnswer));
            Assert.All(steps, step => Assert.Empty(step.Highlights));
            Assert.Equal(context.Riddle.Answer, StepArithmetic.Numbers(steps[^1].Text)[^1]);
            tooWide.AddRange(steps.Where(step => !StepFit.Fits(step.Text)).Select(step => $"picture {picture}: {string.Join(" | ", StepFit.Lines(step.Text))}"));
            Assert.All(
                steps.SelectMany(step => StepArithmetic.Chains(step.Text)),
                chain => Assert.True(chain.Sides.Distinct().Count() == 1, $"Picture {picture}: '{chain.Text}' does not hold."));
        }

        Assert.True(tooWide.Count == 0, $"Steps wider than two lines:\n{string.Join("\n", tooWide)}");
        Assert.Empty(told);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileGivesAnUnavailableExplanationAndIsToldOnce(string? file, string problem)
    {
        var store = new OneFileStore(file);
        var context = new RiddleContext { RiddleType = RiddleType.Single, RiddleIndex = 3, Riddle = new Riddle { Answer = 7 } };

        var first = PictureExplanation.Explain(context, store);
        var second = PictureExplanation.Explain(context, store);

        Assert.Equal(["The explanation of this picture is not available.", "The answer is 7."], first.Steps.Select(step => step.Text));
        Assert.Equal([false, true], first.Steps.Select(step => step.ShowsAnswer));
        Assert.Equal(first.Steps, second.Steps);
        var message = Assert.Single(told);
        Assert.Contains(PictureNotes.FilePath, message, StringComparison.Ordinal);
        Assert.Contains(problem, message, StringComparison.Ordinal);
    }

    [Fact]
    public void ASoundNoteIsTheExplanation()
    {
        var context = new RiddleContext { RiddleType = RiddleType.Single, RiddleIndex = 3, Riddle = new Riddle { Answer = 7 } };

        var steps = PictureExplanation.Explain(context, new OneFileStore($$"""{"pictures":[{{GoodNote}}]}""")).Steps;

        Assert.Equal(["Count the dots: 3 + 4.", "3 + 4 = 7."], steps.Select(step => step.Text));
        Assert.Equal([false, true], steps.Select(step => step.ShowsAnswer));
        Assert.Empty(told);
    }

    /// <summary>A store holding only the pictures' data file, or nothing.</summary>
    private sealed class OneFileStore(string? content) : IResourceStore
    {
        public bool Exists(string file) => content is not null && file == PictureNotes.FilePath;

        public Stream Open(string file) => new MemoryStream(Encoding.UTF8.GetBytes(content!));
    }
}
