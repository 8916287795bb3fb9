/*
 * Checks the pool's size rules, its hooks and which objects it keeps, destroys or hands out again.
 */
using KorvanelGames.ObjectPoolUtility;

namespace Tavorin.Library.Tests.Framework;

public class ObjectPoolTests
{
    /// <summary>
    /// Each access builds a new template, so tests share no state through it.
    /// </summary>
    private static Template Spark => new("Spark", () => new SceneObject("Spark"));

    /// <summary>
    /// In the first row the initial size also exceeds the maximum, so the expected message shows
    /// that the maximum is checked first.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Max Size must be greater than 0")]
    [InlineData(1, 0, "Initial Size must be greater than 0")]
    [InlineData(2, 3, "Initial Size must be less than or equal to Max Size")]
    public void Impossible_sizes_are_refused(int maxSize, int capacity, string message) => Assert.StartsWith(
        message, Assert.Throws<ArgumentException>(() => new ObjectPool().Initialize(Spark, maxSize: maxSize, defaultCapacity: capacity)).Message);

    [Fact]
    public void The_pool_grows_on_demand_and_keeps_no_more_than_its_size() => Scenario.Run(game =>
    {
        game.Start();
        var pool = new ObjectPool();
        List<bool> activeAtHooks = [];
        List<SceneObject> destroyed = [];
        pool.Initialize(
            Spark,
            actionOnInitialized: spark => activeAtHooks.Add(spark.Active),
            actionOnGet: spark => activeAtHooks.Add(spark.Active),
            actionOnDestroy: destroyed.Add,
            maxSize: 2,
            defaultCapacity: 2);

        // The third Get goes beyond the maximum of 2 and is still served: the maximum limits what
        // is kept, not what is lent out.
        SceneObject[] taken = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal((3, 0, 3), (pool.CountAll, pool.CountInactive, game.FindAll("Spark Pool/Spark").Count()));
        // The object is inactive when initialized and active when handed out. A pool filled in
        // advance would have begun with two inactive entries.
        Assert.Equal([false, true], activeAtHooks[..2]);

        // Releasing in order keeps the first two and destroys taken[2], as the pool is then full.
        // The last one kept is the first handed out, hence taken[1].
        Array.ForEach(taken, pool.Release);
        game.Step();
        Assert.False(game.Sees("Spark"));
        Assert.Same(taken[1], pool.Get());

        // Disposing destroys only what lies in the pool, here taken[0]. The borrowed taken[1]
        // survives, although CountAll drops to 0.
        pool.Dispose();
        game.Step();
        Assert.Equal([taken[2], taken[0]], destroyed);
        Assert.Equal([true, false, true], taken.Select(spark => spark.IsDestroyed));
        Assert.Equal(0, pool.CountAll);
    });
}
