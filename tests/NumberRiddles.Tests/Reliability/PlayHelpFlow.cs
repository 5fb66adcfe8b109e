using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Unlocks the current level's answer the way a player does: the help button, the ads window's play button,
/// the simulated video watched to its end, once for the hint and once more for the answer, which is then
/// read from the answer dialog.
/// </summary>
internal static class PlayHelpFlow
{
    public const string HelpButtonName = "HelpButton";
    public const string AdsPlayButtonName = "AdsPlayButton";
    public const string CloseButtonName = "CloseButton";

    private const string AnswerTitle = "Answer";
    private const int MostVideos = 3;

    /// <summary>True when the game screen has a help button.</summary>
    public static bool IsAvailable => ScreenObject.Find(HelpButtonName) is not null;

    /// <summary>The answer as the answer dialog shows it, the dialog closed again.</summary>
    /// <exception cref="Xunit.Sdk.XunitException">When no answer dialog appears after a few videos.</exception>
    public static string UnlockAnswer(PlaySession session)
    {
        var host = session.Host;
        for (var video = 0; video <= MostVideos; video++)
        {
            host.Click(HelpButtonName);
            host.Step();
            if (ScreenObject.Find(AdsPlayButtonName) is not null)
            {
                host.RunFor(Advertising.ReadyDelaySeconds);
                host.Click(AdsPlayButtonName);
                host.RunFor(Advertising.VideoSeconds + 0.5f);
                host.Step();
            }

            var title = LabelText("TitleText");
            var text = LabelText("DescriptionText");
            host.Click(CloseButtonName);
            host.Step();
            if (title == AnswerTitle)
            {
                return text.Trim();
            }
        }

        Assert.Fail($"No \"{AnswerTitle}\" dialog after {MostVideos} videos.");
        return string.Empty;
    }

    private static string LabelText(string name) =>
        ScreenObject.Find(name)?.GetComponent<TextLabel>()?.Text ?? throw new Xunit.Sdk.XunitException($"No shown \"{name}\" label after the help flow.");
}
