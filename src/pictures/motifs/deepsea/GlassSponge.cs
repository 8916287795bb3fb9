/*
 * Shapes a vase whose rim leans by a small random amount, covers it with a lattice, then adds the
 * dark mouth and a pulsing inner glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall vase of glassy lattice, glowing faintly from within.</summary>
internal sealed class GlassSponge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glass = d.Pick<Colour>(0xA8D8F0, 0xC0B8F4, 0x9CE6D8);
        var lean = d.Near(0, 10);
        // The invariant format keeps a decimal point in the path. Under a comma culture a lean of
        // 2.5 would become 2,5, which a path reads as two numbers.
        var vase = Svg(FormattableString.Invariant($"M-16 0C-30-60-40-120-30-170Q{lean}-196 30-170C40-120 30-60 16 0Z"));
        p.Shadow(40);
        p.Fill(vase, Down(glass.Lighter(0.3f), glass.Mix(Navy, 0.25f)))
            .Lines(Many(9, i => Line(-40, -14 - i * 19, 40, -24 - i * 19)) | Many(7, i => Line(-36 + i * 12, 0, -40 + i * 13, -190)), White.Alpha(0.65f), 2.4f)
            .Lines(vase, White.Alpha(0.8f), 5).Shade(0.2f, 0.3f);
        p.Fill(Oval(lean * 0.6f, -176, 26, 7), glass.Mix(Navy, 0.5f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -100, 90, Abyss.GlowBlue, 0.3f);
        }
    }
}
