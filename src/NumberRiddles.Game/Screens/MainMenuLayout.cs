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
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The main menu: the title over a small riddle, and a column of buttons: play (the primary action), levels, the sound
/// toggle, clear progress (quieter, and set apart from exit below it) and exit. The back key quits from here.
/// </summary>
public static class MainMenuLayout
{
    public const string PlayButtonName = "PlayButton";
    public const string LevelButtonName = "LevelButton";
    public const string ClearProgressButtonName = "ClearProgressButton";
    public const string BackButtonName = "BackButton";

    private const float ButtonHeight = 0.08f;
    private const float ButtonGap = 0.022f;
    private const int CaptionSize = 52;

    // Clear progress is quieter than the rest and set apart from Exit, so neither is pressed for the other.
    // A lower, quieter key, lifted toward the sound key so that a wider gap parts it from Exit.
    private const int QuietCaptionSize = 40;
    private const float QuietHeight = 0.062f;
    private const float QuietLift = 0.014f;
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

        var buttons = ScreenParts.Group(canvas, "Buttons", GroupPosition.Vertical, ButtonGap, verticalIdent: -0.19f);
        var column = buttons.Owner;
        var play = ScreenParts.WideButton(column, PlayButtonName, texts[TextKey.Play], CaptionSize, ButtonHeight, buttons, new PlayButton());
        ScreenParts.Styled(play, ResourcePath.PrimaryButton, ResourcePath.PrimaryButtonPressed, ScreenParts.Navy).AddComponent<FocusStart>();
        ScreenParts.WideButton(column, LevelButtonName, texts[TextKey.Levels], CaptionSize, ButtonHeight, buttons, new LevelButton());
        ScreenParts.WideButton(column, SoundButton.ObjectName, string.Empty, CaptionSize, ButtonHeight, buttons, new SoundButton(texts));
        var clear = ScreenParts.WideButton(column, ClearProgressButtonName, texts[TextKey.ClearProgress], QuietCaptionSize, QuietHeight, buttons, new ClearProgressButton());
        ScreenParts.Styled(clear, ResourcePath.QuietButton, ResourcePath.QuietButtonPressed, quietCaption).GetComponent<UiModel>()!.verticalIdent = QuietLift;
        ScreenParts.WideButton(column, BackButtonName, texts[TextKey.Exit], CaptionSize, ButtonHeight, buttons, new BackButton());

        ResetNoticeLayout.Build(canvas, texts);
        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());

        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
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
