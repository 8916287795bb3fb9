/*
 * Adds nothing to its base; MapLayout gives it the map's content root.
 */
namespace UI.Views;

public sealed class MapView : PassiveView<MapModel>;
