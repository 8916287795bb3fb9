/*
 * Sends analytics events to Firebase and, for level starts, level completions and hints, to Adjust
 * as well. Start and end events of levels and stages first pass through SaveLevelEvent, which
 * keeps the reported level numbers in preferences, so a replay sends nothing, even after the app
 * restarts. The other events go out at every call. Initialize hands the module's result to the
 * base class, which makes the manager ready only on success; the sending methods do not check that
 * themselves.
 */
using System.Runtime.CompilerServices;
using KorvanelGames.Utilities;
using KorvanelGames.VistralModule;

namespace Managers;

/// <summary>Turns moments of play into analytics events. Those of a level's progress are sent once for each installation.</summary>
public sealed class AnalyticsManager : SingletonManager<AnalyticsManager>
{
    /// <summary>
    /// Part of the stored format, since lists are both split and joined by it. With another
    /// separator, a saved "3, 5" would no longer parse and those levels would be reported again.
    /// </summary>
    private const string Separator = ", ";

    /// <summary>
    /// Looked up at each use, so the service has to be available by the time an event is sent.
    /// </summary>
    private static IFirebaseAnalyticsService Firebase => Vistral.Service<IFirebaseAnalyticsService>()!;

    private static IAdjustAnalyticsService Adjust => Vistral.Service<IAdjustAnalyticsService>()!;

    /// <summary>Notes a level in the list of those that were reported.</summary>
    /// <returns>Whether it is new there, so that its event is to be sent now.</returns>
    public static bool SaveLevelEvent(int levelNo, string flagKey)
    {
        // Pieces that are not numbers become null and are dropped by OfType, so "3, x, 5" yields 3
        // and 5.
        List<int> sent = [.. Preferences.GetString(flagKey).Split(Separator).Select(piece => int.TryParse(piece, out var id) ? id : (int?)null).OfType<int>()];
        if (sent.Contains(levelNo))
        {
            return false;
        }

        // Stored before the caller sends anything, so an event whose sending fails is not tried
        // again. Level 7 turns "3, 5" into "3, 5, 7".
        Preferences.SetString(flagKey, string.Join(Separator, sent.Append(levelNo)));
        return true;
    }

    public override void Initialize() => Vistral.Instance.WhenReady(WhenManagerReady);

    public void OnLevelStart(int levelNo)
    {
        if (SaveLevelEvent(levelNo, "LevelStartSent"))
        {
            this.Info($"{nameof(OnLevelStart)} {levelNo} level loaded first time");
            Firebase.SendLevelStart($"{levelNo}");
            SendLevelEventToAdjust(levelNo, "start");
        }
    }

    public void OnLevelComplete(int levelNo, float playTime)
    {
        if (!SaveLevelEvent(levelNo, "LevelCompletedSent"))
        {
            Log.Info($"{nameof(OnLevelComplete)} {levelNo} level completed more than once");
            return;
        }

        Log.Info($"{nameof(OnLevelComplete)} {levelNo} level completed first time");
        // The play time goes out both as rounded text and as the raw number, for example "84"
        // beside 83.6.
        Firebase.SendLevelEnd($"{levelNo}", success: true, new Dictionary<string, object?>
        {
            [CustomParameters.LevelPlayTimeText] = $"{playTime:F0}",
            [CustomParameters.LevelPlayTime] = playTime,
        });
        SendLevelEventToAdjust(levelNo, "complete");
    }

    /// <summary>
    /// Each stage number has its own list of levels. Stage 2 of level 7 is noted as 7 under
    /// "StageStartSent_2", so stage 3 of that level still counts as new.
    /// </summary>
    public void OnStageStart(int stageNo, int levelNo) => SendStageEvent(CustomEventNames.StageStart, "StageStartSent_", stageNo, levelNo, "loaded");

    public void OnStageEnd(int stageNo, int levelNo) => SendStageEvent(CustomEventNames.StageEnd, "StageCompletedSent_", stageNo, levelNo, "completed");

    public void OnHintUsed(int levelNo)
    {
        LogAndSend(CustomEventNames.HintUsed, levelNo);
        SendLevelEventToAdjust(levelNo, "hintUsed");
    }

    public void OnNoInternet(int levelId) => LogAndSend(CustomEventNames.NoInternet, levelId);

    public void OnPuzzleCreated(int levelId, bool success) => LogAndSend(CustomEventNames.PuzzleCreated, levelId, success);

    public void OnRewardedSuccess(int levelId) => LogAndSend(CustomEventNames.RewardedResult, levelId, success: true);

    public void OnRewardedFail(int levelId) => LogAndSend(CustomEventNames.RewardedResult, levelId, success: false);

    public void OnNotFoundPuzzleId(int levelId, int puzzleId)
    {
        this.Info($"{nameof(OnNotFoundPuzzleId)} {levelId} PuzzleId = {puzzleId}");
        Send(CustomEventNames.NotFoundPuzzleId, levelId, (CustomParameters.PuzzleId, $"{puzzleId}"));
    }

    private static void Send(string eventName, int levelId, (string Name, string Value)? detail)
    {
        var parameters = new Dictionary<string, object?> { [CustomParameters.LevelName] = $"{levelId}" };
        if (detail is var (name, value))
        {
            parameters[name] = value;
        }

        Firebase.SendCustom(eventName, parameters);
    }

    private static void SendLevelEventToAdjust(int levelNo, string kind) => Adjust.SendCustom(VistralUtility.GetLevelEventName(levelNo, kind));

    /// <summary>
    /// The compiler fills operation with the calling method's name, so callers leave it out and the
    /// log still names the right event.
    /// </summary>
    private void LogAndSend(string eventName, int levelId, bool? success = null, [CallerMemberName] string operation = "")
    {
        this.Info($"{operation} {levelId}");
        // True and false are sent as lowercase text; null, as for hints and a missing connection,
        // leaves the parameter out.
        Send(eventName, levelId, success is { } flag ? (CustomParameters.Success, flag ? "true" : "false") : null);
    }

    private void SendStageEvent(string eventName, string listPrefix, int stageNo, int levelNo, string happening, [CallerMemberName] string operation = "")
    {
        if (SaveLevelEvent(levelNo, $"{listPrefix}{stageNo}"))
        {
            this.Info($"{operation} levelNo -> {levelNo} stageNo -> {stageNo} stage {happening} first time");
            Send(eventName, levelNo, (CustomParameters.StageNo, $"{stageNo}"));
        }
    }
}
