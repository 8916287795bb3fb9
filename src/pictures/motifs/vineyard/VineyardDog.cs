/*
 * Paints a dog trotting or sitting, in one coat colour with cream patches. Each pose draws its own
 * body and then calls the shared local function Head with the place where the head belongs; the
 * trotting pose then returns.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The estate's shaggy dog, sitting up with its tongue out or trotting along beside the cart.</summary>
internal sealed class VineyardDog(bool trotting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = (d.Pick(Wood, Bark.Lighter(0.15f), Ink.Lighter(0.25f), Brick), Cream);
        p.Shadow(60);
        if (trotting)
        {
            // These two legs are darker and go down before the body, so they read as the far side;
            // the near pair follows after it.
            p.Stroke(Many(Line(-50, -40, -64, 0), Line(40, -40, 56, 0)), coat.Darker(0.2f), 14);
            p.Fill(Oval(0, -60, 64, 28), coat).With(Oval(10, -44, 40, 12), patch).Shade(0.2f);
            p.Stroke(Many(Line(-36, -40, -30, 0), Line(26, -40, 22, 0)), coat, 14);
            p.Fill(Curve(-60, -70, -90, -90, -96, -110).Limb(12, 6), coat);
            Head(60, -84);
            return;
        }

        p.Fill(Curve(-40, -10, -70, -20, -80, -50).Limb(12, 6), coat);
        p.Fill(Svg("M-50 0C-60-50-30-90 10-96C36-80 40-40 36 0Z"), coat).With(Oval(16, -40, 16, 34), patch).Shade(0.2f);
        p.Fill(Box(8, -60, 14, 60, 7) | Box(26, -60, 14, 60, 7), coat.Lighter(0.1f));
        Head(24, -110);

        void Head(float x, float y)
        {
            // Head coordinates are relative to the point passed in, with a small random tilt. The
            // using declaration ends the placement when Head returns.
            using var _ = p.At(x, y, d.Near(0, 8));
            p.Fill(Oval(-16, 0, 14, 24).Turned(20, -16, 0), coat.Darker(0.25f));
            p.Fill(Circle(0, 0, 26), coat).With(Oval(22, 10, 18, 12), patch).Shade(0.15f);
            p.Fill(Oval(38, 6, 6, 5), Ink);
            p.Fill(Oval(26, 26, 6, 10), Pink);
            p.Eye(12, -6, 3.4f);
        }
    }
}
