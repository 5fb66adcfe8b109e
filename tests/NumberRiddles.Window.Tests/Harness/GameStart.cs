namespace NumberRiddles.Window.Tests.Harness;

/// <summary>How to start the game for a test: its logical resolution, further options and environment.</summary>
public sealed record GameStart
{
    public int Width { get; init; } = 1080;

    public int Height { get; init; } = 1920;

    /// <summary>The --data-dir to use, so a later run can continue an earlier one's; null for a folder of the run's own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>True starts the game without --data-dir, on the per-user folders its environment names (HOME, XDG_*).</summary>
    public bool PerUserFolders { get; init; }

    /// <summary>Options after --resolution and --data-dir, which the harness passes itself.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>Variables added to the game's environment (DISPLAY is set by the harness).</summary>
    public IReadOnlyDictionary<string, string> Environment { get; init; } = new Dictionary<string, string>();
}
