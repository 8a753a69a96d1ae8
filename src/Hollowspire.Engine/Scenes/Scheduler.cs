/*
 * Runs scene objects and routines once a frame. Schedule puts an object in a waiting list; Update
 * and LateUpdate first admit those waiting, then call the admitted objects in ascending Order, and
 * Update advances the routines after them. LateUpdate ends by dropping objects that have stopped
 * running or have neither callback, so IsScheduled stays true just while an object is in one of
 * the two lists.
 */
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Scenes;

/// <summary>Calls the running objects and their routines every frame, in execution order.</summary>
internal sealed class Scheduler(FrameClock clock)
{
    private readonly List<SceneObject> _arrivals = [];
    private readonly List<SceneObject> _scheduled = [];
    private readonly List<Routine> _routines = [];

    public void Schedule(SceneObject item)
    {
        if (item.IsScheduled)
            return;

        item.IsScheduled = true;
        InsertInOrder(_arrivals, item);
    }

    public Routine Run(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Start(clock);
        return routine;
    }

    public void StopRoutines(SceneObject owner)
    {
        // Stopped routines stay in the list until Update removes them, so a routine may call this
        // while the list is being walked.
        foreach (Routine routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Update()
    {
        AdmitArrivals();
        foreach (SceneObject item in _scheduled)
        {
            if (item is { IsRunning: true, HasUpdate: true })
                item.CallUpdate();
        }

        // Indexed, because a routine may run another while it advances: that one is appended and
        // reached in this same loop, where a foreach would throw.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].Advance(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void LateUpdate()
    {
        AdmitArrivals();
        foreach (SceneObject item in _scheduled)
        {
            if (item is { IsRunning: true, HasLateUpdate: true })
                item.CallLateUpdate();
        }

        foreach (SceneObject item in _scheduled)
            item.IsScheduled = item.IsRunning && (item.HasUpdate || item.HasLateUpdate);
        _scheduled.RemoveAll(static item => !item.IsScheduled);
    }

    // Objects enabled in the middle of a pass wait in the arrivals, so the list being walked never changes.
    private void AdmitArrivals()
    {
        while (_arrivals.Count > 0)
        {
            SceneObject item = _arrivals[0];
            _arrivals.RemoveAt(0);
            // Cleared for an object that stopped while waiting, so that Schedule accepts it again
            // later.
            item.IsScheduled = item.IsRunning;
            if (!item.IsRunning)
                continue;

            InsertInOrder(_scheduled, item);
            item.CallFirstFrame();
        }
    }

    private static void InsertInOrder(List<SceneObject> items, SceneObject item)
    {
        int index = items.Count;
        // Equal orders keep their arrival order: a new 2 goes into 1, 2, 5 at index 2.
        while (index > 0 && items[index - 1].Order > item.Order)
            index--;
        items.Insert(index, item);
    }
}
