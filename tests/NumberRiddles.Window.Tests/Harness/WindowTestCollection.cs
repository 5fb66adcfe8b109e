namespace NumberRiddles.Window.Tests.Harness;

/// <summary>Window tests share one display and run one at a time: they share the pointer and the keyboard focus.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowTestCollection : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "Real window";
}
