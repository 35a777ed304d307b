/*
 * Tests two pooling systems that both have a class named PoolManager, which is why the aliases
 * StackPools and UnitPools are needed. Copies come from one template whose Witness component
 * writes down the callbacks it receives, so a test can check both which object comes back and what
 * it was told. The engine is disposed after a test.
 */
using Modules.General.Obsolete;
using Modules.General.Pool;
using StackPools = Modules.General.Obsolete.PoolManager;
using UnitPools = Modules.General.Pool.PoolManager;

namespace Velmara.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SceneObject template = new SceneObject("Spark").Add<Witness>().Owner;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_copy_that_is_returned_twice_waits_once_and_is_told_of_each_step()
    {
        var copy = template.Clone();
        copy.ReturnToPool();
        // ReturnToPool has already pushed the copy; this second push must neither queue it again
        // nor repeat the callbacks.
        StackPools.Instance.PoolForObject(template).Push(copy);
        Assert.Equal((false, ObjectPool.GO_POOL_POSITION), (copy.IsActive, copy.Position));

        Assert.Same(copy, template.Clone());
        Assert.NotSame(copy, template.Clone());
        Assert.Equal(["create", "pop", "return", "push", "create", "pop"], copy.Require<Witness>().Calls);
    }

    [Fact]
    public void A_fixed_pool_gives_only_what_it_made_and_what_is_still_alive()
    {
        var pool = Scene.Create("Pool").Add(new ObjectPool { template = template, preInstantiateCount = 2 });
        engine.Step();
        // The step lets the pool make its two children. With one destroyed, the first Pop gives
        // the survivor and the second gives null instead of a new copy.
        pool.Owner.Children[1].Destroy();

        Assert.True(pool.Pop()?.IsActiveInHierarchy);
        Assert.Null(pool.Pop());
    }

    [Fact]
    public void An_object_that_no_pool_made_is_destroyed_on_return()
    {
        var stray = template.Clone(autocreatepool: false);
        stray.ReturnToPool();
        Assert.False(stray.IsAlive());
    }

    [Fact]
    public void A_unit_that_is_restored_twice_is_reused_once()
    {
        var pool = UnitPools.Instance.Pool;
        var copy = pool.TakeSceneObject(template);
        // Both calls report success, but the second changes nothing: were the copy queued twice,
        // the two requests below would share it.
        Assert.True(pool.Restore(copy) && pool.Restore(copy));
        Assert.False(pool.Restore(template));
        Assert.False(copy.IsActiveInHierarchy);

        Assert.Same(copy, pool.TakeSceneObject(template));
        Assert.NotSame(copy, pool.TakeSceneObject(template));
        Assert.True(copy.IsActiveInHierarchy);
        Assert.Equal(2, pool.CreatedCount);
        Assert.Equal(["restore"], copy.Require<Witness>().Calls);
    }

    sealed class Witness : Component, IPoolCallback, IPoolRestorable
    {
        public List<string> Calls { get; } = [];

        public void OnCreateFromPool() => Calls.Add("create");

        public void OnReturnToPool() => Calls.Add("return");

        public void OnPop() => Calls.Add("pop");

        public void OnPush() => Calls.Add("push");

        public void Restore() => Calls.Add("restore");
    }
}
