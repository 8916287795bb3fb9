/*
 * Shapes the callback that is handed the attribution after a change.
 */
namespace KorvanelGames.VistralModule;

public delegate void AttributionChangedDelegate(IAttributionInfo attribution);
