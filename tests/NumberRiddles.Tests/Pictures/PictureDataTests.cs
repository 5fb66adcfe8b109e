using System.Text.RegularExpressions;
using NumberRiddles.Tools.PictureRiddles;

namespace NumberRiddles.Tests.Pictures;

/// <summary>The game's picture data file is the picture maker's output, and every explanation is short and ends at the answer, every description at its question.</summary>
public sealed partial class PictureDataTests
{
    public static TheoryData<int> PictureNumbers() => [.. Enumerable.Range(0, PictureCatalog.All.Count)];

    [Fact]
    public void TheCommittedDataFileIsWhatThePictureMakerWrites()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Riddles", "Single", PictureDataFile.FileName);
        Assert.True(File.Exists(path), $"missing {path}; run tools/PictureMaker");
        Assert.Equal(PictureDataFile.Json(PictureCatalog.All), File.ReadAllText(path));
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void TheExplanationIsTwoToSixSentencesEndingAtTheAnswer(int pictureNumber)
    {
        var riddle = PictureCatalog.All[pictureNumber];
        var steps = riddle.Explain();

        Assert.InRange(steps.Count, 2, 6);
        Assert.All(steps, step => Assert.Matches(@"^\S.*[.?]$", step));
        Assert.Contains(riddle.Solve().ToString(), Numbers(steps[^1]));
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void TheSpokenDescriptionEndsWithItsQuestion(int pictureNumber)
    {
        Assert.Matches(@"^\S.* [^?]*\?$", PictureCatalog.All[pictureNumber].Describe());
    }

    private static IEnumerable<string> Numbers(string text) => WholeNumber().Matches(text).Select(match => match.Value);

    [GeneratedRegex(@"\d+")]
    private static partial Regex WholeNumber();
}
