/*
 * Draws the stilts, the tank and its ladder, then the roof, whose curved eaves overlap the tank's
 * top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden rooftop cistern on its stilts.</summary>
internal sealed class WaterTank : Motif
{
    public override void Draw(Pen p)
    {
        var (stave, cap) = (p.Dice.Pick(Wood, Brick, Wood.Mix(Gold, 0.3f)), p.Dice.Pick(Fittings.Verdigris, Navy, Red));
        p.Shadow(58);
        p.Stroke("M-38-70L0-4L38-70M-45-4L0-70L45-4", Slate, 2.6f);
        p.Stroke("M-38-72L-46-2M38-72L46-2M0-72V-2M-42-36H42", Ink, 5.5f);
        p.Part();
        // Stave lines start 10 apart at the top and end 10.6 apart, following the tank's flare.
        // The hoops sit at -86, -100, -120 and -146, closer together towards the bottom.
        p.Fill("M-44-160H44L47-76Q0-68-47-76Z", stave).Lines(Many(9, i => Line(i * 10 - 40, -160, i * 10.6f - 42, -70)), stave.Darker(0.3f), 1)
            .Lines(Many(4, i => Svg("M-48 0Q0 8 48 0").Moved(0, -86 - i * (11 + i * 3))), Ink, 2.4f).Round().Cast(Box(-50, -160, 100, 12));
        p.Fill(Box(-54, -76, 108, 8, 3), Ink);
        // Boxes 10 high at a step of 10 share edges, so the outlines read as ladder rungs.
        p.Stroke(Many(8, i => Box(18, -154 + i * 10, 12, 10)), Cream, 1.6f);
        p.Part();
        p.Fill(Svg("M-54-157L0-198L54-157Q0-148-54-157Z") | Circle(0, -200, 4), cap).Lines("M-28-150L0-198V-150M28-150L0-198", cap.Darker(), 1.2f).Round();
    }
}
