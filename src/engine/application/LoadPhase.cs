namespace Tavorin.Engine;

public enum LoadPhase
{
    /// <summary>After the first scene was built, before any of its objects were created.</summary>
    BeforeFirstScene,

    /// <summary>After the first scene's objects were created and enabled, before they start.</summary>
    AfterFirstScene,
}
