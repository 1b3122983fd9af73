using System.Numerics;
using Engine.Mathematics;

namespace Engine.Scenes;

/// <summary>
/// Placement of an object: local position, rotation and scale relative to its parent, and the world
/// placement derived from them. World values are cached and recomputed lazily when read after a change
/// anywhere above. Conventions: left-handed, +Y up, +Z forward.
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // A change marks only the node itself; a read checks the chain above it. Each recompute bumps the
    // node's version, so a child knows its parent moved since its own world was computed. Moving a node
    // thus costs the same however large the subtree under it, and nodes nobody reads cost nothing.
    private bool _localDirty = true;
    private int _worldVersion;
    private int _parentVersion;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private bool _worldToLocalStale = true;

    /// <summary>Position relative to the parent (the world position at the root).</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation relative to the parent; stored normalised.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Engine.Mathematics.Rotation.ToEuler(_localRotation);
        set => LocalRotation = Engine.Mathematics.Rotation.Euler(value);
    }

    /// <summary>World position; setting it moves the local position so that the object lands there.</summary>
    public Vector3 Position
    {
        get { Refresh(); return _localToWorld.Translation; }
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    /// <summary>World rotation; setting it turns the local rotation so that the object ends up so. Read as the
    /// product of the turns up the chain, without building any matrix: a unit that turns and then steps along
    /// its forward would otherwise compute its world matrix twice a frame.</summary>
    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees (Z, then X, then Y).</summary>
    public Vector3 EulerAngles
    {
        get => Engine.Mathematics.Rotation.ToEuler(Rotation);
        set => Rotation = Engine.Mathematics.Rotation.Euler(value);
    }

    /// <summary>Product of the scales up the hierarchy (exact without rotated non-uniform scale).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The world direction of local +Z.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The world direction of local +X.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The world direction of local +Y.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local to world, row-vector form (<c>world = local * M</c>); cached until something above changes.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get { Refresh(); return _localToWorld; }
    }

    /// <summary>The inverse of <see cref="LocalToWorldMatrix"/>; identity when there is none (a zero scale).
    /// Cached with it: every child placed by world position asks its parent for it.</summary>
    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Refresh();
            if (_worldToLocalStale)
            {
                _worldToLocal = Matrix4x4.Invert(_localToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                _worldToLocalStale = false;
            }
            return _worldToLocal;
        }
    }

    /// <summary>Sets both local values with one world refresh.</summary>
    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>A local direction in world space, turned only (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns by <paramref name="degrees"/> about a world axis.</summary>
    public void RotateAround(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(worldAxis), degrees * Mathx.Deg2Rad) * Rotation;

    /// <summary>Turns so that forward points at <paramref name="worldPoint"/>.</summary>
    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    /// <summary>Turns so that forward points at <paramref name="worldPoint"/> with up leaning toward <paramref
    /// name="up"/>; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 worldPoint, Vector3 up)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-12f) Rotation = Engine.Mathematics.Rotation.LookRotation(direction, up);
    }

    /// <summary>Notes a change of this node's local placement; world values below follow when read.</summary>
    protected void MarkDirty()
    {
        _localDirty = true;
        OnPlacementChanged();
    }

    /// <summary>Called whenever this node's local placement changes.</summary>
    protected virtual void OnPlacementChanged() { }

    private void Refresh()
    {
        var parent = Parent;
        if (parent == null)
        {
            if (!_localDirty) return;
            _localToWorld = LocalMatrix();
        }
        else
        {
            parent.Refresh();
            if (!_localDirty && _parentVersion == parent._worldVersion) return;
            _localToWorld = LocalMatrix() * parent._localToWorld;
            _parentVersion = parent._worldVersion;
        }
        _worldVersion++;
        _worldToLocalStale = true;
        _localDirty = false;
    }

    private Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
}
