using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Objects;

public sealed partial class ScreenObject
{
    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Adds a new component of type <typeparamref name="T"/>. Its creation hook runs at once, or after the
    /// whole tree exists while a screen or template is being built; set its fields before that by passing
    /// a ready instance to <see cref="AddComponent{T}(T)"/> instead.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made and configured by the caller, as a screen layout does.</summary>
    /// <exception cref="InvalidOperationException">When the object was removed or the component is on another object.</exception>
    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsRemoved)
        {
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to \"{name}\", which has left the screen.");
        }

        component.Attach(this);
        components.Add(component);
        if (component is Graphic)
        {
            Redraw.Request();
        }

        Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>True when the object carries a component of type <typeparamref name="T"/>.</summary>
    public bool HasComponent<T>()
        where T : class => GetComponent<T>() is not null;

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        if (component is Graphic)
        {
            Redraw.Request();
        }
    }
}
