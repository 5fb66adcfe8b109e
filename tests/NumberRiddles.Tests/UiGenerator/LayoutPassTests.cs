/*
 * Checks how containers keep their children and how the layout passes size and place a whole tree
 * on a canvas of 1080 by 1920 pixels. A container's own update handles its direct children, the
 * recursive update goes down first, and the static pass covers the whole screen. That static pass
 * takes containers from the deepest to the shallowest and then the loose models, so some results
 * settle only in a second pass. Independent children belong to a container but get no slot and
 * survive its removals.
 */
using System.Numerics;
using NumberRiddles.Game.UiGenerator;
using static NumberRiddles.Tests.UiGenerator.MeasureTests;

namespace NumberRiddles.Tests.UiGenerator;

[Collection(SharedStateCollection.Name)]
public sealed class LayoutPassTests : IDisposable
{
    private readonly UiScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Adding_a_child_puts_it_last_and_records_its_container()
    {
        var container = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        var first = Model(screen.Node("First"), 0.1f);
        var second = Model(screen.Node("Second"), 0.1f);

        // The nodes were created in the opposite order, so the result must follow the list that is
        // passed in.
        container.AddChild([second, first]);

        Assert.Equal([second.Owner, first.Owner], container.Owner.Children);
        Assert.Same(container, first.container);
    }

    [Fact]
    public void Removing_takes_laid_out_children_out_at_once_and_off_the_screen_when_the_frame_ends()
    {
        var container = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        var old = Enumerable.Range(0, 3).Select(_ => Models.GetNumberModel("1", container, 0.08f, "Number", 50)).ToList();
        var hint = Models.GetNumberModel("hint", container, 0.08f, "ToDelete", 35);
        hint.independet = true;

        // Takes the last child that has a slot, which is the third number. The hint was added
        // later but is independent and therefore passed over.
        container.RemoveChild();
        Assert.Equal([old[0], old[1]], container.Childs);

        container.RemoveAllChild();
        // Added in the same frame as the removal, while the old objects still exist on the screen.
        var fresh = Models.GetNumberModel("2", container, 0.08f, "Number", 50);
        container.UpdateChildren();

        Assert.Equal([hint, fresh], container.AllChilds);
        // A single child sits in the middle. Removed children that still took up slots would push
        // it aside.
        Assert.Equal(0f, fresh.Owner.LocalPosition.X);
        // Removal has two stages: the container forgets the children at once, but their objects
        // stay until the step that ends the frame.
        Assert.All(old, model => Assert.False(model.Owner.IsRemoved));

        screen.Host.Step();
        Assert.All(old, model => Assert.True(model.Owner.IsRemoved));
        Assert.Equal([hint.Owner, fresh.Owner], container.Owner.Children);
    }

    [Fact]
    public void Removing_the_last_child_of_an_empty_container_does_nothing()
    {
        // Empty here means without children that take a slot, as the hint is still there.
        var container = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        var hint = Models.GetNumberModel("hint", container, 0.08f, "ToDelete", 35);
        hint.independet = true;

        container.RemoveChild();

        Assert.False(hint.IsDestroyed);
    }

    [Theory]
    [InlineData(Position.Container, false)]
    [InlineData(Position.Top, true)]
    public void A_container_sizes_and_places_its_own_model_only_when_flags_place_it(Position position, bool placedByItself)
    {
        var container = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        var model = container.Owner.GetComponent<UiModel>()!;
        model.position = position;
        model.verticalIdent = 0.1f;

        container.Update();

        // When the model places itself it takes a tenth of the canvas, 108 by 192, and moves up by
        // 0.1 × 1920 = 192. At the container position both stay zero, because placing it is left
        // to a parent.
        Assert.Equal(placedByItself ? new Vector2(108, 192) : Vector2.Zero, model.Owner.Size);
        Assert.Equal(placedByItself ? new Vector2(0, 192) : Vector2.Zero, model.Owner.LocalPosition);
    }

    [Fact]
    public void The_layout_goes_depth_first_and_sizes_every_child_before_its_container_measures_them()
    {
        var root = Models.GetContainer(null, GroupPosition.Vertical, 0.5f);
        var row = Models.GetContainer(root, GroupPosition.Horizontal, 0.08f);
        Models.GetNumberModelWithSquereBorder("1", row);
        Models.GetNumberModelWithSquereBorder("2", row);
        Models.GetNumberModelWithSquereBorder("3", root);

        root.UpdateChildren();

        var boxes = row.Childs;
        // The height is 0.08 × 1920 = 153.6, and the square border makes the width equal.
        AssertClose(new Vector2(153.6f, 153.6f), boxes[0].Owner.Size);
        Assert.Equal(-boxes[0].Owner.LocalPosition.X, boxes[1].Owner.LocalPosition.X, 0.01f);
        // The two boxes touch, so their centres lie half a box, 76.8 pixels, to either side. A row
        // measured before its boxes had a size could not give this distance.
        Assert.Equal(153.6f / 2f, boxes[1].Owner.LocalPosition.X, 0.01f);
        // The row was added to the stack before the third box, so it takes the upper slot.
        Assert.True(row.Owner.LocalPosition.Y > 0);
    }

