/*
 * Holds nothing; the controller keeps the chosen level itself.
 */
namespace UI.Models;

public sealed class ChoosingPanelModel : BaseModel;
