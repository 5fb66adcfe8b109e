using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Modes.Stats;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The game screen, everything under "MainHolder" so a window can hide it: a top bar with the back key,
/// the level label and the level-grid key; the task area; the answer field; a pad of six keys in two rows
/// (1 to 5 and minus, 6 to 0 and delete); and the action row with the submit key. The help button takes
/// the first place of the action row, named "HelpButton", beside the submit key.
/// </summary>
public static class GameLayout
{
    public const string MainHolderName = "MainHolder";
    public const string BackButtonName = "BackButton";
    public const string LevelButtonName = "LevelButton";
    public const string DeleteInputName = "DeleteInput";
    public const string MinusInputName = "MinusInput";

    /// <summary>The object name of the pad key typing <paramref name="digit"/>.</summary>
    public static string DigitInputName(int digit) => $"Input{digit}";

    private const float TopBarIdent = 0.455f;
    private const float CornerKeyHeight = 0.055f;
    private const float CornerKeyIdent = 0.415f;
    private const int LevelNumberSize = 64;
    private const int LevelNameSize = 36;

    private const float AnswerFieldHeight = 0.07f;
    private const float AnswerFieldIdent = -0.148f;

    // On the answer field's row, over the pad's last column.
    private const float WhyIdent = 0.351f;
    private const int WhyCaptionSize = 30;

    private const float PadKeyHeight = 0.068f;
    private const float PadGap = 0.011f;
    private const float PadIdent = -0.285f;
    private const int PadCaptionSize = 68;
    private const int DeleteCaptionSize = 40;

    // The font's minus sign is short; a larger size makes it as bold as the digits.
    private const int MinusCaptionSize = 96;

    private const float ActionHeight = 0.064f;
    private const float ActionIdent = -0.43f;
    private const int SubmitCaptionSize = 56;
    private const int HelpCaptionSize = 56;

    private const float CodeIdent = -0.481f;
    private const int CodeSize = 30;

    public static void Build(Screen screen, GameServices services) => Build(screen, services, null);

