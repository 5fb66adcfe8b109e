/*
 * Drives the help button through a HelpGame fixture: a test opens a level, optionally presetting
 * its hint and answer flags, then presses help, watches videos and reads back captions, window and
 * saved flags. The two flags decide the state: with neither set a level with a hint offers it,
 * then the answer is offered, then the answer is shown outright. Level 2 is a picture without a
 * hint, so it starts at the answer. Levels are opened by their number from 1, while the saved
 * flags are read by an index from 0.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Helper;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Help;

/// <summary>What the help button says and opens in each help state, and the moves between the states.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class HelpStateTests : IDisposable
{
    // Sizes on a 1920-pixel-high screen: the help caption, "Answer" at 0.6 of it, the smaller play caption.
    private const int HelpSize = 56;
    /// <summary>
    /// 0.6 of 56 is 33.6, and the fraction is dropped.
    /// </summary>
    private const int AnswerSize = 33;
    private const int SmallerPlayCaptionSize = 22;
    private const int PlayCaptionSize = 34;

    private readonly HelpGame help = new();

    public void Dispose() => help.Dispose();

    /// <summary>
    /// The three rows reach the two offers by different ways: level 1 with no flag offers the hint,
    /// level 1 with its hint unlocked offers the answer, and level 2 offers the answer with no flag
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("hint offered", 1, false, false, "Help", HelpSize, "Help", "Do you need help?", "Get\nhelp", PlayCaptionSize)]
    [InlineData("answer offered", 1, true, false, "Answer", AnswerSize, "Help", "<hint>", "Get\nanswer", SmallerPlayCaptionSize)]
    [InlineData("answer offered without a hint", 2, false, false, "Answer", AnswerSize, "Help", "Do you need help?", "Get\nanswer", SmallerPlayCaptionSize)]
    public void EachOfferOpensTheAdsWindowWithItsTexts(string state, int level, bool hasHelp, bool hasSolution, string caption, int captionSize, string title, string text, string playCaption, int playCaptionSize)
    {
        help.Open(level, context => (context.HasHelp, context.HasSolution) = (hasHelp, hasSolution));
        // Compared inside Assert.True so that the name of the state appears in the failure.
        Assert.True((caption, captionSize) == (help.HelpCaption.Text, help.HelpCaption.FontSize), state);

        help.Help();

        // "<hint>" is a marker in the test data: the real hint belongs to the riddle of the opened
        // level, so it can be looked up only here.
        var expectedText = text == "<hint>" ? UiHelper.FormatDialogString(help.Game.Riddles.GetDescription()) : text;
        Assert.Equal((title, expectedText), (help.Title, help.Text));
        Assert.Equal((playCaption, playCaptionSize), (help.PlayCaption.Text, help.PlayCaption.FontSize));
        Assert.Equal(1, help.OpenWindows);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnUnlockedAnswerOpensThePlainAnswerDialogWithoutAnAd(int level)
    {
        // Leaves the hint flag alone, which shows that on level 1 an unlocked answer wins even
        // though its hint was not preset.
        help.Open(level, context => context.HasSolution = true);
        Assert.Equal(("Answer", AnswerSize), (help.HelpCaption.Text, help.HelpCaption.FontSize));

        help.Help();
        // Lets a second pass, so that a video opened with a delay would be caught by the checks
        // below.
        help.Game.Host.RunFor(1f);

        Assert.Equal(("Answer", help.Game.Answer), (help.Title, help.Text));
        Assert.Null(help.PlayButton);
        Assert.False(Advertising.IsShowing);

        // The number the player paid for is drawn at twice a plain text's size, inside its place in the panel.
        var answer = HelpGame.Label(help.Window!, "DescriptionText");
        Assert.True(help.Window!.FindDescendant("DescriptionArea")!.ScreenBounds.Contains(answer.Owner.ScreenBounds));
        // Read before closing, because help.Window stands for a different window afterwards. The
        // second dialog gets the same title and text, so the factor of two comes from the way the
        // dialog was opened and not from the length of the text.
        var answerSize = answer.FontSize;
        help.Close();
        ScreenObject.FindComponent<DialogManager>()!.CreateDialogModal("Answer", help.Game.Answer);
        Assert.Equal(answerSize, 2 * HelpGame.Label(help.Window!, "DescriptionText").FontSize);
    }

    [Fact]
    public void TwoWatchedVideosUnlockTheHintThenTheAnswerAndSaveEach()
    {
        help.Open(1);
        var hint = help.Game.Riddles.GetDescription()!;

        help.Help();
        help.Watch();

        Assert.Equal(1, help.OpenWindows);
        Assert.Equal(("Help", UiHelper.FormatDialogString(hint)), (help.Title, help.Text));
        Assert.Null(help.PlayButton);
        Assert.Equal((true, false), help.FlagsOnDisk(0));
        Assert.Equal(("Answer", AnswerSize), (help.HelpCaption.Text, help.HelpCaption.FontSize));

        help.Close();
        Assert.Equal(0, help.OpenWindows);
        // The first video has been used up, so the next has to become ready before help can offer
        // it.
        help.AwaitReady();
        help.Help();
        Assert.Equal((UiHelper.FormatDialogString(hint), "Get\nanswer"), (help.Text, help.PlayCaption.Text));
        help.Watch();

        Assert.Equal(("Answer", help.Game.Answer), (help.Title, help.Text));
        Assert.Equal((true, true), help.FlagsOnDisk(0));

        help.Close();
        help.Game.Type(help.Game.Answer);
        help.Game.Submit();
        Assert.Equal("Level 2", help.Game.LevelLabel);
        // "Answer" here is the offer for level 2, which has no hint to sell first; it does not
        // carry over from the answer unlocked on level 1.
        Assert.Equal(("Answer", AnswerSize), (help.HelpCaption.Text, help.HelpCaption.FontSize));
    }

    [Fact]
    public void APictureGoesStraightFromTheOfferToTheUnlockedAnswer()
    {
        help.Open(2);

        help.Help();
        help.Watch();

        Assert.Equal(("Answer", help.Game.Answer), (help.Title, help.Text));
        // The hint flag stays false: watching the video on a picture sets the answer flag alone.
        Assert.Equal((false, true), help.FlagsOnDisk(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnlockedAnswerIsShownWithoutAnAdWhenTheLevelIsOpenedAgain(bool restart)
    {
        // With the hint preset, a single video is enough to unlock the answer.
        help.Open(1, context => context.HasHelp = true);
        help.Help();
        help.Watch();
        help.Close();
        help.Game.Host.Click(GameLayout.BackButtonName);
        help.Game.Host.Step();
        if (restart)
        {
            help.ForgetProgress();
        }

        help.Open(1);
        Assert.Equal(("Answer", AnswerSize), (help.HelpCaption.Text, help.HelpCaption.FontSize));
        help.Help();

        Assert.Equal(("Answer", help.Game.Answer), (help.Title, help.Text));
        Assert.Null(help.PlayButton);
    }
}
