using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// A reusable piece of screen, like a window, found by resource path. Its layout is code registered with
/// <see cref="ResourceLoader.RegisterTemplate"/>; each <see cref="Instantiate"/> builds a fresh copy.
/// </summary>
public sealed class Template
{
    private readonly Func<ScreenObject> build;

    internal Template(string path, Func<ScreenObject> build)
    {
        Path = path;
        this.build = build;
    }

    /// <summary>The resource path it is registered under.</summary>
    public string Path { get; }

    /// <summary>
    /// Builds a copy as a new root of the active screen and returns its root; attach it where it belongs.
    /// The copy's creation hooks run after its whole tree exists, its activation hooks at the next
    /// activation point.
    /// </summary>
    public ScreenObject Instantiate()
    {
        Lifecycle.BeginBuild();
        var root = build();
        Lifecycle.EndBuild([root]);
        root.TemplatePath = Path;
        GameTrace.Appeared("dialog opened", Path);
        return root;
    }
}
