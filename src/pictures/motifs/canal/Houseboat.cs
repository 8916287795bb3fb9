/*
 * Builds the boat upwards from the hull, whose top at y -30 is the deck. The house, door and porch
 * posts all stand on that line, and the pots and chimney stand on the roof's top at -96, so moving
 * either level means moving what rests on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A houseboat moored for good: a broad hull, a little painted house with a porch on it, pots along the roof.</summary>
internal sealed class Houseboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, house, trim) = (d.Pick(Navy, Forest.Darker(0.1f), Red.Darker(0.2f)), d.Pick(Teal, Gold, Azure.Darker(0.1f), Coral), d.Pick(White, Cream));
        p.Fill(Svg("M-104-30H104L96-2Q90 8 80 8H-84Q-96 8-100-2Z"), hull).With(Box(-104, -30, 208, 7), trim).With(Many(5, i => Circle(-80 + i * 40, -14, 4)), trim).Shade(0.2f);
        p.Fill(Box(-86, -80, 132, 50, 3), house).With(Many(14, i => Box(-86 + i * 9.4f, -80, 1.2f, 50)), house.Darker(0.2f)).Shade(0.1f);
        p.Fill(Poly(-94, -78, 54, -78, 44, -96, -84, -96), Slate).Shade(0.3f);
        p.Window(Box(-76, -70, 22, 22));
        p.Window(Box(-44, -70, 22, 22));
        p.Fill(Box(-10, -70, 20, 40, 2), trim).With(Box(-7, -67, 14, 37), d.Pick(Red, Forest, Navy)).With(Circle(4, -48, 2), Gold);
        p.Window(Box(18, -70, 20, 22));
        // The boxes hang from the window sills at -70 + 22 = -48, and must come before the plants
        // that grow out of them.
        p.Fill(Box(-80, -48, 30, 8, 2) | Box(-48, -48, 30, 8, 2) | Box(14, -48, 28, 8, 2), Bark).Shade(0.2f);
        // Plants sit over the middle of their boxes, here -80 + 15 = -65, and each has its own
        // colour pick.
        p.Greenery(-65, -50, 18, 6, d.Pick(Pink, Red, Lemon));
        p.Greenery(-33, -50, 18, 6, d.Pick(Pink, Red, Lemon));
        p.Greenery(28, -50, 16, 6, d.Pick(Pink, Red, Lemon));
        p.Stroke("M54-30V-74M96-30V-74M54-74H96M54-52H96", trim, 3.5f);
        p.Fill(Box(-70, -112, 16, 16, 3) | Box(-30, -112, 16, 16, 3) | Box(10, -112, 16, 16, 3), Fittings.Terracotta).Round();
        // Likewise centred on the roof pots: -70 + 8 = -62.
        p.Greenery(-62, -112, 14, 6, d.Pick(Pink, Lemon, Coral));
        p.Greenery(-22, -112, 14, 6, d.Pick(Pink, Lemon, Coral));
        p.Greenery(18, -112, 14, 6, d.Pick(Pink, Lemon, Coral));
        p.Fill(Box(-4, -124, 10, 28), Brick).Shade();
        p.Waterline(104);
    }
}
