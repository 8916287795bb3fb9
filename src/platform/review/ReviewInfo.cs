namespace Tavorin.Platform.Review;

/// <summary>The store's leave to launch a review flow.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo()
    {
    }
}
