/*
 * Paints the base, then the orb with its mist, moon and highlight, and only then the claws, so
 * that they appear to grip the glass from the front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A seeing-orb on a three-clawed stand, a tiny crescent moon swimming in its mist.</summary>
internal sealed class ScryingOrb : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var mist = d.Pick(Teal, SpellTouches.Amethyst, Azure.Darker(0.1f));
        p.Shadow(60);
        p.Fill(Svg("M-60 0Q-50-20-30-24H30Q50-20 60 0Z"), SpellTouches.Indigo).Shade(0.3f);
        p.Fill(Circle(0, -110, 80), Outward(mist.Lighter(0.5f).Exact, mist.Exact, mist.Darker(0.4f).Exact))
            .Lines(Svg("M-50-120Q-10-160 30-120Q50-90 10-80"), White.Exact.Alpha(0.4f), 8)
            .With(Circle(10, -120, 20) - Circle(18, -126, 17), Lemon.Exact).With(Oval(-36, -150, 18, 10).Turned(-30, -36, -150), White.Exact.Alpha(0.7f));
        p.Fill(Svg("M-56-44Q-40-20-20-22L-30-60ZM56-44Q40-20 20-22L30-60ZM-10-22H10L6-40H-6Z"), SpellTouches.Brass).Shade(0.3f);
        p.Spellglow(0, -110, 150, 0.35f);
    }
}
