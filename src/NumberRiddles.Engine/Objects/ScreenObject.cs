using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Engine.Objects;

/// <summary>
/// A node of the screen's tree: a named rectangle that carries components and ordered children. Every
/// button, label, picture and container of a screen is one.
/// </summary>
/// <remarks>
/// A new object joins the active screen as its last root (or the screen being loaded, while its layout
/// is built); give it a parent to move it into the tree. It leaves the screen when it is destroyed (at
/// the end of the frame) or when another screen is loaded, unless it is kept across loads.
/// </remarks>
public sealed partial class ScreenObject
{
    private readonly List<ScreenObject> children = [];
    private readonly List<Component> components = [];
    private string name;
    private bool active = true;

    /// <summary>Creates an object as the last root of the active screen.</summary>
    /// <exception cref="ArgumentNullException">When <paramref name="name"/> is null.</exception>
    public ScreenObject(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        this.name = name;
        RootList = ScreenManager.Active.RootList;
        RootList.Add(this);
        Redraw.Request();
    }

    /// <summary>The object's name, used by the searches by name; names need not be unique.</summary>
    public string Name
    {
        get => name;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            name = value;
        }
    }

    /// <summary>
    /// Shown (true, the default) or hidden. A hidden object hides its whole subtree from drawing and
    /// the pointer, and takes it out of the searches for active objects.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (value != active)
            {
                active = value;
                Redraw.Request();
            }
        }
    }

    /// <summary>True when this object and all its ancestors are shown.</summary>
    public bool ActiveInTree
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (!node.Active)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>True from the call to <see cref="Destroy"/> (on it or an ancestor) until it is removed.</summary>
    public bool IsDestroying
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.DestroyRequested)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>True once the object has left the screen: it was destroyed, or its screen was unloaded.</summary>
    public bool IsRemoved { get; internal set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>The resource path of the template this object is the root of a copy of, or null.</summary>
    internal string? TemplatePath { get; set; }

    /// <inheritdoc/>
    public override string ToString() => $"ScreenObject \"{name}\"";
}
