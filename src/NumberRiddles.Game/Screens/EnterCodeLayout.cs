/*
 * Assembles the screen on which a player types or pastes a riddle code. Build creates one
 * CodeEntry, and the pad keys, Paste and Open all call that same object, so it must exist before
 * any of them. The field and the message line start empty and carry names defined by CodeEntry, as
 * does the Open button. Pad lays out the typing keys and Key builds each of them.
 */
using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The code screen: the field, a line for what is wrong with the code, a pad of the 31 code characters and
/// Del, then Paste and Open; the back key returns to the practice screen.
/// </summary>
public static class EnterCodeLayout
{
    /// <summary>
    /// Public object names identify these controls from outside the layout, so a rename must reach
    /// whoever looks them up.
    /// </summary>
    public const string DeleteKeyName = "CodeDelete";
    public const string PasteButtonName = "PasteCodeButton";

    /// <summary>
    /// The title and message offsets are fractions of the screen height, measured from the middle
    /// with up as positive: on a screen 1000 high, 0.43 puts the title 430 above it.
    /// </summary>
    private const float TitleIdent = 0.43f;
    private const int TitleSize = 80;
    private const float FieldHeight = 0.075f;
    private const float FieldIdent = 0.29f;
    private const int FieldSize = 54;
    private const float MessageIdent = 0.215f;
    private const int MessageSize = 30;
    private const float KeyHeight = 0.052f;
    private const float KeyGap = 0.011f;
    private const float PadIdent = -0.045f;
    private const int KeyCaptionSize = 50;
    private const int DeleteCaptionSize = 32;
    private const float ButtonHeight = 0.064f;
    private const float ButtonsIdent = -0.34f;
    private const int ButtonCaptionSize = 50;
    private const float BackIdent = -0.44f;

    /// <summary>The object name of the key typing <paramref name="character"/>.</summary>
    public static string KeyName(char character) => "CodeKey" + character;

    public static void Build(Screen screen, ModeServices services, Catalogue texts)
    {
        ScreenParts.Behaviour(nameof(AudioManager), new AudioManager());
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));
        // Kept in a local because the pad keys and both buttons below bind their actions to this
        // instance.
        var entry = ScreenParts.Behaviour(nameof(CodeEntry), new CodeEntry(services, texts));
        ScreenParts.Behaviour(nameof(BackTarget), new BackTarget(PracticeScreens.Practice));

        var title = ScreenParts.Label(canvas, "Title", texts[ModeKey.EnterCode], TitleSize, ScreenParts.Teal);
        title.Owner.LocalPosition = new(0f, TitleIdent * ScreenSize.Height);

        var field = ScreenParts.Model(canvas, "CodeBox", ResourcePath.WideButtonPressed, FieldHeight, verticalIdent: FieldIdent).Owner;
        // Replaces the size the model was created with, so the field spans 80% of the screen width
        // whatever the sprite's proportions.
        field.Size = new Vector2(0.8f * ScreenSize.Width, FieldHeight * ScreenSize.Height);
        ScreenParts.Label(field, CodeEntry.FieldName, string.Empty, FieldSize, Color.White);
        // Starts empty, so nothing shows until there is something to report about the code.
        var message = ScreenParts.Label(canvas, CodeEntry.MessageName, string.Empty, MessageSize, ScreenParts.Amber);
        message.Owner.LocalPosition = new(0f, MessageIdent * ScreenSize.Height);

        Pad(canvas, entry, texts);

        var buttons = ScreenParts.Group(canvas, "CodeButtons", GroupPosition.Horizontal, KeyGap, ButtonsIdent);
        ScreenParts.WideButton(buttons.Owner, PasteButtonName, texts[ModeKey.Paste], ButtonCaptionSize, ButtonHeight, buttons, new ActionButton(entry.Paste));
        ScreenParts.WideButton(buttons.Owner, CodeEntry.OpenButtonName, texts[ModeKey.OpenCode], ButtonCaptionSize, ButtonHeight, buttons, new ActionButton(entry.Open));

        // No container is passed, so the horizontal group does not place this button; its vertical
        // position is set on its UiModel straight afterwards, which relies on WideButton having
        // attached one.
        var back = ScreenParts.WideButton(canvas, PracticeLayout.BackButtonName, texts[TextKey.Back], ButtonCaptionSize, ButtonHeight, null, new BackButton());
        back.GetComponent<UiModel>()!.verticalIdent = BackIdent;

        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    // Eight keys a row: the 31 characters in reading order, then Del.
    private static void Pad(ScreenObject canvas, CodeEntry entry, Catalogue texts)
    {
        var pad = ScreenParts.Group(canvas, "CodePad", GroupPosition.Matrix, KeyGap, PadIdent);
        // Eight by four gives 32 cells, exactly the 31 characters plus Del: three full rows, then
        // seven characters and Del. A change in the number of characters needs new counts here.
        pad.xCount = 8;
        pad.yCount = 4;
        var first = true;
        foreach (var character in CodeAlphabet.Characters)
        {
            // The loop variable is new in each pass, so each key's action keeps its own character.
            var key = Key(pad, KeyName(character), character.ToString(), KeyCaptionSize, new ActionButton(() => entry.Type(character)));
            if (first)
            {
                // Only the first character's key is marked as the starting point for the focus.
                key.AddComponent<FocusStart>();
                first = false;
            }
        }

        // Added after the loop so that it takes the last cell. Its caption is a translated word
        // rather than one character, hence the smaller font size.
        Key(pad, DeleteKeyName, texts[TextKey.DeleteKey], DeleteCaptionSize, new ActionButton(entry.Delete));
    }

    /// <summary>
    /// The pad is both the parent and the layout container of the key. The key is returned so that
    /// Pad can add the starting focus to the first one.
    /// </summary>
    private static ScreenObject Key(UiContainer pad, string name, string caption, int fontSize, Component behaviour)
    {
        var key = ScreenParts.Model(pad.Owner, name, ResourcePath.UiButton, KeyHeight, container: pad).Owner;
        ScreenParts.Label(key, "Text", caption, fontSize, Color.White).Owner.LocalPosition = ScreenParts.RaisedFace(KeyHeight);
        key.AddComponent(behaviour);
        key.AddComponent(ScreenParts.KeyClick());
        return key;
    }
}
