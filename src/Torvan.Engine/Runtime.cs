namespace Torvan.Engine;

/// <summary>Starts the engine on a host and runs its frames. One game runs in a process at a time.</summary>
public static class Runtime
{
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine is not running.");

    public static bool QuitRequested { get; private set; }

    /// <summary>Starts afresh; <paramref name="scene"/> loads in the first frame.</summary>
    public static void Start(Host newHost, Catalogue catalogue, string scene)
    {
        host = newHost;
        QuitRequested = false;
        Time.Reset();
        Rng.Reset(newHost.Seed);
        Keyboard.Reset();
        Mouse.Reset();
        Accelerometer.X = 0;
        PointerRouter.Reset();
        Scheduler.Reset();
        Routine.Reset();
        Tween.Reset();
        PhysicsWorld.Reset();
        Mixer.Reset();
        Quality.Current = Quality.High;
        Resources.Reset(catalogue);
        Texts.Reset();
        StoredSettings.Open(newHost.DataFolder);
        World.Reset();
        World.Load(scene);
    }

    /// <summary>Runs one frame that stands for <paramref name="seconds"/> of real time.</summary>
    public static void Frame(float seconds = Time.FrameLength)
    {
        Time.Advance(seconds);
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        PointerRouter.Route();

        for (int left = Time.TakeSteps(); left > 0 && !Time.IsFrozen; left--)
        {
            Scheduler.Run(Phase.Step);
            PhysicsWorld.Step(left);
        }

        World.FinishLoads();
        Scheduler.RunStarts();
        Scheduler.Run(Phase.Update);
        Routine.Resume(endOfFrame: false);
        Tween.Advance();
        Scheduler.Run(Phase.Animate);
        Scheduler.Run(Phase.LateUpdate);

        // What this frame created must have started before it is first drawn.
        Scheduler.RunStarts();
        Scheduler.RunDestruction();
        Host.Draw();
        Routine.Resume(endOfFrame: true);
        StoredSettings.Flush();
    }

    /// <inheritdoc cref="Host.KeepAnswering"/>
    internal static void KeepAnswering() => host?.KeepAnswering();

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the program ends, writes the stored settings and takes the scenes down.</summary>
    public static void Stop()
    {
        foreach (var component in World.FindAll<Component>())
            component.Call(static c => c.OnQuit());
        StoredSettings.Flush();
        Abandon();
    }

    /// <summary>Ends the game as a crash would: nothing is told and nothing more is written.</summary>
    public static void Abandon()
    {
        World.Clear();
        Mixer.Reset();
        host = null;
    }
}
