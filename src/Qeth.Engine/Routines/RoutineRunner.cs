/*
 * Resumes routines in the order they were started, the first time inside Start itself. Stopping
 * only marks a routine; finished ones leave the list after the end-of-frame pass, so indices hold
 * during a pass.
 */
namespace Qeth.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> running = [];

    public Routine Start(SceneObject owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume(atEndOfFrame: false);
        return routine;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step() => ResumeAll(atEndOfFrame: false);

    public void StepEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        running.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeAll(bool atEndOfFrame)
    {
        // The count is fixed first: a routine started during the pass has already run to its first
        // wait.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(atEndOfFrame);
    }
}
