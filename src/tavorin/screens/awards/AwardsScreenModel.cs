/*
 * Gives the awards screen its own model type, adding nothing to BaseModel.
 */
namespace UI.Models;

public sealed class AwardsScreenModel : BaseModel;
