/*
 * Turns stops into a chain of sampled points with the distance travelled up to each, and answers
 * questions about a time by looking up that distance. The constructor does the sampling once;
 * PointAt and DirectionAt go through Locate to find the piece and the position along it. Equal
 * steps in time thus cover equal lengths, however unevenly the samples lie.
 */
namespace SkilletStreet.Engine.World;

/// <summary>A smooth curve through stops. Its time runs from 0 to 1 at an even speed.</summary>
public sealed class BezierPath
{
    private const int SamplesPerSegment = 24;

    private readonly List<Vector2> points = [];
    /// <summary>
    /// Runs parallel to points and never decreases, which the binary search in Locate needs.
    /// </summary>
    private readonly List<float> distances = [];

    /// <param name="tension">How far the handles reach towards the neighbouring stops; 0 gives straight lines.</param>
    public BezierPath(IReadOnlyList<Vector2> stops, bool closed = false, float tension = 1 / 6f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stops.Count, 2);
        Stops = stops;
        points.Add(stops[0]);
        distances.Add(0);
        for (var i = 0; i < (closed ? stops.Count : stops.Count - 1); i++)
        {
            var (from, to) = (Stop(i), Stop(i + 1));
            // Each handle follows the line between the stops on either side: for stops at 0, 6 and
            // 12, the one leaving 6 stands at 6 + 12 / 6 = 8.
            AddSegment(from, from + (to - Stop(i - 1)) * tension, to - (Stop(i + 2) - from) * tension, to);
        }

        // A closed path wraps round, so -1 is the last stop; an open one repeats its end stops.
        Vector2 Stop(int i) => stops[closed ? (i + stops.Count) % stops.Count : Math.Clamp(i, 0, stops.Count - 1)];
    }

    public IReadOnlyList<Vector2> Stops { get; }

    /// <summary>The curve as a line of short pieces, for drawing it.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    public float TimeOfStop(int stop) => distances[stop * SamplesPerSegment] / Length;

    public Vector2 PointAt(float time)
    {
        var (piece, along) = Locate(time);
        return Vector2.Lerp(points[piece], points[piece + 1], along);
    }

    public Vector2 DirectionAt(float time)
    {
        var piece = Locate(time).Piece;
        var step = points[piece + 1] - points[piece];
        return step == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(step);
    }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float RotationAt(float time)
    {
        var direction = DirectionAt(time);
        return float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    private void AddSegment(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Starts at 1 because the point at 0 is already there, as the end of the segment before.
        for (var i = 1; i <= SamplesPerSegment; i++)
        {
            var t = (float)i / SamplesPerSegment;
            var u = 1 - t;
            var point = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            distances.Add(distances[^1] + Vector2.Distance(points[^1], point));
            points.Add(point);
        }
    }

    private (int Piece, float Along) Locate(float time)
    {
        var distance = Math.Clamp(time, 0, 1) * Length;
        var found = distances.BinarySearch(distance);
        // A miss gives the complement of the next larger entry, so the piece starts one before it.
        // With distances 0, 10 and 30, a distance of 15 gives piece 1 and 0.25 along. The clamp
        // keeps the end of the path on the last piece.
        var piece = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Count - 2);
        var span = distances[piece + 1] - distances[piece];
        return (piece, span > 0 ? (distance - distances[piece]) / span : 0);
    }
}
