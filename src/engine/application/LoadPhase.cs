namespace Tavorin.Engine;

public enum LoadPhase
{
    BeforeFirstScene,

    /// <summary>After the first scene's objects were created and enabled, before they start.</summary>
    AfterFirstScene,
}
