/*
 * Draws one of three window designs, chosen by sort % 3, in a single picked paint colour. The
 * branches share an order: the pane, the contents, the contents again inside p.Finale, and then
 * the sill or frame and the snow in front. The local function Inside holds the contents for all
 * three, so its switch must keep the same case numbers as the outer one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cottage window with snow on the sill: shuttered with a candle in it, boxed with a cat on the sill, or diamond-paned with a paper star.</summary>
internal sealed class ColdLitWindow(int sort = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal, Green, Blue, Coral);
        // The remainder lets sort grow past 2: 4 gives case 1. A remainder keeps its sign in C#,
        // so -1 falls to the default design.
        switch (sort % 3)
        {
            case 0:
                p.Fill(Box(-130, -190, 50, 180, 4) | Box(80, -190, 50, 180, 4), paint).Lines(Many(6, i => Line(-124, -170 + i * 28, -86, -170 + i * 28) | Line(86, -170 + i * 28, 124, -170 + i * 28)), paint.Darker(0.25f), 3).Shade(0.14f);
                p.Window(Box(-72, -184, 144, 168, 4), Cream);
                Inside();
                // The contents are repeated here through the same function, which keeps the
                // finale's drawing in the same place as the first.
                using (p.Finale())
                {
                    Inside();
                }

                // Filled after the contents, so the sill hides the bottom of the greenery, which
                // reaches to about y = -12.
                p.Fill(Box(-90, -16, 180, 16, 3), Cream.Mix(Straw, 0.3f)).Shade(0.2f);
                p.SnowOn(Line(-92, -18, 92, -18), 12);
                p.Fill(Poly(-150, -196, 150, -196, 140, -212, -140, -212), Bark);
                p.SnowOn(Line(-148, -214, 148, -214), 10);
                break;
            case 1:
                p.Window(Arch(-60, -230, 120, 200), paint);
                Inside();
                using (p.Finale())
                {
                    Inside();
                }

                p.Fill(Box(-84, -34, 168, 40, 6), Wood).Lines("M-84-20H84", Bark, 3).Shade(0.2f);
                // The blooms rise to y = -52 and come after the cat, so they cover its lower edge
                // at -34.
                p.Fill(Many(7, i => Circle(-66 + i * 22, -40, 12)), Red).With(Many(4, i => Circle(-55 + i * 36, -44, 8)), Lemon);
                p.Fill(Many(6, i => Leaf(-72 + i * 28, -30, -80 + i * 28, -56, 8)), Forest);
                p.SnowOn(Line(-86, -34, 86, -34), 10);
                break;
            default:
                p.Window(Poly(0, -180, 84, -90, 0, 0, -84, -90), paint);
                Inside();
                using (p.Finale())
                {
                    Inside();
                }

                // This frame's corners lie 10 units outside the pane's, so resizing the pane means
                // resizing both.
                p.Stroke(Poly(0, -190, 94, -90, 0, 10, -94, -90), paint.Darker(0.2f), 10);
                p.SnowOn(Line(-60, -140, 0, -196, 60, -140), 12);
                break;
        }

        void Inside()
        {
            switch (sort % 3)
            {
                case 0:
                    p.Fill(Box(-8, -80, 16, 56, 3), Red).Round();
                    p.Fill(Leaf(0, -82, 0, -108, 9), Lemon.Exact);
                    p.Fill(Puff(0, -22, 40, 10, 7, p.Dice), Forest);
                    break;
                case 1:
                    p.Fill("M-40-34C-44-80-20-94 0-94C20-94 30-70 28-34Z", Ink.Mix(Slate, 0.3f)).Shade(0.1f);
                    p.Fill("M-20-94L-16-114L-4-98ZM4-98L16-114L20-94Z", Ink.Mix(Slate, 0.3f));
                    p.Fill(Circle(-8, -82, 4) | Circle(10, -82, 4), Lime);
                    break;
                default:
                    // The thread ends at y = -130, which is the star's centre of -90 less its
                    // outer radius of 40.
                    p.Stroke("M0-170V-130", Ink, 2);
                    p.Fill(Star(0, -90, 40, 16, 8), Coral.Exact).Lines(Star(0, -90, 24, 10, 8), Lemon.Exact, 3);
                    break;
            }
        }
    }
}
