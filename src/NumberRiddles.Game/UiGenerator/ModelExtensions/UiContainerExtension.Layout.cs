using NumberRiddles.Game.UiGenerator.ContainerMode;

namespace NumberRiddles.Game.UiGenerator;

public static partial class UiContainerExtension
{
    /// <summary>Makes the model's node the container's last child.</summary>
    public static void AddChild(this UiContainer container, UiModel model)
    {
        model.Owner.SetParent(container.Owner);
        model.container = container;
    }

    /// <summary>Attaches the models in list order.</summary>
    public static void AddChild(this UiContainer container, List<UiModel> models)
    {
        for (var i = 0; i < models.Count; i++)
        {
            container.AddChild(models[i]);
        }
    }

    /// <summary>
    /// Removes every laid-out child. The models leave the tree queries at once, although the elements
    /// stay on the screen until the frame ends; independent children stay.
    /// </summary>
    public static void RemoveAllChild(this UiContainer container)
    {
        var children = container.Childs;
        for (var i = 0; i < children.Count; i++)
        {
            Remove(children[i]);
        }
    }

    /// <summary>Removes the last laid-out child, if there is one.</summary>
    public static void RemoveChild(this UiContainer container)
    {
        var children = container.Childs;
        if (children.Count > 0)
        {
            Remove(children[^1]);
        }
    }

    /// <summary>
    /// Sizes and places the container's own model when flags place it (at <see cref="Position.Container"/>
    /// its parent container does that), then lays out the children.
    /// </summary>
    public static void Update(this UiContainer container)
    {
        var model = container.Owner.GetComponent<UiModel>();
        if (model is not null && model.position != Position.Container)
        {
            model.SetSize();
            model.SetPosition();
        }

        container.UpdateChildren();
    }

    /// <summary>
    /// Sizes every child so the mode can measure them, lets the mode write the order shifts, then sizes
    /// and places each child and lays out its subtree before the next sibling.
    /// </summary>
    public static void UpdateChildren(this UiContainer container)
    {
        var all = container.AllChilds;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].SetSize();
        }

        ContainerModeCollection.GetMode(container.childrenPosition).SetChildrenPosition(container);
        for (var i = 0; i < all.Count; i++)
        {
            var model = all[i];
            model.SetSize();
            model.SetPosition();
            model.Owner.GetComponent<UiContainer>()?.Update();
        }
    }

    private static void Remove(UiModel model)
    {
        model.IsDestroyed = true;
        model.Owner.Destroy();
    }
}
