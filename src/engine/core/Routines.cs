/*
 * Starts routines and holds the unfinished ones, offering them each phase until they are done.
 */
using System.Collections;

namespace Kelmor.Engine;

/// <summary>The waiting routines, resumed in the order of their first waits.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDying || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"A routine was not started, because {owner} is not active.");
            routine.Stop();
        }

        // Runs to the first wait at once. A routine stopped above takes no step but is finished
        // here, so it never joins the list.
        routine.Resume(phase: null);
        if (!routine.IsDone)
            Waiting.Add(routine);
        return routine;
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines started during the pass are not resumed in it.
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].Resume(phase);
        Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
