/*
 * Dresses the cook from the boots up: tunic, apron, one arm, head and cap, with the raised arm and
 * ladle last so that they pass in front of the face and apron. Both arms share a darker tunic and
 * both hands the face's tone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The castle's stout head cook in a floury apron and a tall cap, tasting the stew from a big wooden ladle.</summary>
internal sealed class CastleCook : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Naming Colour makes the hex numbers convert to colours; left to inference they would be
        // plain integers.
        var (tunic, skin) = (d.Pick(Red, Teal, Gold.Darker(0.1f), Violet), d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F));
        p.Shadow(70);
        p.Fill(Many(Box(-34, -30, 26, 30, 8), Box(8, -30, 26, 30, 8)), Bark.Darker(0.2f)).Shine(0.15f);
        p.Fill(Svg("M-60-30C-70-110-50-170 0-170C50-170 70-110 60-30Q0-14-60-30Z"), tunic).Shade(0.2f);
        p.Fill(Svg("M-40-40C-46-100-36-150 0-150C36-150 46-100 40-40Q0-30-40-40Z"), White).With(Many(Circle(-16, -90, 6), Circle(10, -60, 4), Circle(20, -110, 5)), Straw.Alpha(0.6f)).Shade(0.15f);
        p.Stroke(Line(-50, -140, -70, -100, -40, -80), tunic.Darker(0.1f), 20);
        p.Fill(Circle(-38, -80, 11), skin);
        p.Fill(Circle(4, -200, 34), skin).With(Circle(16, -204, 3.5f) | Circle(-4, -204, 3.5f), Ink).With(Circle(22, -190, 7), Coral.Alpha(0.4f))
            .With(Svg("M-10-184Q6-172 20-182"), Bark).Lines("M-6-186Q6-178 18-186", Bark.Darker(0.1f), 3).Shade(0.1f);
        p.Fill(Svg("M-30-224C-40-270-10-280 0-262C10-284 44-272 32-224Z"), White).With(Box(-32, -234, 66, 12, 4), Steel.Lighter(0.3f)).Shade(0.15f);
        p.Stroke(Line(50, -140, 70, -170, 40, -190), tunic.Darker(0.1f), 20);
        p.Fill(Circle(38, -190, 11), skin);
        // The handle starts about 10 from the hand's centre, inside its radius of 11, and ends
        // under the bowl, so moving the hand means moving the ladle.
        p.Stroke(Line(40, -180, 90, -60), Wood, 7);
        p.Fill(Oval(92, -54, 18, 12), Wood.Darker(0.1f)).Shade();
    }
}
