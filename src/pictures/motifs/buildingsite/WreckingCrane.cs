/*
 * Paints the crawler, boom and cab, then hangs the ball from the boom's end. Tip ties the pieces
 * together: the chords, cable, pulley and swaying part are all placed from it, though the lacing
 * has its own numbers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crawler crane with a long lattice boom, 470 tall, its wrecking ball swinging out to the right.</summary>
internal sealed class WreckingCrane : Motif
{
    public static readonly SKPoint Tip = new(190, -430);

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, swing) = (d.Pick(Crew.Plant, Red, Crew.Safety, Crew.Plant), d.Between(18, 30));
        p.Shadow(120);
        p.Crawler(-110, 90, 44);
        p.Fill(Box(-70, -56, 120, 14, 3), Slate);
        var chords = Many(Line(-20, -110, Tip.X - 8, Tip.Y + 4), Line(20, -100, Tip.X + 6, Tip.Y + 10));
        // Lacing as a flat x, y list: odd points go 34 right and 10 down. Points 0, 1 and 2 are
        // (-20, -110), (27.2, -120) and (6.4, -150); point 16, at (191.2, -430), ends beside Tip,
        // so moving Tip means reworking these steps.
        p.Stroke(Line([.. Enumerable.Range(0, 17).SelectMany(i => new[] { -20 + i * 13.2f + i % 2 * 34, -110 - i * 20 + i % 2 * 10 })]), paint.Darker(0.15f), 3.4f);
        p.Stroke(chords, paint, 7).Lines(chords.Moved(-2, -1), paint.Lighter(0.4f), 2);
        p.Stroke(Many(Line(-90, -150, Tip.X, Tip.Y), Line(-90, -150, -110, -96)), Ink, 2.2f);
        p.Fill("M-116-56V-150Q-116-158-108-158H14Q24-158 26-148L40-100V-56Z", paint).With(Box(-116, -108, 156, 8), Ink.Alpha(0.25f)).Shade(0.15f).Shine(0.05f);
        p.CabWindow(Svg("M-6-148H18L30-108H-6Z"), 10, -126, 0.4f);
        p.Fill(Box(-140, -140, 36, 80, 4), Steel.Mix(Cream, 0.3f)).Lines(Many(3, i => Line(-140, -120 + i * 20, -104, -120 + i * 20)), Slate.Alpha(0.4f), 2).Shade(0.3f);
        p.Beacon(-60, -158);
        p.Fill(Circle(Tip.X, Tip.Y, 9), Slate);

        p.Part(Movement.Sway, Tip.X, Tip.Y);
        // From here the origin is the boom's tip, so chain and ball hang straight down in these
        // coordinates and the angle alone swings them out.
        using (p.At(Tip.X, Tip.Y, -swing))
        {
            // Links are 14 tall and 13 apart, so they overlap; the last ends at 214, where the
            // ball begins.
            p.Stroke(Many(16, i => Oval(0, 12 + i * 13, 4, 7)), Ink.Lighter(0.1f), 2.6f);
            p.Fill(Circle(0, 262, 48), Ink.Lighter(0.15f)).With(Circle(0, 262, 48), Outward(Steel.Alpha(0.4f), Ink.Alpha(0))).Model();
            p.Fill(Box(-10, 210, 20, 12, 3), Slate);
        }
    }
}
