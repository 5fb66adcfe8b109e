using System.Globalization;

namespace NumberRiddles.Benchmarks.FrameFloor;

/// <summary>What the bare loop draws each frame: --fills F --images I --texts T --frames N --sprite PNG --font TTF.</summary>
internal sealed record BareLoopOptions(int Fills, int Images, int Texts, int Frames, string SpritePath, string FontPath)
{
    public int FontSize { get; init; } = 44;

    public string Text { get; init; } = "Level 12";

    public static BareLoopOptions Parse(string[] args)
    {
        string Value(string name)
        {
            var at = Array.IndexOf(args, name);
            return at >= 0 && at + 1 < args.Length ? args[at + 1] : throw new ArgumentException($"The bare loop needs {name} VALUE.", nameof(args));
        }

        int Number(string name) => int.Parse(Value(name), CultureInfo.InvariantCulture);

        return new BareLoopOptions(Number("--fills"), Number("--images"), Number("--texts"), Number("--frames"), Value("--sprite"), Value("--font"));
    }
}
