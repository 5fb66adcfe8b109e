namespace NumberRiddles.Engine.Hosting;

/// <summary>The three kinds of draw call.</summary>
public enum DrawKind
{
    /// <summary>A colour fill.</summary>
    Fill,

    /// <summary>A sprite.</summary>
    Image,

    /// <summary>A text.</summary>
    Text,
}
