namespace Tavorin.Engine;

/// <summary>Marks a static method that runs once at the start. The order within one phase is not fixed.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LoadHookAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase => phase;
}
