namespace Tavorin.Pictures;

/// <summary>The ways in which things move in a finished picture.</summary>
internal enum Movement
{
    Still,

    /// <summary>Slowly from side to side: clouds.</summary>
    Drift,

    /// <summary>Tilting and heaving: boats.</summary>
    Rock,

    /// <summary>Up and down: buoys, balloons.</summary>
    Bob,

    /// <summary>Leaning about the origin: plants, and things that hang.</summary>
    Sway,

    /// <summary>Round and round: sails, wheels.</summary>
    Spin,

    /// <summary>Swelling gently: the sun, flames, an animal's breath.</summary>
    Pulse,

    /// <summary>Fading and returning: stars, glints.</summary>
    Twinkle,

    /// <summary>In a lazy figure of eight: birds, fish, butterflies.</summary>
    Glide,
}
