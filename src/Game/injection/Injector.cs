using System.Reflection;

namespace Injection;

/// <summary>
/// Fills the <see cref="InjectAttribute"/> fields of an object, its base classes' included, from one
/// context. The fields of a class are found once and cached.
/// </summary>
public sealed class Injector(Context context)
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> _fieldsMap = new(100);
    private readonly Context _context = context;

    /// <summary>
    /// Fills every marked field, base classes first. A field whose class is not registered ends the call
    /// with the context's lookup error; the fields before it stay filled.
    /// </summary>
    public void Inject(object target)
    {
        var type = target.GetType();
        if (!_fieldsMap.TryGetValue(type, out var fields))
        {
            fields = CollectFields(type);
            _fieldsMap[type] = fields;
        }

        foreach (var field in fields)
        {
            field.SetValue(target, _context.Get(field.FieldType));
        }
    }

    private static FieldInfo[] CollectFields(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null; t = t.BaseType) chain.Push(t);

        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(DeclaredInstanceFields))
            {
                // Public fields are the class's own business; only hidden dependencies are injected.
                if (!field.IsPublic && field.IsDefined(typeof(InjectAttribute), inherit: false)) fields.Add(field);
            }
        }

        return [.. fields];
    }
}
