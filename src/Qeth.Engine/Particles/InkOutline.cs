namespace Qeth.Engine;

/// <summary>
/// An outline about a picture's centre that holds all its ink, with the pixels that smoothing reads beyond it. Turned,
/// a picture costs by the pixel whether clear or inked, and rays leave two thirds of their disc clear.
/// </summary>
/// <remarks>The picture is cut into narrow sectors about its centre, and each reaches as far as the ink in it.</remarks>
sealed class InkOutline
{
    const int Sectors = 128;

    // Pixels of a row are taken a few at a time: the sectors of each are found from its ends.
    const int Piece = 8;

    // Drawn within its outline, a picture must leave out at least this share of its square to gain.
    const float MostArea = 0.8f;

    // Past the far corner of an inked pixel lies the one more pixel that smoothing reads.
    static readonly float Margin = MathF.Sqrt(0.5f) + 1;
    static readonly float SectorAngle = MathF.Tau / Sectors;

    readonly float[] reach = new float[Sectors];
    readonly Vector2 centre;

    InkOutline(int width, int height) => centre = new(width / 2f, height / 2f);

    /// <summary>The outline of the ink in an alpha channel, within its frame; none where it would leave out too little.</summary>
    public static SKPath? Of(ReadOnlySpan<byte> alpha, int stride, int width, int height)
    {
        var outline = new InkOutline(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = alpha.Slice(y * stride, width);
            for (var x = 0; x < width; x++)
            {
                if (row[x] == 0)
                    continue;
                var start = x;
                while (x < width && row[x] != 0)
                    x++;
                for (var left = start; left < x; left += Piece)
                    outline.Add(y, left, Math.Min(x, left + Piece));
            }
        }
        return outline.ToPath(width, height);
    }

    // Takes in the inked pixels of row y from left up to right.
    void Add(int y, int left, int right)
    {
        var (first, last) = (new Vector2(left + 0.5f, y + 0.5f) - centre, new Vector2(right - 0.5f, y + 0.5f) - centre);
        // Along a straight piece, the distance from the centre is greatest at one of its ends.
        var far = MathF.Max(first.Length(), last.Length()) + Margin;
        var near = new Vector2(Math.Clamp(0, first.X, last.X), first.Y).Length();
        if (near <= 2 * Margin)
        {
            Reach(0, Sectors - 1, far);
            return;
        }
        var (a, b) = (MathF.Atan2(first.Y, first.X), MathF.Atan2(last.Y, last.X));
        var (low, high) = (MathF.Min(a, b), MathF.Max(a, b));
        // A piece that lies across the negative x axis spans the short way round.
        if (high - low > MathF.PI)
            (low, high) = (high, low + MathF.Tau);
        var widening = MathF.Asin(Margin / near);
        Reach((int)MathF.Floor((low - widening) / SectorAngle), (int)MathF.Floor((high + widening) / SectorAngle), far);
    }

    void Reach(int firstSector, int lastSector, float distance)
    {
        for (var sector = firstSector; sector <= lastSector; sector++)
        {
            ref var sectorReach = ref reach[((sector % Sectors) + Sectors) % Sectors];
            sectorReach = MathF.Max(sectorReach, distance);
        }
    }

    SKPath? ToPath(int width, int height)
    {
        // The corners of each sector lie beyond its reach, so that the straight edge between them holds its arc.
        var stretch = 1 / MathF.Cos(SectorAngle / 2);
        var corners = new List<Vector2>(2 * Sectors);
        var area = 0f;
        for (var sector = 0; sector < Sectors; sector++)
        {
            var radius = reach[sector] * stretch;
            area += radius * radius * SectorAngle / 2;
            corners.Add(Corner(sector, radius));
            corners.Add(Corner(sector + 1, radius));
        }
        if (area > width * height * MostArea)
            return null;
        // Beyond its frame a picture draws nothing, while its shader would repeat the pixels of the edge.
        var inside = Within(
            Within(Within(Within(corners, Vector2.UnitX, 0), -Vector2.UnitX, -width), Vector2.UnitY, 0),
            -Vector2.UnitY,
            -height
        );
        if (inside.Count < 3)
            return null;
        using var builder = new SKPathBuilder();
        // Where an edge was cut, the corner lands on the frame but for rounding.
        var (least, most) = (Vector2.Zero, new Vector2(width, height));
        builder.MoveTo(Vector2.Clamp(inside[0], least, most));
        for (var i = 1; i < inside.Count; i++)
            builder.LineTo(Vector2.Clamp(inside[i], least, most));
        builder.Close();
        return builder.Detach();
    }

    // The part of a polygon on the side of a line where the point's distance along the normal is at least the offset.
    static List<Vector2> Within(List<Vector2> polygon, Vector2 normal, float offset)
    {
        var kept = new List<Vector2>(polygon.Count + 4);
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (fromSide, toSide) = (Vector2.Dot(from, normal) - offset, Vector2.Dot(to, normal) - offset);
            if (fromSide >= 0)
                kept.Add(from);
            if (fromSide >= 0 != toSide >= 0)
                kept.Add(Vector2.Lerp(from, to, fromSide / (fromSide - toSide)));
        }
        return kept;
    }

    Vector2 Corner(int sector, float radius)
    {
        var (sin, cos) = MathF.SinCos(sector * SectorAngle);
        return centre + radius * new Vector2(cos, sin);
    }
}
