/*
 * Wires up a race. LevelBootstrap names LevelContext as its context, and MapBindings there ties
 * the mediators for the course and car, then maps events to commands. The start event leads to
 * InitLevelCommand, which asks for a camera check and looks for the course's root.
 */
using Torvan.Game.Driving;
using Torvan.Game.Race.Courses;
using Torvan.Game.Race.Pause;
using Torvan.Game.Race.Results;
using Torvan.Game.Race.Run;
using Torvan.Game.Services.Analytics;

namespace Torvan.Game.Race;

public sealed class LevelBootstrap : Bootstrap<LevelContext>;

/// <summary>The race's context: the mediators of the course and of the car on it, and the commands of a run.</summary>
public sealed class LevelContext : Context
{
    protected override void MapBindings()
    {
        BindMediators();
        BindCommands();
    }

    void BindMediators() => Mediate(RaceBindings.Course, DrivingBindings.CarInRace);

    /// <summary>
    /// Each event here leads to one command. A new command does nothing in a race until it has a
    /// line of its own, and events without one can still be heard by mediators.
    /// </summary>
    void BindCommands()
    {
        On(ContextEvent.Start).To<InitLevelCommand>();
        On(GameEvent.Pause).To<PauseCommand>();
        On(GameEvent.Resume).To<ResumeCommand>();
        On(GameEvent.Retry).To<RetryCommand>();
        On(GameEvent.Failed).To<FailedCommand>();
        On(GameEvent.Success).To<SuccessCommand>();
        On(GameEvent.CheckPoint).To<CheckPointCommand>();
        On(GameEvent.ChangeCamera).To<ChangeCameraCommand>();
        On(GameEvent.SetReverseCamera).To<SetReverseCameraCommand>();
        On(GameEvent.LogLevelRestartCommand).To<LogLevelRestartCommand>();
        On(GameEvent.LogQuitMainMenu).To<LogQuitMainMenuCommand>();
    }
}

public sealed class InitLevelCommand : Command
{
    public override void Execute()
    {
        dispatcher.Dispatch(GameEvent.CheckCamera);
        // A missing root is only logged; nothing is thrown and the command ends normally.
        // LevelScene puts this tag on the root it builds.
        if (World.FindWithTag(CourseTags.LevelRoot) == null)
            Log.Error("Level root not found.");
    }
}
