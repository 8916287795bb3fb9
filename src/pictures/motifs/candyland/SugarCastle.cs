/*
 * Draws the two side towers first, then the keep with its battlements, gate and window over their
 * inner edges, and last the middle tower, whose foot at -260 is the keep's top. The local
 * functions Tower and Battlements do the repeated work. They share the pen and the wall, roof and
 * flag colours picked at the start, so the whole castle matches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A castle of sugar: pastel towers under wafer-cone roofs, meringue battlements, a chocolate gate and pennants flying.</summary>
internal sealed class SugarCastle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof, flag) = (d.Pick(Confection.Strawberry.Lighter(0.3f), Confection.Lavender.Lighter(0.2f), Confection.Blueberry.Lighter(0.3f)), d.Pick(Confection.Cherry, Violet, Teal, Blue), d.Pick(Gold, Confection.Mint, Confection.Bubblegum));
        p.Shadow(250);
        Tower(-190, 0, 90, 300, 0.9f);
        Tower(190, 0, 90, 330, 1);
        p.Part();
        var keep = Box(-130, -260, 260, 260, 6);
        // i % 5 is the column and i / 5 the row, and odd rows shift by 26, half a step, like
        // brickwork: i = 7 gives x = -130 + 104 + 26 = 0 and y = -190.
        p.Fill(keep, Down(wall.Lighter(0.1f), wall.Darker(0.1f))).With(Many(20, i => Box(-130 + i % 5 * 52 + i / 5 % 2 * 26, -250 + i / 5 * 60, 48, 4)), White.Alpha(0.4f)).Round(0.25f);
        Battlements(-140, -260, 280);
        p.Fill(Arch(-56, -150, 112, 150), Confection.Chocolate).Lines(Many(5, i => Line(-40 + i * 20, -140, -40 + i * 20, 0)), Confection.Chocolate.Darker(0.3f), 3).Shade(0.2f);
        var frame = Svg("M-64 0V-94A64 64 0 0 1 64-94V0").Thick(14);
        p.Fill(frame, White).Striped(frame.Bounds, roof, 8).Shade(0.15f);
        p.Window(Circle(0, -210, 24), Confection.Vanilla);
        p.Part();
        Tower(0, -260, 80, 250, 1.15f);

        // Here foot is the y of the base, tall runs upwards from it, half is half the width, and
        // scale stretches the roof alone.
        void Tower(float x, float foot, float half, float tall, float scale)
        {
            var body = Box(x - half, foot - tall, half * 2, tall, 6);
            p.Fill(body, Down(wall.Lighter(0.15f), wall.Darker(0.05f))).With(Many(12, i => Box(x - half + i % 3 * 62 + i / 3 % 2 * 30 - 20, foot - tall + 20 + i / 3 * 60, 50, 4)), White.Alpha(0.4f)).Round(0.3f);
            Battlements(x - half - 10, foot - tall, half * 2 + 20);
            p.Window(Arch(x - 16, foot - tall + 60, 32, 56), Confection.Vanilla);
            var cone = Poly(x - half - 16, foot - tall - 22, x, foot - tall - 22 - half * 2.4f * scale, x + half + 16, foot - tall - 22).Rounded(6);
            p.Fill(cone, Confection.Biscuit).Lines(Many(Many(10, i => Line(x - half - 60 + i * 30, foot - tall, x - half + 60 + i * 30, foot - tall - half * 3)), Many(10, i => Line(x + half + 60 - i * 30, foot - tall, x + half - 60 - i * 30, foot - tall - half * 3))), Confection.Caramel.Darker(0.1f), 3)
                .With(Box(x - half - 20, foot - tall - 60, half * 2 + 40, 40), roof).Round(0.3f);
            // This repeats the cone's apex, so the two formulas must change together; the left
            // tower gives 0 - 300 - 22 - 90 * 2.4 * 0.9 = -516.4.
            var tip = foot - tall - 22 - half * 2.4f * scale;
            p.Fill(Circle(x, tip, 13), Confection.Cherry).Model();
            p.Stroke(Line(x, tip, x, tip - 70), Confection.Chocolate, 5);
            p.Fill(Svg("M0 0Q40 6 70 -4Q40 20 0 24Z").Moved(x + 2, tip - 70), flag).Shade(0.2f);
        }

        void Battlements(float left, float top, float width)
        {
            // The cast drops the fraction, and the circles are then spread to sit 18 in from
            // either end. Width 280 gives 7 circles about 40.7 apart. The spacing divides by count
            // - 1, so the width must be at least 72.
            var count = (int)(width / 36);
            p.Fill(Box(left, top - 16, width, 22, 8) | Many(count, i => Circle(left + 18 + i * (width - 36) / (count - 1), top - 18, 15)), Confection.Vanilla).Shade(0.25f);
        }
    }
}
