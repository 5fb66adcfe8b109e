namespace NumberRiddles.Tests;

/// <summary>Tests that touch the game's static services (random source, file, registries) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedStateCollection
{
    public const string Name = "Shared static state";
}
