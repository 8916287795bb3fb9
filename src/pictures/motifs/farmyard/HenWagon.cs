/*
 * Layers a wheeled coop: wheels first, then the boarded body over their tops, the roof, the nest
 * box and finally the hatchway with its ramp. The nest box takes the roof's colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hen house on iron wheels, its hatch down as a ramp and the nest boxes bulging from its side.</summary>
internal sealed class HenWagon : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (boards, roof, trim)) = (p.Dice, p.Paints());
        p.Shadow(150);
        p.Fill(Many(Circle(-96, -40, 38), Circle(96, -40, 38)), Ink.Lighter(0.1f)).With(Many(Circle(-96, -40, 14), Circle(96, -40, 14)), Slate).Round();
        p.Fill(Poly(-150, -76, 150, -76, 150, -250, 0, -300, -150, -250), boards).Lines(Rustic.Courses(-150, -280, 300, 196, 13), boards.Darker(0.2f), 2)
            .With(Box(-150, -90, 300, 16), trim).With(Arch(-40, -250, 56, 70), Ink.Lighter(0.15f)).With(Circle(-12, -220, 3), White.Alpha(0)).Shade(0.12f);
        p.Fill(Box(-36, -244, 48, 60, 4), Lamplight.Alpha(0.0f));
        p.Fill(Poly(-170, -246, 0, -318, 170, -246, 170, -230, 0, -298, -170, -230), roof).Shade(0.2f);
        // Three lines, 20 apart from y -176 to -136, divide the box's side; its sloping lid
        // overhangs by 4 at each end.
        p.Fill(Box(60, -196, 110, 70, 4), roof).Lines(Many(3, i => Line(60, -176 + i * 20, 170, -176 + i * 20)), roof.Darker(0.2f), 2).With(Poly(56, -196, 174, -196, 174, -210, 56, -206), roof.Darker(0.15f)).Shade(0.18f);
        p.Fill(Box(-96, -160, 70, 84, 4), Ink.Lighter(0.2f));
        // The ramp starts at the hatchway's lower edge and widens towards the ground. Its slats
        // widen too, by 3.6 a side each step, from -100 to -22 at the top to about -114 to -8 at
        // the bottom.
        p.Fill(Poly(-96, -76, -26, -76, 0, 0, -122, 0), Wood).Lines(Many(5, i => Line(-100 - i * 3.6f, -62 + i * 15, -22 + i * 3.6f, -62 + i * 15)), Bark, 3);
        p.Fill(Poly(-12, -260, 8, -260, 8, -212, 20, -212, -2, -190, -24, -212, -12, -212), Gold.Alpha(0));
    }
}
