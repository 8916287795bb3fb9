namespace Tavorin.Pictures;

/// <summary>The colours in which a room is done.</summary>
/// <param name="Paint">Cupboards and panelling.</param>
/// <param name="Cloth">Curtains, rugs and upholstery.</param>
internal sealed record Decor(Colour Wall, Colour Paint, Colour Cloth)
{
    private static readonly Decor[] Bright =
    [
        new(0x7CC4B8, 0x2A7F8A, Coral), new(0xF8CF78, 0x3E8F86, Blue), new(0xF4A58A, 0x4A78A8, Teal), new(0xB3A2DC, 0x54509A, Orange),
        new(0xB5CF8E, 0x3F8064, Red), new(0x8DB8E2, 0x34558F, Gold), new(0xF2AEB8, 0x8E4A7E, Teal),
    ];

    private static readonly Decor[] Deep =
    [
        new(0x3C5A96, 0x28355F, Gold), new(0x6B9468, 0x36574A, Red), new(0x9A4350, 0x5A2C42, Teal), new(0xC9725A, 0x3B4670, Blue),
        new(0x71508C, 0x41305E, Orange), new(0x2F7A72, 0x22504F, Coral), new(0xDDA24E, 0x35645C, Red),
    ];

    /// <summary>Light walls and painted wood.</summary>
    public static Decor Cheerful(Scene scene) => Under(scene.Palette, Bright);

    /// <summary>Deep colours, for lamplight.</summary>
    public static Decor Snug(Scene scene) => Under(scene.Palette, Deep);

    /// <summary>Each of the <see cref="RoomLights"/> has a scheme of its own, so a room that returns has been redecorated.</summary>
    private static Decor Under(Palette light, Decor[] schemes) => schemes[RoomLights.ByDay.TakeWhile(other => other != light).Count() % schemes.Length];
}
