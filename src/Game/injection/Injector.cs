namespace Injection;

/// <summary>
/// Fills the <see cref="InjectAttribute"/> fields of an object, its base classes' included, from one
/// context, through each class's compiled <see cref="InjectionPlan"/>.
/// </summary>
public sealed class Injector(Context context)
{
    private readonly Context _context = context;

    /// <summary>
    /// Fills every marked field, base classes first. A field whose class is not registered ends the call
    /// with the context's lookup error; the fields before it stay filled.
    /// </summary>
    public void Inject(object target) => InjectionPlan.Of(target.GetType()).Fill(target, _context);
}
