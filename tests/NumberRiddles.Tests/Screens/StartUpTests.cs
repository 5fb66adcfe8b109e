/*
 * Checks what happens when a screen starts: texts authored for a height of 1920 pixels are scaled
 * to the real height, and the advertising service is initialized with the identifier of the
 * platform's store. Screen size and platform are fixed when the fixture is built, so each test
 * that needs one builds its own instead of sharing a field. The scaling runs from a setup
 * behaviour that removes its object afterwards, or directly through its static method on a chosen
 * element. The store identifiers are static settings that accept only seven digits.
 */
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Clickables.SymbolInputsInputs;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Tests.Screens;

/// <summary>Each screen starts the advertising service, lays itself out and scales its texts to the screen height.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class StartUpTests
{
    private const string Scaled = "Scaled";

    /// <summary>
    /// The size is the authored 50 times height / 1920 without the fraction: 960 gives 25, and 1000
    /// gives 26.04, so 26. At 1920 nothing changes and no fitter is added.
    /// </summary>
    [Theory]
    [InlineData(1920, 50, false)]
    [InlineData(960, 25, true)]
    [InlineData(1000, 26, true)]
    public void TextsAreScaledToTheScreenHeightOnce(int height, int size, bool fitterAdded)
    {
        // Keeps the width at nine sixteenths of the height in whole numbers, so 960 gives 540 and
        // 1000 gives 562.
        using var game = new GameFixture(height * 9 / 16, height);
        ScreenManager.Register(Scaled, _ =>
        {
            var label = new ScreenObject("Label");
            label.AddComponent(new TextLabel { Font = ResourceLoader.LoadFont(ResourcePath.font), FontSize = 50, Text = "Level 1" });
            ScreenParts.Behaviour(nameof(StartUpSetup), new StartUpSetup());
        });

        game.Host.LoadScreen(Scaled);
        // The step lets the setup behaviour do its work and leave.
        game.Host.Step();

        var scaled = game.Host.Get("Label");
        Assert.Equal(size, scaled.GetComponent<TextLabel>()!.FontSize);
        Assert.Equal(fitterAdded, scaled.HasComponent<SizeFitter>());
        // With its object gone, the setup cannot scale the same label a second time.
        Assert.Null(ScreenObject.Find(nameof(StartUpSetup)));
    }

    [Fact]
    public void TheRealScreensScaleTheirAuthoredSizesAt1280Pixels()
    {
        using var game = new GameFixture(720, 1280);
        game.Play();

        // The factor is 1280 / 1920, or two thirds, so an authored 50 would become 33.
        Assert.Equal(42, game.Host.Get("LevelNumber").GetComponent<TextLabel>()!.FontSize);
        game.Type("5");
        Assert.Equal(33, game.Host.Get(AnswerField.ObjectName).FindDescendant("Text")!.GetComponent<TextLabel>()!.FontSize);
    }

    [Fact]
    public void UpdateTextScalesEveryDescendantButNotTheElementItself()
    {
        using var game = new GameFixture(540, 960);
        var root = new ScreenObject("Window");
        var own = root.AddComponent(new TextLabel { FontSize = 40 });
        var child = new ScreenObject("Title");
        child.SetParent(root);
        var title = child.AddComponent(new TextLabel { FontSize = 40 });
        var grandchild = new ScreenObject("Description");
        grandchild.SetParent(child);
        var description = grandchild.AddComponent(new TextLabel { FontSize = 31 });

        // Called directly, without a setup behaviour, on a tree of three levels. The root's own
        // label must stay untouched while both levels below it change.
        StartUpSetup.UpdateText(root);

        // At 960 pixels the factor is one half. The description's 31 gives 15.5 and becomes 15,
        // which shows that the fraction is dropped and not rounded up.
        Assert.Equal((40, 20, 15), (own.FontSize, title.FontSize, description.FontSize));
        Assert.True(child.HasComponent<SizeFitter>() && grandchild.HasComponent<SizeFitter>());
    }

    [Theory]
    [InlineData(PlatformIdentity.Android, AdsSettings.DefaultGooglePlayStoreId)]
    [InlineData(PlatformIdentity.IPhone, AdsSettings.DefaultAppleAppStoreId)]
    [InlineData(PlatformIdentity.Desktop, null)]
    public void TheMenuStartsTheAdvertisingServiceWithTheStoresIdentifier(PlatformIdentity platform, string? gameId)
    {
        using var game = new GameFixture(platform: platform);

        game.OpenMenu();

        // Desktop has no store identifier, so the service stays uninitialized there and its
        // identifier stays null.
        Assert.Equal(gameId is not null, Advertising.IsInitialized);
        Assert.Equal(gameId, Advertising.GameId);
        Assert.False(Advertising.TestMode);
    }

    [Fact]
    public void ASecondStartKeepsTheServiceAsItWas()
    {
        using var game = new GameFixture();
        AdsInitializer.Initialize();
        // Seven digits, so the setter accepts it. The change comes after the first start and must
        // not reach the running service.
        AdsSettings.GooglePlayStoreId = "7654321";

        game.OpenMenu();
        AdsInitializer.Initialize();

        Assert.Equal(AdsSettings.DefaultGooglePlayStoreId, Advertising.GameId);
    }

    /// <summary>
    /// The cases are one digit too few, one too many, a letter among seven characters, and nothing
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("123456")]
    [InlineData("12345678")]
    [InlineData("12a4567")]
    [InlineData("")]
    public void AGameIdentifierIsSevenDigits(string value)
    {
        var error = Assert.Throws<ArgumentException>(() => AdsSettings.GooglePlayStoreId = value);
        Assert.Contains($"\"{value}\"", error.Message, StringComparison.Ordinal);
        // A refused value must leave the former identifier in place.
        Assert.Equal(AdsSettings.DefaultGooglePlayStoreId, AdsSettings.GooglePlayStoreId);
    }
}
