using NumberRiddles.Engine.Hosting;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Explaining;
using NumberRiddles.Game.Hosting;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using SkiaSharp;

namespace NumberRiddles.Tools.Snapshots;

/// <summary>
/// The real game screen, headless, with a riddle in its task area and the explanation view open over it: one PNG
/// per step, as the player sees it (the marks on the riddle, the step's text, the answer in the box at the end).
/// </summary>
internal sealed class ExplanationScene : IDisposable
{
    private readonly HeadlessGame game;
    private readonly int width;
    private readonly int height;

    public ExplanationScene(int width, int height, Language language)
    {
        this.width = width;
        this.height = height;
        game = new HeadlessGame(width, height, seed: null, language: language);
        game.Host.LoadScreen(GlobalConstants.GameScene);
        game.Host.Step();
    }

    /// <summary>Every riddle to explain: one seeded riddle of each generated rule, then every picture.</summary>
    public static IEnumerable<RiddleContext> Riddles(int seed)
    {
        foreach (var (riddleType, rule) in RiddleService.AllRules())
        {
            if (riddleType != RiddleType.Single)
            {
                yield return SnapshotScene.Generate(riddleType, rule, seed);
            }
        }

        for (var picture = 0; picture < RiddleConstants.SingleRiddleCount; picture++)
        {
            yield return SnapshotScene.Generate(RiddleType.Single, picture, seed);
        }
    }

    /// <summary>Shows <paramref name="explanation"/> of <paramref name="context"/> and writes one PNG per step; returns their paths.</summary>
    public IReadOnlyList<string> Write(RiddleContext context, Explanation explanation, string folder)
    {
        DisplayService.GetDisplay(context.RiddleType).Render(context, game.Services.Texts);
        var view = ExplanationView.Open(context, explanation);
        var paths = new List<string>();
        for (var step = 1; step <= view.StepCount; step++)
        {
            game.Host.Step();
            var path = Path.Combine(folder, $"{context.RiddleType}-{context.RiddleIndex}-step{step}.png");
            Save(path);
            paths.Add(path);
            if (step < view.StepCount)
            {
                view.Next();
            }
        }

        view.Close();
        game.Host.Step();
        return paths;
    }

    public void Dispose() => game.Dispose();

    private void Save(string path)
    {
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
}
