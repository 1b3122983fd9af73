/*
 * Pins down how a pool of components creates, hands out and takes back instances of a template.
 * Get moves an instance from the idle queue to the live ones, making a new one when the queue is
 * empty, and Release sends it back. Live instances sit active under the content, while idle ones
 * normally wait inactive under the storage. The tests follow this through parents, active flags,
 * names and the pool's two collections.
 */
namespace Game.Tests.Battle;

public sealed class ComponentPoolTests
{
    private readonly PoolWorld _world = new();

    [Fact]
    public void Prewarmed_instances_wait_inactive_in_the_storage_and_a_fifth_get_makes_one_more()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Tile"), count: 3);

        Assert.Equal(3, _world.Storage.ChildCount);
        Assert.All(_world.Storage.Children, t => Assert.False(t.GameObject.ActiveSelf));
        // Counts live instances alone; the three prewarmed ones are idle.
        Assert.Equal(0, pool.CountInstances);

        var got = Enumerable.Range(0, 4).Select(_ => pool.Get<Marker>()!).ToList();

        // Three were prewarmed, so the fourth Get makes Tile 4. Names are numbered from 1 in order
        // of creation, and the idle ones come out in that same order.
        Assert.Equal(["Tile 1", "Tile 2", "Tile 3", "Tile 4"], got.Select(m => m.Name));
        Assert.All(got, m => Assert.Same(_world.Content, m.Transform.Parent));
        Assert.All(got, m => Assert.True(m.GameObject.ActiveInHierarchy));

        pool.ReleaseAllInstances();

        Assert.Equal(4, pool.IdleInstances.Count);
        Assert.Equal(0, pool.CountInstances);
    }

    [Fact]
    public void The_instance_released_longest_ago_is_reused_first()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Bullet"), count: 0);
        var a = pool.Get<Marker>()!;
        var b = pool.Get<Marker>()!;
        var c = pool.Get<Marker>()!;

        // Released in an order other than that of creation, so the result shows a first-in,
        // first-out queue and not a stack or an order by name.
        pool.Release(b);
        pool.Release(a);
        pool.Release(c);

        Assert.Same(b, pool.Get<Marker>());
        Assert.Same(a, pool.Get<Marker>());
        Assert.Same(c, pool.Get<Marker>());
        // Still three names after six calls to Get: the last three reused what was there. They are
        // sorted because the order under the content isn't the point here.
        Assert.Equal(["Bullet 1", "Bullet 2", "Bullet 3"], _world.Content.Children.Select(t => t.Name).Order());
    }

    [Fact]
    public void Releasing_twice_or_releasing_a_stranger_queues_nothing_more()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Gem"), count: 0);
        var gem = pool.Get<Marker>()!;
        // Has the right component but didn't come from this pool, so it must be neither queued nor
        // switched off.
        var stranger = _world.Scene.CreateObject("Stranger").AddComponent<Marker>();

        pool.Release(gem);
        pool.Release(gem);
        pool.Release(stranger);

        Assert.Single(pool.IdleInstances);
        Assert.True(stranger.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_new_instance_goes_after_the_live_ones_or_to_the_asked_position()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Notice"), count: 2);
        var first = pool.Get<Marker>()!;
        var second = pool.Get<Marker>()!;

        // Both prewarmed instances are in use, so this one is newly made and goes behind them; the
        // index 0 in the next call puts that instance in front.
        var third = pool.Get<Marker>()!;
        var front = pool.Get<Marker>(0)!;

        Assert.Equal(0, front.Transform.GetSiblingIndex());
        Assert.Equal([front, first, second, third], _world.Content.Children.Select(t => t.GameObject.GetComponent<Marker>()));
    }

    [Fact]
    public void Without_storage_released_instances_stay_inactive_under_the_content_and_are_not_moved_on_reuse()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Effect"), count: 0, withStorage: false);
        var effect = pool.Get<Marker>()!;
        var elsewhere = _world.Scene.CreateObject("Elsewhere").Transform;

        pool.Release(effect);
        Assert.Same(_world.Content, effect.Transform.Parent);
        Assert.False(effect.GameObject.ActiveSelf);

        // Moved by hand while idle: without a storage, Get switches the instance on again but
        // leaves its parent as it finds it.
        effect.Transform.SetParent(elsewhere, worldPositionStays: false);
        Assert.Same(effect, pool.Get<Marker>());
        Assert.Same(elsewhere, effect.Transform.Parent);
        Assert.True(effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_template_without_the_asked_component_gives_none_and_the_instance_is_neither_live_nor_idle()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Coin"), count: 1);

        // The prewarmed instance is taken from the queue before its component is found missing,
        // and it isn't put back, so both collections end up empty.
        Assert.Null(pool.Get<OtherMarker>());

        Assert.Equal(0, pool.CountInstances);
        Assert.Empty(pool.IdleInstances);
    }

    [Fact]
    public void Putting_live_instances_to_the_pool_keeps_them_active_and_queues_them_first()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Enemy"), count: 0);
        var a = pool.Get<Marker>()!;
        var b = pool.Get<Marker>()!;
        var c = pool.Get<Marker>()!;
        pool.Release(c);

        // Empties the live list without switching anything off. The instances go ahead of c,
        // although c was released earlier, so they are the next to be reused.
        pool.PutInstancesToPool();

        Assert.Equal(0, pool.CountInstances);
        Assert.Equal([a.GameObject, b.GameObject, c.GameObject], pool.IdleInstances);
        Assert.True(a.GameObject.ActiveSelf);

        // The separate step that switches off what is still idle; an instance fetched again in
        // between never goes dark.
        pool.HideUnusedInstances();
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void Dispose_destroys_live_and_idle_instances_at_the_end_of_the_frame()
    {
        var pool = _world.Pool(_world.Carrying<Marker>("Tile"), count: 2);
        var live = pool.Get<Marker>()!;

        pool.Dispose();
        // Destruction takes effect at the end of a frame, so one has to run before the live
        // instance reads as destroyed and the storage is empty.
        _world.Frame();

        Assert.True(live.IsDestroyed);
        Assert.Empty(pool.IdleInstances);
        Assert.Equal(0, _world.Storage.ChildCount);
    }
}
