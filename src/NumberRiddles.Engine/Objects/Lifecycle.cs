/*
 * Moves components through creation, activation and removal, using static lists shared by the
 * whole program and accessed without locking. An added component is created at once, or at the end
 * of the outermost build, and then waits until ActivateWaiting activates it and enters it in a
 * list for each handler interface it implements. RunEveryFrame and the Deliver methods walk those
 * lists. RequestDestroy only marks and queues; RemoveDestroyed later runs the removal hooks and
 * takes the removed components out of the lists, while RemoveNow does so at once for whole trees.
 */
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Input;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Objects;

/// <summary>
/// Runs the component hooks in their documented order (see <see cref="Component"/>) and buffers
/// destruction until the end of the frame.
/// </summary>
internal static class Lifecycle
{
    private static readonly List<Component> deferredCreation = [];
    private static readonly List<Component> waitingActivation = [];
    private static readonly List<Component> activationBatch = [];
    /// <summary>
    /// This list and the three handler lists can still hold removed components until the next
    /// purge, so those who walk them check the state of each entry.
    /// </summary>
    private static readonly List<Component> frameComponents = [];
    private static readonly List<Component> keyHandlers = [];
    private static readonly List<Component> gamepadHandlers = [];
    private static readonly List<Component> wheelHandlers = [];
    private static readonly List<ScreenObject> objectsToDestroy = [];
    private static readonly List<Component> componentsToDestroy = [];
    private static readonly Predicate<Component> isRemoved = component => component.IsRemoved;
    /// <summary>
    /// Counts nested builds: a template copied while a screen is being built raises it to 2, and
    /// the inner EndBuild lowers it to 1 and creates nothing yet.
    /// </summary>
    private static int buildDepth;

    /// <summary>The components that get the every-frame hook, in activation order.</summary>
    internal static IReadOnlyList<Component> FrameComponents => frameComponents;

    /// <summary>
    /// ScreenObject.AddComponent calls this after putting the component in its list, so a creation
    /// hook that runs here already finds it on its owner.
    /// </summary>
    internal static void ComponentAdded(Component component)
    {
        if (buildDepth > 0)
        {
            deferredCreation.Add(component);
        }
        else
        {
            Create(component);
        }
    }

    /// <summary>Starts building a screen or template: creation hooks wait until <see cref="EndBuild"/>.</summary>
    internal static void BeginBuild() => buildDepth++;

    /// <summary>
    /// Ends a build and, for the outermost one, creates the waiting components in tree order over
    /// <paramref name="roots"/>, then any others in the order they were added.
    /// </summary>
    internal static void EndBuild(IReadOnlyList<ScreenObject> roots)
    {
        buildDepth--;
        if (buildDepth > 0)
        {
            return;
        }

        // Copied and cleared before any hook runs: the depth is 0 by now, so a creation hook can
        // start a build of its own, which refills and empties this list.
        var added = deferredCreation.ToArray();
        deferredCreation.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            CreateInTreeOrder(roots[i]);
        }

