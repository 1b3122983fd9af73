namespace Injection;

/// <summary>Marks a non-public instance field the injector fills with the object registered under the field's exact class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
