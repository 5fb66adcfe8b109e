/*
 * Collects the distinct end points and crossings of the segments, notes which points lie on which
 * segment, then tests each set of three points. Three points count when each pair shares a segment
 * and they do not lie on one line. A square with both diagonals gives 5 points and 10 sets of
 * three; the two sets along the diagonals drop out, leaving 8.
 */
using System.Numerics;

namespace NumberRiddles.Tools.PictureRiddles.Riddles;

/// <summary>
/// Counts the triangles in a drawing of straight segments: three points where segments meet or
/// end, each pair joined along one drawn segment, not all on one line.
/// </summary>
public static class TriangleCounter
{
    private const double Tolerance = 0.01;

    public static int Count(IReadOnlyList<(Vector2 From, Vector2 To)> segments)
    {
        var points = new List<Vector2>();
        void AddPoint(Vector2 point)
        {
            // Segments meeting at one corner would otherwise add it several times, and its
            // triangles would be counted again for each copy.
            if (!points.Any(known => Vector2.Distance(known, point) < Tolerance))
            {
                points.Add(point);
            }
        }

        foreach (var (from, to) in segments)
        {
            AddPoint(from);
            AddPoint(to);
        }

        for (var i = 0; i < segments.Count; i++)
        {
            for (var j = i + 1; j < segments.Count; j++)
            {
                if (Intersection(segments[i], segments[j]) is { } crossing)
                {
                    AddPoint(crossing);
                }
            }
        }

        var onSegment = segments.Select(segment => points.Select(point => Lies(point, segment)).ToArray()).ToList();
        bool Joined(int a, int b) => onSegment.Any(line => line[a] && line[b]);
        var count = 0;
        for (var a = 0; a < points.Count; a++)
        {
            for (var b = a + 1; b < points.Count; b++)
            {
                for (var c = b + 1; c < points.Count; c++)
                {
                    // The cross product is twice the triangle's area, so points on one line, or
                    // slivers of area 0.5 or less, are left out.
                    if (Joined(a, b) && Joined(b, c) && Joined(a, c) && Math.Abs(Cross(points[b] - points[a], points[c] - points[a])) > 1)
                    {
                        count++;
                    }
                }
            }
        }

        return count;
    }

    private static Vector2? Intersection((Vector2 From, Vector2 To) first, (Vector2 From, Vector2 To) second)
    {
        var r = first.To - first.From;
        var s = second.To - second.From;
        var denominator = Cross(r, s);
        // Parallel segments have no single crossing; where they touch or overlap, their own end
        // points are already in the list.
        if (Math.Abs(denominator) < 1e-9)
        {
            return null;
        }

        var t = Cross(second.From - first.From, s) / denominator;
        var u = Cross(second.From - first.From, r) / denominator;
        // t and u are the positions along the first and second segment, 0 at From and 1 at To. The
        // small margin keeps crossings that rounding puts just past an end.
        return t is >= -1e-6 and <= 1 + 1e-6 && u is >= -1e-6 and <= 1 + 1e-6 ? first.From + ((float)t * r) : null;
    }

    private static bool Lies(Vector2 point, (Vector2 From, Vector2 To) segment)
    {
        var length = Vector2.Distance(segment.From, segment.To);
        // A point on the segment adds no detour between its ends. The allowed detour of 0.1 lets a
        // point beside the middle of a segment 100 long stray about 2.2.
        return Math.Abs(Vector2.Distance(segment.From, point) + Vector2.Distance(point, segment.To) - length) < Tolerance * 10;
    }

    private static double Cross(Vector2 a, Vector2 b) => ((double)a.X * b.Y) - ((double)a.Y * b.X);
}
