using Microsoft.Xna.Framework;
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>
/// What a frame drew over its backdrop comes back at the end of the next frame as rectangles to repaint: they do not
/// overlap, stay on the screen, hold every pixel a draw may have touched (a pixel's margin included) except those the
/// next frame covers with opaque pixels itself, and reach past the draws by less than a cell.
/// </summary>
public sealed class CoveredRegionsTests
{
    private const int Width = 1080;
    private const int Height = 1920;

    [Fact]
    public void Random_draws_come_back_to_repaint_without_overlap_except_under_the_next_frames_opaque_draws()
    {
        var random = new Random(26);
        for (var round = 0; round < 150; round++)
        {
            var regions = new CoveredRegions(Width, Height);
            var draws = RandomRectangles(random, random.Next(0, 40));
            foreach (var draw in draws)
            {
                regions.Add(draw.Left, draw.Top, draw.Right, draw.Bottom);
            }

            Assert.Empty(regions.EndFrame().ToArray());
            var opaque = RandomRectangles(random, random.Next(0, 4));
            foreach (var cover in opaque)
            {
                regions.AddOpaque(cover.Left, cover.Top, cover.Right, cover.Bottom);
            }

            var repainted = Coverage(regions.EndFrame().ToArray(), out var overlaps);
            Assert.False(overlaps, $"round {round}: two rectangles overlap");
            foreach (var draw in draws)
            {
                AssertRepainted(repainted, draw, opaque, round);
            }

            AssertNothingFar(repainted, draws, round);
        }
    }

    [Theory]
    [InlineData(-50f, 10f, -2f, 60f)] // left of the screen, past the pixel of margin
    [InlineData(10f, 1925f, 300f, 2000f)] // below it
    [InlineData(float.NaN, 10f, 20f, 30f)]
    public void Draws_that_touch_no_pixel_of_the_screen_come_back_as_nothing(float left, float top, float right, float bottom)
    {
        var regions = new CoveredRegions(Width, Height);
        regions.Add(left, top, right, bottom);
        regions.EndFrame();

        Assert.Empty(regions.EndFrame().ToArray());
    }

    [Fact]
    public void A_frame_hands_on_only_its_own_draws_and_draws_alike_in_a_row_come_back_as_one_rectangle()
    {
        var regions = new CoveredRegions(Width, Height);
        regions.Add(16.5f, 16.5f, 100f, 40f);
        regions.EndFrame();
        regions.Add(501f, 801f, 700f, 830f);
        regions.Add(501f, 801f, 700f, 830f);
        regions.EndFrame();

        var repaint = Assert.Single(regions.EndFrame().ToArray());
        Assert.True(repaint.Contains(new Rectangle(500, 800, 201, 31)), $"{repaint} holds the draw and its margin");
        Assert.Empty(regions.EndFrame().ToArray());
    }

    [Fact]
    public void An_opaque_draw_over_the_whole_of_the_last_frames_leaves_nothing_to_repaint_and_one_a_pixel_short_leaves_its_edge()
    {
        var regions = new CoveredRegions(Width, Height);
        regions.Add(101f, 101f, 199f, 199f);
        regions.EndFrame();
        regions.AddOpaque(96f, 96f, 208f, 208f);
        Assert.Empty(regions.EndFrame().ToArray());

        regions.Add(101f, 101f, 199f, 199f);
        regions.EndFrame();
        regions.AddOpaque(97f, 96f, 208f, 208f);
        var edge = Assert.Single(regions.EndFrame().ToArray());
        Assert.Equal(new Rectangle(96, 96, CoveredRegions.CellSize, 104), edge);
    }

    private static List<Box> RandomRectangles(Random random, int count)
    {
        var boxes = new List<Box>();
        for (var i = 0; i < count; i++)
        {
            // Some reach past the screen's edges; some are thinner than a pixel.
            var left = (random.NextSingle() * 1300f) - 110f;
            var top = (random.NextSingle() * 2200f) - 140f;
            boxes.Add(new Box(left, top, random.NextSingle() * 500f, random.NextSingle() * (random.Next(4) == 0 ? 0.5f : 300f)));
        }

        return boxes;
    }

    private static bool[,] Coverage(Rectangle[] rectangles, out bool overlaps)
    {
        overlaps = false;
        var covered = new bool[Width, Height];
        foreach (var rectangle in rectangles)
        {
            Assert.True(rectangle.Left >= 0 && rectangle.Top >= 0 && rectangle.Right <= Width && rectangle.Bottom <= Height, $"{rectangle} lies on the screen");
            for (var x = rectangle.Left; x < rectangle.Right; x++)
            {
                for (var y = rectangle.Top; y < rectangle.Bottom; y++)
                {
                    overlaps |= covered[x, y];
                    covered[x, y] = true;
                }
            }
        }

        return covered;
    }

    // Every pixel whose centre lies in the draw, and the pixels beside those, unless its centre lies half a pixel inside an opaque draw.
    private static void AssertRepainted(bool[,] repainted, Box draw, List<Box> opaque, int round)
    {
        for (var x = Math.Max(0, (int)MathF.Floor(draw.Left) - 1); x < Math.Min(Width, (int)MathF.Ceiling(draw.Right) + 1); x++)
        {
            for (var y = Math.Max(0, (int)MathF.Floor(draw.Top) - 1); y < Math.Min(Height, (int)MathF.Ceiling(draw.Bottom) + 1); y++)
            {
                var hidden = opaque.Exists(cover => x + 0.5f >= cover.Left + 0.5f && x + 0.5f <= cover.Right - 0.5f && y + 0.5f >= cover.Top + 0.5f && y + 0.5f <= cover.Bottom - 0.5f);
                Assert.True(repainted[x, y] || hidden, $"round {round}: pixel {x}, {y} of {draw} is repainted or hidden");
            }
        }
    }

    // A repainted pixel lies within a cell (and the margin) of some draw.
    private static void AssertNothingFar(bool[,] repainted, List<Box> draws, int round)
    {
        const int reach = CoveredRegions.CellSize + 1;
        for (var x = 0; x < Width; x += 3)
        {
            for (var y = 0; y < Height; y += 3)
            {
                if (repainted[x, y])
                {
                    Assert.True(draws.Exists(draw => x >= draw.Left - reach && x < draw.Right + reach && y >= draw.Top - reach && y < draw.Bottom + reach), $"round {round}: pixel {x}, {y} is near a draw");
                }
            }
        }
    }

    private readonly record struct Box(float Left, float Top, float Width, float Height)
    {
        public float Right => Left + Width;

        public float Bottom => Top + Height;
    }
}
