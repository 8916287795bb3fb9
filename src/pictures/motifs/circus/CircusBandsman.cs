/*
 * Chooses a pose and an instrument by number: 0 is the big drum, 1 the cornet, and any other value
 * the tuba. The instrument is passed to Artiste.Draw as a callback, so it covers the body but lies
 * behind the near arm. Its coordinates are the same as the limbs', so hands and instrument must be
 * moved together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A circus bandsman in braid and shako, with his big drum, his cornet or his tuba.</summary>
internal sealed class CircusBandsman(int instrument) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(46);
        switch (instrument)
        {
            case 0:
                new Artiste(CircusCostume.Braid, new(0, -84), -3, [-20, -104, -8, -126], [40, -120, 56, -152], [-10, -46, -12, -14], [12, -46, 16, -14]).Draw(p, () =>
                {
                    p.Fill(Oval(10, -104, 22, 44), Ink).With(Oval(10, -104, 18, 40), Cream).Lines(Many(5, i => Line(-8, -140 + i * 18, 28, -128 + i * 18)), Red, 3).Round();
                    p.Stroke(Line(56, -152, 30, -120), Wood, 4);
                    p.Fill(Circle(58, -154, 7), Cream);
                });
                break;
            case 1:
                new Artiste(CircusCostume.Braid, new(0, -84), -6, [24, -118, 40, -150], [30, -114, 48, -140], [-10, -46, -12, -14], [12, -46, 16, -14]) { Nod = -6 }.Draw(p, () =>
                {
                    // The horn passes through both hands, at (40, -150) and (48, -140).
                    p.Fill(Svg("M20-158L64-148L76-160L84-132L70-138L34-146Z"), Gold).Shine(0.3f);
                });
                break;
            default:
                new Artiste(CircusCostume.Braid, new(0, -84), 2, [20, -104, 26, -130], [36, -100, 30, -140], [-12, -46, -14, -14], [12, -46, 16, -14]).Draw(p, () =>
                {
                    // The tube ends at (60, -196), where the bell drawn next covers its end.
                    p.Stroke("M16-120C-10-110-20-80 6-60C40-40 50-90 40-140Q38-170 60-196", Gold.Darker(0.1f), 14);
                    p.Fill(Svg("M40-190Q48-236 96-232Q90-200 64-184Z"), Gold).Shine(0.3f).Shade(0.2f);
                });
                break;
        }
    }
}
