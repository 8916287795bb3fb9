using KorvanelGames.Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>The settings that every module has.</summary>
/// <remarks>
/// A module gives one of them a remote key by overriding it:
/// <c>[field: RemoteSetting("adsEnabled")] public override bool Enabled { get; set; } = true;</c>
/// </remarks>
public abstract class ModuleConfig
{
    /// <summary>Whether the module's load hook starts it, without waiting for its turn in the start-up chain.</summary>
    public bool AutoInitialize { get; set; }

    /// <summary>A module that is not enabled refuses to start.</summary>
    public virtual bool Enabled { get; set; } = true;

    /// <summary>The levels that the module and its services log.</summary>
    public virtual LogFlags LogFlags { get; set; } = LogFlags.Error;

    /// <summary>Accepted in settings assets; no module acts on it.</summary>
    public bool OverrideLogFlagsToAllOnDebugMode { get; set; } = true;

    /// <summary>Whether the start needs the network.</summary>
    public abstract bool InternetRequired { get; }
}
