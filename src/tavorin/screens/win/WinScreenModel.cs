/*
 * Gives the win screen's controller and view their model type, adding no state.
 */
namespace UI.Models;

public sealed class WinScreenModel : BaseModel;
