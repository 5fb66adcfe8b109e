using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// The built game started on a copy of its resources with one sprite or sound deleted, driven to where that file
/// shows: it names the file once, draws a grey placeholder for a sprite, and plays on.
/// </summary>
public sealed class MissingResourceWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly ResourceWalk walk = new(display);

    public void Dispose() => walk.Dispose();

    [SkippableTheory]
    [MemberData(nameof(ResourceWalk.Files), MemberType = typeof(ResourceWalk))]
    public void A_missing_file_is_named_once_and_the_game_plays_on(string file, ResourceScene scene)
    {
        File.Delete(walk.PathOf(file));

        walk.Walk(file, scene, expectPlaceholder: ResourceWalk.ShowsItsPlaceholder(file, scene), expectNamed: true);
    }
}
