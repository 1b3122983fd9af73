using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Injection;

/// <summary>
/// How to fill the <see cref="InjectAttribute"/> fields of one class, base classes first: found by
/// reflection once per class and compiled into a single delegate, so a state entered on every hit pays
/// a few lookups instead of a reflective write per field. The cache holds only what the class's shape
/// decides, the same in every context.
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();
    private static readonly MethodInfo ContextGet = typeof(Context).GetMethod(nameof(Context.Get), [typeof(Type)])!;

    private readonly Action<object, Context>? _fill;

    private InjectionPlan(Type type)
    {
        var fields = CollectFields(type);
        if (fields.Length > 0) _fill = Compile(type, fields);
    }

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    /// <summary>Fills the fields in order; a class not registered stops it with the context's lookup error, the fields before it filled.</summary>
    public void Fill(object target, Context context) => _fill?.Invoke(target, context);

    private static Action<object, Context> Compile(Type type, FieldInfo[] fields)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var context = Expression.Parameter(typeof(Context), "context");
        var typed = Expression.Variable(type, "typed");
        var body = new List<Expression> { Expression.Assign(typed, Expression.Convert(target, type)) };
        foreach (var field in fields)
        {
            var value = Expression.Call(context, ContextGet, Expression.Constant(field.FieldType, typeof(Type)));
            body.Add(Expression.Assign(Expression.Field(typed, field), Expression.Convert(value, field.FieldType)));
        }
        return Expression.Lambda<Action<object, Context>>(Expression.Block([typed], body), target, context).Compile();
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
