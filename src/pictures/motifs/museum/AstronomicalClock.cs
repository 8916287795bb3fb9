/*
 * Paints the clock from its base upwards, then lays the dial, door and weights over the case. One
 * rolled colour, darkened or lightened, serves the base, case and gable, while brass and gold stay
 * fixed. The pieces meet at shared heights, -120 between base and case and -560 between case and
 * gable, so moving one means moving its neighbour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The clock hall's marvel: a tall painted clock tower with a great dial of sun, moon and stars, a little door for its figures and a gilt bell on top.</summary>
internal sealed class AstronomicalClock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var case_ = d.Pick(Navy, Exhibits.Mahogany, Forest.Darker(0.1f));
        p.Shadow(170);
        p.Fill(Box(-170, -120, 340, 120, 8), case_.Darker(0.15f)).With(Box(-140, -100, 280, 80, 6), case_.Darker(0.3f)).Shade(0.2f);
        p.Fill(Box(-150, -560, 300, 440, 10), case_).With(Box(-150, -560, 300, 16) | Box(-150, -136, 300, 16), Exhibits.Brass).Shade(0.2f);
        p.Fill(Svg("M-160-560L0-700L160-560Z"), case_.Lighter(0.1f)).With(Svg("M-120-574L0-676L120-574Z"), Exhibits.Brass.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-30-690C-30-740 30-740 30-690Z") | Box(-4, -760, 8, 30), Gold).Model();
        var dial = Circle(0, -390, 130);
        // Everything on the dial is set about (0, -390). The brass ring lies between radius 100
        // and 130, so the twelve marks at 115 run along its middle, 30 degrees apart. Taking away
        // the same oval raised by 20 leaves a crescent along the lower edge.
        p.Fill(dial, Down(Azure.Darker(0.3f), Navy)).With(Circle(0, -390, 130) - Circle(0, -390, 100), Exhibits.Brass)
            .With(Many(12, i => Circle(Polar(0, -390, 115, i * 30)[0], Polar(0, -390, 115, i * 30)[1], 6)), Ink)
            .With(Oval(0, -390, 80, 60) - Oval(0, -410, 80, 60), Lime.Darker(0.1f))
            .With(Many(8, i => Star(Polar(0, -390, 70, i * 45 + 20)[0], Polar(0, -390, 70, i * 45 + 20)[1], 8, 3, 4)), Lemon)
            .With(Circle(0, -390, 18), Gold).Lines(Many(Line(0, -390, 0, -470), Line(0, -390, 60, -360)), Gold, 8).Model();
        p.Fill(Circle(-100, -500, 22), Gold).With(Circle(100, -500, 22), Steel.Lighter(0.3f)).With(Circle(110, -506, 18), case_);
        p.Fill(Arch(-40, -250, 80, 100), Ink.Darker()).Lines(Arch(-40, -250, 80, 100), Exhibits.Brass, 6);
        // Head and body overlap by 4 and stay within the doorway, which runs from -250 to -150.
        p.Fill(Circle(0, -210, 18) | Box(-14, -196, 28, 40, 6), Coral);
        // i * 200 gives a rod at -100 and another at 100; the gold discs painted next cover their
        // lower ends.
        p.Stroke(Many(2, i => Line(-100 + i * 200, -100, -100 + i * 200, -30)), Exhibits.Brass, 6);
        p.Fill(Many(2, i => Circle(-100 + i * 200, -26, 14)), Gold).Model();
    }
}
