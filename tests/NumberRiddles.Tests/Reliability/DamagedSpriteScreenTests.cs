using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Game.Constants;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Reliability;

/// <summary>
/// Every screen, both windows and a riddle of every family play on when every sprite file is missing or garbled:
/// each sprite is drawn as a grey placeholder and told once.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class DamagedSpriteScreenTests
{
    // Levels 1 to 20 of the level order hold every family, the triangles last.
    private const int Levels = 20;

    [Theory]
    [InlineData("missing")]
    [InlineData("garbled")]
    public void Every_screen_window_and_family_plays_on_with_placeholders(string damage)
    {
        using var help = new HelpGame();
        var told = new List<string>();
        ResourceProblems.Reported += told.Add;
        ResourceLoader.Store = new DamagingStore(ResourceLoader.Store, damage);
        var drawn = new List<DrawCall>();
        var host = help.Game.Host;

        for (var level = 1; level <= Levels; level++)
        {
            help.Open(level);
            host.Press(Game.Screens.GameLayout.DigitInputName(7));
            drawn.AddRange(host.Draw().Calls);
            host.Release(Game.Screens.GameLayout.DigitInputName(7));
        }

        help.Help();
        drawn.AddRange(host.Draw().Calls);
        help.Watch();
        drawn.AddRange(host.Draw().Calls);
        host.LoadScreen(GlobalConstants.LevelsScene);
        drawn.AddRange(host.Draw().Calls);
        help.Game.OpenMenu();
        host.Press(Game.Screens.MainMenuLayout.LevelButtonName);
        drawn.AddRange(host.Draw().Calls);

        Assert.DoesNotContain(drawn, call => call.Kind == DrawKind.Image);
        var grey = Sprite.PlaceholderColour;
        Assert.Contains(drawn, call => call.Kind == DrawKind.Fill && call.Color == grey);
        var paths = told.Select(message => message.Split('"')[1]).ToList();
        Assert.Equal(paths.Distinct(), paths);
        Assert.Superset(
            new HashSet<string>
            {
                "Symbols/Ui/Background", "Symbols/Ui/WideButton", "Symbols/Ui/WideButtonPressed", "Symbols/Ui/Panel", "Symbols/Ui/CloseButton",
                ResourcePath.UiButton, ResourcePath.PressedUiButton, ResourcePath.NumberBorder, ResourcePath.HiddenNumber, ResourcePath.Arrow,
                ResourcePath.Triangle, ResourcePath.SquereAngeled, ResourcePath.HiddenSquereAngeled,
            },
            paths.ToHashSet());
        Assert.Contains(paths, path => path.StartsWith(ResourcePath.SingleRiddleBasePath, StringComparison.Ordinal));
    }

    /// <summary>The game's resources with every sprite file gone, or garbage in its place.</summary>
    private sealed class DamagingStore(IResourceStore inner, string damage) : IResourceStore
    {
        public bool Exists(string file) => (damage != "missing" || !IsSprite(file)) && inner.Exists(file);

        public Stream Open(string file) => IsSprite(file) ? new MemoryStream("garbage where a picture was"u8.ToArray()) : inner.Open(file);

        private static bool IsSprite(string file) => file.EndsWith(".png", StringComparison.Ordinal);
    }
}
