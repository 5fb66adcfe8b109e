using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Benchmarks.Engine;

/// <summary>An every-frame component that, like a back-key listener, looks and finds nothing to do.</summary>
internal sealed class IdleListener : Component, IEveryFrame
{
    public int Heard { get; private set; }

    public void EveryFrame(float frameSeconds)
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            Heard++;
        }
    }
}
