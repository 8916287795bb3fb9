/*
 * Draws a spotted dog in one of three poses chosen by the constructor argument. Draw settles the
 * coat, collar and spots once, then paints the tail, legs and body for the pose. Each case
 * finishes by calling Head, which reuses the same colours, so the poses differ only in shape and
 * placing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The station's spotted dog: sitting up proud, bounding along, or lying with its chin on its paws.</summary>
internal sealed class StationDalmatian(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, spot) = ((Colour)0xFBF8F2, Ink);
        var collar = d.Pick(BrigadeKit.Engine, Blue, Gold);
        // One scatter of nine spots serves all three bodies, so a changed body outline must still
        // overlap x -70 to 60 and y -110 to -10.
        var spots = Many(9, _ => Circle(d.Between(-70, 60), d.Between(-110, -10), d.Between(4, 8)));
        p.Shadow(60);
        switch (pose)
        {
            case 1:
                // The far legs come first, in a darker coat, so the body covers their tops.
                p.Stroke(Many(Line(-50, -44, -80, -6), Line(40, -44, 70, -20)), coat.Darker(0.1f), 14);
                p.Fill(Oval(0, -64, 66, 26), coat).With(spots, spot).Shade(0.2f);
                p.Stroke(Many(Line(-34, -44, -46, 0), Line(30, -44, 50, -4)), coat, 14);
                p.Stroke(Curve(-62, -70, -92, -96, -104, -110), coat, 8);
                Head(66, -94, 10);
                break;
            case 2:
                p.Fill(Oval(-10, -30, 80, 30), coat).With(spots, spot).Shade(0.2f);
                p.Fill(Box(40, -18, 60, 18, 9), coat).Shine();
                p.Stroke(Curve(-86, -24, -110, -10, -120, -16), coat, 8);
                Head(66, -44, -8);
                break;
            default:
                p.Stroke(Curve(-36, -10, -70, -16, -84, -40), coat, 8);
                p.Fill(Svg("M-50 0C-60-50-30-100 10-104C40-86 42-40 38 0Z"), coat).With(spots, spot).Shade(0.2f);
                p.Fill(Box(8, -64, 14, 64, 7) | Box(26, -64, 14, 64, 7), coat.Darker(0.03f)).With(Circle(16, -30, 4), spot);
                Head(24, -120, 0);
                break;
        }

        void Head(float x, float y, float tilt)
        {
            // This lasts until Head returns, so the parts below are placed from the head's centre.
            using var _ = p.At(x, y, tilt);
            p.Fill(Box(-22, 16, 40, 8, 4), collar);
            p.Fill(Oval(-14, 2, 12, 24).Turned(16, -14, 2), spot);
            p.Fill(Circle(0, 0, 24) | Oval(22, 10, 20, 12), coat).With(Circle(-8, -12, 5) | Circle(10, 14, 3), spot).Shade(0.15f);
            p.Fill(Oval(40, 6, 6, 5), Ink);
            p.Fill(Oval(26, 24, 5, 9), Pink);
            p.Eye(12, -6, 3.4f);
        }
    }
}
