/*
 * Names the states that UIManager switches between, starting from Init, the zero value.
 */
namespace Managers;

public enum GuiState
{
    Init,
    Main,
    GamePlay,
    Challenge,
    Events,
    Awards,
    Settings,
    Show,
}
