using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.UiGenerator;

public partial class UiContainer
{
    /// <summary>
    /// Lays out every shown model tree of the screen: the root containers, deepest first, and then the
    /// loose and independent models, deepest first, so an independent model is placed once its parent
    /// has reached its final place. Equal depths keep the screen's search order.
    /// </summary>
    public static void UpdateAllUi()
    {
        var roots = ScreenObject.FindComponents<UiContainer>();
        roots.RemoveAll(container => !IsRoot(container.Owner));
        foreach (var root in ByDecreasingDepth(roots))
        {
            root.Update();
        }

        var looseModels = ScreenObject.FindComponents<UiModel>();
        looseModels.RemoveAll(model => !model.independet && !IsRoot(model.Owner));
        foreach (var model in ByDecreasingDepth(looseModels))
        {
            model.SetSize();
            model.SetPosition();
        }
    }

    private static bool IsRoot(ScreenObject node) => node.Parent?.HasComponent<UiContainer>() != true;

    // OrderByDescending is a stable sort, which keeps equal depths in search order.
    private static IEnumerable<T> ByDecreasingDepth<T>(List<T> components)
        where T : Component => components.OrderByDescending(component => GetParentCount(component.Owner, 0));
}
