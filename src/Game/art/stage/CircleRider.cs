using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Art.Stage;

/// <summary>
/// Drives an object round a level circle at a steady speed, no physics: faces along its path, banks
/// into the turn as a real bike would at that speed, and spins the wheels to match. For showroom
/// and menu scenes.
/// </summary>
public sealed class CircleRider : Component
{
    public Vector3 Centre;
    /// <summary>Metres.</summary>
    public float Radius = 18f;
    /// <summary>Metres per second; negative rides clockwise seen from above.</summary>
    public float Speed = 11f;
    /// <summary>Where on the circle it starts, degrees from +Z towards +X.</summary>
    public float StartAngle;
    /// <summary>The leaning part and the wheels it spins (optional).</summary>
    public Transform? Body;
    public Transform? FrontWheel;
    public Transform? RearWheel;
    public float WheelRadius = 0.34f;

    private float _angle;
    private float _wheelTurn;

    /// <summary>Bank angle in degrees (positive to the right).</summary>
    public float Lean { get; private set; }

    protected override void Start()
    {
        _angle = StartAngle * Mathf.Deg2Rad;
        Place();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _angle += Speed / Radius * dt;
        _wheelTurn = Mathf.Repeat(_wheelTurn + Speed / WheelRadius * dt * Mathf.Rad2Deg, 360f);
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(_angle);
        Transform.Position = Centre + new Vector3(sin, 0f, cos) * Radius;
        // Moving anticlockwise from above means the tangent is the radius turned a quarter to the right.
        var heading = _angle * Mathf.Rad2Deg + (Speed >= 0f ? 90f : -90f);
        Transform.Rotation = Euler.ToQuaternion(0f, heading, 0f);
        // Balance in a turn: tan(lean) = v² / (g r), towards the centre.
        var bank = MathF.Atan(Speed * Speed / (9.81f * Radius)) * Mathf.Rad2Deg;
        Lean = Speed >= 0f ? -bank : bank;
        if (Body is not null) Body.LocalRotation = Euler.ToQuaternion(0f, 0f, -Lean);
        var spin = Euler.ToQuaternion(_wheelTurn, 0f, 0f);
        if (FrontWheel is not null) FrontWheel.LocalRotation = spin;
        if (RearWheel is not null) RearWheel.LocalRotation = spin;
    }
}
