using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.UiGenerator;
using NumberRiddles.Tests.UiGenerator;

namespace NumberRiddles.Tests.Displays;

/// <summary>A headless screen holding only the game screen's task area, and readers of what a display built.</summary>
internal sealed class TaskArea : IDisposable
{
    private readonly UiScreen screen;

    public TaskArea(int width = 1080, int height = 1920)
    {
        screen = new UiScreen(width, height);
        Container = TaskSectionLayout.Create(screen.Canvas);
    }

    public UiContainer Container { get; }

    public UiScreen Screen => screen;

    public static RiddleContext Context(RiddleType riddleType, int[] numbers, int width = 0, int height = 0) =>
        new() { RiddleType = riddleType, Width = width, Height = height, Riddle = { Numbers = [.. numbers] } };

    /// <summary>The text of an element's label, or null when it has none.</summary>
    public static string? TextOf(ScreenObject node) =>
        node.Children.FirstOrDefault(child => child.Name == "Text")?.GetComponent<TextLabel>()?.Text;

    /// <summary>The laid-out children's nodes of a container node.</summary>
    public static List<ScreenObject> Laid(ScreenObject node) => [.. node.GetComponent<UiContainer>()!.Childs.Select(model => model.Owner)];

    /// <summary>Every label text below the task area, in tree order.</summary>
    public List<string> Texts() => [.. Container.Owner.GetComponentsInChildren<TextLabel>().Where(label => !label.Owner.IsDestroying).Select(label => label.Text)];

    public void Render(RiddleContext context) => DisplayService.GetDisplay(context.RiddleType).Render(context);

    public void Step() => screen.Host.Step();

    public void Dispose() => screen.Dispose();
}
