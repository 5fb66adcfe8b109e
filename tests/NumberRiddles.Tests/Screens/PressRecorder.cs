using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Tests.Screens;

/// <summary>Stands where a key's press animation will be: it hears the same press and release the key does.</summary>
internal sealed class PressRecorder : Component, IPressHandler, IReleaseHandler
{
    public List<string> Heard { get; } = [];

    public void OnPointerPress(PointerEvent pointer) => Heard.Add("press");

    public void OnPointerRelease(PointerEvent pointer) => Heard.Add("release");
}
