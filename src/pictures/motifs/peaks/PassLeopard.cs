/*
 * Layers rock, tail, body, paws and head in that order, with fixed colours and positions and no
 * dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow leopard crouched on a rock, its thick spotted tail curled round.</summary>
internal sealed class PassLeopard : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, spot) = ((Colour)0xC8C4BE, (Colour)0x4A4A58);
        p.Shadow(110);
        p.Fill(Blob(-120, 0, -110, -40, 0, -60, 110, -40, 120, 0), Slate.Lighter(0.2f)).Model();
        var tail = Svg("M-80-60C-150-60-160-120-110-130");
        // The tail's shape and its spots come from one path, so editing the path keeps them
        // together.
        p.Fill(tail.Limb(26, 30, 24), fur).With(tail.Studded(6, _ => Circle(0, 0, 6)), spot).Shade(0.2f);
        // Rings are a circle of 6 less one of 3, in two rows of seven; i = 8 lands at x -48, y
        // -72.
        p.Fill(Oval(0, -80, 90, 34), fur).With(Many(14, i => Circle(-70 + i % 7 * 22, -90 + i / 7 * 18, 6) - Circle(-70 + i % 7 * 22, -90 + i / 7 * 18, 3)), spot).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(60, -56, 30, 10) | Oval(100, -56, 28, 10), fur.Darker(0.08f));
        p.Fill(Circle(96, -100, 28), fur).With(Many(5, i => Circle(80 + i * 8, -118 + i % 2 * 6, 3)), spot).Shade(0.2f);
        p.Fill(Circle(82, -124, 8) | Circle(110, -124, 8), fur.Darker(0.1f));
        p.Eye(92, -102, 3.4f);
        p.Eye(110, -102, 3.4f);
        p.Fill(Oval(104, -92, 5, 3), Pink.Darker(0.2f));
    }
}
