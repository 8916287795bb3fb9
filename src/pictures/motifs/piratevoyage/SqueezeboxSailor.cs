/*
 * Draws a seated player in layers: keg, legs, shirt, concertina, hands, then head and cap.
 * Everything up to the hands uses the outer coordinates, while the face and cap use a head frame
 * with a random tilt. The dice pick the colours and the eye patch, but a beard is passed every
 * time.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round old salt on an upturned keg, squeezing out a sea shanty on his concertina and tapping a peg leg.</summary>
internal sealed class SqueezeboxSailor : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shirt, skin, box) = (d.Pick(Blue, Red, Forest, Gold.Darker(0.1f)), d.Pick(Buccaneers.Skins), d.Pick(Red, Teal, Navy));
        p.Shadow(90);
        p.Fill("M-56-110Q-70-56-56 0H56Q70-56 56-110Z", Wood).Lines("M-66-86H66M-66-24H66", Slate, 9).Round();
        p.Fill(Oval(0, -110, 56, 12), Wood.Darker(0.2f));
        p.Fill(Curve(-20, -120, 30, -118, 40, -60).Limb(28, 24), Slate).Round(0.2f);
        // The peg takes over at y -60, where the right leg ends at x 40.
        p.Fill(Poly(34, -60, 46, -60, 54, 0, 44, 0).Rounded(2), Wood).Round();
        p.Fill(Curve(0, -120, -40, -100, -50, -30, -60, 0).Limb(28, 24), Slate).Round(0.2f);
        p.Fill(Svg("M-12 0V-22Q-12-30 0-30Q12-30 12-20Q22-14 24 0Z").Moved(-62, 0), Bark).Shine(0.2f);
        p.Fill("M-44-230Q-58-170-48-112H48Q58-170 44-230Q0-246-44-230Z", shirt).With(Box(-50, -140, 100, 14), Bark).Shade(0.18f).Shine(0.05f);
        p.Fill(Box(-62, -196, 24, 52, 4) | Box(40, -196, 24, 52, 4), box).Shade(0.2f);
        // Seven folds, 8 wide and 11 apart, run from x -38 to 36 and so fill the space between the
        // two end boxes.
        p.Fill(Many(7, i => Box(-38 + i * 11, -192, 8, 44, 2)), Cream).Lines(Many(7, i => Line(-38 + i * 11, -190, -30 + i * 11, -150)), Ink.Alpha(0.5f), 1.2f);
        p.Fill(Circle(-54, -170, 12) | Circle(56, -170, 12), skin);
        using var head = p.At(0, -264, d.Near(-10, 6));
        p.Face(0, 0, skin, 34, patch: d.Chance(0.5f), beard: d.Pick(Steel.Lighter(0.3f), Cream.Darker(0.1f), Brick));
        p.Fill("M-34-8Q-36-34-10-40Q20-44 34-20Q40-8 34-4Q0-16-34-8Z", d.Pick(Navy, Ink.Lighter(0.1f))).With(Box(-34, -16, 68, 6), Cream).Shade(0.2f);
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Svg("M0 0V-30L14-34V-6").Thick(3) | Circle(-4, 0, 5) | Circle(10, -4, 5), Ink.Alpha(0.8f).Exact);
        }
    }
}
