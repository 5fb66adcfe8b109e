/*
 * Holds the picture descriptions against the game's own answer list, so that a drawn riddle and
 * the answer the game accepts cannot drift apart. Both are looked up by position, so the answer
 * check relies on the catalogue being in index order, which has its own test.
 */
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles.Single_riddles;
using NumberRiddles.Tools.PictureRiddles;

namespace NumberRiddles.Tests.Pictures;

public sealed class PictureAnswerTests
{
    public static TheoryData<int> PictureNumbers() => [.. Enumerable.Range(0, RiddleConstants.SingleRiddleCount)];

    [Fact]
    public void EveryPictureNumberHasExactlyOneDescriptionInOrder()
    {
        Assert.Equal(Enumerable.Range(0, RiddleConstants.SingleRiddleCount), PictureCatalog.All.Select(riddle => riddle.Index));
    }

    [Theory]
    [MemberData(nameof(PictureNumbers))]
    public void TheDescriptionWorksOutToTheGamesAnswer(int pictureNumber)
    {
        Assert.Equal(SingleRiddleList.GetListOfAnswer()[pictureNumber], PictureCatalog.All[pictureNumber].Solve());
    }

    /// <summary>
    /// Two descriptions of the same class count as the same idea, whatever their numbers.
    /// </summary>
    [Fact]
    public void NoTwoPicturesShareAnIdea()
    {
        Assert.Equal(PictureCatalog.All.Count, PictureCatalog.All.Select(riddle => riddle.GetType()).Distinct().Count());
    }
}
