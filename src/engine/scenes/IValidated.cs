namespace Tavorin.Engine;

/// <summary>A component or settings asset that can check how it was set up. The authoring tool asks; the running game never does.</summary>
public interface IValidated
{
    /// <summary>Fills in what follows from the rest, and reports each fault by logging or throwing.</summary>
    void OnValidate();
}
