using System.Globalization;
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.Explanations;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;

namespace NumberRiddles.Game.Explaining;

/// <summary>
/// Marks on the riddle display the numbers one explanation step uses (a teal ring around each, which is lifted a
/// little, so the mark is not colour alone) and, at the step that arrives at the answer, writes the answer into the
/// hidden box, or in a box of its own under a riddle that has none. Everything it changes it undoes in
/// <see cref="Clear"/>, so the display is left exactly as the riddle drew it.
/// </summary>
internal sealed class RiddleHighlights
{
    private const string RingName = "Highlight";
    private const string AnswerName = "ExplainedAnswer";
    private const float Lift = 1.08f;
    private const float PlainRingSide = 0.06f;

    // A diamond tile's edge is 240 / √2 of its 256-pixel sprite; the ring's square takes 232 of its own 256.
    private const float DiamondRing = 0.73f;
    private const int AnswerFontSize = 50;
    private const float BelowGap = 0.01f;
    private const float BelowBoxHeight = 0.065f;

    // Lighter than the tiles' own teal rim, so a marked tile stands out from its neighbours: 10:1 on the navy.
    private static readonly Color markColour = new(0.55f, 0.93f, 0.93f);

    private readonly List<(ScreenObject Node, Vector2 Scale)> lifted = [];
    private readonly List<ScreenObject> added = [];
    private readonly List<ScreenObject> covered = [];

    /// <summary>The marks of <paramref name="step"/> on the riddle of <paramref name="riddleContext"/>, in place of the previous step's.</summary>
    public void Show(RiddleContext riddleContext, ExplanationStep step)
    {
        Clear();
        var task = ScreenObject.Find(RiddleRenderer.TaskSectionName);
        if (task is null)
        {
            return;
        }

        RiddleNumber? hiddenBox = null;
        foreach (var number in task.GetComponentsInChildren<RiddleNumber>())
        {
            hiddenBox = number.Hidden ? number : hiddenBox;
            if (Contains(step.Highlights, number.Index) || (number.Hidden && step.ShowsAnswer))
            {
                Ring(number);
            }
        }

        if (!step.ShowsAnswer)
        {
            return;
        }

        var answer = riddleContext.Riddle.Answer.ToString(CultureInfo.InvariantCulture);
        if (hiddenBox is not null)
        {
            WriteInto(hiddenBox.Owner, answer);
        }
        else
        {
            BoxBelow(task, answer);
        }
    }

    /// <summary>Takes every mark away: sizes, labels and boxes as the riddle drew them.</summary>
    public void Clear()
    {
        foreach (var (node, scale) in lifted)
        {
            if (!node.IsRemoved)
            {
                node.Scale = scale;
            }
        }

        // Hidden at once: the next step's marks are drawn in the same frame, before the old ones leave the tree.
        foreach (var node in added)
        {
            node.Active = false;
            node.Destroy();
        }

        foreach (var node in covered)
        {
            if (!node.IsRemoved)
            {
                node.Active = true;
            }
        }

        lifted.Clear();
        added.Clear();
        covered.Clear();
    }

    private static bool Contains(IReadOnlyList<int> indexes, int index)
    {
        for (var i = 0; i < indexes.Count; i++)
        {
            if (indexes[i] == index)
            {
                return true;
            }
        }

        return false;
    }

    private void Ring(RiddleNumber number)
    {
        var node = number.Owner;
        lifted.Add((node, node.Scale));
        node.Scale *= Lift;
        var ring = Added(node, RingName, new Vector2(RingSide(number)));
        ring.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.HighlightSquare), Color = markColour, PreserveAspect = true, PointerTarget = false });
        if (number.Shape == RiddleNumberShape.Diamond)
        {
            ring.Rotation = 45f;
        }
    }

    // A diamond tile is a square turned on its corner: the square ring, turned with it, is as large as its edges.
    private static float RingSide(RiddleNumber number)
    {
        var side = MathF.Min(number.Owner.Size.X, number.Owner.Size.Y);
        return number.Shape switch
        {
            RiddleNumberShape.Plain => PlainRingSide * ScreenSize.Height,
            RiddleNumberShape.Diamond => side * DiamondRing,
            _ => side,
        };
    }

    // The box's own text (a "?" where the riddle writes one) gives way to the answer.
    private void WriteInto(ScreenObject box, string answer)
    {
        foreach (var child in box.Children)
        {
            if (child.Active && child.HasComponent<TextLabel>())
            {
                child.Active = false;
                covered.Add(child);
            }
        }

        Label(Added(box, AnswerName, Vector2.Zero), answer);
    }

    // A riddle without a hidden box (an equation, a picture, a grid with a wrong number) gets the answer under it.
    private void BoxBelow(ScreenObject task, string answer)
    {
        var bottom = float.MaxValue;
        foreach (var graphic in task.GetComponentsInChildren<Graphic>())
        {
            bottom = MathF.Min(bottom, graphic.Owner.ScreenBounds.Bottom);
        }

        var sprite = ResourceLoader.LoadSprite(ResourcePath.HiddenNumber);
        var side = BelowBoxHeight * ScreenSize.Height;
        var top = bottom == float.MaxValue ? task.ScreenBounds.Centre.Y : bottom - (BelowGap * ScreenSize.Height);
        var box = Added(task, AnswerName, new Vector2(side * sprite.Width / sprite.Height, side));
        box.AbsolutePosition = new Vector2(task.ScreenBounds.Centre.X, top - (side / 2f));
        box.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, PointerTarget = false });
        Label(Added(box, "Text", Vector2.Zero), answer);
        Ring(box.AddComponent(new RiddleNumber { Index = -1, Hidden = true }));
    }

    private static void Label(ScreenObject node, string text)
    {
        node.AddComponent(new TextLabel
        {
            Font = ResourceLoader.LoadFont(ResourcePath.font),
            FontSize = (int)(AnswerFontSize * RatioConstants.TextRatio),
            Color = Color.White,
            Alignment = TextAlignment.MiddleCenter,
            HorizontalOverflow = HorizontalOverflow.Overflow,
            PointerTarget = false,
            Text = text,
        });
        node.AddComponent<SizeFitter>();
    }

    private ScreenObject Added(ScreenObject parent, string name, Vector2 size)
    {
        var node = new ScreenObject(name) { Size = size };
        node.SetParent(parent);
        // What goes under an added node goes with it.
        if (!added.Contains(parent))
        {
            added.Add(node);
        }

        return node;
    }
}
