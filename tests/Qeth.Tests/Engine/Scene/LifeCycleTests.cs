/*
 * Checks when components, routines, tweens and signal handlers run, and what ends them. Callbacks
 * append to the shared events list, while Step and Run move the scene on by a frame or by seconds.
 * Later gives a routine the same shape as a delayed tween, a wait and then an action, so that the
 * two can be compared.
 */
using System.Collections;
using System.Numerics;
using Qeth.Engine;

namespace Qeth.Tests.Scenes;

public class LifeCycleTests : SceneTest
{
    readonly List<string> events = [];

    [Fact]
    public void AComponentFollowsTheNodesAboveIt()
    {
        var parent = Root.Add(new Node(new Node().Having(new Recorder(events))).Hidden());
        Step();
        Assert.Empty(events);

        parent.Active = true;
        Step();
        // Switched off and on within one frame, the component hears of both at once but is not
        // started again. Destroy disables it at once too, while its destroy event waits for the
        // next step.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "disable"], events);
        Step();
        Assert.Equal("destroy", events[^1]);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void RoutinesTweensAndSubscriptionsEndWithTheirOwner()
    {
        var (owner, signal) = (Root.Add(new Node()), new Signal());
        owner.StartRoutine(Later(1, () => events.Add("routine")));
        owner.After(1, () => events.Add("tween"));
        signal.Subscribe(owner, () => events.Add("signal"));

        owner.Destroy();
        signal.Raise();
        Run(2);
        Assert.Empty(events);
    }

    [Fact]
    public void AFailureEndsOnlyTheRoutineTweenOrHandlerThatFailed()
    {
        var signal = new Signal();
        // The failing action is registered first each time, so the one that works must survive a
        // failure before it. Each action goes to a routine, a tween and a handler, hence 3 events
        // and 3 exceptions.
        foreach (var action in new Action[] { () => throw new InvalidOperationException(), () => events.Add("ran") })
        {
            Root.StartRoutine(Later(0.1f, action));
            Root.After(0.1f, action);
            signal.Subscribe(action);
        }
        signal.Raise();
        Run(1);
        Assert.Equal((3, 3), (events.Count, Exceptions.Count));
    }

    [Fact]
    public void PausedGameTimeStopsOnlyWhatIsScaled()
    {
        Time.Scale = 0;
        Root.StartRoutine(Later(0.5f, () => events.Add("scaled")));
        Root.After(0.5f, () => events.Add("real")).Unscaled();
        Run(1);
        Assert.Equal(["real"], events);

        Time.Scale = 1;
        Run(0.5f);
        Assert.Equal(["real", "scaled"], events);
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastLeftOff()
    {
        var node = Root.Add(new Node());
        // One pass takes 3 seconds: 1 to reach 100 while the fade runs beside it, 1 of pause, then
        // the call and 1 to reach 300. At 2.5 the node is halfway from 100 to 300, at 200.
        node.Sequence()
            .Then(node.MoveXTo(100, 1).Eased(Ease.Linear))
            .And(node.FadeTo(0, 0.5f))
            .Pause(1)
            .Call(() => events.Add("call"))
            .Then(node.MoveXTo(300, 1).Eased(Ease.Linear))
            .Looped(2)
            .OnComplete(() => events.Add("done"));

        Run(2.5f);
        Assert.Equal((200, 0), (MathF.Round(node.X), node.Alpha));
        Run(1);
        // At 3.5 the second pass is half a second old. 50 shows that it began again from 0; from
        // 300 the node would be at 200.
        Assert.Equal(50, node.X, 0.1f);
        Run(2.5f);
        Assert.Equal(["call", "call", "done"], events);
    }

    [Theory]
    [InlineData(true, 100, 1)]
    [InlineData(false, 50, 0)]
    public void AKilledTweenCompletesOnlyWhenAsked(bool complete, float x, int callbacks)
    {
        var node = Root.Add(new Node());
        node.MoveXTo(100, 1).Eased(Ease.Linear).OnComplete(() => events.Add("done"));
        // Still under way when the tweens are killed at 0.5, so the scale is back at one only if
        // the kill completes it.
        node.ShakeScale(1, 0.2f);
        Run(0.5f);
        node.KillTweens(complete);
        Run(1);
        Assert.Equal((x, callbacks, complete), (MathF.Round(node.X), events.Count, node.Scale == Vector2.One));
    }

    /// <summary>
    /// The action runs inside the routine, so what it throws counts as the routine's own failure.
    /// </summary>
    static IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    sealed class Recorder(List<string> events) : Component
    {
        protected override void OnCreate() => events.Add("create");

        protected override void OnEnable() => events.Add("enable");

        protected override void OnStart() => events.Add("start");

        protected override void Update() => events.Add("update");

        protected override void OnDisable() => events.Add("disable");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
