namespace Qeth.Engine;

sealed partial class Renderer : IDisposable
{
    // In pixels: how far a soft edge, or a raster that snaps to whole pixels, may lie outside its node.
    const int Bleed = 2;

    // Each picture of nodes above others costs a copy of the whole canvas when all of it is drawn.
    const int MostAbove = 3;

    readonly DisplayList list;
    readonly RasterQueue rasters;
    readonly Damage damage = new();
    readonly Settling settling = new();
    readonly StillLayer still = new(SKBlendMode.Src);
    readonly StillLayer[] above = [.. Enumerable.Range(0, MostAbove).Select(_ => new StillLayer(SKBlendMode.SrcOver))];
    readonly List<StillLayer> shownAbove = new(MostAbove);
    static readonly Comparer<(int First, int End, int Nodes)> MostNodesFirst = Comparer<(int, int, int Nodes)>.Create(
        (a, b) => b.Nodes.CompareTo(a.Nodes)
    );
    static readonly Comparer<(int First, int End, int Nodes)> InListOrder = Comparer<(int First, int, int)>.Create(
        (a, b) => a.First.CompareTo(b.First)
    );

    readonly List<(int First, int End, int Nodes)> stillRuns = [];
    readonly List<Rect> lateAreas = [];
    readonly SKRoundRect rounded = new();
    readonly SKNoDrawCanvas nowhere = new(1, 1);
    readonly ParticleBands bands = new();
    readonly PlaybackBands playback = new();
    Matrix3x2 worldToPixels;
    SKPoint corner;
    float scale;
    int current;
    bool isLookingAhead;
    bool hasTakenPicture;

    public Renderer(DisplayList list, RasterQueue rasters)
    {
        (this.list, this.rasters) = (list, rasters);
        isUnshown = node => !shownWhole.Contains(node);
    }

    public Brush Brush { get; } = new();

    /// <summary>In this drawing, a node's first picture may be painted elsewhere and shown when it is ready.</summary>
    public bool MayShowLate { get; private set; }

    /// <summary>Whether nodes are drawn to nowhere, only to order their rasters.</summary>
    public bool IsLookingAhead => isLookingAhead;
    public List<SKRectI> Repainted { get; } = [];

    /// <param name="keepsPixels">The canvas still shows the last frame, so only what has changed is drawn.</param>
    /// <param name="picturesArrived">Pictures that were late have come, so where they were missing is drawn again.</param>
    /// <returns>False when the frame before stays on screen, since a screen that opens waits for its pictures.</returns>
    public bool Draw(
        SKCanvas canvas,
        float scale,
        SKColor ground,
        bool keepsPixels,
        bool mayShowLate,
        bool picturesArrived
    )
    {
        (MayShowLate, hasTakenPicture) = (mayShowLate, false);
        var (host, lastPlacement) = (canvas.TotalMatrix, worldToPixels);
        var whole = SKRect.Create(
            host.TransX,
            host.TransY,
            MathF.Round(Screen.Width * scale),
            MathF.Round(Screen.Height * scale)
        );
        (worldToPixels, this.scale, corner) = (WorldToPixels(host, scale), scale, whole.Location);
        // Only where the canvas keeps the last frame, and in its place, can that frame stay on screen.
        if (HoldsOpenings(keepsPixels && mayShowLate && worldToPixels == lastPlacement, picturesArrived))
            return false;
        (picturesArrived, arrivedWhileOpening) = (picturesArrived || arrivedWhileOpening, false);
        var first = FirstVisible(list.Items);
        var changed = damage.Find(list, first);
        settling.Next(damage.ChangedPlaces, list.Items);
        // Those still without their pictures mark their places again as they are painted.
        if (picturesArrived)
        {
            foreach (var late in lateAreas)
                damage.Include(late);
            lateAreas.Clear();
        }
        Repainted.Clear();
        var bottomEnd = settling.StillUntil(first, list.Items.Length);
        var stillEnd = still.Review(list.Items, first, bottomEnd, damage.FirstChanged, worldToPixels, ground);
        if (stillEnd > 0)
            TakeStill(still, whole, ground, stillEnd);
        ReviewStillAbove(whole, bottomEnd);
        if (!keepsPixels || worldToPixels != lastPlacement)
            Repaint(canvas, whole, ground, first);
        else
        {
            foreach (var area in changed)
                Repaint(canvas, OnCanvas(area, whole), ground, first);
        }
        rasters.Finish();
        return true;
    }

