/*
 * Checks where fields marked with RemoteSetting get their values: from a fetched JSON file, from
 * the cache of an earlier run, or from their own initial values. Load prepares the services, the
 * file and the provider of each Sample key and registers a Sample; it must run before
 * StartNimbrel, which does the fetching. Most tests then compare the sample's text with Defaults
 * or Remote. Failures and silence are switched on in the static platform clients between those two
 * calls. Cache tests run two scenarios on one folder and withhold the file from the second.
 */
using KorvanelGames.DravixModule;
using KorvanelGames.NimbrelModule;
using KorvanelGames.NimbrelModule.Services;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;
using Tavorin.Platform;
using Tavorin.Platform.Cloud;
using Tavorin.Platform.Monetization;
using Tavorin.Platform.RemoteValues;

namespace Tavorin.Library.Tests.Modules.RemoteConfig;

public class NimbrelTests
{
    /// <summary>
    /// These class names are used as provider names in Load and as row names on the debug page.
    /// </summary>
    private const string Firebase = nameof(FirebaseRemoteConfigService);
    private const string Admost = nameof(AdmostRemoteConfigService);

    /// <summary>
    /// The parts follow the order of Sample.ToString, and the values are those its fields are
    /// initialised with.
    /// </summary>
    private const string Defaults = "False 1 2 0.5 0.25 old Error 1";
    /// <summary>
    /// The number 5000000000 does not fit an int, so it proves the long path. The count arrives as
    /// the text "7" and must still become a number, and flags 15 prints as All.
    /// </summary>
    private const string Remote = "True 7 5000000000 3 1.5 new All 4,5";
    private const string RemoteJson =
        """{ "flag": true, "count": "7", "big": 5000000000, "ratio": 3, "precise": 1.5, "text": "new", "flags": 15, "list": [4, 5] }""";

