using System.Runtime.CompilerServices;

namespace Qeth.Dev;

sealed partial class Player
{
    /// <summary>How many seconds of game time a wait lasts unless told otherwise.</summary>
    public const float Patience = 15;

    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new JourneyFailure($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>For what may or may not come, such as a popup on some days.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public Node WaitFor(string path, float seconds = Patience)
    {
        WaitUntil(() => Sees(path), seconds, path);
        return FindAll(path).First();
    }

    public T WaitFor<T>(float seconds = Patience)
        where T : class
    {
        WaitUntil(Sees<T>, seconds, typeof(T).Name);
        return FindAll<T>().First();
    }

    public void WaitUntilGone(string path, float seconds = Patience) =>
        WaitUntil(() => !Sees(path), seconds, $"{path} to go");

    public void WaitUntilGone<T>(float seconds = Patience)
        where T : class => WaitUntil(() => !Sees<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>Until every request made so far has been answered and its answer applied.</summary>
    public void WaitForServer(float seconds = 60)
    {
        // An answer is applied a frame or two after it comes, and may lead to another request.
        const int quietFramesNeeded = 3;
        var quietFrames = 0;
        WaitUntil(
            () => (quietFrames = IsServerQuiet ? quietFrames + 1 : 0) > quietFramesNeeded,
            seconds,
            "the server to answer everything"
        );
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new JourneyFailure($"Expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");
}
