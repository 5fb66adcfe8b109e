namespace NumberRiddles.Engine.Hosting;

/// <summary>The kinds of draw call.</summary>
public enum DrawKind
{
    /// <summary>A colour fill.</summary>
    Fill,

    /// <summary>A sprite.</summary>
    Image,

    /// <summary>A text.</summary>
    Text,

    /// <summary>A sprite's coverage added lighter over what is drawn (a hovered face).</summary>
    Brighten,
}
