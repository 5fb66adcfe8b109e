/*
 * Checks the layout of the matrix, cube, Tetris and triangle displays with hand-picked numbers,
 * where -1 marks the hidden one. A test renders a context into the shared TaskArea, then walks
 * down with Laid from container to rows, groups and boxes, comparing counts, texts and screen
 * positions. Expected distances are fractions of the 1920-high default screen. On the vertical
 * axis larger values lie higher.
 */
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Riddles;
using NumberRiddles.Game.UiGenerator;
using static NumberRiddles.Tests.Displays.TaskArea;

namespace NumberRiddles.Tests.Displays;

[Collection(SharedStateCollection.Name)]
public sealed class GroupedDisplayTests : IDisposable
{
    private readonly TaskArea area = new();

    public void Dispose() => area.Dispose();

    /// <summary>
    /// Ten numbers in a grid of 5 by 2 must give two distinct heights and five distinct horizontal
    /// positions, which proves the grid without fixing its spacing.
    /// </summary>
    [Fact]
    public void A_matrix_without_a_hidden_cell_shows_its_grid_and_a_caption_above_it()
    {
        area.Render(Context(RiddleType.Matrix, [.. Enumerable.Range(10, 10)], width: 5, height: 2));

        var boxes = Laid(area.Container.Owner);
        Assert.Equal(Enumerable.Range(10, 10).Select(number => number.ToString()), boxes.Select(TextOf));
        Assert.Equal(2, boxes.Select(box => box.LocalPosition.Y).Distinct().Count());
        Assert.Equal(5, boxes.Select(box => box.LocalPosition.X).Distinct().Count());
        // The caption is a child of the same container as the boxes, yet it is not among those
        // Laid returned, so it has to be found by name.
        var caption = ScreenObject.Find(RiddleConstants.ToDelete)!;
        Assert.Same(area.Container.Owner, caption.Parent);
        Assert.Equal(RiddleConstants.EvenMatrixText, TextOf(caption));
        Assert.Equal(35, caption.Children[0].GetComponent<TextLabel>()!.FontSize);
        Assert.Equal(0f, caption.LocalPosition.X);
        // Half of the 1920 screen height is 960, so the caption's local height equals the
        // container's offset from the middle of the screen.
        Assert.Equal(area.Container.Owner.AbsolutePosition.Y - 960f, caption.LocalPosition.Y, 0.01f);
        Assert.True(caption.Children[0].ScreenBounds.Bottom > boxes.Max(box => box.ScreenBounds.Top));
    }

    [Fact]
    public void A_matrix_with_a_hidden_cell_shows_it_empty_and_no_caption()
    {
        area.Render(Context(RiddleType.Matrix, [1, 2, 3, 4, 5, 6, 7, 8, -1], width: 3, height: 3));

        var boxes = Laid(area.Container.Owner);
        Assert.Null(TextOf(boxes[8]));
        // The ninth number must be the rightmost and lowest box, which shows that the grid fills
        // row by row from the top left.
        Assert.Equal(boxes.Max(box => box.LocalPosition.X), boxes[8].LocalPosition.X);
        Assert.Equal(boxes.Min(box => box.LocalPosition.Y), boxes[8].LocalPosition.Y);
        Assert.Null(ScreenObject.Find(RiddleConstants.ToDelete));
    }

    /// <summary>
    /// Covers a change to another family and a second matrix that needs no caption, since either
    /// must clear the old one.
    /// </summary>
    [Theory]
    [InlineData(RiddleType.Sequence)]
    [InlineData(RiddleType.Matrix)]
    public void The_caption_goes_when_the_next_riddle_is_rendered(RiddleType next)
    {
        area.Render(Context(RiddleType.Matrix, [.. Enumerable.Range(10, 10)], width: 5, height: 2));
        var caption = ScreenObject.Find(RiddleConstants.ToDelete)!;

        area.Render(next == RiddleType.Matrix
            ? Context(RiddleType.Matrix, [1, 2, 3, 4, 5, -1], width: 3, height: 2)
            : Context(RiddleType.Sequence, [1, 2, -1]));
        // Removal is checked after a step, once the frame that replaced the riddle has run.
        area.Step();

        Assert.True(caption.IsRemoved);
        Assert.Null(ScreenObject.Find(RiddleConstants.ToDelete));
    }

