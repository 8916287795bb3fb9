/*
 * Hands the pole to the elf's Draw as a callback, then hangs the lantern from the pole's tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf lighting the way with a lantern on a crooked pole.</summary>
internal sealed class LanternElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        new ElfFigure(new(-10, -58), 2, [18, -82, 30, -92], [16, -88, 28, -104]) { Legs = [[-18, -28, -26, 0], [2, -28, 14, 0]] }.Draw(p, () =>
        {
            p.Stroke("M10-88Q50-150 96-154", Bark, 6);
        });
        // The pole ends at (96, -154), so moving its tip means moving this origin as well.
        using (p.At(98, -154))
        {
            p.Stroke("M0 0V14", Ink, 2.5f);
            p.Fill("M-13 14H13L16 50H-16Z", Lamplight).Lines("M-8 14L-9 50M8 14L9 50", Ink, 2);
            p.Fill(Box(-17, 10, 34, 8, 3) | Box(-19, 48, 38, 8, 3), Ink.Lighter(0.15f));
            p.Halo(0, 32, 80);
        }
    }
}
