using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Hosting;

/// <summary>The components that said they animate; each frame in which one of them runs is drawn.</summary>
internal static class RunningAnimations
{
    private static readonly List<Component> running = [];

    internal static void Started(Component component)
    {
        if (!running.Contains(component))
        {
            running.Add(component);
        }
    }

    /// <summary>Raises the dirty flag if an animating component is enabled and shown; forgets those that stopped.</summary>
    internal static void RequestFrames()
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            var component = running[i];
            if (!component.IsAnimating || component.IsRemoved)
            {
                running.RemoveAt(i);
            }
            else if (component.IsActiveAndEnabled)
            {
                Redraw.Request();
            }
        }
    }

    internal static void Reset() => running.Clear();
}
