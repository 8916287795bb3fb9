namespace Tavorin.Platform;

/// <summary>
/// How a stand-in answers one kind of request: a little later, as a real service would. A test makes the service
/// fail, stall or answer late through the properties.
/// </summary>
/// <param name="delay">Seconds of real time.</param>
/// <param name="fromAnotherThread">Answers off the main thread, where the real service may.</param>
public sealed class Responder(double delay = 0.05, bool fromAnotherThread = false)
{
    /// <summary>The seconds of real time between a request and its answer.</summary>
    public double Delay { get; set; } = delay;

    /// <summary>Whether answers are failures. It is read when an answer is due.</summary>
    public bool Fails { get; set; }

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool Stalls { get; set; }

    /// <summary>How many requests have been made.</summary>
    public int Requests { get; private set; }

    /// <summary>Answers a request with whether it succeeded. May be called from any thread.</summary>
    public void Answer(Action<bool> answer)
    {
        if (!MainThread.IsCurrent)
        {
            MainThread.Post(() => Answer(answer));
            return;
        }

        Requests++;
        Scheduler.Run(AnswerLater(answer));
    }

    /// <summary>Answers a request through one callback or the other.</summary>
    public void Answer(Action onSuccess, Action onFailure) => Answer(succeeded => (succeeded ? onSuccess : onFailure)());

    /// <summary>Answers a request through a task, which a failure faults with a <see cref="ServiceException"/>.</summary>
    public async Task AnswerAsync()
    {
        var answered = new TaskCompletionSource<bool>();
        Answer(answered.SetResult);
        if (!await answered.Task)
        {
            throw new ServiceException("The service failed.");
        }
    }

    private IEnumerator<Wait> AnswerLater(Action<bool> answer)
    {
        yield return Wait.RealSeconds(Delay);
        while (Stalls)
        {
            yield return Wait.NextFrame;
        }

        var succeeded = !Fails;
        if (fromAnotherThread)
        {
            Background.Run(() => answer(succeeded));
        }
        else
        {
            answer(succeeded);
        }
    }
}
