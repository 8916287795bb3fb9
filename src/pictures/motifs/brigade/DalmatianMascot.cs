/*
 * Assembles the costume in layers, limbs before body and ears before head, so that each later
 * shape hides the joins of the one beneath. The spots are scattered by dice, while the head is
 * drawn around its own origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone in a big spotted dog costume with a red helmet, marching and waving to the crowd.</summary>
internal sealed class DalmatianMascot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        Colour fur = 0xFBF8F2;
        // Each spot takes an x, a y and a radius from the dice. Centres reach 40 either side
        // although the shoulders are only 30 wide at y -200, so some can fall beyond the outline.
        var spots = Many(10, _ => Circle(d.Between(-40, 40), d.Between(-200, -40), d.Between(5, 9)));
        p.Shadow(60);
        p.Fill(Box(-36, -24, 32, 24, 10) | Box(8, -24, 34, 24, 10), fur.Darker(0.1f));
        p.Stroke(Many(Line(-20, -180, -70, -250), Line(20, -180, 60, -120)), fur, 26);
        p.Fill(Svg("M-50-20Q-60-140-30-200H30Q60-140 50-20Z"), fur).With(spots, Ink).Shade(0.2f);
        p.Fill(Circle(-70, -256, 16) | Circle(60, -118, 16), fur.Darker(0.05f));
        using (p.At(0, -240))
        {
            // Ears are centred 40 from the middle and the head's radius is 44, so the head must
            // follow to cover their inner halves.
            p.Fill(Oval(-40, 0, 16, 40).Turned(14, -40, 0) | Oval(40, 0, 16, 40).Turned(-14, 40, 0), Ink);
            p.Fill(Circle(0, 0, 44) | Oval(14, 24, 30, 22), fur).With(Circle(-20, -20, 7) | Circle(20, 26, 5), Ink).Shade(0.15f);
            p.Fill(Oval(34, 22, 9, 7), Ink);
            p.Eye(-12, -4, 5);
            p.Eye(16, -4, 5);
            p.Fill("M-44-20C-46-64 44-64 46-22Q58-20 60-12Q0-14-44-20Z", BrigadeKit.Engine).Model();
        }
    }
}
