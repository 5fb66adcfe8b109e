using NumberRiddles.Engine.Objects;
using NumberRiddles.Game.Riddles.RiddleRenderers.Base;
using NumberRiddles.Game.UiGenerator;

namespace NumberRiddles.Game.Screens;

/// <summary>
/// The game screen's task area, where the displays draw the riddle. It fills the band between the
/// level label (top 8 % of the screen) and the answer field with the number pad (lower 40 %), and is
/// centred in that band; the tallest riddle (two rows of triangles) takes about 48 % of the height.
/// </summary>
public static class TaskSectionLayout
{
    /// <summary>The band's height, fraction of the canvas height.</summary>
    public const float Height = 0.52f;

    /// <summary>The band's centre above the canvas centre: (0.92 + 0.40) / 2 − 0.5, fraction of the canvas height.</summary>
    public const float VerticalIdent = 0.16f;

    /// <summary>The lowest point a riddle may reach, fraction of the screen height from the bottom: the pad starts here.</summary>
    public const float PadTop = 0.40f;

    /// <summary>The highest point a riddle may reach, fraction of the screen height from the bottom: the level label ends here.</summary>
    public const float LevelLabelBottom = 0.92f;

    /// <summary>
    /// Adds the task area under <paramref name="parent"/> (the screen's canvas). Its model is placed by
    /// flags, so each riddle's layout also places the area itself.
    /// </summary>
    public static UiContainer Create(ScreenObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new ScreenObject(RiddleRenderer.TaskSectionName);
        node.SetParent(parent);
        node.AddComponent(new UiModel { height = Height, verticalIdent = VerticalIdent, position = Position.Center });
        return node.AddComponent(new UiContainer { childrenPosition = GroupPosition.Horizontal });
    }
}
