/*
 * Builds tweens for scene objects, giving each an owner, a duration and a function that makes the
 * setter to run with a progress t. The node methods go through Towards and Shake, or draw their
 * own curve in MoveAlong, and read the starting value inside that function, so it is taken when
 * the function runs and not when the method is called. After and Every pass null there because
 * just their callbacks matter. TweenRunner finds an object's tweens by comparing owners, which is
 * what KillTweens relies on.
 */
namespace Qeth.Engine;

/// <summary>The ways to start a <see cref="Tween"/>. Each belongs to the object it is called on.</summary>
public static class Tweening
{
    extension(SceneObject owner)
    {
        // The caller gives the start, unlike in the node methods. At t == 1 the setter gets `to`
        // itself, so the last value carries no rounding.
        public Tween Animate(float from, float to, float duration, Action<float> set) =>
            new(owner, duration, () => t => set(t == 1 ? to : float.Lerp(from, to, t)));

        /// <summary>A delayed call.</summary>
        public Tween After(float seconds, Action action) => new Tween(owner, seconds, null).OnComplete(action);

        /// <summary>A call that repeats, the first time after one interval.</summary>
        public Tween Every(float seconds, Action action) => new Tween(owner, seconds, null).Looped().OnLoop(action);

        public Sequence Sequence() => new(owner);

        /// <summary>Ends this object's tweens; those inside a sequence belong to the sequence's owner.</summary>
        public void KillTweens(bool complete = false) => owner.Scene.Tweens.KillAll(owner, complete);
    }

    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float duration) =>
            Towards(node, () => node.Position, position, duration, value => node.Position = value);

        public Tween MoveToWorld(Vector2 position, float duration) =>
            Towards(node, () => node.WorldPosition, position, duration, value => node.WorldPosition = value);

        // Sets just X, so it can run beside MoveYTo on the same node, whereas MoveTo writes both
        // axes.
        public Tween MoveXTo(float x, float duration) =>
            Towards(node, () => node.X, x, duration, value => node.X = value);

        public Tween MoveYTo(float y, float duration) =>
            Towards(node, () => node.Y, y, duration, value => node.Y = value);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Towards(node, () => node.Scale, scale, duration, value => node.Scale = value);

        // Degrees are blended as plain numbers, with no search for the shorter way round: from 350
        // to 10 the halfway value is 180.
        public Tween RotateTo(float degrees, float duration) =>
            Towards(node, () => node.Rotation, degrees, duration, value => node.Rotation = value);

        public Tween FadeTo(float alpha, float duration) =>
            Towards(node, () => node.Alpha, alpha, duration, value => node.Alpha = value);

        /// <summary>Follows a smooth curve from where the node is through the given world points.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> worldPoints, float duration) =>
            new(
                node,
                duration,
                () =>
                {
                    // The points are copied, so changing the caller's list after this does not
                    // bend the path.
                    Vector2[] points = [node.WorldPosition, .. worldPoints];
                    return t => node.WorldPosition = Curves.Through(points, t);
                }
            );

        /// <summary>Wobbles the scale <paramref name="vibrato"/> times a second, fading out.</summary>
        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Shake(node, () => node.Scale, value => node.Scale = value, duration, strength, vibrato, randomness);

        /// <summary>Wobbles the position <paramref name="vibrato"/> times a second, fading out.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Shake(node, () => node.Position, value => node.Position = value, duration, strength, vibrato, randomness);
    }

    /// <summary>
    /// Carries the number in the X of a vector whose Y stays 0, to share the version below: 30 to
    /// 90 becomes (30, 0) to (90, 0), and halfway the setter gets 60.
    /// </summary>
    static Tween Towards(Node node, Func<float> get, float to, float duration, Action<float> set) =>
        Towards(node, () => new Vector2(get(), 0), new Vector2(to, 0), duration, value => set(value.X));

    static Tween Towards(Node node, Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set) =>
        new(
            node,
            duration,
            () =>
            {
                var from = get();
                return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
            }
        );

    /// <summary>
    /// The easing is linear so that no easing curve hurries or slows the wobble.
    /// </summary>
    static Tween Shake(
        Node node,
        Func<Vector2> get,
        Action<Vector2> set,
        float duration,
        float strength,
        int vibrato,
        float randomness
    ) =>
        new Tween(
            node,
            duration,
            () =>
            {
                // The point count is rounded down but is at least 2: 10 a second gives 5 over 0.55
                // seconds, and 2 over 0.1 seconds.
                var points = Curves.Wobble(get(), strength, Math.Max(2, (int)(vibrato * duration)), randomness);
                return t => set(Curves.Through(points, t));
            }
        ).Eased(Ease.Linear);
}
