/*
 * Paints a tractor in side view, working from the rear wheel and body to the cab, driver, roof,
 * chimney and blade, with the thrown snow last. Body and blade colours are picked as a pair, so
 * only the listed combinations occur. The driver has a local frame, and the smoke is drawn in a
 * bobbing finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The village's little tractor with a plough blade on the front, throwing up a wave of snow, its amber lamp turning.</summary>
internal sealed class ColdSnowplough : Motif
{
    public override void Draw(Pen p)
    {
        var (body, blade) = p.Dice.Pick((Red, Gold), (Orange, Slate), (Green, Gold), (Blue, Orange));
        p.Shadow(150);
        // Eight spokes at 45 degree steps reach 54 units, just short of the tyre's radius of 56.
        p.Fill(Circle(-70, -56, 56), Ink.Mix(Slate, 0.2f)).With(Circle(-70, -56, 26), body.Lighter(0.2f)).Lines(Many(8, i => Line(-70, -56, Polar(-70, -56, 54, i * 45)[0], Polar(-70, -56, 54, i * 45)[1])), Ink, 6).Shade(0.2f);
        p.Fill(Svg("M-110-110H40L70-130H110V-60H-40Z"), body).With(Box(60, -124, 40, 12, 3), body.Lighter(0.3f)).Model();
        p.Fill(Box(-100, -230, 90, 120, 8), body.Darker(0.1f)).With(Box(-88, -218, 66, 70, 5), Azure.Lighter(0.5f)).Shade(0.16f);
        // The frame is centred on the cab window, which spans x -88 to -22. The driver follows the
        // glass so as to show in front of it, and precedes the roof.
        using (p.At(-55, -160))
        {
            var (coat, hat, _) = p.Paints();
            p.Fill(Arch(-24, -10, 48, 30), coat);
            p.Fill(Circle(2, -26, 16), Peach.Mix(Wood, 0.2f)).With(Circle(10, -22, 3), Coral.Alpha(0.5f));
            p.Fill("M-16-30C-18-56 20-56 20-32Z", hat).Lines("M-16-30Q2-36 20-32", hat.Lighter(0.5f), 6);
            p.Eye(8, -28, 2.4f);
        }

        p.Fill(Box(-104, -238, 98, 12, 4), Ink);
        p.Fill(Circle(70, -34, 34), Ink.Mix(Slate, 0.2f)).With(Circle(70, -34, 14), body.Lighter(0.2f)).Shade(0.2f);
        p.Stroke("M20-130V-190", Ink, 8);
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Puff(20, -206, 12, 10, 6, p.Dice) | Puff(10, -230, 9, 8, 6, p.Dice), Slate.Lighter(0.4f).Alpha(0.55f));
        }

        // The lamp stands on the roof's top edge at y -238, and the halo is centred on it at (-55,
        // -246), so move the two together.
        p.Fill(Box(-64, -254, 18, 16, 4), Orange.Exact);
        p.Halo(-55, -246, 40);
        p.Stroke("M110-80L150-70", Slate.Darker(0.2f), 8);
        p.Fill(Svg("M140-130Q170-70 150 0H190Q200-70 170-130Z"), blade).Lines("M150-110H180M160-60H190", Ink, 4).Shade(0.2f);
        p.Part();
        p.Fill(Puff(230, -70, 50, 60, 9, p.Dice) | Puff(290, -120, 40, 40, 8, p.Dice) | Puff(200, -10, 50, 16, 7, p.Dice), White).Shade(0.2f, 0.2f);
    }
}
