using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Torvan.Engine.Physics;

/// <summary>Steps the solver, keeps it in line with the scene objects, and answers ray casts.</summary>
public static class PhysicsWorld
{
    public const float Gravity = 9.81f;
    public const int AllLayers = ~0;

    static readonly DynamicTree.RayCastFilterPre RayFilter = PassesRayFilter;

    static (int Layers, RigidBody? Ignored, float LeastMass) rayQuery;

    internal static Solver Solver { get; private set; } = null!;

    /// <summary>By the identifier of the solver's shape.</summary>
    internal static Dictionary<ulong, Collider> Owners { get; } = [];

    internal static List<Collider> MovedColliders { get; } = [];

    internal static List<RigidBody> MovedBodies { get; } = [];

    /// <summary>The nearest collider along the ray.</summary>
    /// <param name="layers">One bit for each layer that may be hit.</param>
    /// <param name="ignored">A body whose colliders the ray passes through.</param>
    /// <param name="leastMass">It also passes through dynamic bodies that are lighter than this.</param>
    public static RayHit? Raycast(Ray ray, float reach, int layers = AllLayers, RigidBody? ignored = null, bool hitsTriggers = false, float leastMass = 0)
    {
        Sync();
        rayQuery = (layers, ignored, leastMass);
        RayHit? nearest = null;
        if (Solver.DynamicTree.RayCast(ray.Origin, ray.Direction, reach, RayFilter, null, out var shape, out var normal, out float distance))
            nearest = new(OwnerOf(shape!), ray.At(distance), Maths.Unit(normal), distance);
        foreach (var trigger in hitsTriggers ? Triggers.Running : [])
        {
            var volume = trigger.Volume;
            if (IsWanted(trigger) && NarrowPhase.RayCast(volume, volume.Rotation, volume.Centre, ray.Origin, ray.Direction, out distance, out normal)
                && distance > 0 && distance < (nearest?.Distance ?? reach))
            {
                nearest = new(trigger, ray.At(distance), Maths.Unit(normal), distance);
            }
        }
        return nearest;
    }

    internal static void Step(int stepsLeft)
    {
        Sync();
        foreach (var body in RigidBody.All)
            body.BeforeStep(stepsLeft);

        // With nothing to move, a step would only sort through the pairs of fixed triangles, of which a long road has a great many.
        if (!RigidBody.All.IsEmpty)
            Solver.Step(Time.Step, multiThread: false);
        foreach (var body in RigidBody.All)
            body.AfterStep();
        Sync();
        Triggers.Report();
        Collisions.Report();
    }

    internal static void Sync()
    {
        foreach (var body in MovedBodies)
            body.Sync();
        MovedBodies.Clear();
        foreach (var collider in MovedColliders)
        {
            // Fixed in place, each collider is checked against all that overlap it: a pile of pieces takes long.
            collider.Sync();
            Runtime.KeepAnswering();
        }
        MovedColliders.Clear();
    }

    /// <summary>Contacts reach the collider's object and the object of its body.</summary>
    internal static void Tell<T>(Collider collider, Action<Component, T> callback, T argument)
    {
        var bodyObject = collider.Body?.Object;
        collider.Object.Tell(callback, argument);
        if (bodyObject != collider.Object)
            bodyObject?.Tell(callback, argument);
    }

    internal static void Reset()
    {
        Solver?.Dispose();
        Solver = new()
        {
            // The default mode gives different bits from one process to the next.
            SolveMode = SolveMode.Deterministic,
            Gravity = new(0, -Gravity, 0),
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new SmoothWalls(),
        };

        // Fixed scenery never touches fixed scenery, yet the tree would keep every overlapping pair of its triangles:
        // pieces laid over one another would fill memory with pairs at the square of their number.
        Solver.DynamicTree.Filter = static (a, b) => Solver.DefaultDynamicTreeFilter(a, b) && !(IsFixed(a) && IsFixed(b));
        Owners.Clear();
        MovedColliders.Clear();
        MovedBodies.Clear();
        Triggers.Reset();
        Collisions.Reset();
    }

    static bool IsFixed(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    static Collider OwnerOf(IDynamicTreeProxy shape) => Owners[((Shape)shape).ShapeId];

    static bool PassesRayFilter(IDynamicTreeProxy shape) => IsWanted(OwnerOf(shape));

    static bool IsWanted(Collider collider) =>
        (rayQuery.Layers & (1 << collider.Object.Layer)) != 0 && (rayQuery.Ignored == null || collider.Body != rayQuery.Ignored)
        && !(collider.Body is { IsDynamic: true } body && body.Mass < rayQuery.LeastMass);

    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            Collider a = OwnerOf(proxyA), b = OwnerOf(proxyB);
            return a.Body?.DetectsCollisions != false && b.Body?.DetectsCollisions != false;
        }
    }
}
