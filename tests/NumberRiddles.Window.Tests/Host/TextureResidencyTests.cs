using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>
/// Decoded sprites stay under one cap, and textures no longer drawn (a picture after its level) are let go past a
/// small spare, least recently drawn first; what is drawn is never let go.
/// </summary>
public sealed class TextureResidencyTests
{
    private const long Picture = 8L << 20;

    [Fact]
    public void Reservations_stop_at_the_cap_and_come_back_when_released()
    {
        var memory = new DecodedMemory(100);

        Assert.True(memory.TryReserve(60));
        Assert.False(memory.TryReserve(41));
        Assert.True(memory.TryReserve(40));
        memory.Release(60);

        Assert.Equal(40, memory.InUse);
        Assert.True(memory.TryReserve(60));
        Assert.Equal(1L << 30, DecodedMemory.BytesOf(16384, 16384));
    }

    [Fact]
    public void Pictures_of_levels_gone_are_released_past_the_spare_and_drawn_ones_never()
    {
        var residency = new TextureResidency<string>();
        residency.Add("background", 8L << 20);
        var released = new List<string>();

        // One picture a level; each level draws the background and its own picture for a few frames.
        for (var level = 0; level < 10; level++)
        {
            residency.Add($"picture {level}", Picture);
            for (var frame = 0; frame < 3; frame++)
            {
                residency.Drawn("background");
                residency.Drawn($"picture {level}");
                released.AddRange(residency.EndFrame());
            }
        }

        // Four undrawn pictures fit the 32 MiB spare: the newest four stay, the five before them went in order.
        Assert.Equal(["picture 0", "picture 1", "picture 2", "picture 3", "picture 4"], released);
        Assert.DoesNotContain("background", released);
    }

    [Fact]
    public void To_make_room_under_the_cap_everything_undrawn_goes_but_not_what_this_frame_drew()
    {
        var residency = new TextureResidency<string>();
        residency.Add("old picture", Picture);
        residency.Add("panel", 1L << 20);
        residency.Drawn("old picture");
        residency.Drawn("panel");
        residency.EndFrame();
        residency.Drawn("panel");
        residency.EndFrame();
        residency.Drawn("background");

        Assert.Equal(["old picture"], residency.Undrawn());
    }
}
