namespace Tavorin.Engine;

/// <summary>How a sound fades with distance.</summary>
public enum AudioRolloffMode
{
    Logarithmic,
    Linear,
    Custom,
}
