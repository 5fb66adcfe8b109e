/*
 * Renders riddles into a headless task area and checks the elements the displays leave there:
 * their texts, positions and sizes, and what happens to the previous riddle's elements. Each test
 * builds a riddle context, passes it to the display registered for its type and reads the result
 * back from the area's container. xUnit makes a new instance for each test, so each starts with a
 * fresh area, which is disposed afterwards.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.Riddles.RiddleRenderers;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;
using static NumberRiddles.Tests.Displays.TaskArea;

namespace NumberRiddles.Tests.Displays;

[Collection(SharedStateCollection.Name)]
public sealed class SimpleDisplayTests : IDisposable
{
    private readonly TaskArea area = new();

    public void Dispose() => area.Dispose();

    [Fact]
    public void The_registry_holds_the_display_of_every_riddle_type()
    {
        Assert.IsType<MatrixDisplay>(DisplayService.GetDisplay(RiddleType.Matrix));
        Assert.IsType<SequenceDisplay>(DisplayService.GetDisplay(RiddleType.Sequence));
        Assert.IsType<TetrisDisplay>(DisplayService.GetDisplay(RiddleType.Tetris));
        Assert.IsType<TriangleDisplay>(DisplayService.GetDisplay(RiddleType.Triangle));
        Assert.IsType<CubeDisplay>(DisplayService.GetDisplay(RiddleType.Cube));
        Assert.IsType<SingleRiddleDisplay>(DisplayService.GetDisplay(RiddleType.Single));
        Assert.IsType<EquitionDisplay>(DisplayService.GetDisplay(RiddleType.Equition));
        Assert.Same(DisplayService.GetDisplay(RiddleType.Cube), DisplayService.GetDisplay(RiddleType.Cube));
        // The value 7 is cast to a riddle type without a registered display; the lookup must throw
        // and name the value rather than return null.
        var error = Assert.Throws<KeyNotFoundException>(() => DisplayService.GetDisplay((RiddleType)7));
        Assert.Contains("7", error.Message);
    }

    [Fact]
    public void A_sequence_is_one_centred_row_of_boxes_with_the_hidden_term_empty()
    {
        area.Render(Context(RiddleType.Sequence, [3, 6, 9, 12, -1]));

        var boxes = Laid(area.Container.Owner);
        // The number -1 marks the hidden term: its box is still laid out, but has no "Text" child,
        // so TextOf gives null.
        Assert.Equal(["3", "6", "9", "12", null], boxes.Select(TextOf));
        Assert.All(boxes, box => Assert.Equal("Number", box.Name));
        Assert.Equal(ResourcePath.NumberBorder, boxes[4].GetComponent<Image>()!.Sprite!.Path);
        Assert.Empty(boxes[4].Children);
        Assert.All(boxes, box => Assert.Equal(0f, box.LocalPosition.Y));
        // With five boxes centred on the container, the third sits at X 0 and the first and last
        // mirror each other.
        Assert.Equal(0f, boxes[2].LocalPosition.X, 0.01f);
        Assert.Equal(-boxes[0].LocalPosition.X, boxes[4].LocalPosition.X, 0.01f);
        Assert.True(boxes.Zip(boxes.Skip(1)).All(pair => pair.Second.ScreenBounds.Left > pair.First.ScreenBounds.Right));
    }

    [Fact]
    public void A_number_is_centred_in_its_box()
    {
        // The numbers differ in length and one is negative, since -7 is an ordinary number while
        // -1 is the hidden term. Take(4) leaves out that last box, which has no child for Single()
        // to find.
        area.Render(Context(RiddleType.Sequence, [-7, 120, 3456, 78901, -1]));

        foreach (var box in Laid(area.Container.Owner).Take(4))
        {
            var text = box.Children.Single();
            Assert.Equal(box.ScreenBounds.Centre.X, text.ScreenBounds.Centre.X, 0.01f);
            Assert.Equal(box.ScreenBounds.Centre.Y, text.ScreenBounds.Centre.Y, 0.01f);
        }
    }

    [Fact]
    public void An_equation_is_one_centred_label_and_keeps_the_gap_of_the_previous_display()
    {
        // Rendering a Tetris riddle first leaves its gap in the shared container. The equation
        // display doesn't reset it, so 0.05 is still there afterwards.
        area.Render(Context(RiddleType.Tetris, [1, 2, 3, 4, 5, -1]));
        var equation = Context(RiddleType.Equition, []);
        equation.Riddle.Text = "15 - X = 9";

        area.Render(equation);

        var text = Assert.Single(Laid(area.Container.Owner));
        Assert.Equal(("Number", "15 − X = 9"), (text.Name, TextOf(text)));
        Assert.Null(text.GetComponent<Image>());
        Assert.Equal(0.05f, area.Container.ident);
        Assert.Equal(GroupPosition.Horizontal, area.Container.childrenPosition);
        Assert.Equal(area.Container.Owner.AbsolutePosition, text.AbsolutePosition);
    }

    [Fact]
    public void A_picture_is_attached_by_the_render_and_sits_in_the_middle()
    {
        var picture = Context(RiddleType.Single, []);
        picture.Riddle.ImagePath = ResourcePath.Triangle;

        area.Render(picture);

        var image = Assert.Single(Laid(area.Container.Owner));
        Assert.Equal("Image", image.Name);
        // The height is 0.35 of the 1920 high screen, 672, and the width follows from the
        // picture's 368 to 320 ratio: 672 × 368 / 320 = 772.8.
        Assert.Equal(0.35f * 1920f, image.Size.Y, 0.01f);
        Assert.Equal(image.Size.Y * 368f / 320f, image.Size.X, 0.01f);
        Assert.Equal(area.Container.Owner.AbsolutePosition, image.AbsolutePosition);
    }

    [Fact]
    public void Rendering_needs_a_task_area_on_the_screen()
    {
        // Renaming the node makes the search for the task area by name fail, and the error must
        // say which name was missing.
        area.Container.Owner.Name = "Elsewhere";

        var error = Assert.Throws<InvalidOperationException>(() => area.Render(Context(RiddleType.Sequence, [1, 2, -1])));
        Assert.Contains("TaskSection", error.Message);
    }

    [Fact]
    public void A_second_riddle_replaces_the_first_at_once_and_the_old_elements_leave_when_the_frame_ends()
    {
        area.Render(Context(RiddleType.Sequence, [1, 2, 3, 4, -1]));
        // ToList copies the children before the second render changes them, so the old nodes can
        // still be checked after removal.
        var old = area.Container.Owner.Children.ToList();

        area.Render(Context(RiddleType.Sequence, [5, 6, 7, -1]));

        Assert.Equal(["5", "6", "7", null], Laid(area.Container.Owner).Select(TextOf));
        // The four new boxes are centred among themselves, which holds only if the outgoing five
        // no longer take part in the layout.
        Assert.Equal(-Laid(area.Container.Owner)[0].LocalPosition.X, Laid(area.Container.Owner)[3].LocalPosition.X, 0.01f);
        // Removal waits for the end of the frame, so the old nodes count as removed, and the child
        // count drops to 4, only after this step.
        area.Step();
        Assert.All(old, (ScreenObject node) => Assert.True(node.IsRemoved));
        Assert.Equal(4, area.Container.Owner.Children.Count);
    }
}
