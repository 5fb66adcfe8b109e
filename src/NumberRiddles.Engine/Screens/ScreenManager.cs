using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Screens;

/// <summary>
/// Screens by name: register each screen's layout once, then load screens by name. A load waits for the
/// end of the current frame, so a click handler can ask for it safely.
/// </summary>
public static class ScreenManager
{
    private static readonly Dictionary<string, Action<Screen>> layouts = new(StringComparer.Ordinal);
    private static string? pendingLoad;
    private static Action? runObjects;

    /// <summary>The screen whose objects are on show and searched.</summary>
    public static Screen Active { get; private set; } = new(string.Empty);

    /// <summary>The name of the active screen ("" before the first load).</summary>
    public static string ActiveName => Active.Name;

    /// <summary>The name of the screen to be loaded at the end of this frame, or null.</summary>
    public static string? PendingLoad => pendingLoad;

    internal static List<ScreenObject> KeptRootList { get; } = [];

    /// <summary>
    /// Registers the layout of a screen: a method that creates the screen's objects (they join the new
    /// screen as roots) and their components. Creation hooks run after the layout returns.
    /// </summary>
    /// <exception cref="ArgumentException">When a screen of that name is already registered.</exception>
    public static void Register(string name, Action<Screen> layout)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(layout);
        if (!layouts.TryAdd(name, layout))
        {
            throw new ArgumentException($"A screen named \"{name}\" is already registered.", nameof(name));
        }
    }

    /// <summary>
    /// Registers the builder of the objects that serve the whole run whatever screen comes first (the sound, for
    /// one): it runs once, as the first screen loads and before that screen's layout, and every root it makes is
    /// kept across loads. Their creation hooks run before the first screen's; their activation beside its own.
    /// </summary>
    /// <exception cref="InvalidOperationException">When a builder is registered already.</exception>
    public static void RegisterRunObjects(Action build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (runObjects is not null)
        {
            throw new InvalidOperationException("The objects of the run are registered already.");
        }

        runObjects = build;
    }

    /// <summary>The names of the registered screens, in the order of registration, for telling a user what there is.</summary>
    public static IReadOnlyCollection<string> RegisteredNames => layouts.Keys;

    /// <summary>True when a screen of that name is registered.</summary>
    public static bool IsRegistered(string name) => layouts.ContainsKey(name);

    /// <summary>
    /// Asks for the screen <paramref name="name"/> to replace the active one at the end of the current
    /// frame; the last request of a frame wins.
    /// </summary>
    /// <exception cref="ArgumentException">When no screen of that name is registered.</exception>
    public static void Load(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!layouts.ContainsKey(name))
        {
            throw new ArgumentException($"No screen named \"{name}\" is registered.", nameof(name));
        }

        pendingLoad = name;
    }

    /// <summary>The screen's roots, then the kept objects: the order of every search and of drawing.</summary>
    internal static IEnumerable<ScreenObject> SearchRoots()
    {
        foreach (var root in Active.RootList)
        {
            yield return root;
        }

        foreach (var root in KeptRootList)
        {
            yield return root;
        }
    }

    /// <summary>
    /// Unloads the active screen (removal hooks of every object not kept) and builds the pending one:
    /// its layout, then creation of all its components in tree order, then their activation.
    /// </summary>
    internal static void ApplyPendingLoad()
    {
        if (pendingLoad is null)
        {
            return;
        }

        var name = pendingLoad;
        pendingLoad = null;
        Advertising.EndVideoBeforeScreenChange();
        Lifecycle.RemoveNow(Active.RootList);

        var screen = new Screen(name);
        Active = screen;
        BuildRunObjects(screen);
        Lifecycle.BeginBuild();
        layouts[name](screen);
        Lifecycle.EndBuild(screen.RootList);

        GameTrace.Appeared("screen", name);
        Lifecycle.ActivateWaiting();
    }

    private static void BuildRunObjects(Screen screen)
    {
        if (runObjects is not { } build)
        {
            return;
        }

        runObjects = null;
        Lifecycle.BeginBuild();
        build();
        var roots = screen.RootList.ToArray();
        foreach (var root in roots)
        {
            root.KeepAcrossLoads();
        }

        Lifecycle.EndBuild(roots);
    }

    internal static void Reset()
    {
        layouts.Clear();
        runObjects = null;
        pendingLoad = null;
        Active = new Screen(string.Empty);
        KeptRootList.Clear();
    }
}
