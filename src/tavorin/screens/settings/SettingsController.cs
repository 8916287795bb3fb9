/*
 * Ties the settings popup to the stored settings and to the no-ads purchase. The view's events
 * lead to Flip, which changes one setting and then redraws the switches from SettingsManager, so
 * the view never holds a state of its own. The offer is chosen whenever the popup is enabled, and
 * a purchase made while it is open swaps the button for the bought text.
 */
using KorvanelGames.PrambleModule;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.VibrationModule;

namespace UI.Controllers;

/// <summary>The popup with the three switches and the no-ads offer.</summary>
public sealed class SettingsController : Controller<SettingsView, SettingsModel>
{
    private static SettingsManager Settings => SettingsManager.Instance;

    protected override void Initialize()
    {
        base.Initialize();
        AssignValues();
    }

    protected override void AddHandlers()
    {
        View.OnSoundButtonClick += ChangeSound;
        View.OnMusicButtonClick += ChangeMusic;
        View.OnVibrationButtonClick += ChangeVibration;
        View.OnCloseButtonClick += OnCloseButtonClick;
        View.OnNoAdsButtonClick += OnNoAdsButtonClick;
        // Purchased comes from Pramble and not from the view, so the handler must check which
        // product was bought.
        Pramble.Purchased += OnPurchaseSuccess;
    }

    protected override void OnEnable()
    {
        // An owner of no-ads gets neither the button nor its room. The bought text is left for a
        // purchase made while the popup is open.
        View.NoAdsRoom.Active = View.NoAdsButton.Owner.Active = !IAPManager.HasNoAds;
        View.NoAdsBought.Owner.Active = false;
    }

    private static void OnNoAdsButtonClick() => Click.Then(() => IAPManager.Instance.RequestNoAds("SettingsPage"));

    private void AssignValues()
    {
        View.SetSoundToggle(Settings.SoundOn);
        View.SetMusicToggle(Settings.MusicOn);
        View.SetVibrationToggle(Settings.VibrationOn);
    }

    private void ChangeSound() => Flip(() => Settings.SoundOn = !Settings.SoundOn);

    private void ChangeMusic() => Flip(() => Settings.MusicOn = !Settings.MusicOn);

    private void ChangeVibration() => Flip(() => Settings.VibrationOn = !Settings.VibrationOn);

    /// <summary>The setting changes first, so that the click and the pulse already obey it.</summary>
    private void Flip(Action change)
    {
        change();
        AssignValues();
        AudioManager.Instance.PlayClickSound();
        Vibrator.Vibrate(VibrationType.Heavy);
    }

    private void OnCloseButtonClick() => Click.Then(() =>
    {
        Close();
        Owner.Active = false;
    });

    /// <summary>
    /// Other products change nothing here, and the two flags are not used. The room stays active,
    /// because the bought text lies inside it.
    /// </summary>
    private void OnPurchaseSuccess(PurchaseInfo info, bool notifyUser, bool isRenewal)
    {
        if (IAPManager.IsNoAds(info))
        {
            View.NoAdsButton.Owner.Active = false;
            View.NoAdsBought.Owner.Active = true;
            AdsManager.Instance.OnHideBanner();
        }
    }
}
