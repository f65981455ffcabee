namespace Qeth.Engine;

static class Curves
{
    /// <summary>The point at <paramref name="t"/> of a Catmull-Rom curve through all the points.</summary>
    public static Vector2 Through(Vector2[] points, float t)
    {
        if (t >= 1 || points.Length == 1)
            return points[^1];
        var along = Math.Max(0, t) * (points.Length - 1);
        var index = (int)along;
        var u = along - index;
        Vector2 At(int offset) => points[Math.Clamp(index + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (At(-1), At(0), At(1), At(2));
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * u) * u) * u / 2;
    }

    /// <summary>Points that swing about <paramref name="rest"/>, each less far and roughly opposite the last.</summary>
    public static Vector2[] Wobble(Vector2 rest, float strength, int swings, float randomDegrees)
    {
        var points = new Vector2[swings + 1];
        Array.Fill(points, rest);
        var degrees = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            points[i] += new Vector2(cos, sin) * strength * (1 - (i - 1f) / swings);
            degrees += 180 + Rng.Range(-randomDegrees, randomDegrees);
        }
        return points;
    }
}
