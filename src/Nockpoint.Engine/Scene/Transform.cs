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

    // The world pose, worked out on the first read after something up the chain changed. A clean transform always
    // has a clean parent, so marking a subtree dirty can stop at the first transform that already is.
    private bool _worldDirty = true;
    private Matrix3x2 _localToWorld;
    private Vector3 _position;
    private float _rotation;
    private Vector2 _lossyScale;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    /// <summary>How many parents are above this transform (0 for a root).</summary>
    internal int Depth { get; private set; }

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local rotation in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            MarkWorldDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>The local-to-world matrix (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_worldDirty) UpdateWorld();
            return _localToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (_worldDirty) UpdateWorld();
            return _position;
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(Parent.LocalToWorld, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(p, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees. A mirrored parent (one negative scale axis) turns its children the other way.</summary>
    public float Rotation
    {
        get
        {
            if (_worldDirty) UpdateWorld();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.HandSign;
    }

    /// <summary>The product of the scales up the chain; exact while no rotated parent has a non-uniform scale.</summary>
    public Vector2 LossyScale
    {
        get
        {
            if (_worldDirty) UpdateWorld();
            return _lossyScale;
        }
    }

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

        Parent?.RemoveChild(this);
        Parent = parent;
        parent?._children.Add(this);
        SetDepth(parent is null ? 0 : parent.Depth + 1);
        MarkWorldDirty();

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y);
        }

        GameObject.OnParentChanged(wasActive);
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
        Parent.RemoveChild(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? 0;

    internal void DetachAllChildrenForDestroy(List<Transform> into) => into.AddRange(_children);

    private float HandSign
    {
        get
        {
            var scale = LossyScale;
            return scale.X * scale.Y < 0 ? -1f : 1f;
        }
    }

    // Searched from the end: the pool takes back the child it gave last, and new children go on the end.
    private void RemoveChild(Transform child)
    {
        int i = _children.LastIndexOf(child);
        if (i >= 0) _children.RemoveAt(i);
    }

    private void SetDepth(int depth)
    {
        if (Depth == depth) return;
        Depth = depth;
        for (int i = 0; i < _children.Count; i++) _children[i].SetDepth(depth + 1);
    }

    private void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkWorldDirty();
    }

    private void UpdateWorld()
    {
        var local = LocalMatrix();
        if (Parent is null)
        {
            _localToWorld = local;
            _position = _localPosition;
            _rotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            var parentMatrix = Parent.LocalToWorld;
            _localToWorld = local * parentMatrix;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), parentMatrix);
            _position = new Vector3(p, _localPosition.Z + Parent._position.Z);
            _rotation = Parent._rotation + Parent.HandSign * _localRotation;
            _lossyScale = Parent._lossyScale * _localScale;
        }
        _worldDirty = false;
    }

    private Matrix3x2 LocalMatrix() =>
        Matrix3x2.CreateScale(_localScale)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
}
