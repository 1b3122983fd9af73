/*
 * Checks a pool built over several templates, where a request names a component type and the pool
 * finds a template carrying it. Each test builds its pool through a PoolWorld, takes instances
 * with Get, hands them back, then looks at the lists of live and idle instances. Released
 * instances are parked inactive under the world's Storage until they are wanted again.
 */
namespace Game.Tests.Battle;

public sealed class MultiplyComponentPoolTests
{
    private readonly PoolWorld _world = new();

    [Fact]
    public void Each_type_comes_from_the_first_template_carrying_it_and_is_reused_first_in_first_out()
    {
        var pool = _world.MultiplyPool(_world.Carrying<Marker>("Spark"), _world.Carrying<OtherMarker>("Smoke"));

        var a = pool.Get<OtherMarker>()!;
        var b = pool.Get<OtherMarker>()!;
        var spark = pool.Get<Marker>()!;
        // a goes back before b, so the next two requests must return them in that order. Release
        // and ReleaseComponent are both used, which shows that they feed the same queue.
        pool.Release(a);
        pool.ReleaseComponent(b);

        Assert.StartsWith("Smoke", a.Name);
        Assert.StartsWith("Spark", spark.Name);
        Assert.Same(a, pool.Get<OtherMarker>());
        Assert.Same(b, pool.Get<OtherMarker>());
        // Four requests leave two live instances, because the last two were served from the
        // released ones.
        Assert.Equal(2, pool.GetInstances(typeof(OtherMarker)).Count);
    }

    [Fact]
    public void Instances_go_under_the_given_parent_and_back_to_the_storage_when_all_are_released()
    {
        var pool = _world.MultiplyPool(_world.Carrying<Marker>("Spark"));
        var holder = _world.Scene.CreateObject("Holder").Transform;

        var inHolder = pool.Get<Marker>(holder)!;
        var inContent = pool.Get<Marker>()!;
        pool.ReleaseAllInstances();

        Assert.Equal(2, pool.GetPool(typeof(Marker)).Count);
        Assert.All([inHolder, inContent], m => Assert.Same(_world.Storage, m.Transform.Parent));
        Assert.All([inHolder, inContent], m => Assert.False(m.GameObject.ActiveSelf));
        Assert.Empty(pool.GetInstances(typeof(Marker)));
    }

    [Fact]
    public void A_type_no_template_carries_gives_none_and_leaves_no_instance_behind()
    {
        using var log = new Support.GameLogCapture();
        var pool = _world.MultiplyPool(_world.Carrying<Marker>("Spark"));
        // Counted after the pool is built, so only an object left behind by the failed request
        // could change it.
        int before = _world.Scene.Roots.Count;

        Assert.Null(pool.Get<OtherMarker>());

        Assert.Equal(before, _world.Scene.Roots.Count);
        Assert.Empty(pool.GetPool(typeof(OtherMarker)));
    }
}
