/*
 * Pins down what WhyPolled returns: null when the linked SDL has major version 2, otherwise a
 * message that gives the reason and says input is read once a frame.
 */
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>Which SDL the event watch reads, and the one line said when input falls back to once a frame.</summary>
public sealed class SdlVersionTests
{
    [Theory]
    [InlineData(2, 0, 22, null)]
    [InlineData(2, 32, 10, null)]
    [InlineData(3, 2, 0, "SDL 3.2.0 is linked")]
    [InlineData(1, 2, 15, "SDL 1.2.15 is linked")]
    public void OnlySdl2EventsAreReadAsTheyArrive(int major, int minor, int patch, string? line)
    {
        var why = SdlVersion.WhyPolled((major, minor, patch), problem: null);

        // A null row expects no message at all; 2.0.22 and 2.32.10 pass alike, so among these rows
        // only the major version decides.
        if (line is null)
        {
            Assert.Null(why);
        }
        else
        {
            Assert.NotNull(why);
            Assert.StartsWith(line, why);
            Assert.Contains("once a frame", why);
            Assert.DoesNotContain('\n', why);
        }
    }

    [Fact]
    public void AnSdlThatCannotBeAskedFallsBackAndSaysWhy()
    {
        var why = SdlVersion.WhyPolled(null, "SDL_GetVersion is not exported");

        Assert.Contains("SDL_GetVersion is not exported", why);
        Assert.Contains("once a frame", why);
    }
}
