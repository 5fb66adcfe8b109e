using System.Reflection;
using System.Text.RegularExpressions;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Pictures;
using NumberRiddles.Game.Riddles.Single_riddles;
using NumberRiddles.Tools.PictureRiddles;

namespace NumberRiddles.Tests.Pictures;

/// <summary>
/// The game's picture data file is the picture maker's output, its sentences name the texts of the picture book with
/// the arguments those texts take, and in every language every explanation is short and ends at the answer, every
/// description at its question, and no number of the English sentence is lost or changed.
/// </summary>
public sealed partial class PictureDataTests
{
    private static readonly IReadOnlyDictionary<int, PictureNote> Notes = PictureNotes.Read(new FolderResourceStore(FolderResourceStore.DefaultRoot));

    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    [Fact]
    public void TheCommittedDataFileIsWhatThePictureMakerWrites()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Riddles", "Single", PictureDataFile.FileName);
        Assert.True(File.Exists(path), $"missing {path}; run tools/PictureMaker");
        Assert.Equal(PictureDataFile.Json(PictureCatalog.All), File.ReadAllText(path));
    }

    // A sentence with fewer arguments than its text's placeholders cannot be worded; one with more loses a number.
    [Fact]
    public void EverySentenceGivesTheArgumentsItsTextTakes()
    {
        var wrong = AllSentences()
            .Where(sentence => sentence.Arguments.Length != Placeholders(Catalogue.English[sentence.Key]))
            .Select(sentence => $"{sentence.Key}: {sentence.Arguments.Length} arguments for \"{Catalogue.English[sentence.Key]}\"");

        Assert.Empty(wrong);
    }

    // The book holds the pictures' sentences and the game's two of its own, and nothing left over from older pictures.
    [Fact]
    public void EveryPictureTextIsUsed()
    {
        var keys = typeof(PictureKey).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);
        var used = AllSentences().Select(sentence => sentence.Key).Append(PictureKey.PictureUnavailable).Append(PictureKey.PictureAnswerIs);

        Assert.Empty(keys.Except(used));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryExplanationIsTwoToSixSentencesEndingAtTheAnswer(string code)
    {
        var texts = Catalogue.For(Language.FromCode(code)!);
        foreach (var riddle in PictureCatalog.All)
        {
            var steps = Notes[riddle.Index].Steps.Select(sentence => sentence.In(texts)).ToList();

            Assert.InRange(steps.Count, 2, 6);
            Assert.All(steps, step => Assert.Matches(@"^[\p{Lu}\d].*[.?]$", step));
            Assert.Contains(riddle.Solve().ToString(), Numbers(steps[^1]));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryDescriptionEndsWithItsQuestion(string code)
    {
        var texts = Catalogue.For(Language.FromCode(code)!);
        foreach (var note in Notes.Values)
        {
            Assert.Matches(@"^[\p{Lu}\d].* [^?]*\?$", string.Join(" ", note.Spoken.Select(sentence => sentence.In(texts))));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EverySentenceKeepsTheNumbersOfTheEnglishOne(string code)
    {
        var texts = Catalogue.For(Language.FromCode(code)!);
        var changed = Notes.Values
            .SelectMany(note => note.Steps.Concat(note.Spoken).Select(sentence => (note.Index, English: sentence.In(Catalogue.English), Translated: sentence.In(texts))))
            .Where(pair => !Numbers(pair.English).Order().SequenceEqual(Numbers(pair.Translated).Order()))
            .Select(pair => $"picture {pair.Index}: \"{pair.Translated}\" for \"{pair.English}\"");

        Assert.Empty(changed);
    }

    private static IEnumerable<Sentence> AllSentences() =>
        PictureCatalog.All.SelectMany(riddle => riddle.Explain().Concat(riddle.Describe())).SelectMany(WithNested);

    private static IEnumerable<Sentence> WithNested(Sentence sentence) =>
        sentence.Arguments.SelectMany(Nested).SelectMany(WithNested).Prepend(sentence);

    private static IEnumerable<Sentence> Nested(object argument) => argument switch
    {
        Sentence sentence => [sentence],
        List<object> items => items.SelectMany(Nested),
        _ => [],
    };

    private static int Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Distinct().Count();

    private static IEnumerable<string> Numbers(string text) => WholeNumber().Matches(text).Select(match => match.Value);

    [GeneratedRegex(@"\d+")]
    private static partial Regex WholeNumber();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
