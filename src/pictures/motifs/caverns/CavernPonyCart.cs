/*
 * Paints a loaded cart on the left and a pony facing right, joined by a shaft that is laid down
 * first so that both overlap its ends. Everything uses one fixed set of coordinates, so moving the
 * pony or the cart means moving the shaft as well.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pony pulling a little cart of crystals, a miner walking at its head with his lamp.</summary>
internal sealed class CavernPonyCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, cart) = (d.Pick<Colour>(0xA8744A, 0x6B6270, 0x8A5A3A), d.Pick(Red, Teal, Blue));
        p.Shadow(160);
        p.Part();
        p.Stroke(Line(-150, -80, -20, -90), CavernTouches.Timber, 8);
        p.Fill(Box(-330, -150, 180, 100, 8), cart).With(Box(-330, -150, 180, 14, 6), cart.Darker(0.25f)).Shade(0.25f);
        // Crystals stand 36 apart from x -310 to -166, within the box's span of -330 to -150, and
        // their height and lean vary.
        for (var i = 0; i < 5; i++)
        {
            p.Prism(-310 + i * 36, -146, d.Between(30, 60), 24, d.Near(0, 24), d.Pick(CavernTouches.Glows));
        }

        // The wheel's centre is 40 up with radius 40, so it just touches the ground. The hub comes
        // last to cover the point where the spokes meet.
        p.Fill(Circle(-240, -40, 40), Wood).With(Circle(-240, -40, 30) - Circle(-240, -40, 24) | Many(4, i => Line(-240, -40, -240 + MathF.Cos(i * 0.8f) * 30, -40 + MathF.Sin(i * 0.8f) * 30).Thick(5)), Bark).With(Circle(-240, -40, 8), CavernTouches.Iron);
        p.Part();
        p.Fill(Curve(-100, -80, -104, -40, -106, 0).Limb(22, 16, 16) | Curve(0, -80, 4, -40, 6, 0).Limb(22, 16, 16), coat.Darker(0.15f));
        p.Fill(Oval(-50, -106, 76, 40), coat).Shade(0.2f).Shine(0.06f, 0.4f);
        p.Fill(Curve(-80, -80, -82, -40, -80, 0).Limb(22, 16, 16) | Curve(-20, -80, -16, -40, -14, 0).Limb(22, 16, 16), coat).Shade(0.15f);
        p.Fill(Curve(0, -120, 40, -170).Limb(46, 30), coat).Shade(0.15f);
        p.Fill(Svg("M20-190C30-210 70-206 80-180C90-160 80-150 66-150C50-150 30-160 20-170Z"), coat).Shade(0.15f);
        p.Eye(46, -180, 5);
        p.Fill(Poly(26, -196, 30, -226, 42, -200).Rounded(3), coat.Darker(0.1f));
        p.Stroke(Curve(-110, -130, -60, -140, 10, -150), d.Pick<Colour>(0x3A2A24, 0xE8D0A8), 12);
        p.Fill(Box(-70, -150, 14, 80, 4), d.Pick(Gold, Red));
    }
}
