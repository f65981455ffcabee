/*
 * Holds the monkey's gestures outside the match: taps, back key, scribbles, scrolls and typing.
 * TapControl and BackWhileHolding aim through PickControl, which draws a control at random,
 * weighted by AppealOf. The counts in timesTried lower the appeal of what TapControl has used,
 * steering it towards controls it has tried less. Gestures are noted before they are made, so the
 * notes include the one that caused a failure.
 */
namespace Qeth.Dev;

sealed partial class Monkey
{
    // The store charges nothing, and a rich player is never short of anything.
    const string StorePurchase = "StoreSheet/confirm";

    static readonly string[] Words = ["Ann", " ", "<b>{0}", "'; --", "\"\\", "Жанна", "花火", new('W', 300)];

    // Without a nudge it would leave each screen before it had looked around, and seldom get as far as a date.
    static readonly string[] WaysOut = ["close", "shadow", "back", "cancel", "leave_match"];
    static readonly string[] WaysOn = ["visit", "date", "super_date", "start_date", "confirm", "page_Map"];

    readonly Dictionary<string, int> timesTried = [];

    void TapControl()
    {
        if (PickControl() is not var (control, point))
        {
            TapAt(AnyPoint(), "for want of a button");
            return;
        }
        timesTried[KeyOf(control)] = timesTried.GetValueOrDefault(KeyOf(control)) + 1;
        // Repeats on the same point without looking again, so a second tap may hit whatever the
        // first one opened.
        do TapAt(point, "aimed");
        while (Chance(0.15));
    }

    void TapAt(Vector2 point, string how)
    {
        // Looked up at the moment of the tap, since the screen may have changed after the point
        // was chosen.
        var hit = player.NodeAt(point);
        Note($"tap {how} on {(hit is null ? "nothing" : Player.ShortPath(hit))}");
        if (!WouldReset(hit))
            player.TapAt(point);
    }

    void Back()
    {
        Note("back key");
        player.Back();
    }

    void BackWhileHolding()
    {
        if (PickControl() is not var (control, point))
            return;
        Note($"back key while holding {Player.ShortPath(control)}");
        player.Press(point);
        player.Back();
        player.Wait(random.NextSingle() * 0.5f);
        player.Release();
    }

    void Scribble()
    {
        Note("scribble");
        var points = Enumerable.Range(0, random.Next(2, 6)).Select(_ => AnyPoint());
        player.Drag(points, secondsPerLeg: random.NextSingle() * 0.1f);
    }

    void Scroll()
    {
        var views = player.FindAll<ScrollView>().Where(player.CanTap).ToList();
        var view = views.Count == 0 ? null : AnyOf(views);
        var from = AnyPointIn(view?.WorldRect ?? player.Scene.Root.WorldRect);
        // Runs from -0.8 to 1.2, so about 60 percent of scrolls go forward and the far end is
        // reached in time. A full swipe covers 840 units.
        var reach = random.NextSingle() * 2 - 0.8f;
        Note($"scroll {(view is null ? "the page" : Player.ShortPath(view))}");
        if (Chance(0.3))
            player.TurnWheel(from, -reach * 10);
        else
            player.Swipe(from, reach * 700 * (view is { IsVertical: true } ? Vector2.UnitY : -Vector2.UnitX));
    }

    void Type()
    {
        Note("type");
        player.Type(AnyOf(Words));
        player.PressKey(AnyOf(Enum.GetValues<Key>()));
    }

    (Node Control, Vector2 Point)? PickControl()
    {
        // The least of these exponential draws falls on each control in proportion to its appeal.
        var controls = player
            .Scene.Root.Tree()
            .Where(node => node.TakesInput && node.Get<IClickHandler>() is not (null or GemElement))
            .OrderBy(node => -Math.Log(1 - random.NextDouble()) / AppealOf(node));
        // The most appealing draw may be covered or out of reach, so the first control whose
        // random point really hits it, or something inside it, wins.
        foreach (var control in controls)
        {
            var point = AnyPointIn(control.WorldRect);
            if (player.NodeAt(point) is { } hit && hit.IsWithin(control) && !WouldReset(hit))
                return (control, point);
        }
        return null;
    }

    double AppealOf(Node control)
    {
        // Page_Map starts at 6 and falls to 3 after one try and 2 after two, while an untried
        // plain button stays at 1. The store's confirm button starts at 0.1, but never drops to
        // zero, so it is still pressed now and then.
        var nudge =
            KeyOf(control) == StorePurchase ? 0.1
            : WaysOut.Contains(control.Name) ? 0.5
            : WaysOn.Contains(control.Name) || control is GirlMapElement ? 6
            : 1;
        return nudge / (1 + timesTried.GetValueOrDefault(KeyOf(control)));
    }

    static string KeyOf(Node control) => Player.ShortPath(control);

    // After a reset there would be nothing but the tutorial to explore.
    static bool WouldReset(Node? hit) => Popup is UIResetPopup && hit?.FindAbove<Button>()?.Name == "confirm";
}
