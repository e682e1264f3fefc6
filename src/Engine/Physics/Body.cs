namespace Cindermarch.Engine.Physics;

/// <summary>Moves its node by a velocity, under gravity, and bounces it on the ground if it has one.</summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    const float RestingSpeed = 0.8f;
    const float GroundGrip = 0.6f;

    public Vec2 Velocity { get; set; }
    public float GravityScale { get; set; }

    /// <summary>The height it cannot fall below. Unset, landing is its owner's business.</summary>
    public float? GroundY { get; set; }

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; set; }

    public bool IsResting => Node.Y <= GroundY && Velocity == Vec2.Zero;

    protected override void OnEnable() => Stage.Current.Physics.Bodies.Add(this);

    internal void Move(float delta)
    {
        if (IsResting || (GravityScale == 0 && Velocity == Vec2.Zero))
            return;
        Velocity -= new Vec2(0, Gravity * GravityScale * delta);
        Node.Position += Velocity * delta;
        if (GroundY is not { } ground || Node.Y > ground || Velocity.Y > 0)
            return;

        Node.Y = ground;
        float rebound = -Velocity.Y * Bounciness;
        Velocity = rebound > RestingSpeed ? new Vec2(Velocity.X * GroundGrip, rebound) : Vec2.Zero;
    }
}
