namespace Torvan.Game.Core.Events;

// The smaller sets of keys that reach every context.

/// <summary>ShowRewardedAd carries a <see cref="RewardType"/>.</summary>
public enum AdEvent { AdClosed, AdOpening, ShowRewardedAd }

public enum AdResultEvent { CheckPointSkipped, CheckPointWatched, ExtraTimeSkipped, ExtraTimeWatched, CoinSkipped, CoinWatched, None }

/// <summary>The start countdown: ready, set, go.</summary>
public enum TimerEvents { RequestRSGTimer, RequestDirectStart, RSGTimerComplete, RSGTimerStart, CancelRSGTimer }

public enum PaintShopEvent { ChangeColor, Paint, PlaySound, EndPreviewColor, PreviewColor, ClickColor }

public enum VinylShopEvent { PreviewVinyl, Buy, PlaySound, EndPreviewVinyl, OnCategorySelect }

public enum PhotoEffectEvent { RequestPhotoEffect, FinalizePhotoEffect }

public enum RouteCameraEvents { RequestMoveToNextPage, RequestMoveToPreviousPage, MovedWithTouch, OnRouteCameraInit }

public enum QualitySelectorEvent { Update }

public enum TimerPickUpEvents { OnPickUp }

public enum CarExhaustEvents { RequestPlayExhaustAnim, RequestStopExhaustAnim, RequestImmediateExit }

public enum CollectibleVfxEvents { CoinCollected, FixItemCollected, NosCollected }