    [Theory]
    [InlineData(Firebase, RemoteJson, Remote)]
    [InlineData(Admost, RemoteJson, Remote)]
    [InlineData(Firebase, null, Defaults)]
    [InlineData(Admost, null, Defaults)]
    public void FieldsOfEveryTypeTakeTheFilesValuesQuicklyAndQuietly(string provider, string? json, string expected) => Scenario.Run(game =>
    {
        // A null json leaves no file at all, which must count as having no values: the fields keep
        // their defaults and no error is logged.
        var sample = Load(game, json, provider);

        Assert.Equal(InitializationResult.Initialized, game.StartNimbrel());
        Assert.Equal(expected, sample.ToString());
        Assert.InRange(Time.Real, 0, 0.2);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(Firebase)]
    [InlineData(Admost)]
    public void AValueThatDoesNotFitIsLoggedAndCostsOnlyItsField(string provider) => Scenario.Run(game =>
    {
        // Here count is 2^32 + 7 and flags is 2^32 + 1, so an unchecked cast would quietly give 7
        // and 1. The value of big fits and must arrive as 9 despite its faulty neighbours, and
        // precise is simply absent.
        var sample = Load(game, """{ "flag": "maybe", "count": 4294967303, "big": 9, "ratio": [], "text": 3, "flags": 4294967297, "list": ["a"] }""", provider);
        string[] faults = ["\"flag\" should be true or false", "\"ratio\" should be a number", "\"text\" should be a text", "OverflowException", "JsonException"];
        Array.ForEach(faults, game.ExpectException);

        game.StartNimbrel();

        Assert.Equal("False 1 9 0.5 0.25 old Error 1", sample.ToString());
        // The counts follow the order of faults. OverflowException is logged twice, once for count
        // and once for flags.
        Assert.Equal([1, 1, 1, 2, 1], faults.Select(game.Logged));
        Assert.Equal(1, game.Logged("Couldn't parse List: [\"a\"]"));
    });

    /// <summary>
    /// The first text breaks off on its second line, because of the line break after the brace. The
    /// second is valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("{\n\"count\": }", "remote-config.json: line 2 is not valid JSON.")]
    [InlineData("[1]", "remote-config.json: it should hold one object, from key to value.")]
    public void ABrokenFileIsAFailedFetchWithOneClearLine(string json, string line) => Scenario.Run(game =>
    {
        var sample = Load(game, json);
        game.ExpectException(line);

        Assert.Equal(InitializationResult.Initialized, game.StartNimbrel());
        Assert.Equal(Defaults, sample.ToString());
        // Single demands exactly one log entry naming the file, and the equality demands that this
        // entry holds nothing but the clear line.
        Assert.Equal(line, Assert.Single(game.Log, entry => entry.Message.Contains(RemoteValueFile.Name)).Message);
        Assert.Equal(1, game.Logged("Error occured while Fetch"));
    });

    [Theory]
    [InlineData("SetConfigSettings")]
    [InlineData("SetDefaults")]
    [InlineData("Fetch")]
    [InlineData("ActivateFirebase")]
    public void AfterAFailedStepFirebaseAnswersFromTheDefaults(string step) => Scenario.Run(game =>
    {
        var sample = Load(game, RemoteJson);
        var library = RemoteConfigClient.DefaultInstance;
        // Picks the one request that fails, while the file itself stays good. Any remote value in
        // the sample would therefore mean that the failed step was ignored.
        var request = step switch
        {
            "SetConfigSettings" => library.SettingsRequest,
            "SetDefaults" => library.DefaultsRequest,
            "Fetch" => library.FetchRequest,
            _ => library.ActivateRequest,
        };
        request.Fails = true;
        game.ExpectException(nameof(ServiceException));

        game.StartNimbrel();
        game.Wait(1);

        Assert.Equal(Defaults, sample.ToString());
        // Asking the service directly must give the default 1 as well, not the 7 in the file.
        Assert.Equal(1, FirebaseRemoteConfigService.Instance.GetValue(typeof(int), "count"));
        Assert.Contains($"Error occured while {step}", Assert.Single(game.Errors));
        // The steps form a chain that stops at the first failure. Activation is requested only in
        // the row where it is itself the failing step.
        Assert.Equal(step == "ActivateFirebase" ? 1 : 0, library.ActivateRequest.Requests);
    });

    [Fact]
    public void SilentServicesHoldTheStartForTenSecondsAndLateAnswersChangeNothing() => Scenario.Run(game =>
    {
        var sample = Load(game, RemoteJson);
        // Both providers are made silent. Their two timeouts fit into a single span of ten
        // seconds, so the start does not add up one wait per service.
        CloudApp.DependencyCheck.Stalls = MonetizationClient.StartRequest.Stalls = true;

        Assert.Equal(InitializationResult.Initialized, game.StartNimbrel());
        Assert.InRange(Time.Real, 10, 10.1);
        Assert.Equal(2, game.Logged("Timeout"));

        // Lets the held answers arrive after the start is over. They must neither change a field
        // nor make a service ready.
        CloudApp.DependencyCheck.Stalls = MonetizationClient.StartRequest.Stalls = false;
        game.Wait(1);
        Assert.Equal(Defaults, sample.ToString());
        Assert.DoesNotContain(Nimbrel.Services.Values, service => service.Ready);
    });

    [Fact]
    public void ASilentFetchGivesUpAtItsOwnTimeout() => Scenario.Run(game =>
    {
        Load(game, RemoteJson);
        RemoteConfigClient.DefaultInstance.FetchRequest.Stalls = true;
        game.ExpectException("did not arrive");

        game.StartNimbrel();

        // A silent fetch ends after about five seconds, well before the ten that silent services
        // can hold the start.
        Assert.InRange(Time.Real, 5, 5.2);
    });

    [Theory]
    [InlineData(Firebase, "1.0.0", Remote)]
    [InlineData(Admost, "1.0.0", Remote)]
    [InlineData(Firebase, "1.1.0", Defaults)]
    public void FetchedValuesServeTheNextRunOfTheSameVersion(string provider, string version, string expected)
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            Load(game, RemoteJson, provider);
            game.StartNimbrel();
        });

        Scenario.Run(folder.Path, game =>
        {
            // The second run has no file, so remote values can come only from what the first run
            // saved under version 1.0.0. Starting as 1.1.0 must leave that cache unused.
            var sample = Load(game, json: null, provider, version);
            CloudApp.Dependencies = DependencyStatus.Unavailable;
            game.StartNimbrel();
            Assert.Equal(expected, sample.ToString());
        });
    }

    [Fact]
    public void ALateStartKeepsWhatItFetchesForTheNextRun()
    {
        using var folder = new DataFolder();
        Scenario.Run(folder.Path, game =>
        {
            game.Host.Reachability = NetworkReachability.NotReachable;
            var sample = Load(game, RemoteJson);
            Assert.Equal(InitializationResult.FailedToInitialize, game.StartNimbrel());

            game.Host.Reachability = NetworkReachability.LocalAreaNetwork;
            // Nimbrel becomes ready by itself once the network is back, without a second
            // StartNimbrel. The sample still keeps its defaults in this run, and the fetched
            // values show up in the next.
            game.WaitUntil(() => Nimbrel.Instance.Ready);
            Assert.Equal(Defaults, sample.ToString());
        });

        Scenario.Run(folder.Path, game =>
        {
            var sample = Load(game, json: null);
            game.StartNimbrel();
            Assert.Equal(Remote, sample.ToString());
        });
    }

    [Fact]
    public void CacheEntriesThatDoNotFitLeaveTheFieldsAlone() => Scenario.Run(game =>
    {
        var sample = Load(game, json: null);
        var cache = Dravix.Preferences("Nimbrel", autosave: true);
        // The version has to match the running one. Otherwise the entries would be passed over as
        // those of another version, and the bad values below would never be tried.
        cache.Set("___version___", Application.Version);
        // Each entry is wrong in its own way: a word for an int, null for a long, a name for the
        // flags, and JSON that breaks off.
        cache.Set("count", "seven");
        cache.Set<object?>("big", null);
        cache.Set("flags", "All");
        cache.Set("list", "[4,");
        Array.ForEach(["ArgumentException", "Big needs a value", "JsonException"], game.ExpectException);

        game.StartNimbrel();

        Assert.Equal(Defaults, sample.ToString());
        Assert.Equal([1, 1, 1], ((string[])["Re-adding count to cache", "Re-adding big to cache", "Couldn't parse List : [4,"]).Select(game.Logged));
    });

    [Fact]
    public void FieldsShareAKeyAndThoseWithoutAProviderAreReported() => Scenario.Run(game =>
    {
        var sample = Load(game, json: null);
        var rival = new Rival();
        Nimbrel.RegisterConfig(rival);
        // The repeated registration is deliberate: the error about the empty key must still appear
        // once, not twice.
        Nimbrel.RegisterConfig(rival);
        RemoteProviderUtilities.UpdateRemoteVariable("text", "Nobody");

        game.StartNimbrel();

        // The later field takes the earlier one's value from the entry that it seeded.
        Assert.Equal(sample.Count, rival.Count);
        // A field with an empty key is filed under its type and field name, with its initial value
        // 3.
        Assert.Equal(3, Nimbrel.Instance.DefaultRemoteVariables["Rival_Keyless"]);
        // Collection also fixes the number and order of errors, so any further error fails the
        // test.
        Assert.Collection(
            game.Errors,
            error => Assert.Contains("\"text\" has an invalid provider! (provider: Nobody)", error),
            error => Assert.Contains("\"\" doesn't have a provider", error));
    });

    [Fact]
    public void WithoutProvidersTheStartFails() => Scenario.Run(game =>
    {
        game.LoadServices(without: type => type.IsAssignableTo(typeof(IRemoteSettingsService)));

        Assert.Equal(InitializationResult.FailedToInitialize, game.StartNimbrel());
        Assert.Contains("There is no service registered!", Assert.Single(game.Errors));
        Assert.Empty(Nimbrel.Instance.DefaultRemoteVariables);
    });

    [Fact]
    public void TheShippedSettingsGiveEveryKeyOfTheProgramAProvider() => Scenario.Run(game =>
    {
        game.LoadServices();
        // Collects the setting names of two assemblies by reflection. A new RemoteSetting field
        // there without a provider in the shipped configuration makes this test fail.
        var keys = typeof(Nimbrel).Assembly.GetTypes().Concat(typeof(VistralModule.Generated.EventNames).Assembly.GetTypes())
            .SelectMany(NimbrelUtility.GetRemoteFields).Select(remote => remote.Setting.Name).ToList();

        // Assert.All passes on an empty list, so a known key is checked first to show that the
        // search found something.
        Assert.Contains("analyticsEnabled", keys);
        Assert.All(keys, key => Assert.Contains(Nimbrel.Config.settingProviderMap[key], Nimbrel.Services.Keys));
        Assert.Contains(Vistral.Config, Nimbrel.ConfigList);
    });

    [Fact]
    public void TheDebugPageShowsTheProvidersAndLogsTheCache() => Scenario.Run(game =>
    {
        Load(game, RemoteJson);
        // Makes one provider fail so that the two rows differ: Firebase shows True and Admost
        // False.
        MonetizationClient.StartRequest.Fails = true;
        DebugPanel.Start();
        game.StartNimbrel();
        game.Wait(5.1);

        Option<DebugButton>("ExpandOptions").Press();
        Option<DebugButton>("Log Cached Variables").Press();

        Assert.Equal(("True", "False"), (Option<DebugRow>(Firebase).Text, Option<DebugRow>(Admost).Text));
        // The cache holds the raw number 15 for flags, not the name All that the field prints.
        Assert.Equal((1, 1), (game.Logged("___version___ = 1.0.0"), game.Logged("flags = 15")));

        // Single throws if no option or several options match, so a renamed button is noticed
        // here.
        static T Option<T>(string name) => DebugPanel.OptionsOf(nameof(Nimbrel)).Where(option => option.Name == name).OfType<T>().Single();
    });

    private static Sample Load(TestGame game, string? json, string provider = Firebase, string version = "1.0.0")
    {
        game.LoadServices(version: version);
        // Removes any file left by an earlier run in the same folder. Without this, a null json
        // would still find the old values.
        File.Delete(RemoteValueFile.Path);
        if (json is not null)
        {
            File.WriteAllText(RemoteValueFile.Path, json);
        }

        // Gives all keys of Sample the same provider, so a test can choose between the two by
        // name.
        foreach (var (_, setting) in NimbrelUtility.GetRemoteFields(typeof(Sample)))
        {
            RemoteProviderUtilities.UpdateRemoteVariable(setting.Name, provider);
        }

        var sample = new Sample();
        Nimbrel.RegisterConfig(sample);
        return sample;
    }

    private sealed class Sample
    {
        [RemoteSetting("flag")] public bool Flag = false;
        [RemoteSetting("count")] public int Count = 1;
        [RemoteSetting("big")] public long Big = 2;
        [RemoteSetting("ratio")] public float Ratio = 0.5f;
        [RemoteSetting("precise")] public double Precise = 0.25;
        /// <summary>
        /// Private and readonly on purpose: remote values must reach such a field too, as the "new"
        /// in Remote shows.
        /// </summary>
        [RemoteSetting("text")] private readonly string _text = "old";
        [RemoteSetting("flags")] public LogFlags Flags = LogFlags.Error;

        /// <summary>
        /// The attribute sits on the compiler's backing field, yet log messages are expected to
        /// call it List.
        /// </summary>
        [field: RemoteSetting("list", parser: Parser.JSON)]
        public List<int> List { get; set; } = [1];

        public override string ToString() => $"{Flag} {Count} {Big} {Ratio} {Precise} {_text} {Flags} {string.Join(',', List)}";
    }

    /// <summary>
    /// Shares "count" with Sample but has a different initial value, which shows whose value wins.
    /// </summary>
    private sealed class Rival
    {
        [RemoteSetting("count")] public int Count = 50;
        [RemoteSetting("")] public int Keyless = 3;
    }
}
