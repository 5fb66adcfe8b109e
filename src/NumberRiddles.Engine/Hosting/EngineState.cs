/*
 * Puts the engine's static services back to their starting state by running each one's own reset;
 * HeadlessHost calls it first and only then sets screen size, preferences, resources and sound.
 */
using NumberRiddles.Engine.Focus;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Hosting;

/// <summary>The one reset point of the engine's static services, for tests and the headless host.</summary>
internal static class EngineState
{
    internal static void Reset()
    {
        Lifecycle.Reset();
        ScreenManager.Reset();
        DelayedCalls.Reset();
        FrameTime.Reset();
        ScreenSize.Reset();
        RawInput.Reset();
        Keyboard.Reset();
        PointerRouting.Reset();
        FocusService.Reset();
        ResourceLoader.Reset();
        TextMeasuring.Reset();
        Preferences.Reset();
        Platform.Reset();
        Application.Reset();
        SoundPlayback.Reset();
        Advertising.Reset();
        Vibration.Reset();
        AndroidBridge.Reset();
        RandomSource.Unseed();
        // Leaves the flag raised, so the first frame after a reset is drawn.
        Redraw.Reset();
        RunningAnimations.Reset();
        // Tracing goes off and output returns to the console, so set both after resetting.
        GameTrace.Reset();
        HostNotice.Reset();
    }
}
