/*
 * Draws the frame, then six plates, then a bar across their lower part to hold them in, and
 * finally three cups under the rail. One shuffled list colours plates and cups. The plates span x
 * -96 to 96, just inside the side posts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden wall rack of plates on edge, with cups hung from its rail; 220 wide, hung from its top.</summary>
internal sealed class PlateRack : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.2f));
        var plates = p.Dice.Shuffled(Blue, Coral, Teal, Gold, Green, Navy, Red);
        p.Fill(Box(-110, 0, 220, 16, 3) | Box(-110, 120, 220, 14, 3) | Box(-110, 0, 12, 170) | Box(98, 0, 12, 170), wood).Round();
        for (var i = 0; i < 6; i++)
        {
            p.Fill(Oval(-80 + i * 32, 70, 16, 52), White).With(Oval(-80 + i * 32, 70, 12, 42), plates[i]).With(Oval(-80 + i * 32, 70, 6, 24), Cream).Model();
        }

        p.Stroke("M-100 108H100", wood.Darker(0.2f), 5);
        p.Stroke("M-110 164H110", wood, 10);
        // Index 6 is the colour no plate used; the other two cups repeat plates 0 and 3, so the
        // list needs seven entries.
        foreach (var (x, c) in new[] { (-70f, plates[6]), (-10f, plates[0]), (50f, plates[3]) })
        {
            p.Stroke(Line(x, 164, x, 176), Steel, 3);
            p.Fill(Svg("M-18 0H18Q18 30 0 32Q-18 30-18 0Z").Moved(x, 176), c).With(Box(x - 18, 176, 36, 5), White).Model();
        }
    }
}
