namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>One shared instance of each container mode, made on first request.</summary>
public static class ContainerModeCollection
{
    private static readonly Dictionary<GroupPosition, IContainerMode> modes = [];

    /// <summary>The shared instance of the mode.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the value names no mode.</exception>
    public static IContainerMode GetMode(GroupPosition groupPosition)
    {
        if (!modes.TryGetValue(groupPosition, out var mode))
        {
            mode = GetNewInstance(groupPosition);
            modes.Add(groupPosition, mode);
        }

        return mode;
    }

    /// <summary>A new instance of the mode on every call.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the value names no mode.</exception>
    public static IContainerMode GetNewInstance(GroupPosition groupPosition) => groupPosition switch
    {
        GroupPosition.Vertical => new Vertical(),
        GroupPosition.Horizontal => new Horizontal(),
        GroupPosition.Round => new Round(),
        GroupPosition.Matrix => new Matrix(),
        _ => throw new ArgumentOutOfRangeException(nameof(groupPosition), groupPosition, "groupPosition"),
    };
}
