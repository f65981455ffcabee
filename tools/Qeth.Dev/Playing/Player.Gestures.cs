namespace Qeth.Dev;

// Points are world points, as Node.WorldPosition gives them: from the centre of the canvas, y up.
sealed partial class Player
{
    // Faster than this, in canvas units a frame, a thing is still flying in and nobody would aim at it.
    const float RestingSpeed = 3;
    const int LongestScroll = 60;

    // A shorter one might pass for a tap.
    const float ShortestStroke = 40;

    /// <summary>Waits until the node can be reached, is enabled and has come to rest, then taps it.</summary>
    public void Tap(string path, float seconds = Patience) => TapAt(WaitToReach(() => FindAll(path), path, seconds));

    public void Tap(Node node, float seconds = Patience) => TapAt(WaitToReach(() => [node], node.Path, seconds));

    public void Tap<T>(Func<T, bool>? which = null, float seconds = Patience)
        where T : Node => TapAt(WaitToReach(() => FindAll<T>().Where(which ?? (_ => true)), typeof(T).Name, seconds));

    /// <summary>Taps whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses the node and keeps the pointer down until <see cref="Release"/>.</summary>
    public void Press(string path) => Press(WaitToReach(() => FindAll(path), path, Patience));

    public void Press(Vector2 point)
    {
        Scene.Input.PressPointer(Scene.Camera.WorldToScreen(point));
        Step();
    }

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, to) = (Scene.Input.PointerPosition, Scene.Camera.WorldToScreen(point));
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Scene.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    /// <summary>The pointer then leaves the canvas, so that no picture shows a button lit by it.</summary>
    public void Release()
    {
        Scene.Input.ReleasePointer(Scene.Input.PointerPosition);
        Scene.Input.MovePointer(-Vector2.One);
        Step();
        Step();
    }

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    public void Drag(IEnumerable<Vector2> points, float secondsPerLeg = 0.05f)
    {
        var way = points.ToList();
        Press(way[0]);
        foreach (var point in way.Skip(1))
            MoveTo(point, secondsPerLeg);
        Release();
    }

    public void Drag(params IEnumerable<Node> nodes) => Drag(nodes.Select(node => node.WorldRect.Centre));

    /// <summary>A quick stroke that ends in motion.</summary>
    public void Swipe(Vector2 from, Vector2 by) => Drag([from, from + by], secondsPerLeg: 0.15f);

    public void Swipe(string path, Vector2 by) => Swipe(WaitFor(path).WorldRect.Centre - by / 2, by);

    /// <summary>Drags the scroll view around the node until the node is in view.</summary>
    public Node ScrollTo(string path) => ScrollTo(WaitFor(path));

    public Node ScrollTo(Node node)
    {
        var view = node.Parent?.FindAbove<ScrollView>() ?? throw new JourneyFailure($"{node} is in no scroll view");
        WaitToReach(() => [view], view.Path, Patience);
        var forwards = view.IsVertical ? Vector2.UnitY : -Vector2.UnitX;
        for (var stroke = 0; Math.Abs(view.OffsetOf(node) - view.Offset) > ShortestStroke; stroke++)
        {
            Expect(stroke < LongestScroll, $"{node} to scroll into view");
            DragAndStop(view.WorldRect, forwards * (view.OffsetOf(node) - view.Offset));
        }
        return node;
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        MoveTo(point);
        Scene.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Expect(Scene.Input.Focus is not null, "a field to have the focus");
        Scene.Input.TypeText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Scene.Input.PressKey(key);
        Step();
        Scene.Input.ReleaseKey(key);
        Step();
    }

    public void Back() => PressKey(Key.Back);

    // Resting before the release leaves the list no speed to coast with.
    void DragAndStop(Rect within, Vector2 by)
    {
        var half = Vector2.Clamp(by / 2, -within.Size * 0.4f, within.Size * 0.4f);
        Press(within.Centre - half);
        MoveTo(within.Centre + half, seconds: 0.2f);
        Wait(0.3f);
        Release();
    }

    Vector2 WaitToReach(Func<IEnumerable<Node>> candidates, string name, float seconds)
    {
        (Node? Node, Vector2 Centre) last = default;
        bool IsAtRest()
        {
            CloseLeagueNewsOver(candidates());
            var (before, node) = (last, candidates().FirstOrDefault(node => !IsDisabled(node) && CanTap(node)));
            last = (node, node?.WorldRect.Centre ?? default);
            return node is not null
                && node == before.Node
                && Vector2.Distance(before.Centre, last.Centre) < RestingSpeed;
        }

        return TryWaitUntil(IsAtRest, seconds)
            ? AimAt(last.Node!)!.Value
            : throw new JourneyFailure($"Cannot tap {name}: {WhyUnreachable(candidates().FirstOrDefault())}");
    }

    // Any win or purchase may move the player to another league. Like a person, close that news and carry on.
    void CloseLeagueNewsOver(IEnumerable<Node> targets)
    {
        if (
            UIPopupManager.Instance.CurrentPopup is UIPuzzleEventLeagueChangedPopup news
            && !targets.Any(node => node.IsWithin(news))
        )
            Back();
    }
}
