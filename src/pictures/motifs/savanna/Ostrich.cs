/*
 * Paints an ostrich with tail plumes and neck laid down before the body, so that the puff of
 * feathers hides where they join it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Ostrich : Motif
{
    public override void Draw(Pen p)
    {
        var plumes = p.Dice.Pick(Ink, Bark);
        p.Shadow(50);
        p.Stroke("M-10-84L-20-44L-16-2h16M6-84L6-44L24-2h16", Pink.Darker(0.12f), 6);
        // Squaring i bends the fan: the tips run from (-82, -100) through -80 and -74 to (-64,
        // -148).
        p.Fill(Many(4, i => Leaf(-36, -108, -82 + i * i * 2, -100 - i * 16, 22)), Cream).Shade();
        p.Fill(Svg("M28-108C58-120 38-160 44-196").Limb(20, 11, 9) | Oval(48, -199, 13, 10), Pink).Shade(0.06f);
        p.Fill(Puff(-4, -104, 52, 34, 11, p.Dice), plumes).Shine();
        p.Fill("M20-116C0-130-30-120-48-98Q-6-78 20-116Z", plumes.Lighter(0.2f)).With(Many(3, i => Leaf(-16 + i * 9, -104 + i * 3, -50 + i * 14, -94 + i * 7, 9)), Cream);
        p.Fill("M57-203Q72-201 76-195Q66-191 56-193Z", Orange);
        p.Eye(50, -201, 3.4f);
    }
}
