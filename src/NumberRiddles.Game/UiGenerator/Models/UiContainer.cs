using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.UiGenerator;

/// <summary>Groups the models of its node's children; its mode places them.</summary>
public partial class UiContainer : Component
{
    public GroupPosition childrenPosition;

    /// <summary>The gap each child brings, fraction of the canvas height.</summary>
    public float ident;

    /// <summary>Ring mode: the children's distance from the centre, fraction of the container's own rectangle.</summary>
    public float radius;

    /// <summary>Ring mode: the angle of the first child in degrees, clockwise from straight up.</summary>
    public float startRadius;

    /// <summary>Grid mode: columns.</summary>
    public int xCount;

    /// <summary>Grid mode: rows.</summary>
    public int yCount;

    /// <summary>Scales the stack height of the vertical mode; below 1 it squeezes the slots together.</summary>
    public float SizeMultiplier { get; set; } = 1f;

    /// <summary>The children's models that the mode places: neither independent nor being removed, in node order.</summary>
    public List<UiModel> Childs => CollectChildren(includeIndependent: false);

    /// <summary>Every child's model not being removed, in node order.</summary>
    public List<UiModel> AllChilds => CollectChildren(includeIndependent: true);

    /// <summary><paramref name="count"/> plus the number of ancestors of <paramref name="node"/>: its depth when count is 0.</summary>
    public static int GetParentCount(ScreenObject node, int count)
    {
        ArgumentNullException.ThrowIfNull(node);
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            count++;
        }

        return count;
    }

    private List<UiModel> CollectChildren(bool includeIndependent)
    {
        var children = Owner.Children;
        var models = new List<UiModel>(children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            var model = children[i].GetComponent<UiModel>();
            if (model is not null && !model.IsDestroyed && (includeIndependent || !model.independet))
            {
                models.Add(model);
            }
        }

        return models;
    }
}
