/*
 * Checks how UiModel and UiContainer turn height fractions, idents and Position flags into sizes
 * and places on a 1080 × 1920 screen. The measuring tests build a small tree under the canvas of a
 * UiScreen, set a model's fields, then call SetSize, SetPosition, GetWidth or GetHeight and
 * compare with a worked number. Owner.Size and LocalPosition are in screen units, while GetWidth
 * and GetHeight give fractions of the screen. xUnit creates the class anew for each test case, so
 * no case sees another's screen field.
 */
using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Ui;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Tests.UiGenerator;

/// <summary>
/// ResourceLoader.Store and ScreenManager.Active are static, so these tests share a collection with
/// the other UI tests: xUnit does not run classes of one collection in parallel.
/// </summary>
[Collection(SharedStateCollection.Name)]
public sealed class MeasureTests : IDisposable
{
    private readonly UiScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Both heights are 0.08 × 1920 = 153.6. The 200 × 100 sprite doubles that to a width of 307.2;
    /// without a sprite the fraction applies to the screen width, 0.08 × 1080 = 86.4, so the
    /// element is not square.
    /// </summary>
    [Fact]
    public void A_sprite_gives_the_width_its_aspect_and_no_sprite_makes_the_height_fraction_the_width_fraction()
    {
        var withSprite = Model(screen.Node("Number"), height: 0.08f);
        withSprite.Owner.AddComponent(new Image { Sprite = ResourceLoader.LoadSprite(UiScreen.WideSprite) });
        var plain = Model(screen.Node("Number"), height: 0.08f);

        withSprite.SetSize();
        plain.SetSize();

        AssertClose(new Vector2(307.2f, 153.6f), withSprite.Owner.Size);
        AssertClose(new Vector2(86.4f, 153.6f), plain.Owner.Size);
    }

    /// <summary>
    /// The right side adds half the screen width, 540, and the ident takes off 0.15 × 1080 = 162,
    /// which leaves 378.
    /// </summary>
    [Fact]
    public void An_independent_model_on_the_right_is_moved_from_the_parents_absolute_position()
    {
        var parent = screen.Node("Parent");
        var model = Model(screen.Node("Arrow", parent), height: 0.08f);
        model.independet = true;
        model.position = Position.Right;
        model.horizontalIdent = -0.15f;

        model.SetPosition();

        Assert.Equal(new Vector2(540, 960), parent.AbsolutePosition);
        AssertClose(new Vector2(378, 0), model.Owner.LocalPosition);
    }

