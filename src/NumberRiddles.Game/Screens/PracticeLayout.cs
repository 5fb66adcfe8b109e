/*
 * Builds the practice menu as a tree of screen objects: title, column of family buttons and footer
 * row on one canvas, followed by the screen's behaviours. Build runs once per load of the screen
 * and calls FamilyButton for each entry of PracticeFamilies.All. Pressing a family stores the
 * choice in the shared ModeServices and then loads the riddle screen, which reads it back from
 * there while it is built.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Languages.Modes;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The practice screen: the six families that draw their riddles, each a button with a small sample, then
/// "Enter code" and the back key. Choosing a family plays endless riddles of it; nothing is stored.
/// </summary>
public static class PracticeLayout
{
    public const string EnterCodeButtonName = "EnterCodeButton";
    public const string BackButtonName = "BackButton";

    private const float TitleIdent = 0.43f;
    private const int TitleSize = 90;
    private const float FamilyHeight = 0.085f;
    /// <summary>
    /// A fraction of the canvas height, used both between the stacked families and between the two
    /// footer buttons side by side.
    /// </summary>
    private const float FamilyGap = 0.016f;
    private const float FamiliesIdent = 0.02f;
    private const int FamilyCaptionSize = 50;
    private const int SampleSize = 28;
    private const float ButtonHeight = 0.062f;
    private const int ButtonCaptionSize = 46;
    private const float FooterIdent = -0.44f;

    /// <summary>The object name of the button of <paramref name="family"/>.</summary>
    public static string FamilyButtonName(RiddleType family) => "Practice" + family;

    public static void Build(Screen screen, ModeServices services, Catalogue texts)
    {
        // The services are otherwise used only inside the click actions, so without this check a
        // null would surface at the first press of a family.
        ArgumentNullException.ThrowIfNull(services);
        ScreenParts.Behaviour(nameof(AudioManager), new AudioManager());
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));

        var title = ScreenParts.Label(canvas, "Title", texts[TextKey.Practice], TitleSize, ScreenParts.Teal);
        title.Owner.LocalPosition = new(0f, TitleIdent * ScreenSize.Height);

        var families = ScreenParts.Group(canvas, "Families", GroupPosition.Vertical, FamilyGap, FamiliesIdent);
        // Only the first family in the order of PracticeFamilies.All gets FocusStart, so
        // reordering that list moves the starting focus.
        var first = true;
        foreach (var family in PracticeFamilies.All)
        {
            var button = FamilyButton(families, family, services, texts);
            if (first)
            {
                button.AddComponent<FocusStart>();
                first = false;
            }
        }

        var footer = ScreenParts.Group(canvas, "Footer", GroupPosition.Horizontal, FamilyGap, FooterIdent);
        ScreenParts.WideButton(footer.Owner, BackButtonName, texts[TextKey.Back], ButtonCaptionSize, ButtonHeight, footer, new BackButton());
        ScreenParts.WideButton(footer.Owner, EnterCodeButtonName, texts[ModeKey.EnterCode], ButtonCaptionSize, ButtonHeight, footer, new ActionButton(() => ScreenManager.Load(PracticeScreens.EnterCode)));

        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        // Comes after all labels exist, because the start-up scales the texts it finds when it is
        // created.
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
    }

    // The family's name on the face of the button, its sample under it in the rim colour.
    private static ScreenObject FamilyButton(UiContainer families, RiddleType family, ModeServices services, Catalogue texts)
    {
        var button = ScreenParts.WideButton(
            families.Owner,
            FamilyButtonName(family),
            texts[ModeKey.FamilyName(family)],
            FamilyCaptionSize,
            FamilyHeight,
            families,
            new ActionButton(() =>
            {
                // Must precede the load: the riddle screen takes its mode from CurrentPractice as
                // it is built.
                services.OpenPractice(family);
                ScreenManager.Load(PracticeScreens.PracticeRiddle);
            }));
        // WideButton names its caption "Text"; another name there would make this lookup return
        // null and the move below throw.
        var caption = button.FindDescendant("Text")!;
        var face = ScreenParts.RaisedFace(FamilyHeight);
        // Replaces the position WideButton gave the caption, making room for the sample. At a
        // height of 1920 the face lies 4.9 above the centre, so the caption sits at about 27.9 and
        // the sample at about -31.6.
        caption.LocalPosition = face + new System.Numerics.Vector2(0f, 0.012f * ScreenSize.Height);
        var sample = ScreenParts.Label(button, "Sample", texts[ModeKey.Sample(family)], SampleSize, ScreenParts.Teal);
        sample.Owner.LocalPosition = face - new System.Numerics.Vector2(0f, 0.019f * ScreenSize.Height);
        return button;
    }
}
