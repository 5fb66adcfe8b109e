namespace NumberRiddles.Engine.Services;

/// <summary>
/// An in-place stable sort for the engine's small waiting lists: insertion sort keeps equal keys in their
/// order, allocates nothing, and is linear for the usual list that is already in order.
/// </summary>
internal static class StableSort
{
    internal static void ByKey<T>(List<T> items, Func<T, double> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var current = items[i];
            var currentKey = key(current);
            var j = i - 1;
            while (j >= 0 && key(items[j]) > currentKey)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = current;
        }
    }
}
