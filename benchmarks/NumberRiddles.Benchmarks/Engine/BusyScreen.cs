/*
 * Builds a fixed screen for the engine's frame and load benchmarks, which register Build under
 * Name with the screen manager. Build loads a font, so the resource store must be set first. The
 * tree is canvas, row, box, label; the listeners stand outside it.
 */
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Benchmarks.Engine;

/// <summary>
/// A screen like a full level grid: a canvas, 20 rows of 10 bordered number boxes, each with a fitted
/// label, and a few idle listeners: 426 objects.
/// </summary>
internal static class BusyScreen
{
    public const string Name = "Busy";

    public static void Build()
    {
        var font = ResourceLoader.LoadFont("Fonts/good times rg");
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var row = 0; row < 20; row++)
        {
            // Row centres run from 900 down to -810 in steps of 90, which leaves 10 units between
            // rows 80 high.
            var line = new ScreenObject("Contaner") { Size = new Vector2(1000, 80), LocalPosition = new Vector2(0, 900 - (row * 90)) };
            line.SetParent(canvas);
            for (var column = 0; column < 10; column++)
            {
                // Columns run from -450 to 450, centred on the row, with gaps of 20.
                var box = new ScreenObject("Number") { Size = new Vector2(80, 80), LocalPosition = new Vector2(-450 + (column * 100), 0) };
                box.SetParent(line);
                box.AddComponent(new Image { PreserveAspect = true });
                var text = new ScreenObject("Text");
                text.SetParent(box);
                // Numbers count on across rows from 1 to 200: row 3, column 4 shows 35.
                text.AddComponent(new TextLabel { Font = font, FontSize = 50, Text = ((row * 10) + column + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), HorizontalOverflow = HorizontalOverflow.Overflow });
                text.AddComponent<SizeFitter>();
            }
        }

        for (var i = 0; i < 5; i++)
        {
            new ScreenObject("Listener").AddComponent<IdleListener>();
        }
    }
}
