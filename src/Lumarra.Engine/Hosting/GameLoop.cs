/*
 * Drives the engine for a host, which calls Start once, then Frame repeatedly, then Stop. A frame
 * advances clock and input, runs zero or more fixed physics steps, then updates, lays out canvases
 * and draws. Start must come first, as Frame draws through App.Host, which throws until it is set.
 */
using System.Globalization;

namespace Lumarra.Engine;

/// <summary>The order of things: a host starts the engine, runs frames, and stops it.</summary>
public static class GameLoop
{
    public static void Start(IHost host)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.Host = host;
        Rng.Seed(host.RandomSeed);
    }

    public static void Frame()
    {
        // The clock goes first, since Input.BeginFrame eases steering by Time.UnscaledDelta.
        Time.BeginFrame();
        Input.BeginFrame();
        Scenes.ApplyChanges();
        PointerEvents.Update();

        while (Time.NextPhysicsStep())
        {
            Simulation.BeginStep();
            FrameHooks.PhysicsStep.CallAll();
            Simulation.Step(Time.PhysicsStep);
            RoutineScheduler.Resume(Wait.Kind.PhysicsStep);
        }

        Simulation.Interpolate(Time.PhysicsBlend);
        Navigation.Update();
        FrameHooks.Update.CallAll();
        DelayedCalls.RunDue();
        RoutineScheduler.Resume(Wait.Kind.Frame);

        FrameHooks.Animate.CallAll();
        TweenRunner.Step();
        FrameHooks.LateUpdate.CallAll();
        Audio.Update();
        Graveyard.DestroyDue();

        Canvas.LayOutAll();
        App.Host.Draw();

        RoutineScheduler.Resume(Wait.Kind.EndOfFrame);
        Graveyard.DestroyDue();
    }

    public static void ReportFocus(bool focused) => Broadcast(Hook.AppFocus, focused);

    /// <summary>For hosts that suspend the application. A desktop window never does.</summary>
    public static void ReportPause(bool paused) => Broadcast(Hook.AppPause, paused);

    /// <summary>Runs the quit hooks, then disables and destroys everything.</summary>
    public static void Stop()
    {
        // The flag is set before the hooks run, so a hook that calls Stop again returns here.
        if (App.IsQuitting)
        {
            return;
        }

        App.IsQuitting = true;
        Broadcast(Hook.Quit);
        App.Quitting.Raise();
        Scenes.DestroyAll();
        App.Stopped.Raise();
    }

    private static void Broadcast(Hook hook, bool flag = false)
    {
        // The filter runs lazily, just before each call, so a component that an earlier hook ended
        // is skipped.
        foreach (var component in Find.All<Component>().Where(component => component.WasCreated && component.Exists))
        {
            component.Call(hook, flag);
        }
    }
}
