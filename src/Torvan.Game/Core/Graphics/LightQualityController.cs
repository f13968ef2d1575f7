namespace Torvan.Game.Core.Graphics;

/// <summary>The race scene's place for lighting that depends on the quality. The renderer needs none.</summary>
public sealed class LightQualityController : View;

/// <summary>Nothing to do: the renderer needs no lighting by quality.</summary>
public sealed class LightQualityControllerMediator : EventMediator<LightQualityController>;
