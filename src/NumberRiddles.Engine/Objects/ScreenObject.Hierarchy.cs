using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Screens;

namespace NumberRiddles.Engine.Objects;

public sealed partial class ScreenObject
{
    /// <summary>The parent node, or null for a root of the screen.</summary>
    public ScreenObject? Parent { get; private set; }

    /// <summary>The children in order: the first is drawn first and lies lowest.</summary>
    public IReadOnlyList<ScreenObject> Children => children;

    /// <summary>True when the object survives screen loads (see <see cref="KeepAcrossLoads"/>).</summary>
    public bool IsKeptAcrossLoads => RootList == ScreenManager.KeptRootList;

    /// <summary>The list of roots that holds this object while it has no parent.</summary>
    internal List<ScreenObject>? RootList { get; private set; }

    /// <summary>
    /// Makes <paramref name="parent"/> the new parent and puts this object last among its children, also
    /// when it was already a child there; null makes it the last root of the active screen. The local
    /// position, size, scale and rotation are kept, so the object moves with its new parent.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the parent is this object, one of its descendants, or removed.</exception>
    public void SetParent(ScreenObject? parent)
    {
        if (parent is not null)
        {
            for (var node = parent; node is not null; node = node.Parent)
            {
                if (node == this)
                {
                    throw new InvalidOperationException($"\"{name}\" cannot become a child of itself or of its descendant \"{parent.Name}\".");
                }
            }

            if (parent.IsRemoved)
            {
                throw new InvalidOperationException($"\"{name}\" cannot join \"{parent.Name}\", which has left the screen.");
            }
        }

        Detach();
        if (parent is null)
        {
            RootList = ScreenManager.Active.RootList;
            RootList.Add(this);
        }
        else
        {
            Parent = parent;
            parent.children.Add(this);
        }

        Redraw.Request();
    }

    /// <summary>
    /// Lets this root object and its subtree survive the loading of other screens, for managers that
    /// live for the whole run. Kept objects are searched, drawn and ticked after the screen's own roots.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the object has a parent.</exception>
    public void KeepAcrossLoads()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across screen loads; \"{name}\" is a child of \"{Parent.Name}\".");
        }

        if (IsKeptAcrossLoads)
        {
            return;
        }

        Detach();
        RootList = ScreenManager.KeptRootList;
        RootList.Add(this);
    }

    /// <summary>
    /// Removes this object and its subtree at the end of the frame; their removal hooks run then. Until
    /// then the object stays in the tree and in the searches, so a handler can destroy freely.
    /// </summary>
    public void Destroy() => Lifecycle.RequestDestroy(this);

    /// <summary>Takes the object out of its parent's children or its root list.</summary>
    internal void Detach()
    {
        Redraw.Request();
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            RootList?.Remove(this);
            RootList = null;
        }
    }
}
