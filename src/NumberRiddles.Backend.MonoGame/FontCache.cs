using FontStashSharp;
using NumberRiddles.Engine.Resources;

namespace NumberRiddles.Backend.MonoGame;

/// <summary>
/// One FontStashSharp font system per engine font; each keeps the glyphs of the whole-pixel sizes in use, and draws
/// a character the font lacks as <see cref="Font.FallbackCharacter"/>, as the engine measures it.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private readonly Dictionary<Font, FontSystem> systems = [];

    public DynamicSpriteFont Get(Font font, int size)
    {
        if (!systems.TryGetValue(font, out var system))
        {
            system = new FontSystem { DefaultCharacter = Font.FallbackCharacter };
            system.AddFont(font.Data.ToArray());
            systems.Add(font, system);
        }

        return system.GetFont(size);
    }

    public void Dispose()
    {
        foreach (var system in systems.Values)
        {
            system.Dispose();
        }

        systems.Clear();
    }
}
