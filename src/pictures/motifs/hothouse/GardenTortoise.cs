/*
 * Draws legs and head first so the shell overlaps them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GardenTortoise : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke("M-44-30V-11M34-30V-11M50-30Q76-34 80-56", Lime.Darker(0.1f), 23);
        p.Fill(Oval(88, -62, 23, 18), Lime).Lines("M94-54q8 2 14-4", Bark, 2).Shade();
        p.Eye(92, -67, 4);
        // Five stars form two rows: three at y -48, then two at -80 shifted by 21.
        p.Fill("M-80-24C-76-120 60-120 64-24Z", Wood).With(Many(5, i => Star(i % 3 * 42 - 50 + i / 3 * 21, -48 - i / 3 * 32, 19, 16.5f, 3)), Gold).With(Box(-82, -32, 150, 10), Bark).Model();
    }
}
