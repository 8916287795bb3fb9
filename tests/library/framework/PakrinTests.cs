/*
 * Checks the inventory's limits, its events and its storage through the static Pakrin calls. Start
 * supplies the item database and initializes the module; the test of the unreadable store does
 * this by hand, because it has to plant a bad record in between. Restarts are played as two
 * scenarios over one data folder.
 */
using KorvanelGames.PakrinModule;
using KorvanelGames.PakrinModule.Models;

namespace Tavorin.Library.Tests.Framework;

public class PakrinTests
{
    /// <summary>
    /// A maximum of 0 means no limit, and then adding -5 to 2 gives -3; with a maximum the result
    /// stays between 0 and it. The sum 2 + 2147483647 must not wrap around, or it would end at 0
    /// instead of 3. Adding to an item already held announces the requested amount, even where the
    /// limit cuts it.
    /// </summary>
    [Theory]
    [InlineData(3, "+5", 3, "+3")]
    [InlineData(1, "+1 +1", 1, "+1 +1")]
    [InlineData(3, "+2 +-5", 0, "+2 +-5")]
    [InlineData(3, "+2 +2147483647", 3, "+2 +2147483647")]
    [InlineData(0, "+2 +-5", -3, "+2 +-5")]
    [InlineData(0, "-1 +3 --2 -5 -1", 0, "+3 -2 -1 -0")]
    [InlineData(0, "=4 =4 =1", 1, "+4 -3")]
    public void Quantities_keep_their_limits_and_changes_are_announced(int max, string changes, int owned, string events) => Scenario.Run(game =>
    {
        Start(game, autoSave: true, Item.Create("gem", "Gem", max));
        List<string> heard = [];
        Pakrin.ItemAdded += (_, quantity) => heard.Add($"+{quantity}");
        Pakrin.ItemRemoved += (_, quantity) => heard.Add($"-{quantity}");

        foreach (var change in changes.Split(' '))
        {
            // The first character picks the operation and the rest is the number, so "+-5" adds -5
            // and "--2" removes -2. Removing uses the size of the number: from 3, "--2" leaves 1,
            // "-5" then announces only the 1 that was there, and a last "-1" announces 0.
            Action<string, int> apply = change[0] switch { '+' => Pakrin.AddItem, '-' => Pakrin.RemoveItem, _ => Pakrin.SetOwnedQuantity };
            apply("gem", int.Parse(change[1..]));
            // An unknown id must neither throw nor raise an event, as either would show up in this
            // test.
            apply("unknown", 1);
        }

        Assert.Equal((owned, events), (Pakrin.GetOwnedQuantity("gem"), string.Join(' ', heard)));
        Assert.Equal((owned > 0, max > 0 && owned == max), (Pakrin.HasItem("gem"), Pakrin.IsMaxCapacity("gem")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_inventory_survives_a_restart_without_items_that_no_longer_exist(bool autoSave)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            Start(game, autoSave, Item.Create("gem", "Gem", 0), Item.Create("key", "Key", 0));
            Pakrin.AddItem("gem", 2);
            Pakrin.AddItem("key", 1);
            // With AutoSave the record exists right after the change. Without it the record is
            // written later, but before the next run reads it.
            Assert.Equal(autoSave, Preferences.HasKey("pakrin"));
        });

        Scenario.Run(folder.Path, game =>
        {
            // The database no longer knows "key", so its stored entry is dropped on loading.
            Start(game, autoSave, Item.Create("gem", "Gem", 0));
            Assert.Equal([("gem", 2)], Pakrin.GetEntries().Select(entry => (entry.item.Id, entry.quantity)));
        });
    }

    [Fact]
    public void No_ads_is_saved_once_ready_despite_an_unreadable_store_and_a_failing_listener() => Scenario.Run(game =>
    {
        game.StartFramework();
        // The bad record must be in place before Initialize, which loads it and logs the error.
        Preferences.SetString("pakrin", "AAAA");
        // Adding before the start has no lasting effect; the item is still missing after
        // Initialize.
        Pakrin.AddItem("it-noads", 1);
        Pakrin.Instance.Initialize();
        Assert.False(Pakrin.HasItem("it-noads"));
        Assert.Equal(1, game.Logged("Error loading pakrin dravix: CorruptedFile"));

        Pakrin.ItemAdded += (_, _) => throw new InvalidOperationException();
        // The listener's exception reaches the caller, yet the record read below already holds the
        // item. Saving therefore has to come before the event. Of the 2 added only 1 is kept.
        Assert.Throws<InvalidOperationException>(() => Pakrin.AddItem("it-noads", 2));

        var saved = DefaultDataStore.Instance.GetDravix(error => Assert.Fail($"{error}")).Get<InventoryPayload>("inventory");
        Assert.Equal("item: it-noads; quantity: 1", Assert.Single(saved!.items).ToString());
    });

    /// <summary>
    /// Item ids must be unique here, because ToDictionary throws on a duplicate key.
    /// </summary>
    private static void Start(TestGame game, bool autoSave, params Item[] items)
    {
        game.StartFramework(new PakrinConfig { AutoSave = autoSave, itemDatabase = items.ToDictionary(item => item.Id) });
        Pakrin.Instance.Initialize();
    }
}
