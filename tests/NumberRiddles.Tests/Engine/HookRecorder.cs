/*
 * Several recorders can write to one list, which lets a test check how the hooks of different
 * components interleave. Each creation or activation hook logs its entry first and then runs the
 * optional callback, so whatever the callback logs comes after it.
 */
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Tests.Engine;

/// <summary>A component that writes every hook it receives into a shared log, as "label:hook".</summary>
internal class HookRecorder : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public HookRecorder(string label, List<string> log)
    {
        Label = label;
        Log = log;
    }

    public string Label { get; }

    public List<string> Log { get; }

    /// <summary>
    /// Set in the object initialiser, hence before AddComponent, which outside a screen load calls
    /// the creation hook at once.
    /// </summary>
    public Action? OnCreated { get; init; }

    public Action? OnActivated { get; init; }

    public void OnPointerPress(PointerEvent pointer) => Log.Add($"{Label}:press");

    public void OnPointerRelease(PointerEvent pointer) => Log.Add($"{Label}:release");

    public void OnPointerClick(PointerEvent pointer) => Log.Add($"{Label}:click");

    protected internal override void OnCreation()
    {
        Log.Add($"{Label}:created");
        OnCreated?.Invoke();
    }

    protected internal override void OnActivation()
    {
        Log.Add($"{Label}:activated");
        OnActivated?.Invoke();
    }

    protected internal override void OnRemoval() => Log.Add($"{Label}:removed");
}
