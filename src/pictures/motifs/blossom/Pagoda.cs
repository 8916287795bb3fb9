/*
 * Stacks three or four storeys upwards from a stone base, drawing walls, gold fittings and roof
 * for each, with a spire on the top one.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pagoda : Motif
{
    public override void Draw(Pen p)
    {
        var (storeys, tiles) = (p.Dice.Count(3, 4), p.Dice.Pick(Navy, Forest, Slate.Darker(), Teal.Darker(0.2f)));
        p.Shadow(84);
        p.Fill(Box(-72, -14, 144, 15, 2), Slate.Lighter(0.2f)).With(Box(-18, -14, 36, 15), Steel).Lines("M-18-9h36M-18-4h36", Slate, 1).Round(0.2f);
        for (var i = 0; i < storeys; i++)
        {
            // Each storey stands 62 higher and reaches 7 less: the third has y -138 and reach 36.
            var (y, reach, top) = (-14 - i * 62, 50 - i * 7, i == storeys - 1);
            p.Screens(y, reach, 46, 3);
            p.Both(() => p.Fill(Box(reach + 33.5f, y - 48, 1, 10) | Arch(reach + 30, y - 40, 8, 9), Gold));
            if (top)
            {
                // The spire goes in before the roof, which then covers its foot.
                p.Fill(Many(5, ring => Oval(0, y - 84 - ring * 7, 8 - ring, 2.4f)) | Box(-1.5f, y - 124, 3, 50) | Circle(0, y - 124, 4), Gold);
            }

            p.SweptRoof(y - 43, reach + 42, top ? 36 : 20, tiles, top ? 0.06f : 0.52f);
            if (i == storeys - 2)
            {
                p.Part();
            }
        }
    }
}
