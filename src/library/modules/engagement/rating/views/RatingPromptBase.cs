namespace KorvanelGames.JuvraModule.Views;

/// <summary>A rating dialog. It gives its answer once, when its closing animation calls <see cref="OnClosed"/>.</summary>
public abstract class RatingPromptBase : Component, IValidated
{
    public const string CloseTrigger = "close";

    private Action<UserResponse>? _userCallback;
    private UserResponse? _userResponse;

    public Animator? Animator { get; set; }

    public virtual void OnValidate()
    {
        if (Animator is null)
        {
            Log.Error("Animator component is missing.");
        }
    }

    public virtual void AskForRating(Action<UserResponse> callback) => _userCallback = callback;

    public virtual void OnWantToRate() => Close(UserResponse.WillRate);

    public virtual void OnDontWantToRate() => Close(UserResponse.WontRate);

    public virtual void OnDontAskMeAgain() => Close(UserResponse.DontAskMeAgain);

    public void OnClosed()
    {
        (var callback, _userCallback) = (_userCallback, null);
        callback?.Invoke(_userResponse ?? UserResponse.WontRate);
    }

    /// <summary>The first answer stands; the buttons can still be hit while the dialog closes.</summary>
    private void Close(UserResponse response)
    {
        if (_userResponse is not null)
        {
            return;
        }

        _userResponse = response;
        if (Animator is null)
        {
            OnClosed();
        }
        else
        {
            Animator.SetTrigger(CloseTrigger);
        }
    }
}
