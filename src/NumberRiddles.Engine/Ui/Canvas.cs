using System.Numerics;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Services;

namespace NumberRiddles.Engine.Ui;

/// <summary>
/// Marks the root of a screen's UI: its object covers the whole screen and follows the screen size, so
/// elements placed relative to it are placed relative to the screen.
/// </summary>
public sealed class Canvas : Component
{
    internal override void OnAdded() => CoverScreen();

    internal void CoverScreen()
    {
        Owner.Size = new Vector2(ScreenSize.Width, ScreenSize.Height);
        if (Owner.Parent is null)
        {
            Owner.LocalPosition = Vector2.Zero;
        }
    }
}
