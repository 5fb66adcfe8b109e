using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Game.Modes;

/// <summary>Put on a screen whose back key leads somewhere other than the main menu: the screen it leads to.</summary>
public sealed class BackTarget(string screen) : Component
{
    public string Screen => screen;
}
