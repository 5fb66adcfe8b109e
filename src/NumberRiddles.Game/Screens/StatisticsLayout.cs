/*
 * Builds the statistics screen without reading a single figure: the summary and family labels
 * start empty and the bars start with no width. Build collects these pieces in a
 * StatisticsBoard.Parts and gives them to the StatisticsBoard, which fills them and carries out
 * Reset and Undo. Place and Bar turn fractions of the screen into positions measured from the
 * canvas centre, with positive heights upwards.
 */
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The statistics screen: the counts of the level path and the daily streak, a row per family with its figures
/// and two bars, then Back and Reset (Undo after a reset).
/// </summary>
public static class StatisticsLayout
{
    public const string ResetButtonName = "ResetStatisticsButton";
    public const string UndoButtonName = "UndoStatisticsButton";
    public const string BackButtonName = "BackButton";

    /// <summary>The object name of the summary line at <paramref name="index"/> (levels, hints, answers, wrong tries, streak).</summary>
    public static string SummaryName(int index) => "StatisticsLine" + index;

    private const float TitleIdent = 0.44f;
    private const int TitleSize = 84;
    /// <summary>
    /// The five lines stand at 0.36, 0.32, 0.28, 0.24 and 0.20, above the heading at 0.14; a sixth
    /// would come to 0.16, almost on the heading.
    /// </summary>
    private const float SummaryTop = 0.36f;
    private const float SummaryStep = 0.04f;
    private const int SummarySize = 40;
    private const float HeadingIdent = 0.14f;
    private const int HeadingSize = 32;
    /// <summary>
    /// Rows go down from here: index 4 stands at 0.09 - 4 × 0.072 = -0.198, with its bars at -0.223
    /// and -0.234. Check new families against the Undo button at -0.36 + 0.06 = -0.30.
    /// </summary>
    private const float FamiliesTop = 0.09f;
    private const float FamilyStep = 0.072f;
    private const int FamilySize = 30;
    private const float BarHeight = 0.008f;
    private const float MessageIdent = -0.36f;
    private const int MessageSize = 32;
    private const float UndoAboveMessage = 0.06f;
    private const float ButtonHeight = 0.062f;
    private const int ButtonCaptionSize = 46;
    private const float ButtonsIdent = -0.43f;

    public static void Build(Screen screen, ModeServices services, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(services);
        ScreenParts.Behaviour(nameof(AudioManager), new AudioManager());
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));

        Place(ScreenParts.Label(canvas, "Title", texts[TextKey.Statistics], TitleSize, ScreenParts.Teal), 0f, TitleIdent);
        var summary = new List<TextLabel>();
        // The count matches the lines listed at SummaryName, and the board gets them as a list, so
        // their order matters.
        for (var line = 0; line < 5; line++)
        {
            summary.Add(Place(ScreenParts.Label(canvas, SummaryName(line), string.Empty, SummarySize, Color.White), 0f, SummaryTop - (line * SummaryStep)));
        }

        Place(ScreenParts.Label(canvas, "FamilyHeading", texts[ModeKey.StatisticsFamilyHeading], HeadingSize, ScreenParts.Teal), 0f, HeadingIdent);
        var rows = new List<StatisticsBoard.FamilyRow>();
        var families = PracticeFamilies.All;
        for (var index = 0; index < families.Count; index++)
        {
            var y = FamiliesTop - (index * FamilyStep);
            var figures = Place(ScreenParts.Label(canvas, "Family" + families[index], string.Empty, FamilySize, Color.White), 0f, y);
            // The bars' centres are 0.011 apart and each is 0.008 high, which leaves a gap of
            // 0.003. The teal bar is passed first, the amber one second.
            rows.Add(new StatisticsBoard.FamilyRow(families[index], figures, Bar(canvas, y - 0.025f, ScreenParts.Teal), Bar(canvas, y - 0.036f, ScreenParts.Amber)));
        }

        var message = Place(ScreenParts.Label(canvas, "StatisticsMessage", string.Empty, MessageSize, ScreenParts.Amber), 0f, MessageIdent);

        var buttons = ScreenParts.Group(canvas, "StatisticsButtons", GroupPosition.Horizontal, 0.016f, ButtonsIdent);
        ScreenParts.WideButton(buttons.Owner, BackButtonName, texts[TextKey.Back], ButtonCaptionSize, ButtonHeight, buttons, new BackButton()).AddComponent<FocusStart>();
        // Declared before the buttons because their actions capture the variable, not its value.
        // It is null until the board is made below, so no click may be handled before then.
        StatisticsBoard? board = null;
        ScreenParts.WideButton(buttons.Owner, ResetButtonName, texts[ModeKey.StatisticsReset], ButtonCaptionSize, ButtonHeight, buttons, new ActionButton(() => board!.Reset()));
        // Belongs to no group, unlike Back and Reset, so its height on the canvas has to be set
        // through its own model.
        var undo = ScreenParts.WideButton(canvas, UndoButtonName, texts[ModeKey.StatisticsUndo], ButtonCaptionSize, ButtonHeight, null, new ActionButton(() => board!.Undo()));
        undo.GetComponent<UiModel>()!.verticalIdent = MessageIdent + UndoAboveMessage;

        // Comes after all the pieces, since the board takes them in its constructor, the Undo
        // button included.
        board = ScreenParts.Behaviour(nameof(StatisticsBoard), new StatisticsBoard(services, texts, new StatisticsBoard.Parts(summary, rows, message, undo)));
        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    private static TextLabel Place(TextLabel label, float x, float y)
    {
        // The horizontal fraction is of the screen's width, the vertical one of its height.
        label.Owner.LocalPosition = new Vector2(x * ScreenSize.Width, y * ScreenSize.Height);
        return label;
    }

    // A bar of no width at the left end of the longest bar; the board gives it its length.
    private static ScreenObject Bar(ScreenObject canvas, float y, Color colour)
    {
        var bar = ScreenParts.Element(canvas, "Bar");
        bar.Size = new Vector2(0f, BarHeight * ScreenSize.Height);
        // Half the longest bar left of the centre: were LongestBar 0.8, the bar would start at
        // -0.4 of the width, and a full one would lie centred.
        bar.LocalPosition = new Vector2(-StatisticsBoard.LongestBar / 2f * ScreenSize.Width, y * ScreenSize.Height);
        bar.AddComponent(new Image { Color = colour, PointerTarget = false });
        return bar;
    }
}
