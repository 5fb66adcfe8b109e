using System.Collections;

namespace NumberRiddles.Game.Helper;

/// <summary>
/// The first <see cref="Count"/> items of a list, without copying them: the level grid hands every page
/// the levels up to its end, and copies would cost time and memory quadratic in the number of levels.
/// </summary>
public sealed class ListPrefix<T> : IReadOnlyList<T>
{
    private readonly IReadOnlyList<T> items;

    public ListPrefix(IReadOnlyList<T> items, int count)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, items.Count);
        this.items = items;
        Count = count;
    }

    public int Count { get; }

    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return items[index];
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
        {
            yield return items[index];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
