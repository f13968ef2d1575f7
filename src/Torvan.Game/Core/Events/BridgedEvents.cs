/*
 * Declares the keys for ads, the start countdown, the paint and vinyl shops, photos, cameras,
 * quality, pick-ups and the exhaust, one enum to a subject. A key is heard on the dispatcher it is
 * sent on, and goes further where a mediator relays it; the Dormant notes tell where that path
 * breaks off.
 */
namespace Torvan.Game.Core.Events;

// The smaller sets of keys that reach every context.

/// <summary>ShowRewardedAd carries a <see cref="RewardType"/>.</summary>
public enum AdEvent
{
    [Dormant("Only the older ad service sends it, which no context of the game binds. AdClosedCommand and the garage's and shops' listeners wait for it.")]
    AdClosed,
    [Dormant("Only the older ad service's network adapter sends it, which nothing creates. The garage's and shops' listeners wait for it.")]
    AdOpening,
    ShowRewardedAd,
}

public enum AdResultEvent { CheckPointSkipped, CheckPointWatched, ExtraTimeSkipped, ExtraTimeWatched, CoinSkipped, CoinWatched, None }

/// <summary>The start countdown: ready, set, go.</summary>
public enum TimerEvents { RequestRSGTimer, RequestDirectStart, RSGTimerComplete, RSGTimerStart, CancelRSGTimer }

public enum PaintShopEvent
{
    [Dormant("The paint tab sends it on its own dispatcher only, so the car's colour controller, which listens on the context, never hears it; the tab shows a colour by PreviewColor.")]
    ChangeColor,
    Paint,
    PlaySound,
    EndPreviewColor,
    PreviewColor,
    ClickColor,
}

public enum VinylShopEvent { PreviewVinyl, Buy, PlaySound, EndPreviewVinyl, OnCategorySelect }

public enum PhotoEffectEvent { RequestPhotoEffect, FinalizePhotoEffect }

public enum RouteCameraEvents { RequestMoveToNextPage, RequestMoveToPreviousPage, MovedWithTouch, OnRouteCameraInit }

/// <summary>
/// Carries the quality level from the player's settings once a choice is applied; the steps between
/// samples set the quality without sending it.
/// </summary>
public enum QualitySelectorEvent { Update }

public enum TimerPickUpEvents { OnPickUp }

public enum CarExhaustEvents { RequestPlayExhaustAnim, RequestStopExhaustAnim, RequestImmediateExit }

public enum CollectibleVfxEvents { CoinCollected, FixItemCollected, NosCollected }
