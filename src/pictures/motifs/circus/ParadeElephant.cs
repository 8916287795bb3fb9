/*
 * Paints an elephant facing right, in two parts. The body comes first, with the far legs behind it
 * and the near legs in front, and the head follows in coordinates of its own. The hide, blanket
 * and trim colours are picked once and reused throughout, which ties the headdress to the blanket.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elephant on parade in a tasselled headdress and a fringed blanket, trunk curled high in greeting.</summary>
internal sealed class ParadeElephant : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hide, blanket, trim) = (d.Pick<Colour>(0x8E96BE, 0x9A92B8, 0x8A9DB8), d.Pick(Red, Violet, Teal, Blue), d.Pick(Gold, Lemon));
        var crease = hide.Darker(0.35f).Alpha(0.5f);
        p.Shadow(120);
        p.Stroke("M-100-140Q-124-120-118-80", hide.Darker(0.15f), 6);
        p.Fill(Leaf(-118, -86, -120, -60, 10), Ink);
        // The far legs are darker and go down before the body, which hides their tops; the lighter
        // near pair is drawn after the blanket and its fringe.
        Leg(-62, hide.Darker(0.2f));
        Leg(40, hide.Darker(0.2f));
        p.Fill("M-104-120C-110-180-60-200-10-196C40-204 80-184 84-130C82-96 62-80 56-60H-88C-100-76-102-96-104-120Z", hide).Shade(0.08f).Shine(0.04f);
        p.Fill("M-76-188C-40-204 30-206 56-186L62-100Q-10-88-82-100Z", blanket)
            .With(Svg("M-60-176C-30-188 24-190 44-174L48-118Q-10-108-66-118Z"), blanket.Lighter(0.2f))
            .With(Star(-10, -148, 22, 9), trim).Lines("M-82-104Q-10-92 62-104", trim, 7).Shade(0.1f);
        // Twelve triangles, each 12 wide and 12 apart, make an unbroken fringe from -78 to 66.
        p.Fill(Many(12, i => Poly(-78 + i * 12, -100, -72 + i * 12, -84, -66 + i * 12, -100)), trim);
        Leg(-40, hide);
        Leg(60, hide);

        p.Part();
        // Without a block, this shift lasts until the method ends, so everything below is measured
        // from (86, -150). Anything in body coordinates must be drawn above this line.
        using var head = p.At(86, -150);
        var trunk = Svg("M24 4C56 20 60-24 74-56Q82-80 62-86Q50-86 54-74");
        // Head and trunk are joined into one shape and filled together. The same centre line
        // places the creases, so they follow the trunk if its curve changes; the first three marks
        // are empty, keeping creases off the root.
        p.Fill(Oval(2, -2, 46, 48) | trunk.Limb(44, 28, 18, 12, 10), hide.Lighter(0.06f)).Lines(trunk.Studded(12, i => i < 3 ? "M0 0" : "M-13 0Q-6-3 2 0"), crease, 1.6f)
            .With(Oval(12, 16, 9, 6), Pink.Alpha(0.55f)).Lines("M6 24Q14 34 26 30", crease, 2).Shade(0.05f);
        p.Fill(Svg("M20 26Q36 50 60 44").Limb(10, 7, 2), Cream).Shade(0.1f);
        p.Eye(20, -8, 4.6f);
        p.Fill("M-6-32C-24-60-76-54-74-14C-74 10-58 18-52 36C-44 56-16 44-6 18Q2-8-6-32Z", hide.Darker(0.1f))
            .With("M-13-24C-26-46-64-42-63-13C-62 6-50 12-44 28C-38 40-20 32-13 14Q-7-6-13-24Z", hide.Mix(Pink, 0.5f)).Shade(0.08f);
        p.Fill("M-16-44Q10-64 40-40L44-10Q24 4 16 24Q6 0-12-8Z", blanket).With(Poly(0, -42, 36, -34, 26, -10, 10, -4), trim).Shade(0.12f);
        p.Fill(Many(5, i => Circle(-10 + i * 12, -46 + i * 2, 4)), trim);
        p.Stroke("M10-50Q8-62 12-72", Gold, 4);
        p.Fill(Puff(12, -90, 14, 20, 7, d) | Puff(0, -80, 9, 12, 5, d), d.Pick(Coral, Pink, White)).Shade(0.2f).Shine(0.1f);
        p.Fill(Circle(16, 24, 6), trim).With(Box(12, 28, 8, 18, 2), blanket);

        // Paints one leg centred on x, with three toenails and an anklet. It uses whatever origin
        // the pen has when called, so the calls must stay above the head's shift.
        void Leg(float x, Colour colour)
        {
            p.Fill(Svg("M-20-90L-18-6Q-18 0-12 0H14Q20 0 20-6L20-90Z").Moved(x, 0), colour).With(Many(3, i => Oval(x - 10 + i * 10, 0, 4.4f, 6)), Cream).Round(0.25f);
            p.Fill(Box(x - 21, -34, 42, 8, 3), trim);
        }
    }
}
