/*
 * Paints a stone panel and then one of three pictures on it in two shared ochres. The
 * constructor's kind selects both the panel outline and the picture, through two separate switches
 * that must agree. Kind 1 gives handprints, 2 gives hunters under a sun, and any other value falls
 * through to the deer.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old painting on a smoothed panel of the cave wall in red and yellow ochre: a great deer, a ring of handprints, or hunters under the sun.</summary>
internal sealed class CavernPainting(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (ochre, yellow, panel) = (d.Pick<Colour>(0xC8502E, 0xB8402A), d.Pick<Colour>(0xE8A040, 0xD89030), d.Pick<Colour>(0x9A7A68, 0x8A7A7A, 0xA08070));
        var face = kind switch
        {
            1 => Blob(-120, -10, -130, -200, -40, -250, 90, -230, 120, -120, 100, -10),
            2 => Blob(-130, -30, -120, -200, 0, -240, 130, -200, 140, -40, 0, 0),
            _ => Blob(-150, -20, -160, -140, -60, -200, 80, -200, 160, -130, 150, -10),
        };
        p.Fill(face, panel).Shade(0.2f);
        switch (kind)
        {
            case 1:
                for (var i = 0; i < 5; i++)
                {
                    // The using declaration ends with each pass, so one hand's placement is undone
                    // before the next is set. Hands step 40 across and alternate between y -120
                    // and -80.
                    using var hand = p.At(-80 + i * 40, -120 + (i % 2) * 40, d.Near(0, 20), 0.9f);
                    p.Fill(Oval(0, 0, 16, 20) | Many(4, k => Box(-16 + k * 9, -44, 7, 30, 3)) | Box(12, -16, 22, 8, 4).Turned(-30, 12, -12), i % 2 == 0 ? ochre : yellow);
                }

                break;
            case 2:
                p.Fill(Circle(70, -170, 30), yellow);
                // Rays start at radius 38, clear of the disc's 30, and end at 52; for i = 2 the
                // ray runs from (70, -132) to (70, -118).
                p.Stroke(Many(8, i => Line(70 + MathF.Cos(i * MathF.PI / 4) * 38, -170 + MathF.Sin(i * MathF.PI / 4) * 38, 70 + MathF.Cos(i * MathF.PI / 4) * 52, -170 + MathF.Sin(i * MathF.PI / 4) * 52)), yellow, 5);
                for (var i = 0; i < 3; i++)
                {
                    // Each hunter is built around his own x, at -100, -50 and 0, with the spear 24
                    // to his right.
                    var x = -100 + i * 50;
                    p.Stroke(Many(Line(x, -60, x, -110), Line(x, -60, x - 14, -30), Line(x, -60, x + 14, -30), Line(x, -96, x + 24, -120), Line(x + 24, -140, x + 24, -70)), ochre, 6);
                    p.Fill(Circle(x, -120, 9), ochre);
                }

                break;
            default:
                p.Fill(Svg("M-90-110C-80-140 20-150 60-120L90-150 100-130 80-100C70-80 60-70 50-60L56-20H44L36-56H-50L-60-20H-72L-68-70C-90-80-96-96-90-110Z"), ochre);
                p.Stroke(Many(Curve(80, -150, 70, -190, 90, -210), Curve(90, -150, 110, -180, 130, -190), Curve(74, -180, 56, -196)), ochre, 5);
                p.Fill(Many(5, i => Circle(-60 + i * 24, -100, 5)), yellow);
                break;
        }
    }
}
