/*
 * One spine path, from neck to tail tip, gives both the tapering body and the line its spots
 * follow. The darker legs go behind the body and the lighter ones in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CollaredLizard : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, spots) = p.Dice.Pick((Teal, Lemon), (Blue, Mint), (Green, Gold), (Red, Gold));
        var spine = Svg("M52-52C20-14-30-34-60-12C-100 6-116-44-84-52");
        p.Shadow(80);
        p.Stroke("M38-34L48-4h12M-12-24L-2-4h12", skin.Darker(0.3f), 7);
        // i % 2 * 8 - 4 sets the spots 4 to either side of the spine in turn.
        p.Fill(spine.Limb(22, 33, 20, 11, 7, 3), skin).With(spine.Studded(14, i => Circle(i % 2 * 8 - 4, 0, 3.4f)), spots).Lines("M34-56L54-38", Ink, 5).Shade(0.1f);
        p.Stroke("M26-30L18-16L28-2h12M-26-24L-14-14L-30-2h14", skin.Darker(0.1f), 8);
        p.Fill(Line(58, -60, 82, -58).Limb(30, 17), spots).Lines("M66-53q12 3 24-4", Ink, 1.6f).Shade();
        p.Eye(65, -64, 4.4f);
    }
}