    /// <summary>
    /// Only the idents remain: 0.1 × 1080 = 108 and -0.05 × 1920 = -96. Top | Left belongs here
    /// too, so it is not interchangeable with the named TopLeft, which moves the model to a corner.
    /// </summary>
    [Theory]
    [InlineData(Position.Container)]
    [InlineData(Position.Center)]
    [InlineData(Position.Top | Position.Bottom)]
    [InlineData(Position.Left | Position.Right)]
    [InlineData(Position.Top | Position.Left)]
    public void An_independent_model_whose_side_terms_cancel_sits_at_its_idents(Position position)
    {
        var model = Model(screen.Node("Number"), height: 0.08f);
        model.independet = true;
        model.position = position;
        model.horizontalIdent = 0.1f;
        model.verticalIdent = -0.05f;

        model.SetPosition();

        AssertClose(new Vector2(108, -96), model.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(Position.Top, 0, 960)]
    [InlineData(Position.TopRight, 540, 960)]
    [InlineData(Position.BottomLeft, -540, -960)]
    [InlineData(Position.AllLeft, -540, 0)]
    [InlineData(Position.TopLeft, -540, 960)]
    public void An_independent_model_takes_the_side_terms_of_every_group_holding_all_its_flags(Position position, float x, float y)
    {
        var model = Model(screen.Node("Number"), height: 0.08f);
        model.independet = true;
        model.position = position;

        model.SetPosition();

        AssertClose(new Vector2(x, y), model.Owner.LocalPosition);
    }

    /// <summary>
    /// The shifts are added as given, not scaled by the screen, and must be set again before each
    /// placement that needs them.
    /// </summary>
    [Fact]
    public void Order_shifts_are_used_by_one_placement_only()
    {
        var model = Model(screen.Node("Number"), height: 0.08f);
        model.orderShiftWidth = 10;
        model.orderShiftHeight = -20;

        model.SetPosition();
        Assert.Equal(new Vector2(10, -20), model.Owner.LocalPosition);

        model.SetPosition();
        Assert.Equal(Vector2.Zero, model.Owner.LocalPosition);
    }

    /// <summary>
    /// Both lists keep the order of creation, and the plain node, having no UiModel, is in neither.
    /// </summary>
    [Fact]
    public void Childs_leave_out_independent_and_destroyed_models_and_AllChilds_only_destroyed_ones()
    {
        var container = screen.Node("Contaner").AddComponent<UiContainer>();
        var first = Model(screen.Node("First", container.Owner), 0.1f);
        screen.Node("Plain", container.Owner);
        var independent = Model(screen.Node("Independent", container.Owner), 0.1f);
        independent.independet = true;
        var destroyed = Model(screen.Node("Destroyed", container.Owner), 0.1f);
        destroyed.IsDestroyed = true;
        var last = Model(screen.Node("Last", container.Owner), 0.1f);

        Assert.Equal([first, last], container.Childs);
        Assert.Equal([first, independent, last], container.AllChilds);
    }

    [Fact]
    public void A_model_removed_by_the_engine_counts_as_destroyed()
    {
        var container = screen.Node("Contaner").AddComponent<UiContainer>();
        var child = Model(screen.Node("Child", container.Owner), 0.1f);

        child.Owner.Destroy();
        // The flag is read after a host step, by which time the removal must have reached the
        // model.
        screen.Host.Step();

        Assert.True(child.IsDestroyed);
    }

    /// <summary>
    /// The row's gap is 0.005 × 1920 / 1080 = 0.00889, so its width is 3 × 0.1 + 3 × 0.00889 =
    /// 0.32667. The stack's gap stays unscaled: 2 × 0.08 + 2 × 0.005 = 0.17. Across the direction
    /// of layout no gap is added.
    /// </summary>
    [Fact]
    public void A_row_brings_one_gap_per_child_scaled_by_the_screen_ratio_and_a_stack_one_gap_per_child()
    {
        var row = screen.Node("Row").AddComponent(new UiContainer { childrenPosition = GroupPosition.Horizontal, ident = 0.005f });
        var stack = screen.Node("Stack").AddComponent(new UiContainer { childrenPosition = GroupPosition.Vertical, ident = 0.005f });
        for (var i = 0; i < 3; i++)
        {
            Model(screen.Node("Number", row.Owner), 0.1f);
        }

        Model(screen.Node("Number", stack.Owner), 0.08f);
        Model(screen.Node("Number", stack.Owner), 0.08f);

        Assert.Equal(0.32667f, row.GetWidth(), 0.00001f);
        Assert.Equal(0.1f, row.GetHeight(), 0.00001f);
        Assert.Equal(0.17f, stack.GetHeight(), 0.00001f);
        Assert.Equal(0.08f, stack.GetWidth(), 0.00001f);
    }

    [Theory]
    [InlineData(GroupPosition.Horizontal)]
    [InlineData(GroupPosition.Vertical)]
    [InlineData(GroupPosition.Round)]
    [InlineData(GroupPosition.Matrix)]
    public void An_empty_container_measures_nothing(GroupPosition mode)
    {
        var container = screen.Node("Contaner").AddComponent(new UiContainer { childrenPosition = mode, ident = 0.005f });

        Assert.Equal(0f, container.GetWidth());
        Assert.Equal(0f, container.GetHeight());
    }

    [Fact]
    public void The_depth_counts_the_ancestors()
    {
        // The root is made directly because Node would hang it under the canvas and deepen each
        // count by one. The second argument is the starting count, hence 2 + 3 = 5.
        var root = new ScreenObject("Root");
        var grandchild = screen.Node("Grandchild", screen.Node("Child", root));

        Assert.Equal(0, UiContainer.GetParentCount(root, 0));
        Assert.Equal(2, UiContainer.GetParentCount(grandchild, 0));
        Assert.Equal(5, UiContainer.GetParentCount(grandchild, 3));
    }

    [Fact]
    public void The_canvas_is_looked_up_again_once_the_cached_one_has_gone()
    {
        // This read also makes sure the first canvas has been looked up before it is destroyed.
        Assert.Same(screen.Canvas, UiModelExtension.Canvas);

        screen.Canvas.Destroy();
        var next = new ScreenObject("Canvas");
        next.AddComponent<Canvas>();
        screen.Host.Step();

        Assert.Same(next, UiModelExtension.Canvas);
    }

    internal static UiModel Model(ScreenObject node, float height) => node.AddComponent(new UiModel { height = height });

    /// <summary>
    /// The tolerance bounds the straight-line distance between the points, not each coordinate, and
    /// absorbs float rounding in the products.
    /// </summary>
    internal static void AssertClose(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
    }
}
