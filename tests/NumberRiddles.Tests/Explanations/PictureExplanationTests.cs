/*
 * Checks the explanations of pictures, which come from a data file and not from a rule. The tests
 * over all pictures use the game's real data through RiddleFamilies, while the tests of damaged
 * and sound notes hand PictureExplanation a OneFileStore with text of their own. Problems with the
 * file are announced through ResourceProblems, which the constructor collects in a list. That list
 * matters as much as the steps, because a bad file still yields a well-formed explanation that
 * ends at the answer.
 */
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
    /// <summary>
    /// A complete entry for picture 3. The list [3,4] fills a single place in its sentence, as "3
    /// and 4", and "Working" adds the full stop to its argument.
    /// </summary>
    private const string GoodNote =
        """{"index":3,"answer":7,"steps":[{"key":"DiceShow","arguments":[[3,4]]},{"key":"Working","arguments":["3 + 4 = 7"]}],"spoken":[]}""";

    // One sound sentence, for notes whose fault lies elsewhere.
    private const string Sentence = """{"key":"Working","arguments":["7"]}""";

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Every reported problem in order, so a test can demand none at all or exactly one.
    /// </summary>
    private readonly List<string> told = [];

    public PictureExplanationTests() => ResourceProblems.Reported += told.Add;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs a file's content, null for no file, with words the report must contain. The rows are
    /// written for picture 3 with answer 7, the riddle the test asks about, so a row listing only
    /// picture 4 or answering 8 is a mismatch. Seven sentences are one more than allowed. The last
    /// row is valid JSON padded with spaces past MaximumBytes, and it must be reported for its
    /// size, not for its empty list.
    /// </summary>
    public static TheoryData<string?, string> Damages => new()
    {
        { null, "the file is missing" },
        { "not json at all", "it is not the pictures' JSON" },
        { $$"""{"pictures":[{"index":3,"answer":7,"steps":[{{Sentence}}]}""", "it is not the pictures' JSON" },
        { """{"pictures":[{"index":3,"answer":7,"steps":["3 + 4 = 7."]}]}""", "it is not the pictures' JSON" },
        { """{"pictures":null}""", "it lists no pictures" },
        { """{"other":[]}""", "it lists no pictures" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[],"spoken":[]}]}""", "picture 3 has no list of 1 to 6 steps" },
        { $$"""{"pictures":[{"index":3,"answer":7,"steps":[{{string.Join(",", Enumerable.Repeat(Sentence, 7))}}]}]}""", "picture 3 has no list of 1 to 6 steps" },
        { $$"""{"pictures":[{"index":3,"answer":7,"steps":[{{Sentence}},null]}]}""", "picture 3 has a sentence without a known text (\"\")" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[{"key":"NoSuchText","arguments":[]}]}]}""", "picture 3 has a sentence without a known text (\"NoSuchText\")" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[{"key":"Working","arguments":[[{"key":"Nested"}]]}]}]}""", "picture 3 has a sentence without a known text (\"Nested\")" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[{"key":"Working","arguments":[true]}]}]}""", "picture 3 has a sentence argument that is no text, whole number, list or sentence" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[{"key":"Working","arguments":[1.5]}]}]}""", "picture 3 has a sentence argument that is no text, whole number, list or sentence" },
        { """{"pictures":[{"index":3,"answer":7,"steps":[{"key":"Working","arguments":[]}]}]}""", "a sentence of picture 3 has fewer numbers than its text asks for" },
        { $$"""{"pictures":[{{GoodNote}},{{GoodNote}}]}""", "picture 3 is listed twice" },
        { $$"""{"pictures":[{"index":4,"answer":7,"steps":[{{Sentence}}]}]}""", "it has no steps for picture 3" },
        { $$"""{"pictures":[{"index":3,"answer":8,"steps":[{{Sentence}}]}]}""", "its answer to picture 3 is 8, where the picture's is 7" },
        { "{\"pictures\":[" + new string(' ', PictureNotes.MaximumBytes) + "]}", "it is larger than 1 MiB" },
    };

    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    [Fact]
    public void EveryPictureEndsAtItsAnswerInStepsThatFit()
    {
        // Collected over all pictures and asserted after the loop, so one run lists every step
        // that is too wide.
        var tooWide = new List<string>();
        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            var context = RiddleRun.Generate(RiddleType.Single, picture);
            var steps = RiddleFamilies.Of(RiddleType.Single).Explain(context, Catalogue.English).Steps;

            Assert.InRange(steps.Count, 2, 6);
            // The expected row is false for all steps but the last, so an answer shown too early
            // fails as surely as one never shown.
            Assert.Equal(steps.Select((_, step) => step == steps.Count - 1), steps.Select(step => step.ShowsAnswer));
            Assert.All(steps, step => Assert.Empty(step.Highlights));
            // The last number read from the last sentence has to be the answer; numbers before it
            // are free.
            Assert.Equal(context.Riddle.Answer, StepArithmetic.Numbers(steps[^1].Text)[^1]);
            tooWide.AddRange(steps.Where(step => !StepFit.Fits(step.Text)).Select(step => $"picture {picture}: {string.Join(" | ", StepFit.Lines(step.Text))}"));
            Assert.All(
                steps.SelectMany(step => StepArithmetic.Chains(step.Text)),
                chain => Assert.True(chain.Sides.Distinct().Count() == 1, $"Picture {picture}: '{chain.Text}' does not hold."));
        }

        Assert.True(tooWide.Count == 0, $"Steps wider than two lines:\n{string.Join("\n", tooWide)}");
        // An empty list proves that the steps came from the data file and not from the replacement
        // text for an unavailable explanation.
        Assert.Empty(told);
    }

    // Every language words the same reasoning: its last step ends at the answer and all its arithmetic holds.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryPictureEndsAtItsAnswerInEveryLanguage(string code)
    {
        // Width is not measured here: the fit of the steps is checked for the English sentences
        // only.
        var texts = Catalogue.For(Language.FromCode(code)!);
        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            var context = RiddleRun.Generate(RiddleType.Single, picture);
            var steps = RiddleFamilies.Of(RiddleType.Single).Explain(context, texts).Steps;

            Assert.Equal(steps.Select((_, step) => step == steps.Count - 1), steps.Select(step => step.ShowsAnswer));
            Assert.Equal(context.Riddle.Answer, StepArithmetic.Numbers(steps[^1].Text)[^1]);
            Assert.All(
                steps.SelectMany(step => StepArithmetic.Chains(step.Text)),
                chain => Assert.True(chain.Sides.Distinct().Count() == 1, $"{code} picture {picture}: '{chain.Text}' does not hold."));
        }

        // Without this the test could pass on a broken file: the replacement ends with "The answer
        // is 7.", shows the answer last and contains no equation to fail.
        Assert.Empty(told);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileGivesAnUnavailableExplanationAndIsToldOnce(string? file, string problem)
    {
        // Both calls below share this store, so the second one meets a file whose problem has
        // already been reported.
        var store = new OneFileStore(file);
        var context = new RiddleContext { RiddleType = RiddleType.Single, RiddleIndex = 3, Riddle = new Riddle { Answer = 7 } };

        var first = PictureExplanation.Explain(context, store, Catalogue.English);
        // Asking in another language must translate the replacement sentences without reporting
        // the problem again.
        var second = PictureExplanation.Explain(context, store, Catalogue.For(Language.German));

        Assert.Equal(["The explanation of this picture is not available.", "The answer is 7."], first.Steps.Select(step => step.Text));
        Assert.Equal(["Die Erklärung zu diesem Bild ist nicht verfügbar.", "Die Antwort ist 7."], second.Steps.Select(step => step.Text));
        Assert.Equal([false, true], first.Steps.Select(step => step.ShowsAnswer));
        Assert.Equal([false, true], second.Steps.Select(step => step.ShowsAnswer));
        // Single fails on two reports as well as on none, which pins down that the file is named
        // exactly once.
        var message = Assert.Single(told);
        Assert.Contains(PictureNotes.FilePath, message, StringComparison.Ordinal);
        Assert.Contains(problem, message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en", "The dice show 3 and 4 pips.")]
    [InlineData("de", "Die Würfel zeigen 3 und 4 Augen.")]
    [InlineData("ru", "На кубиках 3 и 4 очка.")]
    public void ASoundNoteIsTheExplanationInTheLanguageAsked(string code, string first)
    {
        var context = new RiddleContext { RiddleType = RiddleType.Single, RiddleIndex = 3, Riddle = new Riddle { Answer = 7 } };

        // The note is wrapped in the same outer object as the damaged samples, so this is the
        // sound counterpart to them.
        var steps = PictureExplanation.Explain(context, new OneFileStore($$"""{"pictures":[{{GoodNote}}]}"""), Catalogue.For(Language.FromCode(code)!)).Steps;

        Assert.Equal([first, "3 + 4 = 7."], steps.Select(step => step.Text));
        Assert.Equal([false, true], steps.Select(step => step.ShowsAnswer));
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("en", "Picture: 2 dice added together, showing 6 and 4 pips. What is the sum?")]
    [InlineData("de", "Bild: 2 Würfel werden addiert; sie zeigen 6 und 4 Augen. Wie groß ist die Summe?")]
    [InlineData("ru", "Картинка: 2 кубика складываются, на них 6 и 4 очка. Чему равна сумма?")]
    public void APictureIsNarratedInTheLanguageOnShow(string code, string expected)
    {
        // Uses the game's own picture 6, so the expected sentences hold only as long as its dice
        // show 6 and 4.
        var context = RiddleRun.Generate(RiddleType.Single, 6);

        Assert.Equal(expected, RiddleFamilies.Of(RiddleType.Single).Speak(context, Catalogue.For(Language.FromCode(code)!)));
    }

    /// <summary>A store holding only the pictures' data file, or nothing.</summary>
    private sealed class OneFileStore(string? content) : IResourceStore
    {
        /// <summary>
        /// True only for the pictures' path and only with content, so the null case looks like a
        /// missing file.
        /// </summary>
        public bool Exists(string file) => content is not null && file == PictureNotes.FilePath;

        /// <summary>
        /// Ignores the name and throws when there is no content, so Exists has to be asked first.
        /// Each call returns a new stream from the start, which the caller owns.
        /// </summary>
        public Stream Open(string file) => new MemoryStream(Encoding.UTF8.GetBytes(content!));
    }
}
