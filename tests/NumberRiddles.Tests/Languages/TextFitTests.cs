using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Screens;

namespace NumberRiddles.Tests.Languages;

/// <summary>At 720 × 1280 every text on every screen fits inside its button, or the screen, in every language.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class TextFitTests
{
    private const int Width = 720;
    private const int Height = 1280;

    public static TheoryData<string, string> ScreensInEveryLanguage()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in Language.All)
        {
            foreach (var screen in new[] { GlobalConstants.MainMenuScene, GlobalConstants.LevelsScene, GlobalConstants.GameScene, SettingsLayout.ScreenName })
            {
                data.Add(language.Code, screen);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensInEveryLanguage))]
    public void EveryTextFitsItsControl(string code, string screen)
    {
        using var game = new HeadlessGame(Width, Height, language: Language.FromCode(code));
        game.Host.LoadScreen(screen);
        game.Host.Step();

        Assert.Equal([], Overflows());
    }

    /// <summary>The texts wider than the control they stand on (the nearest sized element above them) or than the screen.</summary>
    internal static List<string> Overflows()
    {
        var overflows = new List<string>();
        foreach (var root in ScreenManager.Active.Roots)
        {
            Walk(root, overflows);
        }

        return overflows;
    }

    private static void Walk(ScreenObject node, List<string> overflows)
    {
        if (!node.Active)
        {
            return;
        }

        if (node.GetComponent<TextLabel>() is { Text.Length: > 0, Font: { } font } label)
        {
            var width = TrueTypeTextMeasurer.Instance.Measure(label.Text, font, label.FontSize).X;
            var room = RoomOf(node);
            if (width > room)
            {
                overflows.Add($"\"{label.Text}\" on {node.Parent?.Name}: {width:0} px wide in {room:0} px");
            }
        }

        foreach (var child in node.Children)
        {
            Walk(child, overflows);
        }
    }

    private static float RoomOf(ScreenObject node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Size.X > 0f && above.GetComponent<Image>() is not null)
            {
                return above.Size.X * above.Scale.X;
            }
        }

        return Width;
    }
}
