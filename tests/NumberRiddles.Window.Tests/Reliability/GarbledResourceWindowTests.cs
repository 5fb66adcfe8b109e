using NumberRiddles.Window.Tests.Harness;

namespace NumberRiddles.Window.Tests.Reliability;

/// <summary>
/// The built game started on a copy of its resources with one sprite or sound garbled past its header: a sprite is
/// named once and drawn as a grey placeholder; a garbled sound is named once and stays silent; the game plays on.
/// </summary>
public sealed class GarbledResourceWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly ResourceWalk walk = new(display);

    public void Dispose() => walk.Dispose();

    [SkippableTheory]
    [MemberData(nameof(ResourceWalk.Files), MemberType = typeof(ResourceWalk))]
    public void A_garbled_sprite_or_sound_is_named_once_and_the_game_plays_on(string file, ResourceScene scene)
    {
        DamagedFiles.Garble(walk.PathOf(file));

        walk.Walk(file, scene, expectPlaceholder: ResourceWalk.ShowsItsPlaceholder(file, scene), expectNamed: ResourceWalk.IsDrawnInItsScene(file));
    }
}
