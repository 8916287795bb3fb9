using System.Text.Json;

namespace KorvanelGames.PrambleModule.Containers;

/// <summary>The subscriptions that this device knows as active, which tells a first purchase from a renewal.</summary>
public static class SubscriptionsContainer
{
    private const string PreferenceKey = "prambleSubscriptions";

    /// <summary>The ids, newest first. The one just produced may be removed while the sequence is walked.</summary>
    public static IEnumerable<string> ActiveSubscriptions
    {
        get
        {
            for (var i = Ids.Count - 1; i >= 0; i--)
            {
                yield return Ids[i];
            }
        }
    }

    private static List<string> Ids => field ??= InitializePayload();

    /// <returns>False when the subscription was already active.</returns>
    public static bool AddSubscription(string subscriptionId)
    {
        if (Ids.Contains(subscriptionId))
        {
            return false;
        }

        Ids.Add(subscriptionId);
        Save();
        return true;
    }

    /// <returns>Whether the subscription had been active.</returns>
    public static bool RemoveSubscription(string subscriptionId)
    {
        var removed = Ids.Remove(subscriptionId);
        Save();
        return removed;
    }

    private static List<string> InitializePayload()
    {
        try
        {
            return JsonSerializer.Deserialize<SubscriptionsPayload>(Preferences.GetString(PreferenceKey, "{}"))?.ActiveSubscriptions ?? [];
        }
        catch (JsonException error)
        {
            // The store reports every running subscription again, so the list fills itself.
            Pramble.Instance.Logger.Error($"The saved subscriptions cannot be read, so the list starts empty: {error.Message}");
            return [];
        }
    }

    private static void Save() => Preferences.SetString(PreferenceKey, JsonSerializer.Serialize(new SubscriptionsPayload(Ids)));
}
