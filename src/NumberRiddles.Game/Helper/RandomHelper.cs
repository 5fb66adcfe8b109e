using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Architect.Pools;

namespace NumberRiddles.Game.Helper;

/// <summary>
/// Draws integers that this helper has not returned before and that pass every added restriction.
/// It never fails: when nothing fits it still returns a number of the range.
/// </summary>
public class RandomHelper : Poolable
{
    private const float NarrowDrawRatio = 0.8f;
    private const int MaxTrials = 201;

    private static readonly Pool<RandomHelper> pool = new();

    private readonly HashSet<int> exclude = [];
    private readonly List<int> randList = [];
    private readonly List<Func<int, bool>> restrictions = [];

    /// <summary>A fresh helper with no exclusions and no restrictions.</summary>
    public static RandomHelper GetRandomHelper() => pool.GetInstance();

    /// <summary>A number from [min, max) (min when both are equal), avoiding earlier results and honouring the restrictions when it can.</summary>
    public int Range(int min, int max)
    {
        // Counts every exclusion, also those outside this range; 0/0 is NaN and so draws by trial.
        var ratio = exclude.Count / (float)(max - min);
        var result = ratio >= NarrowDrawRatio ? CalculateNarrowRandom(min, max) : CalculateTrialRandom(min, max);
        exclude.Add(result);
        return result;
    }

    public void AddRestriction(Func<int, bool> restriction) => restrictions.Add(restriction);

    /// <summary>Drops the restrictions; numbers returned before stay excluded.</summary>
    public void ClearRestrictions() => restrictions.Clear();

    public override void Reset()
    {
        exclude.Clear();
        restrictions.Clear();
        base.Reset();
    }

    public bool TestAgainstRestrictions(int number)
    {
        foreach (var restriction in restrictions)
        {
            if (!restriction(number))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The exhaustive draw, for ranges that are mostly used up.</summary>
    public int CalculateNarrowRandom(int min, int max)
    {
        for (var n = min; n < max; n++)
        {
            if (!exclude.Contains(n) && TestAgainstRestrictions(n))
            {
                randList.Add(n);
            }
        }

        var result = randList.Count > 0
            ? randList[RandomSource.Range(0, randList.Count)]
            : RandomSource.Range(min, max);
        randList.Clear();
        return result;
    }

    private int CalculateTrialRandom(int min, int max)
    {
        var drawn = 0;
        for (var trial = 0; trial < MaxTrials; trial++)
        {
            drawn = RandomSource.Range(min, max);
            if (!exclude.Contains(drawn) && TestAgainstRestrictions(drawn))
            {
                return drawn;
            }
        }

        return drawn;
    }
}
