using System.Numerics;

namespace Nockpoint.Engine.Scene;

/// <summary>
/// Position, rotation and scale of a scene object in 2D, relative to its parent.
/// Positions are world units with y up; rotation is the angle about the screen's normal in degrees,
/// counter-clockwise, and is never wrapped (a tween may turn past 360). The z of a position is kept
/// for callers that carry depth but does not take part in the 2D maths.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Local rotation in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>The local-to-world matrix (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = LocalMatrix();
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (Parent is null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent.LocalToWorld);
            return new Vector3(p, _localPosition.Z + Parent.Position.Z);
        }
        set
        {
            if (Parent is null)
            {
                _localPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.LocalToWorld, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            _localPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees. A mirrored parent (one negative scale axis) turns its children the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation + Parent.HandSign * _localRotation;
        set => _localRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.HandSign;
    }

    /// <summary>The product of the scales up the chain; exact while no rotated parent has a non-uniform scale.</summary>
    public Vector2 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Unit vector along the local x axis, in world space.</summary>
    public Vector2 Right
    {
        get
        {
            float r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    /// <summary>Unit vector along the local y axis, in world space.</summary>
    public Vector2 Up
    {
        get
        {
            float r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    /// <summary>Sets the parent; with <paramref name="worldPositionStays"/> the object keeps its place, rotation and scale in the world.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
        }

        Vector3 worldPos = Position;
        float worldRot = Rotation;
        Vector2 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            _localScale = new Vector2(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y);
        }

        GameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>The child with this name, searched one level down; null when there is none.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.Name == name) return child;
        }
        return null;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    internal void DetachAllChildrenForDestroy(List<Transform> into) => into.AddRange(_children);

    private float HandSign => LossyScale.X * LossyScale.Y < 0 ? -1f : 1f;

    private Matrix3x2 LocalMatrix() =>
        Matrix3x2.CreateScale(_localScale)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
}
