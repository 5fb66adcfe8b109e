using System.Numerics;
using NumberRiddles.Tools.PictureRiddles.Drawing;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// A hidden number goes through a chain of steps (÷, ×, + or − a number), each drawn as a jump to the next tile,
/// and comes out as the number at the end; the start is found by undoing the steps from the end. Every stage
/// must be a whole number going forward, and the chain must mix at least two kinds of step over three or more
/// steps, or the picture would be a single sum.
/// </summary>
public sealed record UndoChain(int Index, IReadOnlyList<(char Operation, int Amount)> Steps, int End) : IPictureRiddle
{
    private const float TileWidth = 104f;
    private const float TileHeight = 92f;
    private const float TileY = 410f;
    private const float BadgeY = 190f;

    public int Solve()
    {
        var stages = Stages();
        if (Steps.Count < 3 || Steps.Select(step => step.Operation).Distinct().Count() < 2)
        {
            throw new AmbiguousRiddleException(Index, "the chain needs three steps or more of two kinds or more");
        }

        for (var i = 0; i < Steps.Count; i++)
        {
            if (stages[i] <= 0 || Apply(Steps[i], stages[i]) != stages[i + 1])
            {
                throw new AmbiguousRiddleException(Index, $"step {i + 1} does not lead from a whole number to the next one");
            }
        }

        return stages[0];
    }

    public IReadOnlyList<Sentence> Explain()
    {
        var stages = Stages();
        var steps = new List<Sentence> { new("UndoRule", End) };
        for (var i = Steps.Count - 1; i >= 0; i--)
        {
            var (operation, amount) = Steps[i];
            var undo = $"{stages[i + 1]} {Inverse(operation)} {amount} = {stages[i]}";
            steps.Add(i == 0 ? new("UndoStart", $"{operation} {amount}", undo) : new("UndoStep", undo, $"{operation} {amount}"));
        }

        return steps;
    }

    public IReadOnlyList<Sentence> Describe() =>
    [
        new("UndoChainShown", End),
        new("UndoChainSteps", Words.List(Steps.Select(Spoken)), End),
        new("WhatWasHidden"),
    ];

    public Scene Draw()
    {
        var scene = new Scene();
        var count = Steps.Count + 1;
        var pitch = (Scene.Width - 80 - TileWidth) / (count - 1);
        float X(int i) => 40 + (TileWidth / 2) + (i * pitch);
        for (var i = 0; i < Steps.Count; i++)
        {
            scene.Add(Jump(X(i), X(i + 1)));
            var label = $"{Steps[i].Operation}{Steps[i].Amount}";
            var badge = new Vector2((X(i) + X(i + 1)) / 2, BadgeY);
            scene.Add(new Box(badge, TextWidth.Estimate(label, 52) + 34, 80, 22, Ink.Violet));
            scene.Add(Sketch.Text(label, badge, 52, Ink.Navy));
        }

        for (var i = 0; i < count; i++)
        {
            var centre = new Vector2(X(i), TileY);
            scene.Add(i == 0
                ? Sketch.HiddenTile(centre, TileWidth, TileHeight, 76)
                : i == count - 1
                    ? Sketch.NumberTile(centre, TileWidth, TileHeight, End.ToString(), 64)
                    : [Sketch.BlankTile(centre, TileWidth, TileHeight)]);
        }

        return scene;
    }

    // The stages from the hidden start to the end, worked back from the end.
    private int[] Stages()
    {
        var stages = new int[Steps.Count + 1];
        stages[^1] = End;
        for (var i = Steps.Count - 1; i >= 0; i--)
        {
            var (operation, amount) = Steps[i];
            stages[i] = operation switch
            {
                '÷' => stages[i + 1] * amount,
                '×' => stages[i + 1] % amount == 0 ? stages[i + 1] / amount : throw new AmbiguousRiddleException(Index, $"{stages[i + 1]} is not a whole number × {amount}"),
                '+' => stages[i + 1] - amount,
                '−' => stages[i + 1] + amount,
                _ => throw new AmbiguousRiddleException(Index, $"no step '{operation}'"),
            };
        }

        return stages;
    }

    private static int? Apply((char Operation, int Amount) step, int value) => step.Operation switch
    {
        '÷' => value % step.Amount == 0 ? value / step.Amount : null,
        '×' => value * step.Amount,
        '+' => value + step.Amount,
        _ => value - step.Amount,
    };

    private static char Inverse(char operation) => operation switch
    {
        '÷' => '×',
        '×' => '÷',
        '+' => '−',
        _ => '+',
    };

    private static Sentence Spoken((char Operation, int Amount) step) => step.Operation switch
    {
        '÷' => new("DividedBy", step.Amount),
        '×' => new("MultipliedBy", step.Amount),
        '+' => new("IncreasedBy", step.Amount),
        _ => new("DecreasedBy", step.Amount),
    };

    // An arc from the top of one tile over to the top of the next, its head pointing down into the next tile.
    private static IEnumerable<Shape> Jump(float fromX, float toX)
    {
        var top = TileY - (TileHeight / 2) - 10;
        var centre = new Vector2((fromX + toX) / 2, top);
        var radiusX = (toX - fromX) / 2 * 0.8f;
        var rise = top - BadgeY - 40;
        var arc = Enumerable.Range(0, 25).Select(step =>
        {
            var angle = MathF.PI * (1 - (step / 24f));
            return centre + new Vector2(radiusX * MathF.Cos(angle), -rise * MathF.Sin(angle));
        }).ToList();
        var tip = arc[^1];
        var headBase = tip - new Vector2(0, 26);
        return [new Polyline([.. arc.Where(point => point.Y <= headBase.Y || point.X < centre.X), headBase], false, null, Ink.Teal, 8), .. Sketch.Arrow(headBase, tip, 8, Ink.Teal).Skip(1)];
    }
}
