using NumberRiddles.Backend.MonoGame;

namespace NumberRiddles.Window.Tests.Host;

/// <summary>A key typed twice at machine speed is two presses; a key held past the repeat delay repeats.</summary>
public sealed class KeyRepeatsTests
{
    private const int Four = '4';
    private const int Nine = '9';

    public static TheoryData<string, (int Key, uint At, bool SaysRepeat)[], bool[]> Sequences => new()
    {
        // What SDL reported, key by key, and whether each is a repeat of a held key.
        { "44 typed at machine speed", [(Four, 1000, false), (Four, 1001, true)], [false, false] },
        { "4444 typed at machine speed", [(Four, 1000, false), (Four, 1000, true), (Four, 1001, true), (Four, 1001, true)], [false, false, false, false] },
        { "4 held", [(Four, 1000, false), (Four, 1500, true), (Four, 1533, true), (Four, 1566, true)], [false, true, true, true] },
        { "4 held, then typed again at once", [(Four, 1000, false), (Four, 1500, true), (Four, 1600, false), (Four, 1601, true)], [false, true, false, false] },
        { "49 apart, 9 held", [(Four, 1000, false), (Nine, 1001, false), (Nine, 1700, true)], [false, false, true] },
        { "a repeat of a key never seen going down", [(Nine, 5000, true), (Nine, 5001, true)], [false, false] },
        { "the clock wraps round", [(Four, uint.MaxValue - 1, false), (Four, 3, true)], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Repeats_are_told_from_presses(string typed, (int Key, uint At, bool SaysRepeat)[] reported, bool[] expected)
    {
        var repeats = new KeyRepeats();

        var seen = reported.Select(key => repeats.IsRepeat(key.Key, key.At, key.SaysRepeat)).ToArray();

        Assert.True(expected.SequenceEqual(seen), $"{typed}: expected [{string.Join(", ", expected)}], got [{string.Join(", ", seen)}].");
    }
}
