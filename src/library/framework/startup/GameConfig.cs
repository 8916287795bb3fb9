using KorvanelGames.NimbrelModule;
using KorvanelGames.Utilities;

namespace KorvanelGames.GameUtilities.Models;

/// <summary>The settings of the start-up and of the player data.</summary>
public sealed class GameConfig
{
    private const string SamplingKey = "GameInitializationAnalyticsSendRatioRandom";

    [RemoteSetting("gameLogFlags")]
    public LogFlags LogFlags = LogFlags.Error;

    public DataType DataType = DataType.Preferences;

    /// <summary>Whether the player data is written at every change, or only when the game pauses or quits.</summary>
    public bool AutoSave;

    /// <summary>The index of the main scene.</summary>
    [RemoteSetting("gameSceneId")]
    public int sceneId = 1;

    [RemoteSetting("openDebugMenuOnTestDevices")]
    public bool OpenDebugMenuOnTestDevices;

    /// <summary>The advertising ids of the devices that get the debug panel.</summary>
    [RemoteSetting("gameTestDeviceIds", parser: Parser.JSON)]
    public string[]? TestDeviceIds;

    /// <summary>Whether the start-up waits for the ad module.</summary>
    [RemoteSetting("IsZantraInitializationEssential")]
    public bool IsZantraInitializationEssential = true;

    /// <summary>Whether notifications stay off when the game starts offline.</summary>
    [RemoteSetting("IsInternetRequiredForOndrel")]
    public bool IsInternetRequiredForOndrel;

    /// <summary>The share of installations that send the start-up events, from 0 to 1.</summary>
    [RemoteSetting("GameInitializationAnalyticsSendRatio")]
    public double GameInitializationAnalyticsSendRatio = 1.0;

    /// <summary>Further start-up steps, which the game reports itself.</summary>
    public string[] CustomProcesses = [];

    private float? _samplingNumber;

    /// <summary>Whether this installation is among those that send the start-up events.</summary>
    public bool SendGameInitializationAnalytics =>
        GameInitializationAnalyticsSendRatio >= (_samplingNumber ??= LoadSamplingNumber());

    private static float LoadSamplingNumber()
    {
        if (!Preferences.HasKey(SamplingKey))
        {
            Preferences.SetFloat(SamplingKey, Application.Random.NextSingle());
        }

        return Preferences.GetFloat(SamplingKey);
    }
}