    void Repaint(SKCanvas target, SKRect area, SKColor ground, int first)
    {
        var pixels = SKRectI.Round(area);
        Repainted.Add(pixels);
        var canvas = playback.Begin(target, pixels);
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        if (still.End > 0)
            still.Draw(canvas, corner);
        else
            canvas.Clear(ground);
        var from = still.End > 0 ? still.End : first;
        foreach (var layer in shownAbove)
        {
            Paint(canvas, pixels, from, layer.First);
            layer.Draw(canvas, corner);
            from = layer.End;
        }
        Paint(canvas, pixels, from, list.Items.Length);
        canvas.RestoreToCount(outside);
        playback.PlayBack(canvas);
    }

    /// <summary>
    /// The nodes between and above those that keep changing, such as the map under a popup with a glowing icon below
    /// and turning rays above, may hold still in pictures of their own.
    /// </summary>
    /// <param name="from">Where the nodes at the bottom stop holding still.</param>
    void ReviewStillAbove(SKRect whole, int from)
    {
        FindStillRuns(from);
        shownAbove.Clear();
        Span<bool> taken = stackalloc bool[MostAbove];
        Span<int> layerOf = stackalloc int[MostAbove];
        // A run keeps the layer that already holds its picture.
        for (var run = 0; run < stillRuns.Count; run++)
        {
            layerOf[run] = HoldingRun(stillRuns[run].First);
            if (layerOf[run] >= 0 && !taken[layerOf[run]])
                taken[layerOf[run]] = true;
            else
                layerOf[run] = -1;
        }
        for (var run = 0; run < stillRuns.Count; run++)
        {
            if (layerOf[run] < 0)
                taken[layerOf[run] = taken.IndexOf(false)] = true;
            var layer = above[layerOf[run]];
            var (first, end, _) = stillRuns[run];
            var stillEnd = layer.Review(
                list.Items,
                first,
                end,
                damage.FirstChangeFrom(first),
                worldToPixels,
                SKColors.Empty
            );
            if (stillEnd > 0)
                TakeStill(layer, whole, SKColors.Empty, stillEnd);
            if (layer.End > 0)
                shownAbove.Add(layer);
        }
        for (var i = 0; i < MostAbove; i++)
        {
            if (!taken[i])
                above[i].Drop();
        }
    }

    int HoldingRun(int first)
    {
        for (var i = 0; i < MostAbove; i++)
        {
            if (above[i].End > 0 && above[i].First == first)
                return i;
        }
        return -1;
    }

    /// <summary>The longest runs of nodes that have held still, in the order of the list.</summary>
    void FindStillRuns(int from)
    {
        var items = list.Items;
        stillRuns.Clear();
        for (var first = settling.RestlessUntil(from, items.Length); first < items.Length; )
        {
            var end = settling.StillUntil(first, items.Length);
            var nodes = StillLayer.PaintingNodes(items[first..end]);
            if (nodes >= StillLayer.LeastNodes)
                stillRuns.Add((first, end, nodes));
            first = settling.RestlessUntil(end, items.Length);
        }
        if (stillRuns.Count <= MostAbove)
            return;
        stillRuns.Sort(MostNodesFirst);
        stillRuns.RemoveRange(MostAbove, stillRuns.Count - MostAbove);
        stillRuns.Sort(InListOrder);
    }

    /// <summary>
    /// Where a node is painted without its picture, which is still on its way, or with the one that it is to replace.
    /// Its place is painted again when pictures arrive, since nothing else changes there.
    /// </summary>
    internal void ShowsLate()
    {
        if (isPreparing)
            lateInOpening++;
        else if (!isLookingAhead)
            lateAreas.Add(list.Items[current].Area);
    }

