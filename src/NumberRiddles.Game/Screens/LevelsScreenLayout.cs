using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Clickables.Buttons;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Shell;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The level-select screen: the title above the grid of levels that the <see cref="LevelManager"/>
/// builds on activation, and a back button below it. The grid spans 9 % to 91 % of the screen height.
/// </summary>
public static class LevelsScreenLayout
{
    public const string BackButtonName = "BackButton";

    private const float TitleCentre = 0.455f;
    private const int TitleFontSize = 90;
    private const float BackButtonHeight = 0.062f;
    private const float BackButtonCentre = -0.452f;
    private const int BackFontSize = 48;

    public static void Register(GameServices services) => ScreenManager.Register(GlobalConstants.LevelsScene, screen => Build(screen, services));

    public static void Build(Screen screen, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var texts = services.Texts;
        var canvas = ScreenParts.Canvas();
        canvas.AddComponent<UserInputListener>();
        canvas.AddComponent(new PlayerNotices(texts));

        var title = ScreenParts.Label(canvas, "Title", texts[TextKey.LevelsTitle], TitleFontSize, ScreenParts.Teal);
        title.Owner.LocalPosition = new(0f, TitleCentre * ScreenSize.Height);

        var back = ScreenParts.WideButton(canvas, BackButtonName, texts[TextKey.Back], BackFontSize, BackButtonHeight, null, new BackButton());
        back.GetComponent<UiModel>()!.verticalIdent = BackButtonCentre;

        // The start-up scales the static texts on creation; the grid is built later, at its own size.
        ScreenParts.Behaviour(nameof(DialogManager), new DialogManager());
        ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
        ScreenParts.Behaviour(nameof(LevelManager), new LevelManager());
    }
}
