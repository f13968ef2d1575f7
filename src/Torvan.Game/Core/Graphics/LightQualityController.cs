namespace Torvan.Game.Core.Graphics;

/// <summary>The race scene's place for lighting that depends on the quality. The renderer needs none.</summary>
public sealed class LightQualityController : View;

public sealed class LightQualityControllerMediator : EventMediator<LightQualityController>;
