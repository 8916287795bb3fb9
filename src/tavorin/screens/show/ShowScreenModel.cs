/*
 * Adds nothing to BaseModel, and serves as the show screen's model type.
 */
namespace UI.Models;

public sealed class ShowScreenModel : BaseModel;
