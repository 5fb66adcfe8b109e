using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Modes;
using NumberRiddles.Game.Screens;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Feedback;

/// <summary>The ads window's play button: its pulse stays inside the panel, and without videos it looks disabled as a whole.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AdsWindowLookTests
{
    // The panel sprite's rim, 8 of its 900 pixels, and as much again of air.
    private const float RimShare = 16f / 900f;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    [InlineData(1200, 1920)]
    public void ThePlayButtonAtOneAndAHalfTimesItsSizeStaysInsideThePanel(int width, int height)
    {
        using var host = new HeadlessHost(width, height);
        var window = AdsWindowLayout.Build(new GameServices(Catalogue.English, ModeServices.Create(new MemoryClipboard())));
        var panel = window.Children.Single(child => child.Name == "Panel");
        var play = panel.Children.Single(child => child.Name == AdsWindowLayout.PlayButtonName);

        var inner = (panel.Size / 2f) - new Vector2(RimShare * panel.Size.X);
        var grown = play.Size * 1.5f / 2f;
        Assert.True(Math.Abs(play.LocalPosition.X) + grown.X <= inner.X, $"{grown.X * 2f} px wide at the pulse's peak, the panel has {inner.X * 2f} inside.");
        Assert.True(Math.Abs(play.LocalPosition.Y) + grown.Y <= inner.Y);
    }

    [Fact]
    public void WithoutVideosThePlayButtonShowsTheDisabledFaceAndGetsItsOwnBackWhenOneIsReady()
    {
        using var help = new HelpGame(mode: AdvertisingMode.Unavailable);
        help.Open(1);
        help.Help();

        string Face() => help.PlayButton!.GetComponent<Image>()!.Sprite!.Path;
        Assert.EndsWith(ResourcePath.WideButtonDisabled, Face(), StringComparison.Ordinal);

        Advertising.Mode = AdvertisingMode.Available;
        help.Game.Host.RunFor(HelpGame.ReadySeconds + 0.1f);
        Assert.Equal(("Get\nhelp", Color.White), (help.PlayCaption.Text, help.PlayCaption.Color));
        Assert.EndsWith(ResourcePath.WideButton, Face(), StringComparison.Ordinal);
    }
}