        // Catches components outside the given roots. Those created by the tree walk are still in
        // the copy, and Create skips them by their state.
        foreach (var component in added)
        {
            Create(component);
        }
    }

    /// <summary>Activates every created component that waits, batch by batch, by activation order.</summary>
    internal static void ActivateWaiting()
    {
        // An activation hook can add components, which land in the waiting list and form the next
        // batch. They activate after the whole current batch, even if their activation order would
        // have placed them earlier in it.
        while (waitingActivation.Count > 0)
        {
            activationBatch.AddRange(waitingActivation);
            waitingActivation.Clear();
            StableSort.ByKey(activationBatch, static component => component.ActivationOrder);
            for (var i = 0; i < activationBatch.Count; i++)
            {
                var component = activationBatch[i];
                // A component skipped here is not queued again, so its activation hook never runs.
                // Being hidden is no reason to skip: components on hidden objects are activated
                // too.
                if (component.State != ComponentState.Created || component.DestroyRequested || component.Owner.IsDestroying)
                {
                    continue;
                }

                // The state and the list entries are set before the hook, so the component counts
                // as activated while its own OnActivation runs.
                component.State = ComponentState.Activated;
                if (component is IEveryFrame)
                {
                    frameComponents.Add(component);
                }

                if (component is IKeyHandler)
                {
                    keyHandlers.Add(component);
                }

                if (component is IGamepadHandler)
                {
                    gamepadHandlers.Add(component);
                }

                if (component is IWheelHandler)
                {
                    wheelHandlers.Add(component);
                }

                component.OnActivation();
            }

            activationBatch.Clear();
        }
    }

    internal static void RunEveryFrame(float frameSeconds)
    {
        // Count is read again on each pass, so a component appended during the walk is reached in
        // the same walk.
        for (var i = 0; i < frameComponents.Count; i++)
        {
            var component = frameComponents[i];
            // An inactive component keeps its place in the list and is called again, in the same
            // order, once it is active.
            if (component.State == ComponentState.Activated && component.IsActiveAndEnabled)
            {
                ((IEveryFrame)component).EveryFrame(frameSeconds);
            }
        }
    }

    /// <summary>Hands one key press to every live key handler, in activation order.</summary>
    internal static void DeliverKey(KeyPress press)
    {
        for (var i = 0; i < keyHandlers.Count; i++)
        {
            var component = keyHandlers[i];
            // Checked at each handler's turn, so a handler that disables a later one keeps this
            // same press from it.
            if (component.State == ComponentState.Activated && component.IsActiveAndEnabled)
            {
                ((IKeyHandler)component).OnKeyDown(press);
            }
        }
    }

    /// <summary>Hands one gamepad press to every live gamepad handler, in activation order.</summary>
    internal static void DeliverGamepad(GamepadPress press)
    {
        for (var i = 0; i < gamepadHandlers.Count; i++)
        {
            var component = gamepadHandlers[i];
            if (component.State == ComponentState.Activated && component.IsActiveAndEnabled)
            {
                ((IGamepadHandler)component).OnGamepadButton(press);
            }
        }
    }

    /// <summary>Hands one turn of the mouse wheel to every live wheel handler, in activation order.</summary>
    internal static void DeliverWheel(int steps)
    {
        for (var i = 0; i < wheelHandlers.Count; i++)
        {
            var component = wheelHandlers[i];
            if (component.State == ComponentState.Activated && component.IsActiveAndEnabled)
            {
                ((IWheelHandler)component).OnWheel(steps);
            }
        }
    }

    internal static void RequestDestroy(ScreenObject screenObject)
    {
        if (screenObject.IsRemoved || screenObject.DestroyRequested)
        {
            return;
        }

        // Only this object is marked. Descendants report it through IsDestroying, which looks up
        // the parent chain.
        screenObject.DestroyRequested = true;
        objectsToDestroy.Add(screenObject);
    }

    internal static void RequestDestroy(Component component)
    {
        if (component.IsRemoved || component.DestroyRequested)
        {
            return;
        }

        component.DestroyRequested = true;
        componentsToDestroy.Add(component);
    }

    /// <summary>Removes what was destroyed during the frame, including what removal hooks destroy in turn.</summary>
    internal static void RemoveDestroyed()
    {
        if (objectsToDestroy.Count == 0 && componentsToDestroy.Count == 0)
        {
            return;
        }

        // Hooks may destroy more while this runs. An object destroyed by a component's hook in the
        // second loop, for example, is taken in another round.
        while (objectsToDestroy.Count > 0 || componentsToDestroy.Count > 0)
        {
            for (var i = 0; i < objectsToDestroy.Count; i++)
            {
                Remove(objectsToDestroy[i]);
            }

            objectsToDestroy.Clear();
            for (var i = 0; i < componentsToDestroy.Count; i++)
            {
                var component = componentsToDestroy[i];
                // The component may already have been removed along with its object above; running
                // it again is avoided here.
                if (!component.IsRemoved)
                {
                    RunRemoval(component);
                    component.Owner.RemoveComponent(component);
                }
            }

            componentsToDestroy.Clear();
        }

        // Purged once after all rounds, which keeps the remaining components in activation order.
        frameComponents.RemoveAll(isRemoved);
        keyHandlers.RemoveAll(isRemoved);
        gamepadHandlers.RemoveAll(isRemoved);
        wheelHandlers.RemoveAll(isRemoved);
    }

    /// <summary>Removes objects and their subtrees now, as an unloaded screen does; hooks in tree order.</summary>
    internal static void RemoveNow(IReadOnlyList<ScreenObject> roots)
    {
        // Remove detaches each root from its root list, so walking that same list directly would
        // fail as it changes.
        foreach (var root in roots.ToArray())
        {
            Remove(root);
        }

        frameComponents.RemoveAll(isRemoved);
        keyHandlers.RemoveAll(isRemoved);
        gamepadHandlers.RemoveAll(isRemoved);
        wheelHandlers.RemoveAll(isRemoved);
    }

    /// <summary>
    /// Forgets all entries without running hooks or changing any component's state. The depth
    /// returns to 0 so that an unfinished build does not keep deferring creation.
    /// </summary>
    internal static void Reset()
    {
        deferredCreation.Clear();
        waitingActivation.Clear();
        activationBatch.Clear();
        frameComponents.Clear();
        keyHandlers.Clear();
        gamepadHandlers.Clear();
        wheelHandlers.Clear();
        objectsToDestroy.Clear();
        componentsToDestroy.Clear();
        buildDepth = 0;
    }

    private static void Remove(ScreenObject screenObject)
    {
        // An object can be queued and also go with its parent. If both are destroyed in one frame,
        // parent first, the parent's walk marks the child and the child's own entry ends here.
        if (screenObject.IsRemoved)
        {
            return;
        }

        RunRemovalInTree(screenObject);
        // Detached after the hooks, so they can still reach the parent. Descendants stay attached
        // to the removed object.
        screenObject.Detach();
        if (screenObject.TemplatePath is { } template)
        {
            GameTrace.Line("dialog closed", template);
        }
    }

    private static void Create(Component component)
    {
        // Lets EndBuild offer a component twice, and passes over one that was removed while it
        // waited for the build to end.
        if (component.State != ComponentState.New)
        {
            return;
        }

        component.State = ComponentState.Created;
        // Queued before the hook, so components that the hook adds line up behind this one.
        waitingActivation.Add(component);
        component.OnCreation();
    }

    private static void CreateInTreeOrder(ScreenObject screenObject)
    {
        var components = screenObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Create(components[i]);
        }

        var children = screenObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CreateInTreeOrder(children[i]);
        }
    }

    private static void RunRemovalInTree(ScreenObject screenObject)
    {
        // Set before the hooks run, so a hook that tries to add a component or a child to this
        // object gets an exception.
        screenObject.IsRemoved = true;
        var components = screenObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            RunRemoval(components[i]);
        }

        var children = screenObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RunRemovalInTree(children[i]);
        }
    }

    private static void RunRemoval(Component component)
    {
        // Read before the state is overwritten. A component that never got its creation hook gets
        // no removal hook, but one created and not yet activated does, so OnRemoval cannot rely on
        // OnActivation having run.
        var wasLive = component.State is ComponentState.Created or ComponentState.Activated;
        component.State = ComponentState.Removed;
        DelayedCalls.CancelOwnedBy(component);
        if (wasLive)
        {
            component.OnRemoval();
        }
    }
}
