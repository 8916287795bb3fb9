/*
 * Paints a front-on owl on a ground line at y 0, with height counted in negative y. The rock stub
 * goes down first, then the body, ear tufts, eyes, beak and toes, so the toes overlap the rock
 * they grip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tawny owl perched on a stub of rock, round-eyed at dusk.</summary>
internal sealed class CavernOwl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (feather, belly) = (d.Pick<Colour>(0xA8703A, 0x8A6A50, 0xB88A5A), d.Pick<Colour>(0xF0D0A0, 0xE8C090));
        p.Shadow(60);
        p.Fill(Svg("M-70 0C-70-30-40-40 0-40C40-40 70-30 70 0Z"), Slate).Shade(0.2f);
        // The six breast marks form two rows of three: i = 4 gives column 1, row 1, so (0, -84).
        p.Fill(Svg("M-50-40C-70-100-60-170 0-180C60-170 70-100 50-40Z"), feather).With(Oval(0, -90, 32, 44), belly).With(Many(6, i => Svg("M-6 0Q0 6 6 0").Moved(-16 + (i % 3) * 16, -110 + (i / 3) * 26).Thick(3)), feather.Darker(0.2f)).Model();
        p.Both(() => p.Fill(Poly(20, -170, 44, -206, 44, -160).Rounded(4), feather.Darker(0.1f)));
        p.Fill(Circle(-20, -144, 20) | Circle(20, -144, 20), belly.Lighter(0.2f));
        p.Fill(Circle(-20, -144, 12) | Circle(20, -144, 12), Gold.Exact).With(Circle(-20, -144, 7) | Circle(20, -144, 7), Ink);
        p.Fill(Poly(-6, -130, 6, -130, 0, -114), Orange);
        // The split at i / 3 leaves a gap between the feet: toes fall at -24, -16, -8 and 8, 16,
        // 24.
        p.Fill(Many(6, i => Oval(-24 + (i % 3) * 8 + (i / 3) * 32, -40, 4, 8)), Orange.Darker(0.2f));
    }
}
