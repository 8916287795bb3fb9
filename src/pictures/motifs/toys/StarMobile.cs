/*
 * Hangs everything below the origin, so y is positive here and no ground shadow is drawn. Threads
 * and bar come first, and the ornaments then cover the thread ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A moon, stars and a cloud on threads, hung from the origin.</summary>
internal sealed class StarMobile : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (first, second, third) = p.Paints();
        p.Stroke("M0 0V150M-76 70V112M76 70V120M-38 56V160M40 56V170", Straw.Darker(0.15f), 2);
        p.Stroke("M-80 72Q0 30 80 72", Wood, 6);
        // Subtracting an offset circle leaves a crescent, and the central thread shows through the
        // gap.
        p.Fill(Circle(0, 122, 28) - Circle(14, 113, 23), Gold).Shine();
        p.Fill(Star(-76, 126, 25, 13).Rounded(3), first).Model();
        p.Fill(Star(40, 180, 24, 12).Rounded(3), second).Model();
        p.Fill(Puff(76, 130, 27, 17, 7, p.Dice), Azure).Model();
        p.Fill(Circle(-38, 172, 16), third).Model();
        p.Stroke(Line(-62, 178, -14, 166), Lemon, 4);
        p.Fill(Circle(0, 154, 5) | Circle(0, 50, 7), Coral);
    }
}
