using System.Numerics;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Tests.Help;

namespace NumberRiddles.Tests.Feedback;

/// <summary>The ads window's play button: its pulse stays inside the panel, and without videos it looks disabled as a whole.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class AdsWindowLookTests
{
    // The panel sprite's rim, 8 of its 900 pixels, and as much again of air.
    private const float RimShare = 16f / 900f;

    // The caption pulses, so the button, and the focus ring drawn round it, hold still; at its peak the caption stays
    // inside the panel.
    [Fact]
    public void ThePulseGrowsThePlayButtonsCaptionWhileTheButtonHoldsStill()
    {
        using var help = new HelpGame();
        help.Open(1);
        help.AwaitReady();
        help.Help();
        var play = help.PlayButton!;
        var caption = play.GetComponentInChildren<TextLabel>()!.Owner;
        var panel = play.Parent!;

        var peak = 1f;
        for (var frame = 0; frame < 40; frame++)
        {
            help.Game.Host.Step();
            Assert.Equal(Vector2.One, play.Scale);
            peak = MathF.Max(peak, caption.Scale.X);
        }

        Assert.InRange(peak, 1.3f, 1.5f);
        var inner = (panel.Size / 2f) - new Vector2(RimShare * panel.Size.X);
        Assert.True(Math.Abs(play.LocalPosition.Y) + (caption.Size.Y * 1.5f / 2f) <= inner.Y);
        Assert.True(caption.Size.X * 1.5f <= 2f * inner.X);
    }

    [Fact]
    public void WithoutVideosThePlayButtonShowsTheDisabledFaceAndGetsItsOwnBackWhenOneIsReady()
    {
        using var help = new HelpGame(mode: AdvertisingMode.Unavailable);
        help.Open(1);
        help.Help();

        // A function rather than a value, so that the second check reads the sprite shown after
        // the change.
        string Face() => help.PlayButton!.GetComponent<Image>()!.Sprite!.Path;
        Assert.EndsWith(ResourcePath.WideButtonDisabled, Face(), StringComparison.Ordinal);

        Advertising.Mode = AdvertisingMode.Available;
        // The extra tenth of a second carries the run past the moment the video becomes ready.
        help.Game.Host.RunFor(HelpGame.ReadySeconds + 0.1f);
        Assert.Equal(("Get\nhelp", Color.White), (help.PlayCaption.Text, help.PlayCaption.Color));
        Assert.EndsWith(ResourcePath.WideButton, Face(), StringComparison.Ordinal);
    }
}
