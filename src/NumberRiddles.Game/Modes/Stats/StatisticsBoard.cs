using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Riddles;

namespace NumberRiddles.Game.Modes.Stats;

/// <summary>
/// Shows the statistics on the statistics screen and keeps them current: the counts of the level path, the daily
/// streak, and per family a line of figures over two bars (levels solved, practice riddles solved), each bar as long
/// against the longest of all as its count. Reset keeps a copy and offers Undo until the screen is left.
/// </summary>
public sealed class StatisticsBoard(ModeServices services, Catalogue texts, StatisticsBoard.Parts parts) : Component
{
    /// <summary>Fractions of the screen width the longest bar takes.</summary>
    public const float LongestBar = 0.8f;

    public void Reset()
    {
        var cleared = services.Statistics.Reset();
        parts.Message.Text = texts[cleared ? ModeKey.StatisticsCleared : ModeKey.StatisticsNotCleared];
        parts.Undo.Active = cleared;
        Show();
    }

    public void Undo()
    {
        services.Statistics.Undo();
        parts.Message.Text = string.Empty;
        parts.Undo.Active = false;
        Show();
    }

    protected override void OnActivation()
    {
        parts.Undo.Active = false;
        parts.Message.Text = string.Empty;
        Show();
    }

    private void Show()
    {
        var record = services.Statistics.Record;
        var streak = services.Statistics.Streak(services.Today);
        parts.Summary[0].Text = texts.Format(ModeKey.StatisticsLevelsSolved, record.LevelsSolved);
        parts.Summary[1].Text = texts.Format(ModeKey.StatisticsHintsUnlocked, record.HintsUnlocked);
        parts.Summary[2].Text = texts.Format(ModeKey.StatisticsAnswersUnlocked, record.AnswersUnlocked);
        parts.Summary[3].Text = texts.Format(ModeKey.StatisticsWrongTries, record.WrongTries);
        parts.Summary[4].Text = texts.Format(ModeKey.StatisticsStreaks, streak.Current, streak.Best);

        var longest = Math.Max(1, parts.Families.Max(row => Math.Max(record.Family(row.Family).Solved, record.Family(row.Family).PracticeSolved)));
        foreach (var row in parts.Families)
        {
            var counts = record.Family(row.Family);
            row.Figures.Text = FamilyLine(row.Family, counts);
            Stretch(row.SolvedBar, counts.Solved, longest);
            Stretch(row.PracticeBar, counts.PracticeSolved, longest);
        }

        GameTrace.Line("statistics", string.Create(CultureInfo.InvariantCulture, $"{record.LevelsSolved} {record.HintsUnlocked} {record.AnswersUnlocked} {record.WrongTries} {streak.Current} {streak.Best}"));
    }

    /// <summary>The share of the family's levels solved at the first try, in whole percent; null before any is solved.</summary>
    public static int? FirstTryPercent(FamilyRecord counts)
    {
        ArgumentNullException.ThrowIfNull(counts);
        return counts.Solved == 0 ? null : (int)Math.Round(100.0 * counts.FirstTry / counts.Solved);
    }

    /// <summary>The lines on the board as shown, summary first, then a line per family; for the narration.</summary>
    public IReadOnlyList<string> Lines => [.. parts.Summary.Select(line => line.Text), .. parts.Families.Select(row => row.Figures.Text)];

    // Before any level of the family is solved there is no first-try share to give.
    private string FamilyLine(RiddleType family, FamilyRecord counts)
    {
        var name = texts[ModeKey.FamilyName(family)];
        return FirstTryPercent(counts) is { } percent
            ? texts.Format(ModeKey.StatisticsFamilyLine, name, counts.Solved, percent, counts.PracticeSolved)
            : texts.Format(ModeKey.StatisticsFamilyLineUnsolved, name, counts.Solved, counts.PracticeSolved);
    }

    // A bar grows from its left end, which stays where the layout put it.
    private static void Stretch(ScreenObject bar, int count, int longest)
    {
        var full = LongestBar * Engine.Services.ScreenSize.Width;
        var width = count == 0 ? 0f : Math.Max(2f, full * count / longest);
        var left = bar.LocalPosition.X - (bar.Size.X / 2f);
        bar.Size = new Vector2(width, bar.Size.Y);
        bar.LocalPosition = new Vector2(left + (width / 2f), bar.LocalPosition.Y);
        bar.Active = count > 0;
    }

    /// <summary>The elements the board writes into.</summary>
    /// <param name="Summary">Levels solved, hints, answers, wrong tries, the daily streak.</param>
    /// <param name="Families">One row per family that draws its riddles.</param>
    /// <param name="Message">What the last reset did.</param>
    /// <param name="Undo">The undo key, shown after a reset.</param>
    public sealed record Parts(IReadOnlyList<TextLabel> Summary, IReadOnlyList<FamilyRow> Families, TextLabel Message, ScreenObject Undo);

    /// <summary>One family's row: its figures and its two bars.</summary>
    public sealed record FamilyRow(RiddleType Family, TextLabel Figures, ScreenObject SolvedBar, ScreenObject PracticeBar);
}