    [Fact]
    public void UpdateAllUi_lays_out_root_containers_below_plain_nodes_and_skips_hidden_trees()
    {
        // Three nested nodes without a container or model, which the pass must look through to
        // find the container below.
        var plain = screen.Node("Plain", screen.Node("Plain", screen.Node("Plain")));
        var deep = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        deep.Owner.SetParent(plain);
        var inDeep = Models.GetNumberModel("1", deep, 0.08f, "Number", 50);
        Models.GetNumberModel("2", deep, 0.08f, "Number", 50);
        var hidden = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        hidden.Owner.SetParent(screen.Canvas);
        // The zero size asserted at the end shows that the pass never entered this tree.
        hidden.Owner.Active = false;
        var inHidden = Models.GetNumberModel("3", hidden, 0.08f, "Number", 50);

        UiContainer.UpdateAllUi();

        Assert.Equal(4, UiContainer.GetParentCount(deep.Owner, 0));
        Assert.Equal(153.6f, inDeep.Owner.Size.Y, 0.01f);
        // The first of two children lies left of the centre, so the row was placed and not only
        // sized.
        Assert.True(inDeep.Owner.LocalPosition.X < 0);
        Assert.Equal(Vector2.Zero, inHidden.Owner.Size);
    }

    [Fact]
    public void UpdateAllUi_places_an_independent_model_again_once_its_parent_has_its_final_place()
    {
        // The deep tree is laid out before the shallow one that moves its ancestor.
        var shallow = Models.GetContainer(null, GroupPosition.Horizontal, 0.3f);
        shallow.Owner.SetParent(screen.Canvas);
        var shallowModel = shallow.Owner.GetComponent<UiModel>()!;
        shallowModel.position = Position.Center;
        shallowModel.verticalIdent = 0.2f;
        var plain = Models.GetNumberModel(string.Empty, shallow, 0.1f, "Plain", 50);
        var deep = Models.GetContainer(null, GroupPosition.Horizontal, 0.1f);
        deep.Owner.SetParent(plain.Owner);
        var caption = Models.GetNumberModel("hint", deep, 0.08f, "ToDelete", 35);
        caption.independet = true;
        caption.position = Position.Top;
        caption.verticalIdent = -0.5f;

        UiContainer.UpdateAllUi();

        // The shallow container stands at the canvas centre, 960, raised by 0.2 × 1920 = 384. Its
        // only child and the deep container below both sit in its middle.
        Assert.Equal(960f + 384f, deep.Owner.AbsolutePosition.Y, 0.01f);
        // The parent's height of 1344 less 0.5 × 1920 = 960 gives 384. Placed only once, from the
        // parent's old height of 960, the caption would stay at 0.
        Assert.Equal(384f, caption.Owner.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void UpdateAllUi_sizes_a_root_whose_own_model_is_at_Container_only_after_every_container()
    {
        // The ring measures its own rectangle, which the loose-model step sizes after the containers.
        var ring = Models.GetContainer(null, GroupPosition.Round, 0.2f);
        ring.Owner.SetParent(screen.Canvas);
        ring.radius = 0.5f;
        var top = Model(screen.Node("Number", ring.Owner), 0.05f);

        UiContainer.UpdateAllUi();
        // The ring's rectangle was still zero when it placed its child, so the radius gave no
        // distance.
        Assert.Equal(Vector2.Zero, top.Owner.LocalPosition);

        UiContainer.UpdateAllUi();
        // The first pass left the ring 0.2 × 1920 = 384 pixels high, and a radius of 0.5 now lifts
        // the first child by 192.
        AssertClose(new Vector2(0, 192), top.Owner.LocalPosition);
    }

    [Fact]
    public void UpdateAllUi_places_loose_models_deepest_first()
    {
        // The independent child is deeper than its loose parent, so it sees the parent's old place.
        var loose = Model(screen.Node("Loose"), 0.1f);
        loose.verticalIdent = 0.1f;
        var child = Model(screen.Node("Child", loose.Owner), 0.05f);
        child.independet = true;
        child.position = Position.Top;
        child.verticalIdent = -0.5f;

        UiContainer.UpdateAllUi();
        // The child was placed while its parent still stood at 960, and 960 - 960 = 0. Only
        // afterwards did the parent move up by 192.
        Assert.Equal(0f, child.Owner.LocalPosition.Y, 0.01f);

        UiContainer.UpdateAllUi();
        // The parent now starts at 1152, so the child lands at 1152 - 960 = 192. Code that needs
        // the final place must run the pass twice in such a tree.
        Assert.Equal(192f, child.Owner.LocalPosition.Y, 0.01f);
    }
}
