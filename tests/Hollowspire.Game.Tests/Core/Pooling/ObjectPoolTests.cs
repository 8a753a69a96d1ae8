/*
 * Checks that a pool with two prewarmed copies makes a third on demand and hands released copies
 * back last in, first out.
 */
using Hollowspire.Core.Pooling;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Game.Tests.Core.Pooling;

public sealed class ObjectPoolTests
{
    [Fact]
    public void A_pool_grows_when_it_is_empty_and_hands_out_the_copy_released_last()
    {
        var parent = new Node("Parent");
        var pool = new ObjectPool<Node>(() => new Node("Copy"), parent, prewarm: 2);
        Node[] taken = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal(3, parent.Children.Count(copy => copy.Active));

        // Release drops the destroyed copy, so two stay inactive and the second was the last one
        // kept.
        taken[2].Destroy();
        Array.ForEach(taken, pool.Release);

        Assert.Equal((2, false), (pool.CountInactive, taken[1].Active));
        Assert.Same(taken[1], pool.Get());
    }
}
