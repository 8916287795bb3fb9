/*
 * Draws the walls with door and windows, then the dome with its dark slot, and last the telescope
 * in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little observatory with a turning dome, its shutter open on the stars.</summary>
internal sealed class RedObservatory : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Blue);
        p.Shadow(110);
        p.Fill(Box(-100, -140, 200, 140, 6), RedHues.Hull).With(Box(-100, -40, 200, 12), paint).Round();
        p.Fill(Arch(-24, -90, 48, 90), paint).With(Arch(-16, -82, 32, 82), Navy).Shade();
        p.Window(Circle(-60, -90, 14), Slate);
        p.Window(Circle(60, -90, 14), Slate);
        p.Part();
        p.Fill(Svg("M-110-136C-110-260 110-260 110-136Z"), Down(White, Steel.Lighter(0.3f))).With(Box(-16, -260, 40, 124), Ink).Model();
        // The pivot's x of 4 is the centre of the slot, which runs from -16 to 24; move them
        // together.
        using (p.At(4, -180, 30))
        {
            p.Fill(Box(-14, -80, 28, 70, 6), Gold).Round();
        }
    }
}
