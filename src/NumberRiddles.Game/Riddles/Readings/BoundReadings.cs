namespace NumberRiddles.Game.Riddles.Readings;

/// <summary>A family's catalogue of readings looking at one riddle's numbers.</summary>
public abstract class BoundReadings
{
    /// <summary>The catalogue <paramref name="readings"/> over <paramref name="view"/>.</summary>
    public static BoundReadings Of<TView>(IReadOnlyList<Reading<TView>> readings, TView view) => new Bound<TView>(readings, view);

    /// <summary>Whether some reading gives a typable answer other than <paramref name="answer"/>.</summary>
    public abstract bool AnyOther(int answer);

    /// <summary>Every reading that gives a typable answer other than <paramref name="answer"/>, with that answer, in catalogue order.</summary>
    public abstract List<(string Reading, long Answer)> Others(int answer);

    private sealed class Bound<TView>(IReadOnlyList<Reading<TView>> readings, TView view) : BoundReadings
    {
        public override bool AnyOther(int answer)
        {
            for (var reading = 0; reading < readings.Count; reading++)
            {
                if (IsOther(readings[reading].HiddenValue(view), answer))
                {
                    return true;
                }
            }

            return false;
        }

        public override List<(string Reading, long Answer)> Others(int answer)
        {
            var others = new List<(string Reading, long Answer)>();
            foreach (var reading in readings)
            {
                if (reading.HiddenValue(view) is { } value && IsOther(value, answer))
                {
                    others.Add((reading.Name, value));
                }
            }

            return others;
        }

        private static bool IsOther(long? value, int answer) =>
            value is { } other && other != answer && SecondAnswers.CanBeTyped(other);
    }
}
