namespace Torvan.Engine;

/// <summary>
/// Marks code that is kept though nothing in the game calls it yet, so that a reader knows that no caller is missing.
/// The reason says what it is kept for.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class DormantAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
