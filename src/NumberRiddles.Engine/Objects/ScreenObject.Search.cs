using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Engine.Objects;

public sealed partial class ScreenObject
{
    /// <summary>
    /// The first shown object named <paramref name="name"/> on the screen, searching the screen's roots in
    /// order, each object before its children, and the kept objects last; null when there is none.
    /// </summary>
    public static ScreenObject? Find(string name)
    {
        foreach (var root in ScreenManager.SearchRoots())
        {
            var found = root.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on a shown object of the screen, in search order.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var root in ScreenManager.SearchRoots())
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on the screen, in search order.</summary>
    /// <param name="includeHidden">Also search hidden objects and their subtrees.</param>
    public static List<T> FindComponents<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in ScreenManager.SearchRoots())
        {
            root.CollectComponents(found, includeHidden);
        }

        return found;
    }

    /// <summary>This object or the first of its shown descendants named <paramref name="name"/>, depth first.</summary>
    public ScreenObject? FindDescendant(string name)
    {
        if (!Active)
        {
            return null;
        }

        if (this.name == name)
        {
            return this;
        }

        foreach (var child in children)
        {
            var found = child.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The first component of type <typeparamref name="T"/> on this object or its shown descendants,
    /// depth first; null when this object is hidden.
    /// </summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        if (!Active)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    /// <param name="includeHidden">Also search hidden objects and their subtrees.</param>
    public List<T> GetComponentsInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeHidden);
        return found;
    }

    private void CollectComponents<T>(List<T> found, bool includeHidden)
        where T : class
    {
        if (!Active && !includeHidden)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.CollectComponents(found, includeHidden);
        }
    }
}
