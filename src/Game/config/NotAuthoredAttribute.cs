namespace Game.Config;

/// <summary>Marks an asset field that start-up fills in; the data files may not set it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAuthoredAttribute : Attribute;
