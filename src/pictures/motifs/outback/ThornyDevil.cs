/*
 * Builds a lizard from tail and legs up to body and head, so the later shapes cover the joints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thorny devil: a small lizard armoured all over in spikes, patterned in sand and rust.</summary>
internal sealed class ThornyDevil : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Curve(-50, -20, -90, -16, -120, -4).Limb(12, 6, 2), OutbackTouches.Ochre.Darker(0.1f));
        p.Stroke(Line(-30, -16, -46, 0) | Line(40, -16, 56, 0) | Line(-10, -16, -20, 2) | Line(20, -16, 30, 2), OutbackTouches.Rust, 8);
        // The star adds 18 points to the body oval; each of the five rust patches is the same blob
        // moved 20 further right.
        p.Fill(Oval(0, -30, 60, 26) | Star(0, -36, 64, 44, 18), OutbackTouches.Ochre).With(Many(5, i => Blob(-40 + i * 20, -50, -30 + i * 20, -40, -36 + i * 20, -20, -46 + i * 20, -30)), OutbackTouches.Rust).Shade(0.25f);
        p.Fill(Oval(70, -34, 22, 15) | Star(64, -42, 16, 8, 6), OutbackTouches.Ochre.Lighter(0.1f)).Shade(0.2f);
        p.Eye(76, -38, 3);
    }
}