    /// <summary>The game screen playing <paramref name="session"/> instead of the level path (null for the level path).</summary>
    public static void Build(Screen screen, GameServices services, IPlaySession? session)
    {
        ArgumentNullException.ThrowIfNull(services);
        var texts = services.Texts;
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));
        var holder = ScreenParts.Holder(canvas, MainHolderName);

        TopBar(holder, session is null);
        var taskArea = TaskSectionLayout.Create(holder).Owner;
        var field = ScreenParts.Model(holder, AnswerField.ObjectName, ResourcePath.WideButtonPressed, AnswerFieldHeight, verticalIdent: AnswerFieldIdent).Owner;
        field.AddComponent(new SymbolContainer { LimitsAnyText = true });
        FeedbackParts.AnswerField(field, texts);
        field.GetComponent<AnswerFieldFeedback>()!.motion = services.Motion;
        FreeWhy(holder, texts);
        Pad(holder, texts);
        ActionRow(holder, services, session);
        CodeLabel(holder, services.Modes, texts);

        FeedbackParts.SuccessMoment(holder, field, taskArea).motion = services.Motion;

        // The controller shows the first riddle while it activates; the keys read it in their own activation.
        ScreenParts.Behaviour(nameof(RiddleManager), new RiddleManager(texts) { ActivationOrder = -1, Session = session });
        if (session is not null)
        {
            ScreenParts.Behaviour(nameof(BackTarget), new BackTarget(session.BackScreen));
        }
        else
        {
            ScreenParts.Behaviour(nameof(LevelStatistics), new LevelStatistics(services.Modes.Statistics));
        }

        ScreenParts.Behaviour(nameof(PadKeyboard), new PadKeyboard());
        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    // Small and at the foot of the screen: it is there for the player who looks for it.
    private static void CodeLabel(ScreenObject holder, ModeServices services, Catalogue texts)
    {
        var code = ScreenParts.Label(holder, RiddleCodeLabel.ObjectName, string.Empty, CodeSize, ScreenParts.Teal);
        code.Owner.LocalPosition = new Vector2(0f, CodeIdent * ScreenSize.Height);
        code.Owner.AddComponent(new RiddleCodeLabel(services.Clipboard, texts));
    }

    private static void TopBar(ScreenObject holder, bool levelGrid)
    {
        var back = CornerKey(holder, BackButtonName, -CornerKeyIdent, new BackButton());
        var arrow = ScreenParts.Element(back, "Icon");
        arrow.Size = back.Size * 0.55f;
        arrow.LocalPosition = ScreenParts.RaisedFace(CornerKeyHeight);
        arrow.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.Arrow), PreserveAspect = true, PointerTarget = false });

        var level = ScreenParts.Label(holder, RiddleManager.LevelNumberObject, string.Empty, LevelNumberSize, Color.White);
        level.Owner.LocalPosition = new Vector2(0f, TopBarIdent * ScreenSize.Height);
        var name = ScreenParts.Label(holder, RiddleManager.LevelNameObject, string.Empty, LevelNameSize, ScreenParts.Teal);
        name.Owner.LocalPosition = new Vector2(0f, (TopBarIdent - 0.04f) * ScreenSize.Height);

        if (levelGrid)
        {
            GridIcon(CornerKey(holder, LevelButtonName, CornerKeyIdent, new LevelButton()));
        }
    }

    private static ScreenObject CornerKey(ScreenObject holder, string name, float horizontalIdent, Component behaviour)
    {
        var key = ScreenParts.Model(holder, name, ResourcePath.UiButton, CornerKeyHeight, horizontalIdent, TopBarIdent).Owner;
        var side = CornerKeyHeight * ScreenSize.Height;
        key.Size = new Vector2(side, side);
        key.AddComponent(behaviour);
        key.AddComponent(ScreenParts.IconClick());
        return key;
    }

    // Four small squares in the rim colour, the level grid in miniature; plain fills stay crisp at any size.
    private static void GridIcon(ScreenObject key)
    {
        var tile = key.Size.Y * 0.2f;
        var offset = tile * 0.65f;
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var cell = ScreenParts.Element(key, "Icon");
            cell.Size = new Vector2(tile, tile);
            cell.LocalPosition = new Vector2(x * offset, (y * offset) + ScreenParts.RaisedFace(CornerKeyHeight).Y);
            cell.AddComponent(new Image { Color = ScreenParts.Teal, PointerTarget = false });
        }
    }

    private static void FreeWhy(ScreenObject holder, Catalogue texts)
    {
        var key = ScreenParts.Model(holder, FreeWhyButton.ObjectName, ResourcePath.UiButton, PadKeyHeight, WhyIdent, AnswerFieldIdent).Owner;
        ScreenParts.Label(key, "Text", texts[TextKey.WhyKey], WhyCaptionSize, Color.White).Owner.LocalPosition = ScreenParts.RaisedFace(PadKeyHeight);
        key.AddComponent(new FreeWhyButton());
        key.AddComponent(ScreenParts.KeyClick());
    }

    private static void Pad(ScreenObject holder, Catalogue texts)
    {
        var pad = ScreenParts.Group(holder, "NumberPad", GroupPosition.Matrix, PadGap, PadIdent);
        pad.xCount = 6;
        pad.yCount = 2;
        char[] first = ['1', '2', '3', '4', '5', '-'];
        char[] second = ['6', '7', '8', '9', '0'];
        foreach (var symbol in first)
        {
            var isMinus = symbol == '-';
            PadKey(pad, isMinus ? MinusInputName : DigitInputName(symbol - '0'), symbol.ToString(), isMinus ? MinusCaptionSize : PadCaptionSize, new NumberInput { input = symbol });
        }

        foreach (var symbol in second)
        {
            PadKey(pad, DigitInputName(symbol - '0'), symbol.ToString(), PadCaptionSize, new NumberInput { input = symbol });
        }

        PadKey(pad, DeleteInputName, texts[TextKey.DeleteKey], DeleteCaptionSize, new DeleteInput());
    }

    private static void PadKey(UiContainer pad, string name, string caption, int fontSize, Component behaviour)
    {
        var key = ScreenParts.Model(pad.Owner, name, ResourcePath.UiButton, PadKeyHeight, container: pad).Owner;
        ScreenParts.Label(key, "Text", caption, fontSize, Color.White).Owner.LocalPosition = ScreenParts.RaisedFace(PadKeyHeight);
        key.AddComponent(behaviour);
        key.AddComponent(ScreenParts.KeyClick());
    }

    private static void ActionRow(ScreenObject holder, GameServices services, IPlaySession? session)
    {
        var texts = services.Texts;
        var row = ScreenParts.Group(holder, "ActionRow", GroupPosition.Horizontal, PadGap, ActionIdent);
        if (session is not null)
        {
            if (session.OffersAnswers)
            {
                ScreenParts.WideButton(row.Owner, RevealAnswerButton.ObjectName, texts[TextKey.Answer], HelpCaptionSize, ActionHeight, row, new RevealAnswerButton(texts));
            }

            ScreenParts.WideButton(row.Owner, SubmitAnswer.ObjectName, texts[TextKey.Submit], SubmitCaptionSize, ActionHeight, row, new SubmitAnswer()).AddComponent<FocusStart>();
            return;
        }

        // The help button's caption pulses after repeated wrong answers: it is where help is to be had.
        // The caption, not the whole button, so that at 1.5 times its size it stays on the button.
        var help = ScreenParts.WideButton(row.Owner, HelpButton.ObjectName, texts[TextKey.Help], HelpCaptionSize, ActionHeight, row, new HelpButton(texts));
        help.FindDescendant("Text")!.AddComponent(new BubbleAnimation { enabledOnStart = false, motion = services.Motion });

        // Enter presses the focused key, and typing hands the focus to OK: so Enter after a typed number submits it.
        ScreenParts.WideButton(row.Owner, SubmitAnswer.ObjectName, texts[TextKey.Submit], SubmitCaptionSize, ActionHeight, row, new SubmitAnswer()).AddComponent<FocusStart>();
    }
}
