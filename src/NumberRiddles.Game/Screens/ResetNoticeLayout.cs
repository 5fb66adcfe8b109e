using System.Numerics;
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Animation;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;

using NumberRiddles.Game.Languages;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The notice after a progress reset, at the bottom of the main menu below the buttons: a light bar with the
/// message in navy on the left and the bordered "UNDO" key on the right.
/// </summary>
internal static class ResetNoticeLayout
{
    public const string NoticeName = "ResetNotice";

    // Clear of the exit button above, which ends 6.6 % of the height above the screen's lower edge.
    private const float PanelHeight = 0.055f;
    private const float PanelBottom = 0.006f;
    private const float UndoHeight = 0.036f;
    private const int MessageFontSize = 38;
    private const int UndoFontSize = 32;

    /// <summary>Navy on the off-white bar: 12.4:1.</summary>
    private static readonly Color navy = new(0.118f, 0.165f, 0.314f);

    public static ResetNotice Build(ScreenObject canvas, Catalogue texts, MotionPolicy motion)
    {
        var height = ScreenSize.Height;
        var panelSprite = ResourceLoader.LoadSprite(ResourcePath.Snackbar);
        // The notice itself stays shown, so that it can be found; its panel comes and goes.
        var notice = ScreenParts.Element(canvas, NoticeName);
        notice.LocalPosition = new Vector2(0f, ((PanelBottom + (PanelHeight / 2f)) - 0.5f) * height);
        var panel = ScreenParts.Element(notice, "Panel");
        panel.Size = new Vector2(PanelHeight * height * panelSprite.Width / panelSprite.Height, PanelHeight * height);
        panel.AddComponent(new Image { Sprite = panelSprite, PreserveAspect = true });

        var message = ScreenParts.Label(panel, "Message", texts[TextKey.ProgressCleared], MessageFontSize, navy);

        var undoSprite = ResourceLoader.LoadSprite(ResourcePath.UndoButton);
        var undo = ScreenParts.Element(panel, UndoResetButton.ObjectName);
        undo.Size = new Vector2(UndoHeight * height * undoSprite.Width / undoSprite.Height, UndoHeight * height);
        var inset = (panel.Size.Y - undo.Size.Y) / 2f;
        undo.LocalPosition = new Vector2((panel.Size.X / 2f) - inset - (undo.Size.X / 2f), 0f);
        undo.AddComponent(new Image { Sprite = undoSprite, PreserveAspect = true });
        undo.AddComponent<UndoResetButton>();
        undo.AddComponent(new ClickAnimation { scaleOnly = true, animationSize = 1.08f });
        undo.AddComponent(new FocusRingStyle { OnLightArea = true });
        ScreenParts.Label(undo, "Text", texts[TextKey.Undo], UndoFontSize, navy);

        // The message starts as far in from the left as the undo key sits from the right, and twice that.
        var messageLeft = (-panel.Size.X / 2f) + (inset * 2f);
        return notice.AddComponent(new ResetNotice(texts, motion) { panel = panel, message = message, undo = undo, messageLeft = messageLeft });
    }
}
