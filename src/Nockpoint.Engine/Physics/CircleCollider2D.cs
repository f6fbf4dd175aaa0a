namespace Nockpoint.Engine.Physics;

/// <summary>A circle; under a non-uniform scale it takes the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Local units, positive; 0.5 by default.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), $"radius of {Describe()} must be positive, not {value}");
            _radius = value;
            MarkShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddCircle(Offset, _radius);
}
