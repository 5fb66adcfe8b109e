using System.Numerics;
using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Keeps its object's rectangle at the preferred size of the object's <see cref="TextLabel"/>, so a label
/// is exactly as large as its text. It refits at once whenever the text, font or size changes.
/// </summary>
public sealed class SizeFitter : Component
{
    private bool fitWidth = true;
    private bool fitHeight = true;

    /// <summary>True (the default) to set the width to the preferred width.</summary>
    public bool FitWidth
    {
        get => fitWidth;
        set
        {
            fitWidth = value;
            Refit();
        }
    }

    /// <summary>True (the default) to set the height to the preferred height.</summary>
    public bool FitHeight
    {
        get => fitHeight;
        set
        {
            fitHeight = value;
            Refit();
        }
    }

    internal override void OnAdded() => Refit();

    internal void Refit()
    {
        var owner = OwnerOrNull;
        var label = owner?.GetComponent<TextLabel>();
        if (owner is null || label?.Font is null)
        {
            return;
        }

        var preferred = label.PreferredSize;
        owner.Size = new Vector2(fitWidth ? preferred.X : owner.Size.X, fitHeight ? preferred.Y : owner.Size.Y);
    }
}
