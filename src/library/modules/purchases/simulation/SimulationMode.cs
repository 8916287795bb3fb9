namespace KorvanelGames.PrambleModule.Simulation;

/// <summary>How the simulated store answers one kind of request.</summary>
public enum SimulationMode
{
    Ok,
    Fail,
    OkDelayed,
    FailDelayed,
}
