/*
 * Adds no entries of its own and serves as the map's model type.
 */
namespace UI.Models;

public sealed class MapModel : BaseModel;
