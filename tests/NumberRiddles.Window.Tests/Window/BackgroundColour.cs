using System.Numerics;
using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Window;

/// <summary>The colour the background sprite has under an engine position, on a logical screen of any size.</summary>
internal static class BackgroundColour
{
    private static readonly Lazy<Pixels> background = new(() => Pixels.Load(GamePaths.Resource("Symbols/Ui/Background.png")));

    public static (byte R, byte G, byte B) At(Vector2 enginePosition, int width, int height)
    {
        var sprite = background.Value;
        var x = (int)(enginePosition.X / width * sprite.Width);
        var y = (int)((height - enginePosition.Y) / height * sprite.Height);
        return sprite.At(Math.Clamp(x, 0, sprite.Width - 1), Math.Clamp(y, 0, sprite.Height - 1));
    }
}
