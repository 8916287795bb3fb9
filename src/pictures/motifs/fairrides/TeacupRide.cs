/*
 * Paints from back to front: the turntable, the teapot, then a second part with three cups and
 * their riders. Spout and handle come before the pot's body so that it covers their joints. The
 * cups are drawn in moved and scaled frames, so one set of shapes serves for the three.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A turntable of spinning teacups round a great teapot, riders waving from each cup.</summary>
internal sealed class TeacupRide : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, _)) = (p.Dice, p.Paints());
        p.Shadow(112);
        // The bulbs follow the platform's front curve: y is -6 in the middle, where i is 5, and
        // -12 at both ends.
        p.Fill(Oval(0, -12, 110, 20), Down(trim, trim.Darker(0.3f))).With(Many(11, i => Circle(i * 20 - 100, -6 + MathF.Abs(i - 5) * -1.2f, 3)), Lamplight).Round();
        p.Fill(Oval(0, -20, 104, 14), Cream.Mix(paint, 0.2f)).Lines(Many(8, i => Line(0, -20, MathF.Cos(i * 0.785f) * 104, -20 + MathF.Sin(i * 0.785f) * 14)), paint.Alpha(0.7f), 3);
        p.Fill("M36-66Q66-80 72-128L86-134Q84-72 40-48Z", paint.Darker(0.15f)).Round();
        p.Stroke("M-40-70Q-86-80-72-112Q-62-128-36-114", paint.Darker(0.2f), 10);
        p.Fill("M-44-40Q-52-90-30-120Q0-138 30-120Q52-90 44-40Z", paint).With(Many(5, i => Circle(i * 18 - 36, -80 + (i % 2) * 10, 6)), Cream).With(Box(-50, -64, 100, 6), Gold).Model();
        p.Fill(Oval(0, -124, 30, 8), Gold).Round();
        p.Fill("M-16-128Q0-156 16-128Z", trim).With(Circle(0, -158, 7), Gold).Model();
        p.Part();
        // The largest cup is last, so it overlaps the two smaller ones; the cup colours are picked
        // before any rider's.
        foreach (var (x, y, scale, cup) in new[] { (-66f, -26f, 0.8f, d.Pick(Coral, Pink, Gold)), (68f, -28f, 0.72f, d.Pick(Mint, Azure, Lime)), (0f, -10f, 1f, d.Pick(Blue, Violet, Red)) })
        {
            using var place = p.At(x, y, 0, scale);
            for (var rider = -1; rider <= 1; rider += 2)
            {
                // The right-hand head is flipped and sits 6 higher, at -52 against -46.
                using var head = p.At(rider * 14, -46 - (rider + 1) * 3, 0, 0.46f, rider > 0);
                Stroller.Head(p, Stroller.Skin(d), d.Chance(), d.Pick(Brights));
            }

            // The ring spans x 33 to 55, and the cup, whose rim reaches 40, is drawn later to hide
            // its inner side.
            p.Stroke(Circle(44, -22, 11), cup.Darker(0.2f), 6);
            p.Fill(Oval(0, -2, 42, 7), Gold.Lighter(0.2f)).Round();
            p.Fill("M-40-40Q-40-4 0-4Q40-4 40-40Z", cup).With(Many(3, i => Circle(i * 20 - 20, -24, 5)), Cream).With(Box(-42, -40, 84, 5), Gold).Model();
        }

        p.Halo(0, -80, 100);
    }
}
