using Microsoft.Xna.Framework;
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>
/// What a frame drew over its backdrop comes back to the next frame as rectangles that do not overlap, that hold
/// every pixel a draw may have touched (a pixel's margin included), that stay on the screen, and that reach past
/// the draws by less than a cell; a frame's draws are handed on once.
/// </summary>
public sealed class CoveredRegionsTests
{
    private const int Width = 1080;
    private const int Height = 1920;

    [Fact]
    public void Random_draws_come_back_covered_without_overlap_and_within_a_cell_of_themselves()
    {
        var random = new Random(26);
        for (var frame = 0; frame < 200; frame++)
        {
            var regions = new CoveredRegions(Width, Height);
            var draws = new List<RectangleF>();
            for (var i = random.Next(0, 40); i > 0; i--)
            {
                // Some reach past the screen's edges; some are thinner than a pixel.
                var left = (random.NextSingle() * 1300f) - 110f;
                var top = (random.NextSingle() * 2200f) - 140f;
                var draw = new RectangleF(left, top, random.NextSingle() * 500f, random.NextSingle() * (random.Next(4) == 0 ? 0.5f : 300f));
                draws.Add(draw);
                regions.Add(draw.Left, draw.Top, draw.Right, draw.Bottom);
            }

            regions.EndFrame();
            var covered = Coverage(regions.Drawn.ToArray(), out var overlaps);
            Assert.False(overlaps, $"frame {frame}: two rectangles overlap");
            foreach (var draw in draws)
            {
                AssertCovered(covered, draw, frame);
            }

            AssertNothingFar(covered, draws, frame);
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

        Assert.Empty(regions.Drawn.ToArray());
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

        var drawn = Assert.Single(regions.Drawn.ToArray());
        Assert.True(drawn.Contains(new Rectangle(500, 800, 201, 31)), $"{drawn} holds the draw and its margin");

        regions.EndFrame();
        Assert.Empty(regions.Drawn.ToArray());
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

    // Every pixel whose centre lies in the draw, and the pixels beside those.
    private static void AssertCovered(bool[,] covered, RectangleF draw, int frame)
    {
        for (var x = Math.Max(0, (int)MathF.Floor(draw.Left) - 1); x < Math.Min(Width, (int)MathF.Ceiling(draw.Right) + 1); x++)
        {
            for (var y = Math.Max(0, (int)MathF.Floor(draw.Top) - 1); y < Math.Min(Height, (int)MathF.Ceiling(draw.Bottom) + 1); y++)
            {
                Assert.True(covered[x, y], $"frame {frame}: pixel {x}, {y} of {draw} is covered");
            }
        }
    }

    // A covered pixel lies within a cell (and the margin) of some draw.
    private static void AssertNothingFar(bool[,] covered, List<RectangleF> draws, int frame)
    {
        const int reach = CoveredRegions.CellSize + 1;
        for (var x = 0; x < Width; x += 3)
        {
            for (var y = 0; y < Height; y += 3)
            {
                if (covered[x, y])
                {
                    Assert.True(draws.Exists(draw => x >= draw.Left - reach && x < draw.Right + reach && y >= draw.Top - reach && y < draw.Bottom + reach), $"frame {frame}: pixel {x}, {y} is near a draw");
                }
            }
        }
    }

    private readonly record struct RectangleF(float Left, float Top, float Width, float Height)
    {
        public float Right => Left + Width;

        public float Bottom => Top + Height;
    }
}
