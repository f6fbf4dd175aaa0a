using System.Numerics;

namespace Nockpoint.Engine.Physics;

/// <summary>A contact change recorded during a step and delivered after it; normals point from A to B.</summary>
internal struct ContactEvent
{
    public ContactEventKind Kind;
    public Collider2D A;
    public Collider2D B;
    public Rigidbody2D? BodyA;
    public Rigidbody2D? BodyB;
    public Vector2 Normal;
    public int PointCount;
    public Vector2 Point0;
    public Vector2 Point1;
    public Vector2 VelocityA;
    public Vector2 VelocityB;
    public float Fraction;
    public bool Swept;
    public Vector2 RewindA;
    public Vector2 RewindB;
}
