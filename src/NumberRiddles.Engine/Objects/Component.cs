using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Objects;

/// <summary>
/// A piece of behaviour or data carried by a <see cref="ScreenObject"/>. Derive from it for every
/// controller, button and display of the game.
/// </summary>
/// <remarks>
/// The lifecycle, the same for every component:
/// <list type="number">
/// <item><b>created</b>: <see cref="OnCreation"/> runs once the component sits on its object. For the
/// objects of a screen being loaded or of a template being instantiated it runs after the whole tree
/// exists, in tree order (roots in order, each object before its children, an object's components in
/// the order they were added). A component added at any other time is created at once.</item>
/// <item><b>activated</b>: <see cref="OnActivation"/> runs after creation and before the component's
/// first frame: for a loaded screen, right after every component of the screen was created; otherwise
/// at the next activation point (the start and the end of every frame). Components waiting together
/// are activated by ascending <see cref="ActivationOrder"/>, ties in creation order, so a screen can
/// put one component before another.</item>
/// <item><b>every frame</b>: components that implement <see cref="IEveryFrame"/> are called once per
/// frame after activation, while <see cref="IsActiveAndEnabled"/>; the others cost nothing per frame.</item>
/// <item><b>removed</b>: <see cref="OnRemoval"/> runs at the end of the frame in which the component,
/// its object or an ancestor was destroyed, or when its screen is unloaded. Its delayed calls are
/// cancelled then.</item>
/// </list>
/// Hooks run on one thread at a time: the main thread, but for the first screen, which a host may build on a
/// worker while its window opens. A hook may create, destroy or load screens freely, since tree removals and
/// screen loads wait for the end of the frame.
/// </remarks>
public abstract class Component
{
    private ScreenObject? owner;
    private bool enabled = true;
    private bool animating;

    /// <summary>The object that carries this component; set before <see cref="OnCreation"/> runs.</summary>
    /// <exception cref="InvalidOperationException">When read before the component was added to an object.</exception>
    public ScreenObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a screen object yet.");

    /// <summary>
    /// A disabled component gets no frames and no pointer events but keeps its place and state; use it
    /// to pause behaviour such as an animation.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value != enabled)
            {
                enabled = value;
                if (this is Ui.Graphic)
                {
                    Redraw.Request();
                }
            }
        }
    }

    /// <summary>
    /// Say true while this component runs an effect that changes what is drawn from frame to frame (a pulse,
    /// a shake, a fade), and false when it ends: every frame is drawn while it is true and the component is
    /// enabled and shown, so the effect runs at the full frame rate on a host that otherwise rests. Changes
    /// to the tree (scale, position, colour, text) raise <see cref="Redraw"/> on their own; this keeps the
    /// frames coming also for what the tree does not see, and in frames where the effect's values pause.
    /// </summary>
    public bool IsAnimating
    {
        get => animating;
        protected set
        {
            if (value == animating)
            {
                return;
            }

            animating = value;
            Redraw.Request();
            if (value)
            {
                RunningAnimations.Started(this);
            }
        }
    }

    /// <summary>True while the component is enabled and its object is shown with all its ancestors.</summary>
    public bool IsActiveAndEnabled => Enabled && owner is not null && owner.ActiveInTree;

    /// <summary>
    /// Lower values are activated first among the components waiting for activation together; 0 by
    /// default. A screen sets it to make one controller ready before the parts that read it.
    /// </summary>
    public int ActivationOrder { get; set; }

    /// <summary>True once the component was removed; it gets no more hooks.</summary>
    public bool IsRemoved => State == ComponentState.Removed;

    internal ComponentState State { get; set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>The owner, or null while the component is not on an object yet.</summary>
    internal ScreenObject? OwnerOrNull => owner;

    /// <summary>
    /// Removes this component from its object at the end of the frame (its object stays). Use it when a
    /// component finds it is not wanted, like a second instance of a single manager.
    /// </summary>
    public void Destroy() => Lifecycle.RequestDestroy(this);

    /// <summary>
    /// Calls <paramref name="action"/> once, <paramref name="seconds"/> of frame time from now. The call
    /// is dropped if this component is removed first; keep the result to cancel it earlier.
    /// </summary>
    public DelayedCall CallLater(float seconds, Action action) => DelayedCalls.Schedule(seconds, action, this);

    /// <summary>Runs once when the component is created; find partners here by name or type.</summary>
    protected internal virtual void OnCreation()
    {
    }

    /// <summary>Runs once after every component created together with this one exists, before its first frame.</summary>
    protected internal virtual void OnActivation()
    {
    }

    /// <summary>Runs once when the component leaves the screen; undo registrations made with services here.</summary>
    protected internal virtual void OnRemoval()
    {
    }

    internal void Attach(ScreenObject screenObject)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on the screen object \"{owner.Name}\".");
        }

        owner = screenObject;
        OnAdded();
    }

    /// <summary>Engine components that must take effect before creation (a canvas's size) do it here.</summary>
    internal virtual void OnAdded()
    {
    }
}
