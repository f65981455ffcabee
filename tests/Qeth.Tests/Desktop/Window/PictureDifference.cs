namespace Qeth.Tests.Window;

/// <summary>How far apart two pictures of one screen are, as 0xRRGGBB pixels read row by row.</summary>
static class PictureDifference
{
    /// <summary>
    /// For each square cell of the pictures' first <paramref name="rows"/>, how many levels, of 255, its average
    /// colour is apart in the channel where the two are furthest apart.
    /// </summary>
    public static double[] CellsApart(int[] one, int[] other, int width, int rows, int cell)
    {
        Assert.Equal(one.Length, other.Length);
        var across = width / cell;
        var sums = new long[across * (rows / cell) * 3];
        for (var y = 0; y < rows / cell * cell; y++)
        for (var x = 0; x < across * cell; x++)
        {
            var (first, second, at) = (one[y * width + x], other[y * width + x], (y / cell * across + x / cell) * 3);
            for (var channel = 0; channel < 3; channel++)
                sums[at + channel] += (first >> (channel * 8) & 0xff) - (second >> (channel * 8) & 0xff);
        }
        return [.. sums.Chunk(3).Select(channels => channels.Max(Math.Abs) / (double)(cell * cell))];
    }

    /// <summary>For each pixel, how many levels apart it is in the channel where the two are furthest apart.</summary>
    public static double[] PixelsApart(int[] one, int[] other) => CellsApart(one, other, one.Length, rows: 1, cell: 1);
}
