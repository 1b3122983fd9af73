namespace Engine.Physics;

/// <summary>The local axis a capsule's height runs along.</summary>
public enum CapsuleDirection
{
    /// <summary>Along the object's local right (+X).</summary>
    X,

    /// <summary>Along the object's local up (+Y): a standing figure.</summary>
    Y,

    /// <summary>Along the object's local forward (+Z).</summary>
    Z,
}
