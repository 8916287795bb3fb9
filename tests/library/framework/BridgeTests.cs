/*
 * Checks how the bridges to outside services report success and failure, with the services'
 * clients set up by the test to refuse, throw or answer. LoadServices comes first, then the test
 * registers callbacks or gives consent, and a short wait runs the frames in which the bridges
 * finish. Results are read from the callbacks, the log and the settings that the client received.
 */
using KorvanelGames.DataUsageConsent;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Bridges;
using Tavorin.Library.Tests.Modules;
using Tavorin.Platform;
using Tavorin.Platform.Cloud;
using Tavorin.Platform.Monetization;
using Tavorin.Platform.OnlineServices;

namespace Tavorin.Library.Tests.Framework;

public class BridgeTests
{
    [Theory]
    [InlineData(false, "Firebase app init result: Unavailable", "Services init result: Uninitialized")]
    [InlineData(true, "[KGFIREBASEBRIDGE] Couldn't initialized.", "[KGSERVICESBRIDGE] Couldn't initialized.")]
    public void ALibraryThatRefusesOrThrowsFailsItsBridge(bool throws, string firebaseError, string servicesError) => Scenario.Run(game =>
    {
        game.LoadServices();
        (CloudApp.Dependencies, OnlineServicesClient.StateAfterStart) = (DependencyStatus.Unavailable, OnlineServicesState.Uninitialized);
        CloudApp.DependencyCheck.Fails = OnlineServicesClient.StartRequest.Fails = throws;
        // This only permits such an exception in the log, so the cases in which the library
        // refuses without throwing pass as well.
        game.ExpectException(nameof(ServiceException));
        List<InitializationResult> results = [];
        KGFirebaseBridge.Instance.WhenReady(results.Add);
        KGServicesBridge.Instance.WhenReady(results.Add);

        game.Wait(0.2);

        Assert.Equal([InitializationResult.FailedToInitialize, InitializationResult.FailedToInitialize], results);
        // Each failure is logged once, with a text that tells a refusal from an exception.
        Assert.Equal((1, 1), (game.Logged(firebaseError), game.Logged(servicesError)));
        Assert.Null(KGFirebaseBridge.Instance.FirebaseApp);
    });

    [Theory]
    [InlineData(UserResponse.Yes, "1")]
    [InlineData(UserResponse.No, "0")]
    public void AdmostStartsWithTheAnswerOfConsentAndReportsOnTheMainThread(UserResponse answer, string flag) => Scenario.Run(game =>
    {
        game.LoadServices().Wait(1);
        // A whole second passes without an answer on consent, and the client must not have been
        // started in it.
        Assert.Null(MonetizationClient.Settings);
        var onMainThread = false;
        // Starts out false, so the test also fails if the callback never comes.
        KGAdmostBridge.Instance.WhenInitialized(() => onMainThread = MainThread.IsCurrent);

        DataUsageConsentManager.SetUserConsent(answer);
        DataUsageConsentManager.Instance.Initialize();
        game.Wait(0.2);

        Assert.Equal(flag, MonetizationClient.Settings!.UserConsent);
        Assert.True(onMainThread);
    });

    [Theory]
    [InlineData(true, "Admost Config is corrupt!")]
    [InlineData(false, "Application ID is invalid!")]
    public void AdmostIsNotStartedWithoutAnApplicationId(bool missingSettings, string error) => Scenario.Run(game =>
    {
        // A null resource stands for missing settings, while a new AdmostConfig is present but
        // carries no application ID.
        game.LoadServices(() => Resources.Replace("Config/AdmostConfig", missingSettings ? null : new AdmostConfig()));

        DataUsageConsentManager.Instance.Initialize();
        game.Wait(0.2);

        // Errors leaves out logged exceptions, but those would fail the scenario when it ends.
        Assert.Contains(error, Assert.Single(game.Errors));
        Assert.Null(MonetizationClient.Settings);
    });
}
