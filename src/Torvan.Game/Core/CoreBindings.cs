/*
 * Pairs each view with its mediator in static tables, and gathers them all in Managers.
 */
using Torvan.Game.Core.Graphics;
using Torvan.Game.Core.Sounds;

namespace Torvan.Game.Core;

/// <summary>The managers that the main scene carries.</summary>
public static class CoreBindings
{
    public static readonly Mediations Screens = new Mediations().With<ScreenManager, ScreenManagerMediator>();

    public static readonly Mediations Popups = new Mediations().With<PopupManagerView, PopupManagerMediator>();

    public static readonly Mediations Sound = new Mediations().With<AudioManager, AudioManagerMediator>();

    /// <summary>
    /// Has to stay below the three tables it takes in: static fields are set in textual order, so
    /// above them it would receive nulls.
    /// </summary>
    public static readonly Mediations Managers = new Mediations(Screens, Popups, Sound)
        .With<RemoteConfig, RemoteConfigMediator>()
        .With<AutoQualityIdentifierView, AutoQualityIdentifierMediator>();
}
