/*
 * Checks that encrypted key-value stores keep their values across restarts, damage and failed
 * writes, both as a file and inside the preferences. A restart is a second Scenario.Run on the
 * same data folder, since each run gets fresh statics and only the disk carries over. Open gives
 * the tests a store named "store" and logs its errors as "Reported ...", which they then count.
 */
using KorvanelGames.DravixModule;

namespace Tavorin.Library.Tests.Framework;

public class DravixTests
{
    /// <summary>A record as players have them on disk: "value" is 7, under the pass phrase "open sesame".</summary>
    private const string SavedRecord =
        "R3FzjOc/uIdv58ZfGfZN/qUx4tXBlt5gPlPp2DhKw5E54S+6fcICgpAcCgk4pfSTwqFjiSk4PrMLJ3iFClEc+lUduSLsTUcX" +
        "AVjur2CpeE834P/6hXiyQUz6Sf85+zYmGsTimFoiXOLlKBWv9K1nsHLsDtXC4mMbmRSN2Bqu3+kbNZbWNnLeIDxJy+JctsbJ" +
        "pdpC2LdEwSpKGS0efD7JXOx1+2Gy9Yofr5wkPpYQgnhD/nOmHK0/woyU4zcpk1Az5tYw9IbAGgXcmPqWVsCVFy/HGFZ+y53y" +
        "ehWS+s54I8ZHtlaSM60vRIoOMm9f1tk0V7QVooFXGIRDzjTgld5fgKyer7VMYlLS4Cqh4mWgm326Mk+F9VKPilSiXHZF2zUE";

