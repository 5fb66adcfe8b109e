using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The main menu: the title over a small riddle; Play, large; below it in pairs levels and practice, the daily
/// riddle and statistics, the sound toggle and exit; clear progress set apart at the foot. The back key quits from here.
/// </summary>
public static class MainMenuLayout
{
    public const string PlayButtonName = "PlayButton";
    public const string LevelButtonName = "LevelButton";
    public const string ClearProgressButtonName = "ClearProgressButton";
    public const string BackButtonName = "BackButton";

    public const string PracticeButtonName = "PracticeButton";
    public const string DailyButtonName = "DailyButton";
    public const string StatisticsButtonName = "StatisticsButton";
    public const string SettingsButtonName = "SettingsButton";

    private const float PlayHeight = 0.085f;
    private const float PlayIdent = 0.0f;
    private const int PlayCaptionSize = 60;
    private const float SecondaryHeight = 0.062f;
    private const int SecondaryCaptionSize = 40;
    private const float FirstRowIdent = -0.11f;
    private const float RowStep = 0.08f;
    // Set apart from the rows above, and clear of the reset notice that rises at the foot.
    private const float LastRowIdent = -0.375f;
    private const float RowGap = 0.016f;
    private static readonly Color quietCaption = new(0.8f, 0.84f, 0.92f);
    private const int TitleSize = 150;
    private const float EmblemHeight = 0.075f;
    private const int EmblemNumberSize = 72;

    public static void Build(Screen screen, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var texts = services.Texts;
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));

        Title(canvas, texts);
        Emblem(canvas);

        // Play first and largest; the other ways to play in pairs below it, then sound and exit; clear progress set apart at the foot.
        var play = ScreenParts.WideButton(canvas, PlayButtonName, texts[TextKey.Play], PlayCaptionSize, PlayHeight, null, new PlayButton());
        play.GetComponent<UiModel>()!.verticalIdent = PlayIdent;
        ScreenParts.Styled(play, ResourcePath.PrimaryButton, ResourcePath.PrimaryButtonPressed, ScreenParts.Navy).AddComponent<FocusStart>();
        Row(canvas, "ModesRow", FirstRowIdent, SecondaryHeight, SecondaryCaptionSize,
            (LevelButtonName, texts[TextKey.Levels], new LevelButton()),
            (PracticeButtonName, texts[TextKey.Practice], new ActionButton(() => ScreenManager.Load(PracticeScreens.Practice))));
        Row(canvas, "MoreModesRow", FirstRowIdent - RowStep, SecondaryHeight, SecondaryCaptionSize,
            (DailyButtonName, texts[TextKey.DailyRiddle], new ActionButton(() => ScreenManager.Load(PracticeScreens.Daily))),
            (StatisticsButtonName, texts[TextKey.Statistics], new ActionButton(() => ScreenManager.Load(PracticeScreens.Statistics))));
        Row(canvas, "ShellRow", FirstRowIdent - (2 * RowStep), SecondaryHeight, SecondaryCaptionSize,
            (SoundButton.ObjectName, string.Empty, new SoundButton(texts)),
            (SettingsButtonName, texts[TextKey.Settings], new ActionButton(() => ScreenManager.Load(SettingsLayout.ScreenName))));
        Row(canvas, "ResetRow", LastRowIdent, SecondaryHeight, SecondaryCaptionSize,
            (BackButtonName, texts[TextKey.Exit], new BackButton()),
            (ClearProgressButtonName, texts[TextKey.ClearProgress], new ClearProgressButton()));

        // Clear progress is quieter than every other key, so that it reads as the one to leave alone.
        var clear = canvas.FindDescendant(ClearProgressButtonName)!;
        ScreenParts.Styled(clear, ResourcePath.QuietButton, ResourcePath.QuietButtonPressed, quietCaption);

        ResetNoticeLayout.Build(canvas, texts, services.Motion);
        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());

        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    private static void Row(ScreenObject canvas, string name, float verticalIdent, float height, int captionSize, params (string Name, string Caption, Component Behaviour)[] buttons)
    {
        var row = ScreenParts.Group(canvas, name, GroupPosition.Horizontal, RowGap, verticalIdent);
        foreach (var (buttonName, caption, behaviour) in buttons)
        {
            ScreenParts.WideButton(row.Owner, buttonName, caption, captionSize, height, row, behaviour);
        }
    }

    private static void Title(ScreenObject canvas, Catalogue texts)
    {
        var first = ScreenParts.Label(canvas, "Title", texts[TextKey.TitleFirstLine], TitleSize, Color.White);
        first.Owner.LocalPosition = new(0f, 0.335f * ScreenSize.Height);
        var second = ScreenParts.Label(canvas, "Subtitle", texts[TextKey.TitleSecondLine], TitleSize, ScreenParts.Teal);
        second.Owner.LocalPosition = new(0f, 0.255f * ScreenSize.Height);
    }

    // A riddle in miniature: three numbers that double and the box of the hidden fourth.
    private static void Emblem(ScreenObject canvas)
    {
        var row = ScreenParts.Group(canvas, "Emblem", GroupPosition.Horizontal, 0.012f, verticalIdent: 0.14f);
        foreach (var number in new[] { "2", "4", "8" })
        {
            var tile = ScreenParts.Model(row.Owner, "Number", ResourcePath.NumberBorder, EmblemHeight, container: row).Owner;
            ScreenParts.Label(tile, "Text", number, EmblemNumberSize, Color.White);
        }

        var hidden = ScreenParts.Model(row.Owner, "Hidden", ResourcePath.HiddenNumber, EmblemHeight, container: row).Owner;
        ScreenParts.Label(hidden, "Text", "?", EmblemNumberSize, ScreenParts.Amber);
    }
}
