/*
 * Exercises Context as a registry that keeps one object per class: lookup, replacement, copying
 * from a parent, removal and disposal. Each test builds its own contexts and fills them with the
 * small private classes below. The disposable ones append a name to a list the test hands them, so
 * both the order and the number of disposals can be compared. Holder is the target for field
 * injection, which needs an Injector in the same context and a call to ApplyInstall.
 */
using Injection;

namespace Game.Tests.Injection;

public class ContextTests
{
    private class Service;

    /// <summary>
    /// Has both a base class and an interface, so lookups by either can be shown to fail when only
    /// the exact class is registered.
    /// </summary>
    private sealed class DerivedService : Service, IMarker;

    private interface IMarker;

    private sealed class Config;

    private sealed class Holder
    {
        [Inject] private Config _config = null!;

        public Config Config => _config;
    }

    private sealed class Resource(string name, List<string> disposed) : IDisposable
    {
        public void Dispose() => disposed.Add(name);
    }

    /// <summary>Like a state machine whose current state takes a manager out of the context when it leaves.</summary>
    private sealed class Owner(Context context, object owned, List<string> disposed) : IDisposable
    {
        public void Dispose()
        {
            disposed.Add("owner");
            // Runs while the context is itself disposing. The entry goes out first, then the
            // object is disposed here, so the context must notice the removal or "owned" would be
            // listed twice.
            context.Uninstall(owned);
            ((IDisposable)owned).Dispose();
        }
    }

    private sealed class OwnedManager(List<string> disposed) : IDisposable
    {
        public void Dispose() => disposed.Add("owned");
    }

    [Fact]
    public void Fresh_context_resolves_only_itself()
    {
        var context = new Context();

        Assert.Same(context, context.Get<Context>());
        var error = Assert.Throws<KeyNotFoundException>(() => context.Get<Injector>());
        // The message has to name the class that was asked for, which is what makes a missing
        // registration traceable.
        Assert.Contains(typeof(Injector).FullName!, error.Message);
    }

    [Fact]
    public void Objects_are_found_under_their_exact_class_only()
    {
        var context = new Context();
        var service = new DerivedService();

        context.Install(service);

        Assert.Same(service, context.Get<DerivedService>());
        Assert.Throws<KeyNotFoundException>(() => context.Get<Service>());
        Assert.Throws<KeyNotFoundException>(() => context.Get<IMarker>());
    }

    [Fact]
    public void InstallByType_registers_under_the_given_class()
    {
        var context = new Context();
        var service = new DerivedService();

        // The given type becomes the key in place of the object's own class, so the lookup by
        // DerivedService fails afterwards.
        context.InstallByType(service, typeof(Service));

        Assert.Same(service, context.Get<Service>());
        Assert.Throws<KeyNotFoundException>(() => context.Get<DerivedService>());
    }

    [Fact]
    public void Installing_a_second_object_of_a_class_replaces_it_for_the_next_ApplyInstall()
    {
        var context = new Context();
        var holder = new Holder();
        context.Install(new Injector(context), new Config(), holder);
        context.ApplyInstall();
        var replacement = new Config();

        // The holder is not installed again, so it can only get the replacement if objects
        // registered earlier are injected once more.
        context.Install(replacement);
        context.ApplyInstall();

        Assert.Same(replacement, holder.Config);
    }

    [Fact]
    public void Child_sees_the_parent_entries_of_the_moment_it_was_made()
    {
        var parent = new Context();
        // Made before the parent has a Config, while the late child is made after. A child copies
        // entries when it is constructed and does not ask the parent later.
        var early = new Context(parent);
        var config = new Config();
        parent.Install(config);
        var late = new Context(parent);

        Assert.Throws<KeyNotFoundException>(() => early.Get<Config>());
        Assert.Same(config, late.Get<Config>());
        // The parent's own Context entry is not inherited as it stands: each context answers with
        // itself.
        Assert.Same(late, late.Get<Context>());
        Assert.Same(parent, parent.Get<Context>());
    }

    [Fact]
    public void Child_registrations_stay_in_the_child()
    {
        var parent = new Context();
        var child = new Context(parent);

        child.Install(new Config());

        Assert.Throws<KeyNotFoundException>(() => parent.Get<Config>());
    }

    [Fact]
    public void Uninstall_removes_the_class_entry_whatever_object_it_holds()
    {
        var context = new Context();
        var current = new Config();
        context.Install(current);

        // No entry exists under Service, so this call must pass quietly and leave the Config
        // alone.
        context.Uninstall(new Service());
        Assert.Same(current, context.Get<Config>());

        // A different Config object from the registered one: the argument only supplies the class
        // whose entry goes.
        context.Uninstall(new Config());
        Assert.Throws<KeyNotFoundException>(() => context.Get<Config>());
    }

    [Fact]
    public void Dispose_disposes_each_registered_object_once_in_order_and_never_a_context()
    {
        var disposed = new List<string>();
        var parent = new Context();
        var context = new Context(parent);
        var shared = new Resource("shared", disposed);
        context.Install(new Resource("first", disposed));
        // One object under two keys, yet "shared" is expected once. Service and Config serve here
        // only as two distinct keys, since a Resource is neither of them.
        context.InstallByType(shared, typeof(Service));
        context.InstallByType(shared, typeof(Config));
        context.InstallByType(new Context(), typeof(Holder));

        context.Dispose();

        Assert.Equal(["first", "shared"], disposed);
        // Disposal empties the registry, the context's own entry included, while the parent stays
        // usable.
        Assert.Throws<KeyNotFoundException>(() => context.Get<Context>());
        Assert.Same(parent, parent.Get<Context>());
    }

    [Fact]
    public void Dispose_skips_an_object_an_earlier_disposal_took_out()
    {
        var disposed = new List<string>();
        var context = new Context();
        var owned = new OwnedManager(disposed);
        // The owner is installed first so that it is disposed first; in the other order the
        // context would reach the owned object before the owner could take it out.
        context.Install(new Owner(context, owned, disposed), owned);

        context.Dispose();

        Assert.Equal(["owner", "owned"], disposed);
    }
}
