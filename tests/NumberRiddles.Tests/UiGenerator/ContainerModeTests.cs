/*
 * Runs each container mode directly, without a full layout pass, and checks the shifts it writes
 * into the children. Shifts are measured in pixels from the container's centre, with positive
 * values to the right and upwards. Sizes and gaps are given as fractions of the canvas, so the
 * tests write them as pixels divided by 1080 or 1920. Because no layout pass has run, a test must
 * itself set up the rectangle or child sizes that a mode reads.
 */
using System.Numerics;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.UiGenerator;
using NumberRiddles.Game.UiGenerator.ContainerMode;
using static NumberRiddles.Tests.UiGenerator.MeasureTests;

namespace NumberRiddles.Tests.UiGenerator;

[Collection(SharedStateCollection.Name)]
public sealed class ContainerModeTests : IDisposable
{
    private readonly UiScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_row_centres_each_child_in_an_equal_slot()
    {
        // Three children without sprite, 300 pixels together on a 1080-wide canvas, no gap.
        var (container, children) = Container(GroupPosition.Horizontal, 3, height: 100f / 1080f);
        // Starts one child away from the container position, so the last assertion proves that the
        // mode writes it.
        children[1].position = Position.Top;

        ContainerModeCollection.GetMode(GroupPosition.Horizontal).SetChildrenPosition(container);

        // Three slots of 100 pixels span -150 to 150, which puts their centres at -100, 0 and 100.
        Assert.Equal([-100f, 0f, 100f], children.Select(child => MathF.Round(child.orderShiftWidth, 3)));
        Assert.All(children, child => Assert.Equal(0f, child.orderShiftHeight));
        Assert.All(children, child => Assert.Equal(Position.Container, child.position));
    }

    /// <summary>
    /// Two slots of 100 pixels have their centres at 50 and -50. A multiplier of 0.5 halves the
    /// slots and so the shifts, to 25 and -25.
    /// </summary>
    [Theory]
    [InlineData(1f, 50f)]
    [InlineData(0.5f, 25f)]
    public void A_stack_puts_the_first_child_on_top_and_the_multiplier_squeezes_the_slots(float sizeMultiplier, float shift)
    {
        var (container, children) = Container(GroupPosition.Vertical, 2, height: 100f / 1920f);
        container.SizeMultiplier = sizeMultiplier;

        ContainerModeCollection.GetMode(GroupPosition.Vertical).SetChildrenPosition(container);

        Assert.Equal([shift, -shift], children.Select(child => MathF.Round(child.orderShiftHeight, 3)));
        Assert.All(children, child => Assert.Equal(0f, child.orderShiftWidth));
    }

    [Fact]
    public void A_ring_goes_clockwise_from_the_top_over_the_containers_own_rectangle()
    {
        var (container, children) = Container(GroupPosition.Round, 4, height: 0.05f);
        container.radius = 0.5f;
        // The ring reads this rectangle, and without a layout pass nothing else would size it.
        // Half of 200 by 100 gives reaches of 100 sideways and 50 up and down, so the ring is an
        // ellipse.
        container.Owner.Size = new Vector2(200, 100);

        ContainerModeCollection.GetMode(GroupPosition.Round).SetChildrenPosition(container);

        // Four children stand a quarter turn apart, in the order top, right, bottom, left.
        var expected = new[] { new Vector2(0, 50), new Vector2(100, 0), new Vector2(0, -50), new Vector2(-100, 0) };
        for (var i = 0; i < 4; i++)
        {
            AssertClose(expected[i], new Vector2(children[i].orderShiftWidth, children[i].orderShiftHeight), 0.001f);
        }
    }

