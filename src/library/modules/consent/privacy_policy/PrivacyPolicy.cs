/*
 * Downloads two legal texts at startup and shows them in popups on demand. OnLoad installs the
 * module, and Initialize opens a timeout context and starts the Download routine. Each text that
 * arrives overwrites the one in Config, which the popups read when opened. Download and OnTimeout
 * compete to finish the start, and both do so through End.
 */
using KorvanelGames.Tolvik;
using KorvanelGames.Tolvik.Managers;
using KorvanelGames.Tolvik.Utilities;

namespace KorvanelGames.PrivacyPolicyPopup;

/// <summary>
/// Shows the privacy policy and the terms. Its start downloads both, and the built-in text stays for one that does not
/// arrive. Only running out of time counts as a failure.
/// </summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    private const string TimeoutContext = nameof(PrivacyPolicy);

    /// <summary>
    /// Kept because the result is reported later, from the routine or from the timeout.
    /// </summary>
    private Action<InitializationResult>? _report;
    private Routine? _download;

    public static string PrivacyPolicyText => Config.PrivacyPolicyText;

    public static string TermsAndConditionsText => Config.TermsAndConditions;

    public static void ShowPrivacyPopup() => Show("Privacy Policy", PrivacyPolicyText);

    public static void ShowTermsAndConditions() => Show("Terms & Conditions", TermsAndConditionsText);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _report = setResult;
        TimeoutManager.Instance.CreateContext(TimeoutContext, Config.RequestTimeout);
        _download = Download().Start();
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void OnLoad() => Install();

    private static void Show(string title, string markdown)
    {
        // A square screen gets the portrait template, as only a height below the width counts as
        // wide.
        var popup = (Screen.Height < Screen.Width ? Config.WideScreenTemplate : Config.PortraitTemplate).Required.Instantiate();
        popup.Title = title;
        popup.Text = markdown;
    }

    private static HttpRequest? Request(string? url) => string.IsNullOrWhiteSpace(url) ? null : Http.Get(url);

    private IEnumerator<Wait> Download()
    {
        // Listening starts before the requests do, and both requests are sent while the array is
        // built. They run side by side, so the one time limit covers both.
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
        (string Name, HttpRequest? Request, Action<string> Keep)[] documents =
        [
            ("Privacy Policy", Request(Config.PrivacyPolicyUrl), text => Config.PrivacyPolicyText = text),
            ("Terms and conditions", Request(Config.TermsAndConditionsUrl), text => Config.TermsAndConditions = text),
        ];

        foreach ((var name, var request, var keep) in documents)
        {
            // A blank URL is logged and skipped, and does not keep the start from ending as
            // Initialized.
            if (request is null)
            {
                Logger.Error($"{name} URL is invalid");
                continue;
            }

            // The second document is looked at only once the first is done. If the policy arrives
            // after 1 second and the terms are still missing at 2.5, the new policy is kept, the
            // terms stay built-in, and the start fails.
            while (!request.IsDone)
            {
                yield return Wait.NextFrame;
            }

            if (request.Response.IsSuccess)
            {
                keep(request.Response.Text);
            }
            else
            {
                Logger.Error($"{name} couldn't be fetched");
            }
        }

        End(InitializationResult.Initialized);
    }

    private void OnTimeout()
    {
        // Stopping the routine first keeps it from reaching its own End and reporting a second
        // result.
        _download?.Stop();
        End(InitializationResult.FailedToInitialize);
    }

    private void End(InitializationResult result)
    {
        // Removes the same handler that Download added, so that no timeout follows a finished
        // download.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        _report?.Invoke(result);
    }
}
