/*
 * Checks the object tree: searching by name and component, changing parents, and turning local
 * positions into screen positions. The host has a fixed 1080 by 1920 screen, so positions can be
 * worked out by hand from its centre at (540, 960). Objects find their place through their
 * parents, which is why scale and rotation of a parent show up in a child's position and bounds.
 * Results are read straight after each change, without stepping a frame.
 */
using System.Numerics;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.Engine;

[Collection(SharedStateCollection.Name)]
public sealed class TreeTests : IDisposable
{
    private readonly HeadlessHost host = new(width: 1080, height: 1920);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Searches_skip_hidden_subtrees_unless_asked_and_keep_tree_order()
    {
        var canvas = new ScreenObject("Canvas");
        var hidden = Child(canvas, "Hidden");
        var inside = Child(hidden, "Inside");
        var shown = Child(canvas, "Shown");
        inside.AddComponent<FrameRecorder>();
        var visible = shown.AddComponent<FrameRecorder>();
        // Hides the parent alone. The object inside keeps its own Active value but counts as
        // hidden, because ActiveInTree also depends on its ancestors.
        hidden.Active = false;

        Assert.Null(ScreenObject.Find("Inside"));
        Assert.Same(visible, ScreenObject.FindComponent<FrameRecorder>());
        Assert.Single(ScreenObject.FindComponents<FrameRecorder>());
        Assert.Equal(2, ScreenObject.FindComponents<FrameRecorder>(includeHidden: true).Count);
        Assert.False(inside.ActiveInTree);
        Assert.Same(shown, canvas.FindDescendant("Shown"));
    }

    [Fact]
    public void Set_parent_appends_as_last_child_and_refuses_cycles()
    {
        var parent = new ScreenObject("parent");
        var first = Child(parent, "first");
        var second = Child(parent, "second");

        // Setting the same parent again isn't ignored: it moves the child to the end, and so in
        // front of its siblings.
        first.SetParent(parent);

        Assert.Equal([second, first], parent.Children);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(first));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Fact]
    public void A_root_is_anchored_at_the_screen_centre_and_children_at_their_parent_centre()
    {
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = Child(canvas, "panel");
        panel.LocalPosition = new Vector2(100, 50);
        panel.Scale = new Vector2(2, 2);
        panel.Rotation = 90;
        var box = Child(panel, "box");
        box.LocalPosition = new Vector2(10, 0);
        box.Size = new Vector2(20, 10);

        Assert.Equal(new Vector2(1080, 1920), canvas.Size);
        Assert.Equal(new Vector2(540, 960), canvas.AbsolutePosition);
        // The panel's centre is (640, 1010). The box's offset (10, 0) is doubled to (20, 0), and
        // the quarter turn makes it (0, 20), which gives (640, 1030).
        AssertClose(new Vector2(640, 1030), box.AbsolutePosition);
        var bounds = box.ScreenBounds;
        // The 20 by 10 box is doubled to 40 by 20, and the turn swaps its sides.
        Assert.Equal(20, bounds.Width, 3);
        Assert.Equal(40, bounds.Height, 3);

        // The way back: (620, 1010) is (-20, 0) from the panel's centre. Undoing the turn gives
        // (0, 20), and halving that for the scale gives (0, 10).
        box.AbsolutePosition = new Vector2(620, 1010);
        AssertClose(new Vector2(0, 10), box.LocalPosition);
    }

    [Fact]
    public void A_canvas_follows_the_screen_size()
    {
        var canvas = new ScreenObject("Canvas");
        canvas.AddComponent<Canvas>();

        // The canvas must take the new size during this call, as no step follows.
        NumberRiddles.Engine.Services.ScreenSize.Set(720, 1280);

        Assert.Equal(new Vector2(720, 1280), canvas.Size);
        Assert.Equal(new Vector2(360, 640), canvas.AbsolutePosition);
    }

    /// <summary>
    /// The level bar covers x 440 to 640 and y 990 to 1010. The turned one covers x 530 to 550 and
    /// y 860 to 1060, so its two points would give the opposite answers if rotation were ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, 639f, 1000f, true)]
    [InlineData(0f, 651f, 1000f, false)]
    [InlineData(90f, 540f, 1009f, true)]
    [InlineData(90f, 560f, 960f, false)]
    public void The_hit_test_follows_rotation(float rotation, float x, float y, bool inside)
    {
        var bar = new ScreenObject("bar") { Size = new Vector2(200, 20), LocalPosition = new Vector2(0, 40), Rotation = rotation };
        if (rotation != 0)
        {
            // Puts the turned bar at the exact screen centre, which the rows with 90 degrees count
            // on.
            bar.LocalPosition = Vector2.Zero;
        }

        Assert.Equal(inside, bar.ContainsScreenPoint(new Vector2(x, y)));
    }

    private static ScreenObject Child(ScreenObject parent, string name)
    {
        var child = new ScreenObject(name);
        child.SetParent(parent);
        return child;
    }

    /// <summary>
    /// Compares to three decimals, since the sine and cosine of a rotation leave small rounding
    /// errors.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
