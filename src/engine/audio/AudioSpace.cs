namespace Tavorin.Engine;

/// <summary>An <see cref="AudioSource"/>'s settings for distance and effects. A curve, where given, runs over distance and overrides its plain value.</summary>
public sealed class AudioSpace
{
    public bool BypassEffects { get; set; }

    public bool BypassListenerEffects { get; set; }

    public bool BypassReverbZones { get; set; }

    public float SpatialBlend { get; set => (field, SpatialBlendCurve) = (value, null); }

    public Curve? SpatialBlendCurve { get; set; }

    public float ReverbZoneMix { get; set => (field, ReverbZoneMixCurve) = (value, null); } = 1;

    public Curve? ReverbZoneMixCurve { get; set; }

    public float DopplerLevel { get; set; } = 1;

    public float Spread { get; set => (field, SpreadCurve) = (value, null); }

    public Curve? SpreadCurve { get; set; }

    public AudioRolloffMode RolloffMode { get; set; }

    public Curve? RolloffCurve { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;
}
