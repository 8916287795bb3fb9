/*
 * Picks one of two poses, then paints far legs, tail, body with near legs, and head. A pose is
 * only two curves, because the far legs reuse the near ones, shifted, thinner and darker.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cheetah at full stretch, facing right, legs flung out fore and aft or gathered under it.</summary>
internal sealed class Cheetah : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, stretched) = (Gold.Mix(Orange, d.Between(0.1f, 0.35f)), d.Chance(0.6f));
        // Both poses start the hind leg at (-70, -100) and the foreleg at (60, -100), so the one
        // body fits either; a new pose must keep those points.
        var (hind, fore) = stretched
            ? (Curve(-70, -100, -110, -80, -150, -60, -180, -50), Curve(60, -100, 100, -84, 140, -80, 170, -70))
            : (Curve(-70, -100, -50, -60, -20, -40, 10, -30), Curve(60, -100, 40, -60, 0, -40, -20, -34));
        p.Shadow(110);
        p.Fill(hind.Moved(14, 6).Limb(26, 11, 8) | fore.Moved(-14, 8).Limb(20, 10, 8), coat.Darker(0.25f));
        p.Stroke(Curve(-110, -118, -170, -120, -220, -100, -250, -120), coat.Darker(0.05f), 14).Lines(Many(4, i => Circle(-250 + i * 18, -116 + i % 2 * 4, 6)), Ink.Lighter(0.1f), 6);
        p.Fill(Oval(-10, -112, 112, 40) | hind.Limb(38, 14, 9) | fore.Limb(28, 12, 9), coat)
            .With(Oval(0, -88, 80, 14), Cream).With(Many(40, _ => Circle(d.Between(-110, 100), d.Between(-140, -90), d.Between(3.5f, 6))), Ink.Lighter(0.1f)).Shade(0.08f);
        // Head shapes are scaled by 1.3 from here on, so the nose, 44 along, lies about 57 units
        // from the head's origin.
        using var head = p.At(104, -128, d.Near(4, 4), 1.3f);
        p.Fill(Circle(-8, -24, 10) | Circle(14, -26, 9), coat.Darker(0.1f));
        p.Fill(Oval(0, 0, 34, 28) | Oval(26, 8, 22, 16), coat).With(Oval(26, 14, 18, 9), Cream).With(Many(6, i => Circle(-16 + i % 3 * 10, -14 + i / 3 * 10, 2.8f)), Ink.Lighter(0.1f)).Shade(0.1f);
        p.Stroke("M16-2Q18 12 30 20", Ink, 3);
        p.Fill(Oval(44, 6, 6, 5), Ink);
        p.Eye(16, -6, 4);
    }
}
