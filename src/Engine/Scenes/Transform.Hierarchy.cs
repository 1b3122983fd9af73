namespace Engine.Scenes;

public partial class Transform
{
    internal readonly List<Transform> ChildList = [];

    /// <summary>The parent, or null at the scene root. Change it with <see cref="SetParent"/>.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Number of direct children.</summary>
    public int ChildCount => ChildList.Count;

    /// <summary>The direct child at <paramref name="index"/> in sibling order; throws outside [0, ChildCount).</summary>
    public Transform GetChild(int index) => ChildList[index];

    /// <summary>Direct children in sibling order (drawing order for interfaces).</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The topmost ancestor; this one at the root.</summary>
    public Transform Root => Parent == null ? this : Parent.Root;

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the scene root) as its last child.
    /// With <paramref name="worldPositionStays"/> the world placement is kept, otherwise the local one.
    /// Activation in the hierarchy follows the new parent.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent != null && parent.IsDescendantOf(this))
            throw new InvalidOperationException($"Cannot parent {Name} under its own descendant {parent.Name}.");

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        DetachFromParent();
        Parent = parent;
        if (parent != null) parent.ChildList.Add(this);
        else Scene.AddRoot(GameObject);

        if (worldPositionStays)
        {
            _localPosition = parent == null ? position : System.Numerics.Vector3.Transform(position, parent.WorldToLocalMatrix);
            _localRotation = parent == null ? rotation : System.Numerics.Quaternion.Normalize(System.Numerics.Quaternion.Inverse(parent.Rotation) * rotation);
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            _localScale = new System.Numerics.Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        MarkDirty();
        OnParentChanged();
        Scene.OnHierarchyChanged(GameObject);
    }

    /// <summary>Called after the parent changed, and once when the object is created under its first parent
    /// (or at the root), so subclasses can place themselves relative to it.</summary>
    protected virtual void OnParentChanged() { }

    internal void InitParent(Transform? parent)
    {
        Parent = parent;
        parent?.ChildList.Add(this);
        OnParentChanged();
    }

    internal void DetachFromParent()
    {
        if (Parent != null) Parent.ChildList.Remove(this);
        else Scene.RemoveRoot(GameObject);
        Parent = null;
    }

    private bool IsDescendantOf(Transform other)
    {
        for (var t = Parent; t != null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    private IList<Transform> SiblingList => Parent != null ? Parent.ChildList : Scene.RootTransforms;

    /// <summary>Position among the parent's children (or the scene's roots).</summary>
    public int GetSiblingIndex() => SiblingList.IndexOf(this);

    /// <summary>Moves this object to <paramref name="index"/> among its siblings (clamped); drawing follows sibling order.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = SiblingList;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        OnParentChanged();
    }

    /// <summary>Moves to the front of the siblings (drawn first, under the others).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves to the back of the siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct child by name, or a descendant by a path such as "Panel/Button".</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current!.ChildList)
                if (child.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    private static float SafeDivide(float value, float by) => MathF.Abs(by) < 1e-8f ? value : value / by;
}
