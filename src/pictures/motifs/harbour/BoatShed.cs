/*
 * Paints the shed from the wall outwards: boards, dark opening, the two open doors, roof, and last
 * the hoist, which hangs in front of them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall timber shed with its great doors open on the dark inside, and a hoist beam under the gable.</summary>
internal sealed class BoatShed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boards, roof, doors) = (d.Pick(Brick, Teal.Darker(0.1f), Wood, Navy.Lighter(0.2f)), d.Pick(Slate, Bark, Ink.Lighter(0.2f)), d.Pick(Cream, Gold, Coral));
        p.Shadow(150);
        var front = Poly(-130, 0, -130, -170, 0, -250, 130, -170, 130, 0);
        p.Fill(front, boards).Lines(Many(14, i => Line(-130 + i * 20, 0, -130 + i * 20, -260)), boards.Darker(0.25f), 2).Shade(0.12f);
        p.Fill(Box(-70, -150, 140, 150), Ink.Mix(Bark, 0.3f)).With(Poly(-70, -150, 70, -150, 70, -60), Bark.Alpha(0.5f));
        // The door joins the opening at x -70, and its outer edge is 10 lower at the top, which
        // makes it look swung outwards. The right door mirrors it in a darker shade.
        p.Fill(Poly(-70, -150, -118, -140, -118, 0, -70, 0), doors).Lines("M-114-130L-74-14M-114-14L-74-130", doors.Darker(0.25f), 4).Shade(0.1f);
        p.Fill(Poly(70, -150, 118, -140, 118, 0, 70, 0), doors.Darker(0.08f)).Lines("M114-130L74-14M114-14L74-130", doors.Darker(0.3f), 4).Shade(0.1f);
        p.Window(Circle(0, -196, 18), doors);
        p.Stroke(Line(-150, -166, 0, -264, 150, -166), roof, 18);
        // The arm ends at y -170, where the rope starts, and the rope ends at -120, where the hook
        // block starts, so the three shapes must move together.
        p.Stroke("M0-236V-250M0-230H46V-170", Bark, 6);
        p.Stroke("M40-170V-120", Straw.Darker(0.2f), 2.4f);
        p.Fill(Poly(36, -120, 44, -120, 48, -108, 32, -108), Steel.Darker(0.2f));
    }
}
