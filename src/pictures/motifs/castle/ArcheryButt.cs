/*
 * Paints a target over its trestle, with rings from radius 50 down to 13 in that order, since a
 * larger one added later would cover the smaller.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ArcheryButt : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke("M-44 0L-8-150M44 0L8-150M-34-30H34", Bark, 8);
        p.Fill(Circle(0, -96, 58), Wood).With(Circle(0, -96, 50), Cream).With(Circle(0, -96, 40), Blue).With(Circle(0, -96, 27), Red).With(Circle(0, -96, 13), Gold).Shade(0.08f);
        p.Stroke("M2-96L72-122", Ink, 3.4f);
        p.Fill("M56-116L66-134L82-138L74-123L88-114L72-110Z", Coral);
    }
}
