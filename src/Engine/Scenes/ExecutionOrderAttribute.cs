namespace Engine.Scenes;

/// <summary>
/// Places a behaviour class in the per-frame lists: lower orders run first, equal orders run in the
/// order the behaviours were started. The default order is 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>Lower orders run first each frame; 0 is the default.</summary>
    public int Order { get; } = order;
}
