using System.Diagnostics;

namespace Kelmor.Engine;

/// <summary>The frame, phase by phase, and the life of the process around it.</summary>
public static class FrameLoop
{
    public static Host Host { get; set; } = new HeadlessHost();

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        Host.PollEvents();
        Input.BeginFrame();
        Guarded.Run(ColliderPresses.Update);
        Guarded.Run(Pointers.Dispatch);
        MainThread.RunPosted();
        Loading.AdvanceAll();
        WebRequest.DeliverAll();

        HookLists.RunStarts();
        while (Time.TryTakePhysicsStep())
        {
            HookLists.RunPhysicsSteps();
            Guarded.Run(Physics.Step);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        HookLists.RunUpdates();
        Routines.Resume(RoutinePhase.Update);
        DelayedCalls.RunDue();
        HookLists.RunAnimations();
        Tween.AdvanceAll();
        HookLists.RunLateUpdates();
        Guarded.Run(CameraDirector.DirectAll);
        Guarded.Run(Canvases.Settle);
        Overlay.Run();

        Host.Draw();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Host.Present();
        Destruction.RunDue();
        Mesh.ForgetSpareStorage();
        Resources.RunDueUnload();
    }

    /// <summary>Steps on the real clock at the target rate, until a quit or until the frames are used up.</summary>
    public static void Run(long frames = long.MaxValue)
    {
        var clock = Stopwatch.StartNew();
        double start = Time.RealNow;
        Time.RunningClock = () => start + clock.Elapsed.TotalSeconds;
        TimeSpan last = default, due = default;
        for (long frame = 0; frame < frames && !Player.IsQuitting; frame++)
        {
            var now = clock.Elapsed;
            Step((now - last).TotalSeconds);
            last = now;

            // Sleeping overshoots, so the next frame is due by the plan and not by this one's start.
            due = TimeSpan.FromTicks(Math.Max((due + Player.FrameInterval).Ticks, now.Ticks));
            if (due - clock.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    public static void ReportFocus(bool focused) => Broadcast(component => component.RunFocus(focused));

    public static void ReportPause(bool paused)
    {
        Broadcast(component => component.RunPause(paused));
        if (paused)
            Guarded.Run(Preferences.Save);
    }

    /// <summary>The normal quit: quit hooks, then the destruction of every object, then the preferences.</summary>
    public static void Shutdown()
    {
        Player.Quit();
        Broadcast(component => component.RunQuit());
        Scenes.CloseAll();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Guarded.Run(Preferences.Save);
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in SceneObject.FindComponents<Component>().ToArray())
        {
            if (component.IsRunning)
                Guarded.Run(component, hook);
        }
    }
}
