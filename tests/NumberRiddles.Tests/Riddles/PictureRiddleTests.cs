/*
 * Covers the picture riddles, where a number selects both an image path and a stored answer. The
 * tests compare SingleRiddleList with the riddles generated from it, so the path, the answer and
 * the index have to stay in step. They also fix which results are shared and which are fresh, and
 * what happens to numbers outside the list. The last test damages a generated riddle in one
 * respect at a time and expects the layout check to refuse it.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Single_riddles;

namespace NumberRiddles.Tests.Riddles;

/// <summary>
/// Tests in the same xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class PictureRiddleTests
{
    /// <summary>
    /// Follows the constant, so a changed picture count changes the number of cases too.
    /// </summary>
    public static TheoryData<int> PictureNumbers() => [.. Enumerable.Range(0, RiddleConstants.SingleRiddleCount)];

    [Theory]
    [InlineData(0, 8)]
    [InlineData(9, 40)]
    [InlineData(20, 21104)]
    [InlineData(25, 112)]
    [InlineData(26, 111221)]
    [InlineData(27, 41312432)]
    [InlineData(28, 154)]
    public void KnownPicturesHaveTheirAnswers(int pictureNumber, int answer)
    {
        // Literal answers anchor the list. Comparing the list only with riddles built from it
        // would miss a wrong entry, since both sides would carry the same error.
        Assert.Equal(answer, SingleRiddleList.GetListOfAnswer()[pictureNumber]);
        Assert.Equal(answer, RiddleRun.Generate(RiddleType.Single, pictureNumber).Riddle.Answer);
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void EveryPictureRiddleShowsItsPathAndAnswerAndNoNumbers(int pictureNumber)
    {
        var context = RiddleRun.Generate(RiddleType.Single, pictureNumber);

        Assert.Equal(RiddleType.Single, context.RiddleType);
        Assert.Equal(pictureNumber, context.RiddleIndex);
        // The path uses the plain number, so picture 3 is "Riddles/Single/3" and not
        // "Riddles/Single/03".
        Assert.Equal($"Riddles/Single/{pictureNumber}", context.Riddle.ImagePath);
        Assert.Equal(SingleRiddleList.GetListOfAnswer()[pictureNumber], context.Riddle.Answer);
        Assert.Empty(context.Riddle.Numbers);
        Assert.Null(context.Riddle.Text);
        Assert.Equal((0, 0, 0), (context.Width, context.Height, context.Difficulty));
        Assert.True(RiddleRun.GeneratorOf(RiddleType.Single, pictureNumber).HasValidLayout(context));
    }

    [Fact]
    public void TheListIsBuiltOnceWithPathsWithoutLeadingZeros()
    {
        var list = SingleRiddleList.GetAllSingleRiddles();

        // The same instance must come back on a second call, so callers share this list.
        Assert.Same(list, SingleRiddleList.GetAllSingleRiddles());
        Assert.Equal(RiddleConstants.SingleRiddleCount, list.Count);
        // The count is written out as 29 here, so a changed constant needs a deliberate change in
        // this test as well.
        Assert.Equal(Enumerable.Range(0, 29).Select(i => "Riddles/Single/" + i), list.Select(model => model.Path));
        Assert.Equal(SingleRiddleList.GetListOfAnswer(), list.Select(model => model.Answer));
    }

    [Fact]
    public void EachAnswerListIsANewList()
    {
        var first = SingleRiddleList.GetListOfAnswer();
        // Overwrites an entry in one caller's list; the next call must still give 8 at index 0.
        first[0] = 99;

        Assert.NotSame(first, SingleRiddleList.GetListOfAnswer());
        Assert.Equal(8, SingleRiddleList.GetListOfAnswer()[0]);
    }

    [Fact]
    public void TheGeneratorHasNoHintAndItsFamilyName()
    {
        var generator = RiddleRun.GeneratorOf(RiddleType.Single, 0);
        Assert.Equal("Single", generator.GetName());
        Assert.Equal(string.Empty, generator.GetHelp());
    }

    /// <summary>
    /// The two values lie just outside the valid range of 0 to 28.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(29)]
    public void APictureNumberOutsideTheListIsRefusedWithTheNumber(int pictureNumber)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RiddleRun.Generate(RiddleType.Single, pictureNumber));
        // The exception must carry the refused number, so a failure shows which picture was asked
        // for.
        Assert.Equal(pictureNumber, error.ActualValue);
    }

    [Theory]
    [InlineData("index 29")]
    [InlineData("index -1")]
    [InlineData("path of another picture")]
    [InlineData("no path")]
    [InlineData("numbers")]
    [InlineData("text")]
    [InlineData("other family")]
    public void ALayoutThatNoPictureRiddleHasIsRefused(string fault)
    {
        // Picture 3 is the undamaged start. The fault that sets the path of picture 4 leaves the
        // index at 3, so it is refused only if path and index are compared with each other.
        var context = RiddleRun.Generate(RiddleType.Single, 3);
        // Names without a matching case leave the riddle as generated, so each InlineData text
        // must equal a case label exactly.
        switch (fault)
        {
            case "index 29": context.RiddleIndex = 29; break;
            case "index -1": context.RiddleIndex = -1; break;
            case "path of another picture": context.Riddle.ImagePath = "Riddles/Single/4"; break;
            case "no path": context.Riddle.ImagePath = null; break;
            case "numbers": context.Riddle.Numbers.Add(1); break;
            case "text": context.Riddle.Text = "1 - X = 0"; break;
            case "other family": context.RiddleType = RiddleType.Sequence; break;
        }

        Assert.False(RiddleRun.GeneratorOf(RiddleType.Single, 0).HasValidLayout(context));
    }
}
