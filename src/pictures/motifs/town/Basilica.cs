/*
 * Builds the church in three depths: the bell tower, then the drum with lantern and dome, and
 * nearest the nave with its gabled front. A new part is opened for the second and the third. Later
 * shapes cover the feet of earlier ones, so the order must stay. Dome and wall colours are picked
 * once and shared, which ties the parts together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A domed church with a bell tower.</summary>
internal sealed class Basilica : Motif
{
    public override void Draw(Pen p)
    {
        var (dome, wall) = (p.Dice.Pick(Fittings.Terracotta, Blue, Fittings.Verdigris), p.Dice.Pick(Gold.Lighter(0.3f), Peach, Fittings.Sandstone));
        p.Fill(Box(62, -170, 36, 171), wall.Mix(Coral, 0.35f)).With(Many(3, i => Box(60, -170 + i * 42, 40, 4)), Cream).With(Arch(72, -160, 16, 28), Ink).With(Arch(75, -152, 10, 13), Gold).Shade();
        p.Dial(80, -105, 11, Bark);
        p.Fill(Poly(57, -169, 80, -216, 103, -169), dome).Cast(Poly(80, -216, 84, -169, 110, -169));
        p.Part();
        p.Fill(Box(-58, -126, 88, 50), wall).With(Box(-60, -126, 92, 6), Cream).Round();
        p.Glazing(Many(5, i => Arch(-52 + i * 16.5f, -116, 9, 15)));
        // The lantern comes before the dome, whose top at y = -181 hides the lantern's foot at
        // -176.
        p.Fill(Box(-21, -196, 14, 20), Cream).With(Arch(-17, -192, 6, 11), Ink);
        p.Fill(Svg("M-24-195Q-14-203-14-214Q-14-203-4-195Z") | Circle(-14, -214, 3), Gold);
        p.Fill("M-61-125C-62-160-36-178-14-181C8-178 34-160 33-125Z", dome).Lines("M-14-181Q-46-164-46-125M-14-181Q-26-160-25-125M-14-181Q-2-160-3-125M-14-181Q18-164 18-125", Cream, 2).Round();
        p.Part();
        p.Fill(Box(-92, -56, 156, 57), wall.Darker(0.1f)).Cast(Box(-92, -56, 156, 7));
        p.TiledRoof(Poly(-98, -54, -76, -78, 52, -78, 68, -54), Fittings.Terracotta, 7);
        // The gable peaks at y = -96, 18 above the roof's ridge, so the front stands up before the
        // tiles.
        p.Fill(Poly(-54, 1, -54, -76, -14, -96, 26, -76, 26, 1), wall).Lines("M-51-72V0M-33-72V0M5-72V0M23-72V0M-54-72H26", Cream, 4).Shade(0.08f);
        p.Stroke("M-58-74L-14-97L30-74", Fittings.Terracotta, 5);
        p.Window(Circle(-14, -56, 9));
        p.Fill(Arch(-27, -38, 26, 39), Cream).With(Arch(-24, -35, 20, 36), Bark);
        // i % 2 picks a window within a pair and i / 2 the pair: x = -84, -70, 33 and 47, clear of
        // the front, which spans -54 to 26.
        p.Glazing(Many(4, i => Arch(-84 + i % 2 * 14 + i / 2 * 117, -40, 9, 24)));
    }
}
