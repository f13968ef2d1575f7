/*
 * Starts mobile services unless they are running, activates or initialises the app events, then
 * starts the game analytics. Initialising app events ends on a later frame, where InitCallback
 * activates the app if it succeeded.
 */
using Torvan.Platform;

namespace Torvan.Game.Services;

/// <summary>Brings up the outside services that nothing else starts.</summary>
public sealed class ServiceInit : Component
{
    protected override void OnWake()
    {
        if (!Sdks.MobileServices.IsInitialized)
            Sdks.MobileServices.Init();
        if (Sdks.AppEvents.IsInitialized)
            Sdks.AppEvents.ActivateApp();
        else
            Sdks.AppEvents.Init(InitCallback);
        Sdks.GameAnalytics.Initialize();
    }

    static void InitCallback()
    {
        if (Sdks.AppEvents.IsInitialized)
            Sdks.AppEvents.ActivateApp();
        else
            Log.Info("The social network's SDK failed to initialise.");
    }
}