    [Fact]
    public void A_grid_goes_row_by_row_from_the_top_left_with_the_first_childs_cell()
    {
        var (container, children) = Container(GroupPosition.Matrix, 4, height: 100f / 1920f);
        container.xCount = 2;
        container.yCount = 2;
        // A gap of 10 pixels. With cells of 100 pixels the centres lie 110 apart, so two columns
        // or rows fall at -55 and 55.
        container.ident = 10f / 1920f;
        foreach (var child in children)
        {
            child.Owner.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(ResourcePath.NumberBorder) });
            // The sprite must be added first, since the size is taken with it in place. The mode
            // then finds children that already have their sizes.
            child.SetSize();
        }

        ContainerModeCollection.GetMode(GroupPosition.Matrix).SetChildrenPosition(container);

        var expected = new[] { new Vector2(-55, 55), new Vector2(55, 55), new Vector2(-55, -55), new Vector2(55, -55) };
        for (var i = 0; i < 4; i++)
        {
            AssertClose(expected[i], new Vector2(children[i].orderShiftWidth, children[i].orderShiftHeight), 0.001f);
        }
    }

    /// <summary>
    /// Both cases are one child over the capacity: five for 2 × 2 cells, and one for a grid whose
    /// counts were left at zero.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5)]
    [InlineData(0, 0, 1)]
    public void A_grid_with_more_children_than_cells_names_itself_and_its_sizes(int columns, int rows, int count)
    {
        var (container, _) = Container(GroupPosition.Matrix, count, height: 0.05f);
        container.xCount = columns;
        container.yCount = rows;

        var error = Assert.Throws<InvalidOperationException>(() => ContainerModeCollection.GetMode(GroupPosition.Matrix).SetChildrenPosition(container));

        // The quoted name is the one the helper gives its container node, so the two must change
        // together.
        Assert.Contains($"\"Contaner\" of {columns} × {rows} cells cannot place its {count} children", error.Message);
    }

    [Fact]
    public void Independent_children_take_no_slot()
    {
        var (container, children) = Container(GroupPosition.Horizontal, 3, height: 100f / 1080f);
        children[1].independet = true;
        // A value no slot would give, so finding it again proves the child was skipped. The other
        // two share the row as if alone, at -50 and 50.
        children[1].orderShiftWidth = 7;

        ContainerModeCollection.GetMode(GroupPosition.Horizontal).SetChildrenPosition(container);

        Assert.Equal([-50f, 7f, 50f], children.Select(child => MathF.Round(child.orderShiftWidth, 3)));
    }

    [Theory]
    [InlineData(GroupPosition.Horizontal)]
    [InlineData(GroupPosition.Vertical)]
    [InlineData(GroupPosition.Round)]
    [InlineData(GroupPosition.Matrix)]
    public void A_mode_without_children_writes_nothing(GroupPosition mode)
    {
        var (container, _) = Container(mode, 0, height: 0.1f);
        container.xCount = 2;
        container.yCount = 2;
        // The container still has a child object, but an independent one, so the mode has nothing
        // to place. Its preset shifts of 3 and 4 must survive.
        var independent = Model(screen.Node("Hint", container.Owner), 0.1f);
        independent.independet = true;
        independent.orderShiftWidth = 3;
        independent.orderShiftHeight = 4;

        ContainerModeCollection.GetMode(mode).SetChildrenPosition(container);

        Assert.Equal((3f, 4f), (independent.orderShiftWidth, independent.orderShiftHeight));
    }

    [Fact]
    public void The_collection_shares_one_instance_per_mode_and_refuses_unknown_values()
    {
        Assert.Same(ContainerModeCollection.GetMode(GroupPosition.Round), ContainerModeCollection.GetMode(GroupPosition.Round));
        Assert.NotSame(ContainerModeCollection.GetNewInstance(GroupPosition.Round), ContainerModeCollection.GetNewInstance(GroupPosition.Round));
        Assert.IsType<Matrix>(ContainerModeCollection.GetMode(GroupPosition.Matrix));

        // The value 4 belongs to none of the modes used here, and the error must carry it along
        // with the parameter name.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ContainerModeCollection.GetMode((GroupPosition)4));
        Assert.StartsWith("groupPosition", error.Message);
        Assert.Equal((GroupPosition)4, error.ActualValue);
        // Asks a second time because modes are shared between calls: a failed request must not
        // leave an entry behind that a later one would get.
        Assert.Throws<ArgumentOutOfRangeException>(() => ContainerModeCollection.GetMode((GroupPosition)4));
    }

    /// <summary>
    /// Builds a container of the given mode with equal children below it and lays nothing out. The
    /// height is a fraction: 100 pixels are written as 100f / 1080f for the row and 100f / 1920f
    /// for the stack.
    /// </summary>
    private (UiContainer Container, List<UiModel> Children) Container(GroupPosition mode, int count, float height)
    {
        var container = screen.Node("Contaner").AddComponent(new UiContainer { childrenPosition = mode });
        // The list must be built here, because a lazy sequence would create new nodes each time a
        // test went through it.
        var children = Enumerable.Range(0, count).Select(_ => Model(screen.Node("Number", container.Owner), height)).ToList();
        return (container, children);
    }
}
