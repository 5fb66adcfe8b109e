namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Implement on a component that can make its control inert for a while (a play button without a
/// video): the focus skips the control while <see cref="IsDisabled"/> is true.
/// </summary>
public interface IDisableable
{
    /// <summary>True while the control does nothing and shows it.</summary>
    bool IsDisabled { get; }
}
