/*
 * Draws one of four tools hanging from the origin, so everything extends towards positive y. The
 * short hook stroke comes first and is common to them all. One dice count then chooses the tool,
 * whose handle or loop begins at y 10 to 16 so that it meets the hook's lower end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A copper pan, a ladle, a colander or a mitt, hung from the origin.</summary>
internal sealed class HangingPan : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M0-2V16", Ink, 4);
        switch (p.Dice.Count(0, 3))
        {
            case 0:
                p.Fill(Box(-8, 10, 16, 84, 8), Ink).With(Circle(0, 20, 3.5f), Steel);
                p.Fill(Circle(0, 142, 58), HomeDetails.Copper).With(Circle(0, 142, 45), HomeDetails.Copper.Lighter(0.22f)).Lines("M-32 138A32 32 0 0 1-4 110", Cream, 5).Shade(0.1f);
                break;
            case 1:
                p.Fill(Box(-6, 10, 12, 150, 6), p.Dice.Pick(HomeDetails.Brass, Wood)).With(Box(-8, 10, 16, 62), Red).Round();
                p.Fill("M-10 152H58C62 208-14 208-10 152Z", HomeDetails.Brass).With(Oval(24, 152, 34, 8), Bark).Model();
                break;
            case 2:
                p.Stroke(Oval(0, 38, 16, 22) | Oval(0, 160, 16, 16), Slate, 6);
                // The 24 holes step by 15 degrees, which closes one full turn about the bowl's
                // centre at y 104. Even holes lie 16 from that centre and odd ones 34, giving two
                // rings of twelve.
                p.Fill(Circle(0, 104, 60), p.Dice.Pick(Teal, Red, Blue)).Lines(Circle(0, 104, 56), Cream, 4).With(Many(24, i => Circle(0, 88 - i % 2 * 18, 3.4f).Turned(i * 15, 0, 104)), Ink).Model();
                break;
            default:
                p.Stroke(Oval(0, 26, 8, 14), Red, 4);
                p.Fill("M-30 38H30V84C70 84 68 136 34 130C36 190-46 190-40 120Z", p.Dice.Pick(Coral, Gold, Teal)).Glazed(p.Dice, 116).With(Box(-40, 38, 80, 20), Navy).Model();
                break;
        }
    }
}
