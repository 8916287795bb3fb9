/*
 * Draws the stand upright at the ground, then moves the origin to the middle of the barrel and
 * tilts it slightly by the dice. Shell, drumhead and sticks all follow inside that scope, so they
 * lean as one while the stand stays level.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great red barrel drum on a carved stand, its head studded with brass, the sticks laid across it.</summary>
internal sealed class FestivalDrum : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, wood) = (d.Pick(FestivalTouches.Lacquer, Red.Darker(0.1f), Brick), d.Pick(Bark, Wood.Darker(0.2f), Ink.Lighter(0.2f)));
        p.Shadow(110);
        p.Fill(Svg("M-100 0L-70-110H70L100 0H80L54-90H-54L-80 0Z"), wood).Shade(0.2f);
        using var drum = p.At(0, -170, d.Near(0, 6));
        // The fourteen studs form two rows: i % 7 gives the column, and i below 7 chooses the
        // upper row at -62, the rest the lower at 62.
        p.Fill(Svg("M-96-70C-112-20-112 20-96 70H96C112 20 112-20 96-70Z"), Down(shell.Lighter(0.15f), shell.Darker(0.1f)))
            .With(Many(14, i => Circle(-92 + i % 7 * 30.6f, i < 7 ? -62 : 62, 5)), Gold).With(Box(-110, -8, 220, 16), Gold.Darker(0.1f)).With(Oval(0, 0, 30, 30), Gold.Alpha(0.6f)).Round();
        p.Fill(Oval(0, -70, 96, 18), Cream.Mix(Straw, 0.3f)).With(Oval(0, -70, 40, 8), Cream.Mix(Straw, 0.5f)).Shade(0.2f);
        p.Stroke(Line(-80, -120, 40, -72) | Line(80, -124, -30, -76), Wood.Lighter(0.1f), 8);
        // The knobs cover the outer ends of the sticks, so move both together.
        p.Fill(Circle(-82, -122, 10) | Circle(82, -126, 10), FestivalTouches.Lacquer).Shine(0.3f);
    }
}