    [Fact]
    public void Three_captioned_matrices_in_one_frame_leave_one_caption()
    {
        // No step between the renders, so captions replaced within the same frame have to be
        // cleaned up as well.
        for (var i = 0; i < 3; i++)
        {
            area.Render(Context(RiddleType.Matrix, [.. Enumerable.Range(10 * i, 10)], width: 5, height: 2));
        }

        area.Step();

        Assert.Single(area.Container.Owner.Children, child => child.Name == RiddleConstants.ToDelete);
    }

    /// <summary>
    /// Twelve numbers make three cubes, split two above and one below. The last cube holds 9, 10,
    /// 11 and the hidden number: 9 on top, 10 at the bottom, 11 and the empty box in the middle.
    /// </summary>
    [Fact]
    public void Cubes_are_diamonds_all_but_the_last_in_the_upper_row()
    {
        area.Render(Context(RiddleType.Cube, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, -1]));

        var rows = Laid(area.Container.Owner);
        Assert.Equal(["Contaner", "Contaner"], rows.Select(row => row.Name));
        Assert.True(rows[0].LocalPosition.Y > rows[1].LocalPosition.Y);
        Assert.Equal([2, 1], rows.Select(row => Laid(row).Count));
        var last = Laid(rows[1])[0];
        var (top, middle, bottom) = Lines(last);
        Assert.Equal(["9"], Laid(top).Select(TextOf));
        Assert.Equal(["11", null], Laid(middle).Select(TextOf));
        Assert.Equal(["10"], Laid(bottom).Select(TextOf));
        // The hidden box of a cube uses its own angled sprite, unlike the Tetris one.
        Assert.Equal(ResourcePath.HiddenSquereAngeled, Laid(middle)[1].GetComponent<Image>()!.Sprite!.Path);
        Assert.True(Laid(middle)[1].ScreenBounds.Centre.X > Laid(middle)[0].ScreenBounds.Centre.X);

