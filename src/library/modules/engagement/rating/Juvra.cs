/*
 * Leads a rating request through up to two stages: the game's own dialog, if the config asks for
 * it, and then the store's review flow. RequestJudgement picks the first stage, and the dialog
 * goes on to the second only when the player agrees to rate. Each path hands onDismiss along or
 * runs it, so a new path must do one of the two, and only once.
 */
using KorvanelGames.JuvraModule.Views;
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Utilities;
using Tavorin.Platform.Review;

namespace KorvanelGames.JuvraModule;

/// <summary>Asks the player to rate the game. It works whether or not the module has started.</summary>
public sealed class Juvra : Module<Juvra, JuvraConfig, JuvraDebugger>
{
    /// <summary>The player's lasting wish not to be asked.</summary>
    public static bool DontAskAgain
    {
        get => Preferences.GetInt(nameof(DontAskAgain)) != 0;
        set => Preferences.SetInt(nameof(DontAskAgain), value ? 1 : 0);
    }

    /// <param name="onDismiss">Runs exactly once, when the matter is closed, however that comes about.</param>
    public static void RequestJudgement(Action? onDismiss)
    {
        // A player who asked not to be asked takes the other branch too, where RequestUnbiased
        // closes the matter at once.
        if (Config.UseBiasedRequest && !DontAskAgain)
        {
            RequestBiased(onDismiss);
        }
        else
        {
            RequestUnbiased(onDismiss);
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Require(Nimbrel.Instance, () => setResult(InitializationResult.Initialized));

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Install(Nimbrel.RegisterConfig);

    private static void RequestBiased(Action? onDismiss)
    {
        if (Config.promptTemplate.Value?.Build().Get<RatingPromptBase>() is not { } prompt)
        {
            Instance.Logger.Error($"{nameof(Config.promptTemplate)} is missing, or its root has no {nameof(RatingPromptBase)}.");
            onDismiss?.Invoke();
            return;
        }

        // A dialog that went with its scene would never answer.
        Scenes.KeepAcrossLoads(prompt.Owner);
        prompt.AskForRating(response =>
        {
            prompt.Owner.Destroy();
            if (response == UserResponse.WillRate)
            {
                // The duty to run onDismiss passes to the review flow, and the return keeps it
                // from running here as well.
                RequestUnbiased(onDismiss);
                return;
            }

            // The callback runs before the wish is stored, so code in onDismiss still reads the
            // old DontAskAgain.
            Guarded.Invoke(onDismiss);
            if (response == UserResponse.DontAskMeAgain)
            {
                DontAskAgain = true;
            }
        });
    }

    private static void RequestUnbiased(Action? onDismiss)
    {
        if (DontAskAgain)
        {
            onDismiss?.Invoke();
        }
        else
        {
            RunReviewFlow(onDismiss).Start();
        }
    }

    private static IEnumerator<Wait> RunReviewFlow(Action? onDismiss)
    {
        var request = ReviewClient.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        // Without review info there is nothing to launch, so the error is logged and the matter
        // closed.
        if (request.Result.Info is not { } info)
        {
            Instance.Logger.Error($"{request.Result.Error}");
            onDismiss?.Invoke();
            yield break;
        }

        var launch = ReviewClient.LaunchFlow(info);
        yield return Wait.Until(() => launch.IsCompleted);
        // Runs whether the launch succeeded or not; a failure is only logged.
        onDismiss?.Invoke();
        if (launch.Result != ReviewError.NoError)
        {
            Instance.Logger.Error($"{launch.Result}");
        }
    }
}
