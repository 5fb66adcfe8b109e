using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Managers;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.Screens;
using NumberRiddles.Game.UiGenerator;
using SkiaSharp;

namespace NumberRiddles.Tools.Snapshots;

/// <summary>
/// A headless game screen: the background, the task area, and shaded bands where the level label and
/// the number pad will be, so a picture shows whether a riddle keeps clear of them.
/// </summary>
internal sealed class SnapshotScene : IDisposable
{
    private static readonly Color reservedBand = new(1f, 0.3f, 0.3f, 0.18f);

    private readonly HeadlessGame game;
    private readonly int width;
    private readonly int height;

    public SnapshotScene(int width, int height)
    {
        this.width = width;
        this.height = height;
        game = new HeadlessGame(width, height, seed: null, registerScreens: false);
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.Background) });
        Band(canvas, "LevelLabelBand", TaskSectionLayout.LevelLabelBottom, 1f);
        Band(canvas, "PadBand", 0f, TaskSectionLayout.PadTop);
        TaskSectionLayout.Create(canvas);
        UiContainer.UpdateAllUi();
    }

    /// <summary>Renders <paramref name="context"/> into the task area and writes the screen to a PNG.</summary>
    public void Write(RiddleContext context, string path)
    {
        DisplayService.GetDisplay(context.RiddleType).Render(context);
        game.Host.Step();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using (var drawing = new SkiaSurface(surface.Canvas, height))
        {
            EngineLoop.Draw(drawing);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose() => game.Dispose();

    private void Band(ScreenObject canvas, string name, float bottom, float top)
    {
        var band = new ScreenObject(name)
        {
            Size = new(width, (top - bottom) * height),
            LocalPosition = new(0, (((top + bottom) / 2f) - 0.5f) * height),
        };
        band.SetParent(canvas);
        band.AddComponent(new Image { Color = reservedBand, PointerTarget = false });
    }

    /// <summary>A seeded riddle of one rule; for pictures, the rule number picks the picture.</summary>
    public static RiddleContext Generate(RiddleType riddleType, int rule, int seed)
    {
        RandomSource.Seed(seed);
        var context = RiddleOrderManager.GenerateRiddleContext(0, new RiddleOrderManager.RiddleOrder(riddleType, rule));
        RandomSource.Unseed();
        return context;
    }
}
