using NumberRiddles.Engine.Hosting;
using NumberRiddles.Game.Hosting;

namespace NumberRiddles.Tests.Engine;

/// <summary>The host's notice is drawn over the screen for a few seconds, near its bottom edge, then goes.</summary>
[Collection(SharedStateCollection.Name)]
public sealed class HostNoticeTests : IDisposable
{
    private readonly HeadlessGame game = new(1080, 1920, seed: null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANoticeShowsNearTheBottomForItsSecondsThenGoes()
    {
        const string line = "Screenshot saved to /home/player/Pictures/NumberRiddles/shot.png";
        HostNotice.Show(line);

        var drawn = Assert.Single(game.Host.Draw().TextCalls(line));
        Assert.InRange(drawn.Bounds.Centre.Y, 0f, 0.05f * 1920f);
        Assert.InRange(drawn.Bounds.Width, 1f, 1080f);

        game.Host.RunFor(HostNotice.ShownSeconds - 0.5f);
        Assert.Single(game.Host.Draw().TextCalls(line));
        game.Host.RunFor(0.6f);
        Assert.Empty(game.Host.Draw().TextCalls(line));
        Assert.Null(HostNotice.Text);
    }

    // A fade of 0.3 s in full motion; reduced motion keeps the notice whole until its last 0.15 s.
    [Theory]
    [InlineData(false, 0.2f, true)]
    [InlineData(true, 0.2f, false)]
    [InlineData(true, 0.1f, true)]
    public void TheNoticeFadesOverItsLastMomentsShorterWithReducedMotion(bool reduced, float secondsLeft, bool fading)
    {
        const string line = "No sound device found: playing silently";
        game.Services.Settings.ReducedMotion = reduced;
        HostNotice.Show(line);
        var whole = Assert.Single(game.Host.Draw().TextCalls(line)).Color.A;

        game.Host.RunFor(HostNotice.ShownSeconds - secondsLeft);

        Assert.Equal(fading, Assert.Single(game.Host.Draw().TextCalls(line)).Color.A < whole);
    }
}