    SKRect OnCanvas(Rect area, SKRect whole)
    {
        var pixels = area.Transform(worldToPixels);
        return SKRect.Intersect(whole, SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height));
    }

    /// <summary>Draws the nodes that have held still into a picture, to be copied from now on.</summary>
    /// <remarks>
    /// One a frame: the bottom one paints a whole canvas, and as a screen opens its runs settle in the same frames. A run
    /// that waits is painted as it is meanwhile. A run higher up, such as a bar over a glowing button, is clear outside
    /// its nodes, so its picture holds only the rows they paint in, which costs less to paint and to copy as a popup
    /// opens. The rows are whole: in a narrower picture, the soft edges of rounded shapes came out a shade different.
    /// Where pictures may come late, the nodes are only recorded, and their picture is painted on another thread while
    /// the recording stands in for it.
    /// </remarks>
    void TakeStill(StillLayer layer, SKRect whole, SKColor ground, int end)
    {
        if (hasTakenPicture)
            return;
        hasTakenPicture = true;
        var canvas = SKRectI.Truncate(whole);
        var bounds = layer == still ? canvas : Covered(layer.First, end, canvas);
        var offset = new SKPointI(bounds.Left - canvas.Left, bounds.Top - canvas.Top);
        var onCanvas = worldToPixels;
        worldToPixels *= Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top);
        var (late, pixels) = (lateAreas.Count, SKRectI.Create(bounds.Size));
        if (MayShowLate)
            Paint(layer.RetakeLater(bounds.Size, ground, end, offset), pixels, layer.First, end);
        else
        {
            var into = playback.Begin(layer.Retake(bounds.Size, ground, end, offset), pixels);
            Paint(into, pixels, layer.First, end);
            playback.PlayBack(into);
        }
        worldToPixels = onCanvas;
        // The picture would keep the gap of a node whose own picture is on its way; the nodes are painted as they are.
        if (lateAreas.Count > late)
            layer.Drop();
        else
            layer.PaintLater();
    }

    /// <summary>The rows of the canvas in which the nodes from <paramref name="from"/> up to <paramref name="to"/> paint.</summary>
    SKRectI Covered(int from, int to, SKRectI canvas)
    {
        var covered = SKRect.Empty;
        foreach (ref readonly var item in list.Items[from..to])
        {
            if (!item.Paints)
                continue;
            var area = item.Area.Transform(worldToPixels);
            var pixels = SKRect.Create(area.X, area.Y, area.Width, area.Height);
            covered = covered.IsEmpty ? pixels : SKRect.Union(covered, pixels);
        }
        covered.Inflate(Bleed, Bleed);
        var rows = SKRectI.Ceiling(covered, outwards: true);
        var within = SKRectI.Intersect(canvas, new SKRectI(canvas.Left, rows.Top, canvas.Right, rows.Bottom));
        return within.IsEmpty ? SKRectI.Create(canvas.Location, new SKSizeI(1, 1)) : within;
    }

    /// <summary>The nodes from <paramref name="from"/> up to <paramref name="to"/> within some pixels.</summary>
    void Paint(SKCanvas canvas, SKRectI pixels, int from, int to)
    {
        Matrix3x2.Invert(worldToPixels, out var toWorld);
        var within = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Inflate(Bleed).Transform(toWorld);
        var unmasked = canvas.Save();
        var mask = DisplayList.NoMask;
        var items = list.Items;
        for (current = from; current < to; current++)
        {
            ref readonly var item = ref items[current];
            if (!item.Paints || item.Area.Intersect(within).IsEmpty)
                continue;
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, mask = item.Mask);
            }
            if (item.Node is ParticleSystem && PaintedInBands(canvas, within, to))
                continue;
            DrawNode(item, canvas);
        }
        canvas.RestoreToCount(unmasked);
    }

    /// <summary>
    /// Paints the run of particle systems that starts at the current place, such as a board's bursts, on several cores,
    /// and moves on to its last. False for a run too short to share.
    /// </summary>
    bool PaintedInBands(SKCanvas canvas, Rect within, int to)
    {
        var items = list.Items;
        var (first, end, systems) = (current, current, 0);
        // Each burst is a system in a node of its own, which paints nothing.
        for (; end < to && items[end].Mask == items[first].Mask; end++)
        {
            if (items[end].Node is ParticleSystem)
                systems++;
            else if (items[end].Paints)
                break;
        }
        if (systems < ParticleBands.LeastSystems || !ParticleBands.CanPaintOn(canvas))
            return false;
        for (current = first; current < end; current++)
        {
            ref readonly var item = ref items[current];
            if (item.Node is not ParticleSystem system || !item.Paints || item.Area.Intersect(within).IsEmpty)
                continue;
            var context = ContextOf(item, canvas);
            try
            {
                if (system.PrepareToPaint(context))
                    bands.Add(system, context);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        bands.Paint(canvas);
        current = end - 1;
        return true;
    }

    /// <summary>
    /// A node that lacks a raster is seldom alone. So the rest of the frame is first drawn to nowhere, which orders
    /// theirs too, and all are painted side by side.
    /// </summary>
    public bool AwaitRasters()
    {
        if (rasters.IsEmpty || isLookingAhead)
            return !isLookingAhead;
        isLookingAhead = true;
        foreach (ref readonly var item in list.Items[(current + 1)..])
        {
            if (item.Paints)
                DrawNode(item, nowhere);
        }
        isLookingAhead = false;
        rasters.Finish();
        return true;
    }

    public void Dispose()
    {
        Brush.Dispose();
        bands.Dispose();
        playback.Dispose();
        rounded.Dispose();
        nowhere.Dispose();
        still.Dispose();
        foreach (var layer in above)
            layer.Dispose();
    }

    DrawContext ContextOf(in DisplayList.Item item, SKCanvas canvas)
    {
        var rect = item.Node.ArrangedRect;
        var matrix = FromTopLeft(rect) * item.World * worldToPixels;
        return new DrawContext(canvas, this, matrix, rect.Size, Math.Min(1, item.Alpha), scale);
    }

    void DrawNode(in DisplayList.Item item, SKCanvas canvas)
    {
        try
        {
            item.Node.OnDraw(ContextOf(item, canvas));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Matrix3x2 WorldToPixels(SKMatrix host, float scale)
    {
        var origin = Camera.Main.WorldToScreen(Vector2.Zero);
        return new Matrix3x2(
            scale,
            0,
            0,
            -scale,
            host.TransX + origin.X * scale,
            host.TransY + (Screen.Height - origin.Y) * scale
        );
    }

    static Matrix3x2 FromTopLeft(Rect rect) => new(1, 0, 0, -1, rect.X, rect.Max.Y);

    /// <summary>Nothing under a backdrop that fills the canvas can be seen.</summary>
    static int FirstVisible(ReadOnlySpan<DisplayList.Item> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < 1 || item.World.M12 != 0 || item.Node.ArrangedRect.Width < Screen.Width)
                continue;
            var covered = item.Node.ArrangedRect.Transform(item.World).Intersect(item.Visible);
            if (covered.Width >= Screen.Width - 1 && covered.Height >= Screen.Height - 1 && item.Node.IsOpaque)
                return i;
        }
        return 0;
    }

    void Clip(SKCanvas canvas, int index)
    {
        for (; index != DisplayList.NoMask; index = list.Masks[index].Outer)
        {
            var (node, world, _) = list.Masks[index];
            var rect = node.ArrangedRect;
            canvas.SetMatrix(DrawContext.ToSkia(FromTopLeft(rect) * world * worldToPixels));
            var radius = Math.Min(node.MaskRadius ?? 0, Math.Min(rect.Width, rect.Height) / 2);
            rounded.SetRect(SKRect.Create(rect.Width, rect.Height), radius, radius);
            canvas.ClipRoundRect(rounded, antialias: radius > 0 || world.M12 != 0);
        }
    }
}
