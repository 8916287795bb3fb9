namespace Tavorin.Platform.Ads;

/// <summary>Whether the ad network would ask for consent with a dialog of its own.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}
