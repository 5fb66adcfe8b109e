using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Tests.Engine;

/// <summary>A component that counts its frames and sums their durations.</summary>
internal sealed class FrameRecorder : Component, IEveryFrame
{
    public int Frames { get; private set; }

    public float Seconds { get; private set; }

    public void EveryFrame(float frameSeconds)
    {
        Frames++;
        Seconds += frameSeconds;
    }
}
