/*
 * Draws an open vintage engine in layers: chassis and boiler, bonnet and radiator, seat and
 * steering wheel, then ladder and bell. Two spoked wheels follow, covering the chassis edge, and
 * the headlamp is last. One darkened red is shared by the chassis and bonnet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The old engine of long ago: open seats, a brass bell and boiler, spoked wheels and a ladder on the side.</summary>
internal sealed class VintageEngine : Motif
{
    public override void Draw(Pen p)
    {
        var red = BrigadeKit.Engine.Darker(0.08f);
        p.Shadow(130);
        p.Fill(Box(-130, -90, 180, 44, 8), Down(red.Lighter(0.1f), red.Darker(0.1f))).With(Box(-130, -60, 180, 5), BrigadeKit.Brass).Shade(0.15f);
        p.Fill(Box(-120, -150, 60, 64, 28), BrigadeKit.Brass).Round(0.5f);
        p.Fill(Box(-100, -170, 20, 24, 4), BrigadeKit.Brass.Darker(0.2f));
        p.Fill("M50-46V-110Q60-120 80-120H110Q130-120 130-90V-46Z", red).Shade(0.15f);
        p.Fill(Box(126, -90, 14, 36, 4), Tyre()).With(Many(4, i => Line(128, -84 + i * 8, 138, -84 + i * 8)).Thick(2), BrigadeKit.Chrome);
        p.Fill(Box(-10, -120, 70, 30, 8), Bark).Shade();
        p.Stroke(Line(40, -120, 30, -170), Ink, 5);
        p.Fill(Circle(30, -176, 12), Ink);
        p.LadderBetween(-150, -98, 60, -98, 14, Wood.Lighter(0.1f), 10);
        p.Fill(Svg("M-20-190Q-20-214 0-214Q20-214 20-190L26-178H-26Z"), BrigadeKit.Brass).Shine(0.1f, 0.6f);
        // The post starts at -178, exactly where the bell's rim ends, so move the two together.
        p.Stroke(Line(0, -178, 0, -96), BrigadeKit.Brass.Darker(0.2f), 5);
        foreach (var (x, r) in new[] { (-86f, 38f), (90f, 34f) })
        {
            // Subtracting the inner circle leaves a rim 7 thick, through which the chassis still
            // shows.
            p.Fill(Circle(x, -r, r) - Circle(x, -r, r - 7), Ink.Lighter(0.1f));
            // Each line runs from the centre to the rim and back across to the opposite side. Six
            // steps of 30 degrees therefore give twelve spokes, ending at r - 6, just inside the
            // rim band.
            p.Stroke(Many(6, i => Line(x, -r, Polar(x, -r, r - 6, i * 30)[0], Polar(x, -r, r - 6, i * 30)[1], Polar(x, -r, r - 6, i * 30 + 180)[0], Polar(x, -r, r - 6, i * 30 + 180)[1])), BrigadeKit.Brass, 3.5f);
            p.Fill(Circle(x, -r, 8), BrigadeKit.Brass).Model();
        }

        p.Fill(Circle(132, -104, 10), Lamplight).With(Circle(132, -104, 10) - Circle(132, -104, 7), BrigadeKit.Brass);

        static Colour Tyre() => BrigadeKit.Tyre;
    }
}
