/*
 * Names the flow directions for SendResourceEvent; a default value is Undefined.
 */
namespace KorvanelGames.VistralModule.GameAnalytics;

public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}
