namespace Tavorin.Pictures.Motifs;

/// <summary>A road worker spreading fresh tarmac, or raking gravel, with a long rake.</summary>
internal sealed class RakeWorker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        new Crew(new(-4, -84), 10, [20, -100, 40, -110], [34, -84, 58, -80], [-16, -48, -28, -14], [12, -48, 14, -14]) { Nod = 8 }.Draw(p, () =>
        {
            p.Stroke(Line(10, -128, 112, -10), Wood, 5);
            using (p.At(112, -10, 41))
            {
                p.Fill(Box(-22, -3, 44, 8, 2), Slate).With(Box(-22, -3, 44, 3), Steel);
                p.Fill(Many(8, i => Box(-21 + i * 6, 4, 3, 10, 1)), Slate);
            }
        });
    }
}
