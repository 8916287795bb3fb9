/*
 * Adds nothing to BaseModel, and serves as the model type of the settings view and controller.
 */
namespace UI.Models;

public sealed class SettingsModel : BaseModel;
