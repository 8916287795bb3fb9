namespace Tavorin.Platform.Review;

/// <summary>Stands in for the store's in-app review. Like a store that has asked too recently, it shows nothing and ends at once.</summary>
public static class ReviewClient
{
    public static bool StoreInstalled { get; set; } = true;

    public static Responder FlowRequest { get; } = new(delay: 0);

    public static Responder FlowLaunch { get; } = new(delay: 0);

    /// <summary>Gives either the leave to launch a flow, or the reason why not.</summary>
    public static Task<(ReviewInfo? Info, ReviewError Error)> RequestFlow() => Answer<(ReviewInfo?, ReviewError)>(FlowRequest, succeeded =>
        (StoreInstalled, succeeded) switch
        {
            (false, _) => (null, ReviewError.StoreNotFound),
            (_, false) => (null, ReviewError.ErrorRequestingFlow),
            _ => (new ReviewInfo(), ReviewError.NoError),
        });

    /// <summary>Completes when the flow has ended. Whether the player rated is never told.</summary>
    public static Task<ReviewError> LaunchFlow(ReviewInfo info) =>
        Answer(FlowLaunch, succeeded => succeeded ? ReviewError.NoError : ReviewError.ErrorLaunchingFlow);

    private static Task<T> Answer<T>(Responder responder, Func<bool, T> result)
    {
        var answer = new TaskCompletionSource<T>();
        responder.Answer(succeeded => answer.SetResult(result(succeeded)));
        return answer.Task;
    }
}
