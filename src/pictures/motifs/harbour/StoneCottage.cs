/*
 * Draws a cottage in one of two widths, with nearly every horizontal position measured from half
 * the wall width. Changing that one value therefore stretches walls, roof, chimney and outer
 * windows together, while the door stays centred.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whitewashed fisherman's cottage with a slate roof, a fat chimney and a bright door.</summary>
internal sealed class StoneCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (walls, roof, door) = (d.Pick(White, Cream, Lemon.Lighter(0.5f), Pink.Lighter(0.5f), Azure.Lighter(0.55f)), d.Pick(Slate, Slate.Darker(0.2f), Brick), d.Pick(Blue, Red, Teal, Gold, Green));
        var wide = d.Chance();
        var half = wide ? 100f : 70f;
        p.Shadow(half);
        // The chimney comes before the roof, which hides its foot: the stack reaches down to -126
        // and the ridge is at -156.
        p.Fill(Box(half - 44, -176, 30, 50, 3), walls.Darker(0.1f)).With(Box(half - 48, -180, 38, 10, 3), Slate.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-half, -100, half * 2, 100, 4), walls).With(Box(-half, -12, half * 2, 12), walls.Darker(0.14f)).Shade(0.12f);
        p.Fill(Poly(-half - 12, -96, -half + 30, -156, half - 30, -156, half + 12, -96), roof).Lines(Many(3, i => Line(-half - 4 + i * 14, -110 - i * 15, half + 4 - i * 14, -110 - i * 15)), roof.Lighter(0.25f), 2).Shade(0.14f);
        p.Fill(Arch(-16, -72, 32, 72), door).With(Circle(8, -36, 2.6f), Gold).Shade(0.16f);
        p.Window(Box(-half + 16, -74, 30, 30, 3), door.Lighter(0.4f));
        p.Window(Box(half - 46, -74, 30, 30, 3), door.Lighter(0.4f));
        // These two fill the space between outer window and door, which only the wide front has;
        // at a half width of 70 they would overlap the outer pair.
        if (wide)
        {
            p.Window(Box(-54, -74, 26, 30, 3), door.Lighter(0.4f));
            p.Window(Box(28, -74, 26, 30, 3), door.Lighter(0.4f));
        }

        // The flowers start from the left window's position and sit just under its sill at y -44.
        p.Fill(Many(5, i => Circle(-half + 18 + i * 7, -40, 6)), d.Pick(Coral, Pink, Gold)).Shine(0.2f);
    }
}
