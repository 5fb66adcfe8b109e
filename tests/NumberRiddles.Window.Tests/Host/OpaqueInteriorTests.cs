using Microsoft.Xna.Framework;
using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>
/// The opaque interior of a sprite holds only fully opaque texels and its centre; for the shapes the game draws (a
/// whole picture, a button with rounded corners, a frame with a hole) it is the largest one.
/// </summary>
public sealed class OpaqueInteriorTests
{
    [Theory]
    [InlineData("opaque", 0, 0, 40, 20)]
    [InlineData("button", 4, 0, 32, 20)]
    [InlineData("frame", 0, 0, 0, 0)]
    [InlineData("translucent", 0, 0, 0, 0)]
    public void Shapes_have_the_interiors_expected(string shape, int x, int y, int width, int height)
    {
        var pixels = Shape(shape, 40, 20);

        Assert.Equal(new Rectangle(x, y, width, height), OpaqueInterior.Of(pixels, 40, 20));
    }

    [Fact]
    public void Random_blobs_have_interiors_of_opaque_texels_only()
    {
        var random = new Random(7);
        for (var round = 0; round < 300; round++)
        {
            var (width, height) = (random.Next(1, 30), random.Next(1, 30));
            var pixels = new byte[width * height * 4];
            for (var i = 3; i < pixels.Length; i += 4)
            {
                pixels[i] = random.Next(5) == 0 ? (byte)random.Next(255) : byte.MaxValue;
            }

            var interior = OpaqueInterior.Of(pixels, width, height);
            for (var row = interior.Top; row < interior.Bottom; row++)
            {
                for (var column = interior.Left; column < interior.Right; column++)
                {
                    Assert.Equal(byte.MaxValue, pixels[(((row * width) + column) * 4) + 3]);
                }
            }

            Assert.True(interior.IsEmpty || interior.Contains(width / 2, height / 2), $"round {round}: {interior} holds the centre");
        }
    }

    // RGBA with only the alpha set: whole; rounded corners of four texels; a two-texel frame round a hole; all at 254.
    private static byte[] Shape(string shape, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var edgeX = Math.Min(column, width - 1 - column);
                var edgeY = Math.Min(row, height - 1 - row);
                var opaque = shape switch
                {
                    "button" => edgeX >= 4 || edgeY >= 4,
                    "frame" => edgeX < 2 || edgeY < 2,
                    _ => true,
                };
                pixels[(((row * width) + column) * 4) + 3] = opaque ? (shape == "translucent" ? (byte)254 : byte.MaxValue) : (byte)0;
            }
        }

        return pixels;
    }
}
