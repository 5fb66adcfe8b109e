namespace NumberRiddles.Engine.Objects;

/// <summary>Where a component stands in its lifecycle.</summary>
internal enum ComponentState
{
    New,
    Created,
    Activated,
    Removed,
}
