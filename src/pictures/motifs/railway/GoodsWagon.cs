/*
 * Draws one of four loads first and the shared chassis and wheels last, so the chassis covers the
 * load's lower edge. The open truck and the van both get their sides from the local function
 * Planks, which differs only in the height it is given.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A truck of coal or logs, a tanker or a van, 140 long.</summary>
internal sealed class GoodsWagon(int? load = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Coral, Gold, Teal, Blue, Orange, Red));
        // A load passed in wins and skips the throw. Numbers other than 0, 1 and 2 give the van.
        switch (load ?? d.Count(0, 3))
        {
            case 0:
                // The coal comes before the planks so that the truck's side, from -80 down, hides
                // the lower part of the heap.
                p.Fill(Puff(0, -78, 60, 22, 14, d), Ink).With(Many(9, _ => Star(d.Near(0, 44), d.Near(-88, 6), 4, 3, 3)), Slate);
                Planks(-80);
                break;
            case 1:
                for (var i = 0; i < 3; i++)
                {
                    // Each log is 19 high and the step is 19, so they rest on one another at -52,
                    // -71 and -90.
                    var (x, y) = (d.Near(-60, 4), -52 - i * 19);
                    p.Fill(Box(x, y, 120, 19, 7), Wood.Darker(i % 2 * 0.2f)).Lines(Line(x + 14, y + 8, x + 60, y + 8), Bark, 1.6f).With(Oval(x + 115, y + 9.5f, 6, 9.5f), Straw).Shade(0.3f);
                }

                p.Stroke("M-38-32V-94M0-32V-94M38-32V-94", paint, 5);
                break;
            case 2:
                p.Fill(Box(-12, -102, 24, 16, 4) | Box(-44, -44, 88, 12), Ink);
                p.Fill(Box(-64, -92, 128, 54, 24), paint).With(Box(30, -92, 5, 56).Mirrored(), Ink).With(Leaf(0, -50, 0, -82, 20), Cream).Shade(0.25f).Shine(0.1f);
                break;
            default:
                Planks(-104);
                p.Fill(Box(-22, -98, 44, 62), paint.Darker(0.2f)).Lines("M-22-98L22-36V-98L-22-36V-98H22M-22-36H22", Cream, 3.4f);
                p.Fill("M-68-102Q0-122 68-102Z", Slate);
                break;
        }

        p.Fill(Box(-70, -34, 140, 8, 3) | Box(-48, -28, 96, 10), Ink);
        p.Both(() => p.SpokedWheel(36, -16, 16, Coral));

        // With top at -104 the six grooves run from -93 to -33, just above the foot at -32; with
        // -80 only the first four fall on the side.
        void Planks(float top) => p.Fill(Box(-62, top, 124, -32 - top, 2), paint).With(Many(6, i => Box(-62, top + 11 + i * 12, 124, 1.6f)), paint.Darker()).With(Box(56, top, 6, 80).Mirrored(), paint.Darker(0.4f)).Shade(0.12f);
    }
}
