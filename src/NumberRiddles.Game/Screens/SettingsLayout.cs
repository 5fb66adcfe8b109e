/*
 * Builds the settings screen as a canvas with a title and one column of buttons. Each setting goes
 * through Setting with two closures, one that words the caption from the current state and one
 * that changes that state, and a SettingButton receives both. The closures share one GameSettings
 * object, whose setters only write preferences, so the volume, language, narration and fullscreen
 * clicks also pass the change to the running service.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Settings;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The settings: effects volume, reduced motion, language, narration and fullscreen, each a button whose click
/// moves the setting on and whose caption shows it; then back to the main menu. Each change is kept at once.
/// </summary>
public static class SettingsLayout
{
    /// <summary>The screen's registered name.</summary>
    public const string ScreenName = "Settings";

    public const string VolumeButtonName = "VolumeButton";
    public const string ReducedMotionButtonName = "ReducedMotionButton";
    public const string LanguageButtonName = "LanguageButton";
    public const string NarrationButtonName = "NarrationButton";
    public const string FullscreenButtonName = "FullscreenButton";
    public const string BackButtonName = "BackButton";

    /// <summary>Each click on the volume raises it by this much, from 100 % back to silence.</summary>
    public const int VolumeStep = 25;

    /// <summary>
    /// Six buttons and five gaps take 6 × 0.088 + 5 × 0.02 = 0.628 of height, so one more button
    /// lengthens the column by 0.108.
    /// </summary>
    private const float ButtonHeight = 0.088f;
    private const float ButtonGap = 0.02f;
    private const int CaptionSize = 40;
    private const int TitleSize = 90;
    private const float TitleCentre = 0.4f;

    public static void Build(Screen screen, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var texts = services.Texts;
        var settings = services.Settings;
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));

        var title = ScreenParts.Label(canvas, "Title", texts[TextKey.SettingsTitle], TitleSize, ScreenParts.Teal);
        title.Owner.LocalPosition = new(0f, TitleCentre * ScreenSize.Height);

        var buttons = ScreenParts.Group(canvas, "Buttons", GroupPosition.Vertical, ButtonGap, verticalIdent: -0.06f);
        var column = buttons.Owner;
        Setting(column, buttons, VolumeButtonName, () => texts.Format(TextKey.EffectsVolume, settings.EffectsVolume), () =>
        {
            // From 0 the clicks give 25, 50, 75, 100, then 0 again. A stored value off the steps
            // is capped first: 90 gives 100, not 115, and the next click gives 0.
            settings.EffectsVolume = settings.EffectsVolume >= GameSettings.FullVolume ? 0 : Math.Min(settings.EffectsVolume + VolumeStep, GameSettings.FullVolume);
            // Set before the click sound is played, so that the sound can be heard at the new
            // volume.
            AudioManager.Instance?.EffectsVolume = settings.EffectsVolume;
            AudioManager.Instance?.PlayClick();
        }).AddComponent<FocusStart>();
        Setting(column, buttons, ReducedMotionButtonName, () => texts[settings.ReducedMotion ? TextKey.ReducedMotionOn : TextKey.ReducedMotionOff], () =>
        {
            settings.ReducedMotion = !settings.ReducedMotion;
        });
        Setting(column, buttons, LanguageButtonName, () => texts.Format(TextKey.LanguageChoice, texts.Language.Name), () =>
        {
            // The remainder wraps the last language to the first: with three, index 2 gives (2 +
            // 1) % 3 = 0. A language not in the list has index -1 and also gives 0.
            var next = Language.All[(Language.All.ToList().IndexOf(texts.Language) + 1) % Language.All.Count];
            settings.StoreLanguage(next);
            services.ChangeLanguage(next);
            // The title and the other captions were worded when the screen was built, so it is
            // built anew, after the language has changed.
            ScreenManager.Load(ScreenName);
        });
        Setting(column, buttons, NarrationButtonName, () => texts[settings.Narration ? TextKey.NarrationOn : TextKey.NarrationOff], () =>
        {
            settings.Narration = !settings.Narration;
            services.Narrator.Enabled = settings.Narration;
        });
        Setting(column, buttons, FullscreenButtonName, () => texts[services.Display.IsFullscreen ? TextKey.FullscreenOn : TextKey.FullscreenOff], () =>
        {
            services.Display.SetFullscreen(!services.Display.IsFullscreen);
            // Stores what the display reports after the switch, not what was asked for, so a
            // switch that did not happen is not remembered.
            settings.Fullscreen = services.Display.IsFullscreen;
        });
        ScreenParts.WideButton(column, BackButtonName, texts[TextKey.Back], CaptionSize, ButtonHeight, buttons, new BackButton());

        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    /// <summary>
    /// Calls the caption once for the first text and hands the function itself on, so the button
    /// can word it again after a change.
    /// </summary>
    private static Engine.Objects.ScreenObject Setting(Engine.Objects.ScreenObject column, UiContainer buttons, string name, Func<string> caption, Action change) =>
        ScreenParts.WideButton(column, name, caption(), CaptionSize, ButtonHeight, buttons, new SettingButton(caption, change));
}
