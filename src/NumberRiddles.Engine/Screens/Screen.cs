using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Screens;

/// <summary>
/// A loaded screen: its name and its root objects. There is always exactly one active screen
/// (<see cref="ScreenManager.Active"/>); before the first load it is an empty screen named "".
/// </summary>
public sealed class Screen
{
    internal Screen(string name) => Name = name;

    /// <summary>The name under which the screen was registered and loaded.</summary>
    public string Name { get; }

    /// <summary>The root objects in order; objects kept across loads are not among them.</summary>
    public IReadOnlyList<ScreenObject> Roots => RootList;

    internal List<ScreenObject> RootList { get; } = [];
}
