namespace Qeth.Engine;

partial class Renderer
{
    // A screen whose pictures keep changing, such as one with a figure that keeps taking up new parts, or one opened
    // while every core is busy elsewhere, is shown after this many frames, a quarter of a second in the window, however
    // far its pictures are, the rest coming late as they would have without the wait. Counted in frames, not time, so
    // that the wait is as short in the game's time wherever it runs, for a tap that waits for the screen too.
    internal int MostOpeningFrames { get; set; } = 15;

    readonly List<Node> shownWhole = [];
    readonly List<Node> present = [];
    readonly List<Node> opening = [];
    readonly Predicate<Node> isUnshown;
    int openingFrames;
    int lateInOpening;
    bool isPreparing;
    bool arrivedWhileOpening;

    /// <summary>Whether a screen that opens whole waits for its pictures, with the frame before it on screen.</summary>
    public bool IsOpening => opening.Count > 0;

    /// <summary>Whether this drawing orders the pictures of a screen that opens, to be painted on other threads.</summary>
    public bool IsPreparing => isPreparing;

    /// <summary>
    /// Finds the screens that open whole and have not been shown yet, and orders their pictures on other threads.
    /// True while any of them lacks one: the frame then leaves the last one on screen and draws nothing.
    /// </summary>
    /// <param name="mayWait">The canvas still shows the last frame, in the same place, and pictures may come late.</param>
    bool HoldsOpenings(bool mayWait, bool picturesArrived)
    {
        present.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Node.OpensWhole)
                present.Add(item.Node);
        }
        if (mayWait && present.Exists(isUnshown) && openingFrames < MostOpeningFrames && LacksPictures())
        {
            // One that has gone meanwhile, or been shown in a drawing that had to be whole, waits no more.
            foreach (var node in opening)
                node.IsOpening = present.Contains(node) && isUnshown(node);
            opening.RemoveAll(node => !node.IsOpening);
            foreach (var node in present)
            {
                if (isUnshown(node) && !node.IsOpening)
                {
                    node.IsOpening = true;
                    opening.Add(node);
                }
            }
            openingFrames++;
            arrivedWhileOpening |= picturesArrived;
            Repainted.Clear();
            // What the nodes ordered that must be painted before it is drawn, such as a figure's parts.
            rasters.Finish();
            return true;
        }
        foreach (var node in opening)
            node.IsOpening = false;
        opening.Clear();
        openingFrames = 0;
        shownWhole.Clear();
        shownWhole.AddRange(present);
        return false;
    }

    /// <summary>Draws the new screens to nowhere, which orders their pictures, and tells whether any was not ready.</summary>
    bool LacksPictures()
    {
        (isLookingAhead, isPreparing, lateInOpening) = (true, true, 0);
        var items = list.Items;
        for (current = 0; current < items.Length; current++)
        {
            ref readonly var item = ref items[current];
            if (item.Paints && IsInNewScreen(item.Node))
                DrawNode(item, nowhere);
        }
        (isLookingAhead, isPreparing) = (false, false);
        return lateInOpening > 0;
    }

    bool IsInNewScreen(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.OpensWhole && isUnshown(above))
                return true;
        }
        return false;
    }
}
