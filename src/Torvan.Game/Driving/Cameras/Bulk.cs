namespace Torvan.Game.Driving.Cameras;

/// <summary>
/// Marks a trigger that the scenery around it fills, unlike most, which are mostly air. The chase camera hides that scenery
/// while inside it, as it does a solid; being a trigger, it stops nothing that falls through it.
/// </summary>
public sealed class Bulk : Component
{
    public static IScenePart[] Box(Vector3 size, Vector3 centre) => [new Bulk(), new BoxCollider(size) { IsTrigger = true, Centre = centre }];
}
