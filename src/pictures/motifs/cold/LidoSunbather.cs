/*
 * Draws the towel, the sunbather from legs to head, the hat over the face, then the open book over
 * the legs' end of the towel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sunbather on a striped towel, sunhat tipped over the face and a book open on the grass.</summary>
internal sealed class LidoSunbather : Motif
{
    public override void Draw(Pen p)
    {
        var (towel, suit, hat) = p.Paints();
        var skin = p.Dice.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        // Stripes 26 wide start at x -150, -70, 10 and 90.
        p.Fill(Box(-150, -24, 300, 24, 4), towel).With(Many(4, i => Box(-150 + i * 80, -24, 26, 24)), White).Shade(0.2f);
        p.Fill(Line(-110, -30, -40, -34).Limb(16, 14) | Line(-110, -40, -40, -44).Limb(16, 14), skin);
        p.Fill(Oval(0, -40, 50, 20), suit).Shade(0.14f);
        p.Fill(Line(40, -40, 90, -42).Limb(14, 12) | Line(10, -52, 40, -62, 60, -54).Limb(12, 11, 10), skin);
        p.Fill(Circle(100, -46, 20), skin);
        p.Fill(Oval(104, -58, 38, 12) | Circle(104, -64, 18), hat).Lines(Oval(104, -58, 24, 6), Red, 4).Shade(0.2f);
        // Both pages share the edge from (-110, -24) to (-108, -2), where the spine is inked.
        p.Fill(Poly(-140, -4, -110, -24, -80, -20, -80, 0), Cream).With(Poly(-110, -24, -108, -2, -80, 0, -80, -20), White).Lines("M-110-24V-2", Ink, 2);
    }
}
