namespace NumberRiddles.Game.UiGenerator.ContainerMode;

/// <summary>Decides where a container's children go, as order shifts in pixels from the container's centre.</summary>
public interface IContainerMode
{
    /// <summary>Writes the order shifts of the container's <see cref="UiContainer.Childs"/>.</summary>
    void SetChildrenPosition(UiContainer container);
}
