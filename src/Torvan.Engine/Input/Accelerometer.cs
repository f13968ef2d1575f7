namespace Torvan.Engine.Input;

/// <summary>A desktop has no tilt sensor, so whatever stands in for one writes here.</summary>
public static class Accelerometer
{
    /// <summary>The sideways lean in units of gravity; positive is to the right.</summary>
    public static float X { get; set; }
}