        // The diamond: the top and bottom boxes sit between the middle ones, above and below them.
        var topBox = Laid(top)[0].ScreenBounds;
        var bottomBox = Laid(bottom)[0].ScreenBounds;
        var left = Laid(middle)[0].ScreenBounds;
        var right = Laid(middle)[1].ScreenBounds;
        Assert.Equal((left.Centre.X + right.Centre.X) / 2f, topBox.Centre.X, 0.01f);
        Assert.True(topBox.Centre.Y > left.Top && bottomBox.Centre.Y < left.Bottom);
        Assert.Equal(topBox.Centre.Y - left.Centre.Y, left.Centre.Y - bottomBox.Centre.Y, 0.01f);
        // Distance between the middle line and the top box: 0.085 − 0.04210526 = 0.04289474 of the
        // height, about 82.36 on this screen.
        Assert.Equal((0.085f - 0.04210526f) * 1920f, topBox.Centre.Y - left.Centre.Y, 0.01f);
    }

    /// <summary>
    /// Six numbers divided by four give one cube, so 5 and 6 are dropped. As the last cube it goes
    /// to the lower row and leaves the upper one empty, but the row itself still exists.
    /// </summary>
    [Fact]
    public void A_single_cube_sits_in_the_lower_row_and_extra_numbers_are_not_shown()
    {
        area.Render(Context(RiddleType.Cube, [1, 2, 3, -1, 5, 6]));

        var rows = Laid(area.Container.Owner);
        Assert.Equal([0, 1], rows.Select(row => Laid(row).Count));
        Assert.Equal(["1", "3", "2"], area.Texts());
    }

    [Fact]
    public void Tetris_pieces_are_two_boxes_above_one_two_pieces_in_the_upper_row()
    {
        area.Render(Context(RiddleType.Tetris, [1, 2, 3, 4, 5, 6, 7, 8, -1]));

        var rows = Laid(area.Container.Owner);
        Assert.Equal([2, 1], rows.Select(row => Laid(row).Count));
        // The third piece holds 7, 8 and the hidden number: its first line has the two upper
        // boxes, its second the single one centred below them.
        var third = Laid(Laid(rows[1])[0]);
        Assert.Equal(["7", "8"], Laid(third[0]).Select(TextOf));
        var hidden = Assert.Single(Laid(third[1]));
        Assert.Null(TextOf(hidden));
        Assert.Equal(ResourcePath.HiddenNumber, hidden.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal(third[0].ScreenBounds.Centre.X, hidden.ScreenBounds.Centre.X, 0.01f);
        Assert.True(hidden.ScreenBounds.Top < Laid(third[0])[0].ScreenBounds.Bottom);
        // The rows lie 0.21 × 1920 = 403.2 apart.
        Assert.Equal(0.21f * 1920f, rows[0].LocalPosition.Y - rows[1].LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// Unlike cubes, Tetris pieces fill the upper row first: six numbers make two pieces, both
    /// above, and the lower row stays empty. Two numbers make no piece, but both rows remain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, -1 }, new[] { 2, 0 })]
    [InlineData(new[] { 1, 2 }, new[] { 0, 0 })]
    public void Tetris_with_few_numbers_fills_fewer_rows(int[] numbers, int[] piecesPerRow)
    {
        area.Render(Context(RiddleType.Tetris, numbers));

        Assert.Equal(piecesPerRow, Laid(area.Container.Owner).Select(row => Laid(row).Count));
    }

    [Fact]
    public void Triangles_show_their_result_above_and_a_hidden_result_as_a_question_mark()
    {
        area.Render(Context(RiddleType.Triangle, [0, 2, 3, 5, 6, -1, 8, 9, 10, 11, 12, -1]));

        var rows = Laid(area.Container.Owner);
        Assert.Equal([2, 1], rows.Select(row => Laid(row).Count));
        // Groups of four show the fourth number first: 6, -1, 8, 9 reads 9, 6, -1, 8. A -1 in a
        // corner is printed as it is, and only one in the result's place becomes "?". Zero counts
        // as an ordinary number.
        Assert.Equal(["5", "0", "2", "3", "9", "6", "-1", "8", "?", "10", "11", "12"], area.Texts());
        // The lone group of the lower row has two parts: the line with the result, then the
        // triangle image, which contains the apex line and the base line.
        var group = Laid(Laid(rows[1])[0]);
        var result = Laid(group[0])[0];
        var triangle = group[1];
        Assert.Equal(ResourcePath.Triangle, triangle.GetComponent<Image>()!.Sprite!.Path);
        // The triangle's height is 0.16 × 1920 = 307.2.
        Assert.Equal(0.16f * 1920f, triangle.Size.Y, 0.01f);
        Assert.True(result.Children[0].ScreenBounds.Bottom > triangle.ScreenBounds.Top);
        var (apex, baseLine) = (Laid(triangle)[0], Laid(triangle)[1]);
        Assert.True(Laid(apex)[0].ScreenBounds.Centre.Y > Laid(baseLine)[0].ScreenBounds.Centre.Y);
        // Tests the text objects inside the base corners, as these lie nearest the edges of the
        // image.
        Assert.All(Laid(baseLine), corner => Assert.True(triangle.ScreenBounds.Contains(corner.Children[0].ScreenBounds)));
    }

    /// <summary>
    /// Three numbers fill no group of four, so nothing is drawn, though both rows are still
    /// created.
    /// </summary>
    [Fact]
    public void Triangles_with_fewer_than_four_numbers_give_two_empty_rows()
    {
        area.Render(Context(RiddleType.Triangle, [1, 2, 3]));

        Assert.Equal([0, 0], Laid(area.Container.Owner).Select(row => Laid(row).Count));
        Assert.Empty(area.Texts());
    }

    /// <summary>
    /// Splits a cube into its lines by child order, which must be top, middle, bottom, and first
    /// checks that they are horizontal containers. A group with fewer than three lines fails on the
    /// index.
    /// </summary>
    private static (ScreenObject Top, ScreenObject Middle, ScreenObject Bottom) Lines(ScreenObject group)
    {
        var lines = Laid(group);
        Assert.All(lines, line => Assert.Equal(GroupPosition.Horizontal, line.GetComponent<UiContainer>()!.childrenPosition));
        return (lines[0], lines[1], lines[2]);
    }
}
