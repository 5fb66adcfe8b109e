using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Languages;

/// <summary>At 720 × 1280 every text on every screen fits inside its button, or the screen, in every language.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class TextFitTests
{
    private const int Width = 720;
    private const int Height = 1280;

    // The widest character of the code alphabet, for the longest code a text can hold.
    private const char WidestCodeCharacter = 'W';

    private static readonly DateOnly Today = new(2026, 3, 1);

    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Code)];

    public static TheoryData<string, string> ScreensInEveryLanguage()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Language.All)
        {
            foreach (var screen in new[]
            {
                GlobalConstants.MainMenuScene, GlobalConstants.LevelsScene, GlobalConstants.GameScene, SettingsLayout.ScreenName,
                PracticeScreens.Practice, PracticeScreens.PracticeRiddle, PracticeScreens.EnterCode, PracticeScreens.Daily, PracticeScreens.Statistics,
            })
            {
                data.Add(language.Code, screen);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensInEveryLanguage))]
    public void EveryTextFitsItsControl(string code, string screen)
    {
        using var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        game.Host.LoadScreen(screen);
        game.Host.Step();

        TextRoom.AssertFit(TextRoom.Overflows());
    }

    // Four-digit counts, every first-try share at 100 % and a streak of a year and more make the widest lines;
    // after a reset the message and Undo show too.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheStatisticsFitAtTheirLargestFigures(string code)
    {
        using var game = new HeadlessGame(Width, Height, date: Today, language: Language.FromCode(code));
        var record = game.Services.Modes.Statistics.Record;
        (record.LevelsSolved, record.HintsUnlocked, record.AnswersUnlocked, record.WrongTries) = (9999, 9998, 9999, 9999);
        foreach (var family in PracticeFamilies.All)
        {
            (record.Family(family).Solved, record.Family(family).FirstTry, record.Family(family).PracticeSolved) = (9999, 9999, 9999);
        }

        record.DailySolved.AddRange(Enumerable.Range(0, 400).Select(days => StatisticsDates.Write(Today.AddDays(-days))));

        // Written to the file, so that the reset can keep a copy and offer Undo.
        game.Services.Modes.Statistics.HintUnlocked();
        game.Host.LoadScreen(PracticeScreens.Statistics);
        game.Host.Step();
        Assert.Contains("400", game.Host.Get(StatisticsLayout.SummaryName(4)).GetComponent<TextLabel>()!.Text, StringComparison.Ordinal);
        TextRoom.AssertFit(TextRoom.Overflows());

        game.Host.Click(StatisticsLayout.ResetButtonName);
        game.Host.Step();
        Assert.True(game.Host.Get(StatisticsLayout.UndoButtonName).Active);

        var message = game.Host.Get("StatisticsMessage").GetComponent<TextLabel>()!;
        TextRoom.AssertFit(OverflowsWith(message, game.Services.Texts[ModeKey.StatisticsCleared], game.Services.Texts[ModeKey.StatisticsNotCleared]));
    }

    // Every message of the code screen, with a widest character at the last place and the longest code's length;
    // then the longest code, all of the widest character, in the field.
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCodeMessageFitsTheCodeScreen(string code)
    {
        using var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        game.Host.LoadScreen(PracticeScreens.EnterCode);
        game.Host.Step();
        var texts = game.Services.Texts;
        var message = game.Host.Get(CodeEntry.MessageName).GetComponent<TextLabel>()!;

        TextRoom.AssertFit(OverflowsWith(
            message,
            texts[ModeKey.NothingToPaste],
            texts[ModeKey.CodeEmpty],
            texts[ModeKey.CodeMistyped],
            texts[ModeKey.CodeBreaksItsRule],
            texts.Format(ModeKey.CodeStranger, 'W', CodeEntry.MostCharacters),
            texts.Format(ModeKey.CodeLength, LongestCode)));

        var entry = ScreenObject.FindComponent<CodeEntry>()!;
        for (var typed = 0; typed < LongestCode; typed++)
        {
            entry.Type(WidestCodeCharacter);
        }

        TextRoom.AssertFit(TextRoom.Overflows());
        Assert.InRange(game.Host.Get(CodeEntry.FieldName).GetComponent<TextLabel>()!.FontSize, TextRoom.SmallestFontSize, int.MaxValue);
    }

    // The daily riddle solved after a long streak; the riddle code line with the longest code, shown and copied.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheDailyCaptionAndTheCodeLineFit(string code)
    {
        using var game = new HeadlessGame(Width, Height, date: Today, language: Language.FromCode(code));
        game.Services.Modes.Statistics.Record.DailySolved.AddRange(Enumerable.Range(0, 400).Select(days => StatisticsDates.Write(Today.AddDays(-days))));
        game.Host.LoadScreen(PracticeScreens.Daily);
        game.Host.Step();
        var texts = game.Services.Texts;
        Assert.Equal(texts.Format(ModeKey.DailySolved, 400, 400), game.Host.Get(RiddleManager.LevelNameObject).GetComponent<TextLabel>()!.Text);

        var longest = RiddleCodes.Readable(new string(WidestCodeCharacter, LongestCode));
        var codeLine = game.Host.Get(RiddleCodeLabel.ObjectName).GetComponent<TextLabel>()!;
        TextRoom.AssertFit(OverflowsWith(codeLine, texts.Format(ModeKey.CodeShown, longest), texts.Format(ModeKey.CodeCopied, longest), texts[ModeKey.CodeNotCopied]));
    }

    private static int LongestCode => RiddleCodeBook.Rules.Max(RiddleCodes.LengthOf);

    /// <summary>The overflows on screen with each of <paramref name="candidates"/> in turn in <paramref name="label"/>.</summary>
    internal static List<string> OverflowsWith(TextLabel label, params string[] candidates)
    {
        var overflows = new List<string>();
        foreach (var candidate in candidates)
        {
            label.Text = candidate;
            overflows.AddRange(TextRoom.Overflows());
        }

        return overflows;
    }
}
