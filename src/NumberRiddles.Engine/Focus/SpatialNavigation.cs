using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Engine.Focus;

/// <summary>
/// Picks the neighbour in a direction from screen rectangles: among the objects whose centre lies beyond
/// the current centre in that direction, the one with the smallest distance along the direction plus twice
/// the sideways offset, so a neighbour straight ahead beats a nearer one off to the side. Ties go to the
/// object first in reading order.
/// </summary>
internal static class SpatialNavigation
{
    private const float SidewaysWeight = 2f;

    // Centres closer than this along the direction count as level with the current one.
    private const float Ahead = 1f;

    internal static ScreenObject? Neighbour(ScreenRect from, FocusDirection direction, IReadOnlyList<ScreenObject> inReadingOrder, ScreenObject? exclude)
    {
        var origin = from.Centre;
        ScreenObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in inReadingOrder)
        {
            if (candidate == exclude)
            {
                continue;
            }

            var offset = candidate.ScreenBounds.Centre - origin;
            var (along, sideways) = direction switch
            {
                FocusDirection.Up => (offset.Y, offset.X),
                FocusDirection.Down => (-offset.Y, offset.X),
                FocusDirection.Left => (-offset.X, offset.Y),
                _ => (offset.X, offset.Y),
            };
            if (along < Ahead)
            {
                continue;
            }

            var score = along + (SidewaysWeight * MathF.Abs(sideways));
            if (score < bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }

        return best;
    }

    /// <summary>The object whose centre is nearest to <paramref name="point"/>, or null when there are none.</summary>
    internal static ScreenObject? Nearest(System.Numerics.Vector2 point, IReadOnlyList<ScreenObject> candidates)
    {
        ScreenObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var distance = System.Numerics.Vector2.DistanceSquared(candidate.ScreenBounds.Centre, point);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }

        return best;
    }
}
