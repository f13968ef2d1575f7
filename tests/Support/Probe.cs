/*
 * Turns engine callbacks into words in a list that the caller owns, so a test can read off their
 * order; probes that share one list are told apart by their prefix. Collisions go to the probe's
 * own list as objects instead, and leave no word.
 */
namespace Torvan.Tests.Support;

/// <summary>Writes down every callback that it gets.</summary>
sealed class Probe(List<string> calls, string prefix = "") : Component
{
    public Action? Updated { get; init; }

    public List<Collision> Collisions { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnUpdate()
    {
        Note("update");
        // Comes after the note, so whatever the hook writes down follows "update".
        Updated?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollision(Collision collision) => Collisions.Add(collision);

    void Note(string call) => calls.Add(prefix + call);
}
