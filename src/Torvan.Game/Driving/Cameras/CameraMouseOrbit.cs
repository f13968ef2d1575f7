namespace Torvan.Game.Driving.Cameras;

/// <summary>Circles the car as the player drags: sideways to go round it, up and down for the height.</summary>
public sealed class CameraMouseOrbit : CameraMode
{
    Easing turn, rise;
    bool dragging;

    public float radius { get; set; } = 8;

    public float xSensitivity { get; set; } = .01f;

    public float ySensitivity { get; set; } = .01f;

    public float yMaxHeight { get; set; } = 15;

    public float yMinHeight { get; set; } = 2;

    public float xShift { get; set; }

    /// <summary>The way round the car, in radians from the world's +z.</summary>
    public float xPhase => turn.Value;

    /// <summary>The height above the car.</summary>
    public float yPhase => rise.Value;

    public float xPhaseTarget { get; private set; }

    public float yPhaseTarget { get; private set; }

    public bool standartMode { get; set; } = true;

    public bool locked { get; set; }

    /// <summary>Goes there at once.</summary>
    public void Place(float angle, float height) => (xPhaseTarget, yPhaseTarget, turn, rise) = (angle, height, new(angle), new(height));

    public override void UpdateCamera(SceneObject self, SceneObject? target, Vector3 targetOffset)
    {
        if (locked || !standartMode || target == null)
            return;
        Vector2 delta = dragging && Mouse.IsDown() && !Mouse.IsOverUi ? Mouse.Delta : default;
        dragging = Mouse.IsDown();
        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, yMinHeight, yMaxHeight);
        turn.Approach(xPhaseTarget);
        rise.Approach(yPhaseTarget);

        self.Position = target.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        self.LookAt(target.Position);
        self.Translate(-Vector3.UnitX * xShift);
    }

    /// <summary>A value that sets out afresh whenever its goal moves.</summary>
    struct Easing(float start)
    {
        const float Duration = 1.5f;

        float from = start, to = start, elapsed;

        public readonly float Value => Maths.Lerp(from, to, Ease.OutQuad(elapsed / Duration));

        public void Approach(float goal)
        {
            if (goal != to)
                (from, to, elapsed) = (Value, goal, 0);
            elapsed = MathF.Min(elapsed + Time.Delta, Duration);
        }
    }
}
