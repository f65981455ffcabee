namespace Qeth.Engine;

/// <summary>The tracks of one <see cref="Skeleton"/>. Higher tracks are applied over lower ones.</summary>
public sealed class AnimationState(Skeleton skeleton)
{
    readonly SortedList<int, TrackEntry> tracks = [];

    public bool IsRunning => tracks.Values.Any(entry => entry.IsRunning);

    public TrackEntry? Current(int track) => tracks.GetValueOrDefault(track);

    /// <summary>Starts an animation, blending out of the one that was on the track.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) =>
        tracks[track] = new TrackEntry(name, skeleton.Figure.Animation(name), loop, Current(track));

    /// <summary>Advances every track and poses the skeleton.</summary>
    public void Update(float seconds)
    {
        // A completion handler may start another animation.
        foreach (var entry in tracks.Values.ToArray())
            entry.Advance(seconds);
        skeleton.SetToSetupPose();
        foreach (var entry in tracks.Values)
            entry.Apply(skeleton);
        skeleton.UpdateWorld();
    }
}
