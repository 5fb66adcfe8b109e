using System.Globalization;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Riddles.RiddleRenderers.Base;

/// <summary>
/// Shows a riddle in the screen's task area ("TaskSection"): clears the area, lets the display
/// configure the area's container and build its elements, then lays the tree out.
/// </summary>
public abstract class RiddleRenderer
{
    public const string TaskSectionName = "TaskSection";

    /// <summary>Shows the riddle with its words (a caption over it) in English.</summary>
    /// <exception cref="InvalidOperationException">When the screen has no task area with a container.</exception>
    public void Render(RiddleContext riddleContext) => Render(riddleContext, Catalogue.English);

    /// <summary>Shows the riddle with its words in <paramref name="texts"/>' language.</summary>
    /// <exception cref="InvalidOperationException">When the screen has no task area with a container.</exception>
    public void Render(RiddleContext riddleContext, Catalogue texts)
    {
        ArgumentNullException.ThrowIfNull(riddleContext);
        ArgumentNullException.ThrowIfNull(texts);
        var container = ScreenObject.Find(TaskSectionName)?.GetComponent<UiContainer>()
            ?? throw new InvalidOperationException($"The screen \"{ScreenManager.ActiveName}\" has no \"{TaskSectionName}\" element with a {nameof(UiContainer)}.");
        var models = new List<UiModel>();
        container.RemoveAllChild();
        DestroyHint();
        SetupContainer(container, riddleContext);
        PopulateModels(models, container, riddleContext);
        AddWords(container, riddleContext, texts);
        container.AddChild(models);
        container.Update();
    }

    protected abstract void SetupContainer(UiContainer uiContainer, RiddleContext riddleContext);

    /// <summary>
    /// Builds the riddle's elements and appends to <paramref name="models"/> those that are to be the
    /// task container's laid-out children, in their order.
    /// </summary>
    protected abstract void PopulateModels(List<UiModel> models, UiContainer uiContainer, RiddleContext riddleContext);

    /// <summary>Adds what the riddle says in words beside its numbers, outside the laid-out children; most riddles say nothing.</summary>
    protected virtual void AddWords(UiContainer uiContainer, RiddleContext riddleContext, Catalogue texts)
    {
    }

    /// <summary>The decimal text of a riddle number, with a leading minus sign when negative.</summary>
    protected static string ToText(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Marks <paramref name="model"/> as the element showing entry <paramref name="index"/> of the riddle's numbers.</summary>
    protected static UiModel Mark(UiModel model, RiddleContext riddleContext, int index, RiddleNumberShape shape = RiddleNumberShape.Square)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(riddleContext);
        model.Owner.AddComponent(new RiddleNumber
        {
            Index = index,
            Hidden = riddleContext.Riddle.Numbers[index] == RiddleConstants.HiddenAnswer,
            Shape = shape,
        });
        return model;
    }

    /// <summary>The own model of a container made by the factory, which always gives it one.</summary>
    protected static UiModel ModelOf(UiContainer container) =>
        container.Owner.GetComponent<UiModel>()
            ?? throw new InvalidOperationException($"The container \"{container.Owner.Name}\" has no {nameof(UiModel)} of its own.");

    // The hint survives the clearing because it is independent. A hint destroyed earlier in the same
    // frame is still on the screen, so the search skips elements already being destroyed; otherwise a
    // third render within one frame would find the old hint and leave the newer one standing.
    private static void DestroyHint()
    {
        foreach (var root in ScreenManager.Active.Roots)
        {
            var hint = FindLive(root, RiddleConstants.ToDelete);
            if (hint is not null)
            {
                hint.Destroy();
                return;
            }
        }
    }

    private static ScreenObject? FindLive(ScreenObject node, string name)
    {
        if (!node.Active || node.IsDestroying)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (var child in node.Children)
        {
            var found = FindLive(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