    [Theory]
    [InlineData(false, true, 2.0)]
    [InlineData(false, false, 1.0)]
    [InlineData(true, true, 2.0)]
    [InlineData(true, false, 1.0)]
    public void What_was_saved_survives_a_restart(bool inFile, bool autosave, double expected)
    {
        // Only the path goes into the runs. A lambda that captured the folder itself would receive
        // null, as objects of our own types are not carried over.
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework();
            var store = Open(inFile, autosave);
            store.Set("value", 1.0);
            store.Save();
            // Left unsaved on purpose: with autosave the next run reads 2.0, without it the 1.0 of
            // the explicit save.
            store.Set("value", 2.0);
        });

        Assert.Equal(inFile, File.Exists(Path.Combine(folder.Path, "store.dravix")));
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework();
            var store = Open(inFile);
            Assert.Equal(expected, store.Get<double>("value"));
            // The type must match exactly: a stored double is not converted to float.
            Assert.Throws<InvalidCastException>(() => store.Get<float>("value"));
            Assert.True(store.Get("absent", true));
            // Asking with a default returns that default but must not store it.
            Assert.False(store.Has("absent"));
        });
    }

    [Fact]
    public void The_installation_makes_its_own_pass_phrase_for_its_owner_alone()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework();
            // No pass phrase is configured and no value is set, so saving an empty store is enough
            // to create the key file.
            Open(inFile: false).Save();
        });

        var key = Path.Combine(folder.Path, "storage.key");
        Assert.Matches("^[A-Za-z0-9]{100}$", File.ReadAllText(key));
        // Windows has no Unix file modes and the call would throw there, so the system is checked
        // first.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(key) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_under_another_pass_phrase_is_unreadable(bool inFile)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework(new DravixConfig { PassPhrase = "one" });
            Open(inFile, autosave: true).Set("value", 1);
        });

        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework(new DravixConfig { PassPhrase = "two" });
            Assert.False(Open(inFile).Has("value"));
            Assert.Equal(1, game.Logged("Reported CorruptedFile"));
        });
        // With a configured pass phrase none is generated, so no key file may appear.
        Assert.False(File.Exists(Path.Combine(folder.Path, "storage.key")));
    }

    [Fact]
    public void Every_damaged_record_is_reported_and_kept_aside_and_leaves_a_usable_store() => Scenario.Run(game =>
    {
        game.StartFramework(new DravixConfig { PassPhrase = "open sesame" });
        Preferences.SetString("store", SavedRecord);
        // Proves that the record is readable before it is damaged, as otherwise the failures below
        // would show nothing.
        Assert.Equal(7, Open(inFile: false).Get<int>("value"));
        var good = Convert.FromBase64String(SavedRecord);
        var random = new Random(1);
        // Three kinds of damage: the record cut to each shorter length from one byte up, the
        // record with one bit flipped in each byte in turn, and 20 mixes of its bytes, from 3 * 32
        // = 96 to 22 * 32 = 704 long. The fixed seed makes the mixes the same in each run.
        IEnumerable<byte[]> damaged =
        [
            .. Enumerable.Range(1, good.Length - 1).Select(length => good[..length]),
            .. Enumerable.Range(0, good.Length).Select(index => (byte[])[.. good[..index], (byte)(good[index] ^ 0x10), .. good[(index + 1)..]]),
            .. Enumerable.Range(3, 20).Select(blocks => random.GetItems<byte>(good, blocks * 32)),
        ];

        foreach (var text in damaged.Select(record => Convert.ToBase64String(record)).Append("not Base64!"))
        {
            // Also removes the copy set aside in the round before, so that the next one is
            // numbered 1 again.
            Preferences.DeleteAll();
            Preferences.SetString("store", text);
            List<DravixError> errors = [];

            var store = Dravix.Preferences("store", errors.Add);
            Assert.Equal([DravixError.CorruptedFile], errors);
            Assert.Empty(store.StoredValues);

            store.Set("value", 8);
            store.Save();
            Assert.Equal(8, Dravix.Preferences("store").Get<int>("value"));
            // Compared after the new save, to show that saving left the damaged text untouched.
            Assert.Equal(text, Preferences.GetString("store.damaged-1"));
        }
    });

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, 3)]
    public void A_file_of_no_bytes_is_no_save_file(bool hasGoodCopy, int? expected) => Scenario.Run(game =>
    {
        game.StartFramework();
        var path = DravixUtils.GetPersistentPath("store");
        if (hasGoodCopy)
        {
            Open(inFile: true, autosave: true).Set("value", 3);
            // The good record has to be on disk before the file is emptied, or a write still
            // waiting could replace the empty file.
            Storage.Flush();
        }

        File.WriteAllBytes(path, []);
        // Opening the store for the good copy may have logged this message already, so only the
        // difference counts.
        var before = game.Logged("No save file found");
        var store = Open(inFile: true);

        Assert.Equal(expected, store.Has("value") ? store.Get<int>("value") : null);
        // An empty file counts as absent and not as damaged: nothing is reported, and the message
        // appears only if there is no good copy to fall back on.
        Assert.Equal((hasGoodCopy ? 0 : 1, 0), (game.Logged("No save file found") - before, game.Logged("Reported")));
        Assert.Empty(Directory.GetFiles(game.Host.DataPath, "*.damaged-*"));
    });

    [Fact]
    public void A_value_that_cannot_be_stored_leaves_the_previous_record() => Scenario.Run(game =>
    {
        game.StartFramework();
        var store = Open(inFile: false, autosave: true);
        store.Set("value", 1);

        // Autosave tries to write at once and fails on this value. The error is reported, and the
        // record holding 1 stays in place.
        store.Set("value", new object());

        Assert.Equal(1, game.Logged("Reported CorruptedFile"));
        Assert.Equal(1, Open(inFile: false).Get<int>("value"));
    });

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_written_later() => Scenario.Run(game =>
    {
        game.StartFramework();
        var store = Open(inFile: true, autosave: true);
        // A folder at the path of the file makes writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(DravixUtils.GetPersistentPath("store"));

        store.Set("value", 1);
        Storage.Flush();
        obstacle.Delete();

        Assert.Equal(1, game.Logged("DravixPersistentPath.Save() operation raised an error."));
        // Nothing is flushed by hand after the obstacle is gone, so the reopened store must get at
        // the waiting value by itself.
        Assert.Equal(1, Open(inFile: true).Get<int>("value"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Writes_that_come_before_the_new_pass_phrase_can_be_saved_wait_for_it(bool inFile)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework();
            var diskIsFull = true;
            // The handler fails file writes for as long as the flag is set. It needs no removal,
            // because the statics it hangs on belong to this run alone.
            DurableFile.BeforeStep += _ =>
            {
                if (diskIsFull)
                {
                    throw new IOException("The disk is full.");
                }
            };

            var store = Open(inFile, autosave: true);
            store.Set("value", 1);
            store.Set("value", 2);
            Storage.Flush();
            game.Wait(1);

            diskIsFull = false;
            // Flushed on both sides of a frame, and only the second flush has to succeed, so the
            // waiting values may take a frame to follow the pass phrase.
            Storage.Flush();
            game.Step();
            Assert.True(Storage.Flush());
            Assert.Equal(0, game.Logged("Reported"));
        });

        Scenario.Run(folder.Path, game =>
        {
            game.StartFramework();
            // Reading the later of the two values shows that their order was kept, and that the
            // pass phrase on disk is the one they were written under.
            Assert.Equal(2, Open(inFile).Get<int>("value"));
        });
    }

    private static Dravix Open(bool inFile, bool autosave = false)
    {
        // Logged as information, so a reported error neither counts among the game's errors nor
        // fails the scenario.
        DravixErrorHandler onError = error => Log.Info($"Reported {error}");
        return inFile ? Dravix.PersistentPath("store", onError, autosave) : Dravix.Preferences("store", onError, autosave);
    }
}
