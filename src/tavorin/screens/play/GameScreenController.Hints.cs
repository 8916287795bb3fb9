/*
 * Decides what a tap on the hint button does: spend a stored hint, start a rewarded video, or
 * slide out a notice when no video is loaded. The count lives in the profile, and changes made
 * here go through OnHintCountUpdate so that the label keeps step.
 */
namespace UI.Controllers;

// Spending hints, and earning them with a video.
public sealed partial class GameScreenController
{
    private const double HintButtonRest = 1;
    private const double HintInfoStay = 3;
    private const float HintInfoSlide = 0.2f;

    /// <summary>A video has been asked for and has not ended yet.</summary>
    private bool isRewardGiven;

    /// <summary>
    /// Kept so that another tap can cancel the pending hiding and give the notice its full three
    /// seconds again.
    /// </summary>
    private Routine? _hintInfoHiding;

    private static int Hints => ProfileManager.Instance.Get<int>(nameof(UserModel.Hint));

    /// <summary>
    /// Plays a hint without spending one or reporting it.
    /// </summary>
    public void TestHint() => ChooseHint(test: true);

    private void OnHintClicked()
    {
        View.HintButton.Interactable = false;
        Scheduler.After(HintButtonRest, () => View.HintButton.Interactable = true, realTime: true);

        // A tap while a hint is still playing ends here, before the count is touched, so it costs
        // nothing.
        if (!TutorialManager.Instance.IsAnimationStop())
        {
            Log.Info("Already hint playing");
            return;
        }

        if (Hints > 0)
        {
            OnHintCountUpdate(Hints - 1);
            // A win counts as one without hints only while this is still zero.
            Model.HintUsedCount++;
            ChooseHint(test: false);
            return;
        }

        AudioManager.Instance.PlayClickSound();
        if (AdsManager.Instance.IsRewardedLoaded())
        {
            OnRewardClicked();
        }
        else
        {
            SlideHintInfo(to: 1);
            _hintInfoHiding?.Stop();
            _hintInfoHiding = Scheduler.After(HintInfoStay, () => SlideHintInfo(to: 0), realTime: true);
        }
    }

    private void ChooseHint(bool test)
    {
        if (!test)
        {
            Analytics.OnHintUsed(LevelManager.Instance.CurrentLevelNo);
        }

        AudioManager.Instance.PlayHintSound();
        PuzzleController.HintAction();
    }

    private void SlideHintInfo(float to)
    {
        // Ends a slide still under way, so that two tweens do not pull the same scale in different
        // directions.
        Tween.KillAll(View.HintInfo);
        View.HintInfo.ScaleXTo(to, HintInfoSlide);
    }

    private void OnHintCountUpdate(int value)
    {
        ProfileManager.Instance.Set(nameof(UserModel.Hint), value);
        // With 2 left the label reads "2"; at 0 it reads "Ad", since the next tap turns to a
        // video.
        View.HintCountText.Value = value <= 0 ? "Ad" : $"{value}";
    }

    /// <summary>The reward is kept, not spent: the player taps again to use it.</summary>
    private void OnRewardClicked()
    {
        if (isRewardGiven)
        {
            return;
        }

        isRewardGiven = true;
        var reward = Remote.RewardHintCount;
        AdsManager.Instance.OnShowRewarded(
            onSuccess: () =>
            {
                // The count is read again when the video succeeds, not when it was asked for, so a
                // change made in between is kept.
                OnHintCountUpdate(Hints + reward);
                Log.Info($"Reward Successfully claimed; {reward} - All Hint Count -> {Hints}");
                isRewardGiven = false;
            },
            onFail: () =>
            {
                Log.Info("Rewarded video failed to show.");
                isRewardGiven = false;
            });
    }
}
