/*
 * Paints cabin and crew before the hull, so its side hides their lower edges, and finishes with
 * the waterline across the boat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The orange rescue launch, two crew in helmets aboard and a bow wave curling.</summary>
internal sealed class RescueLaunch : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        p.Fill(Box(-40, -110, 40, 60, 8), Slate.Lighter(0.2f)).Shade();
        p.Stroke(Line(-20, -110, -20, -150), Ink.Lighter(0.2f), 4);
        p.Beacon(-20, -150);
        foreach (var (x, hat) in new[] { (20f, BrigadeKit.Engine), (-70f, White) })
        {
            p.Fill(Box(x - 16, -90, 32, 40, 10), BrigadeKit.Rescue.Darker(0.1f));
            // Picked inside the loop, so each of the two crew gets a separate draw and their skin
            // tones can differ.
            p.Fill(Circle(x, -100, 14), p.Dice.Pick(BrigadeKit.Skins)).Shade();
            // The helmet is outlined around its own origin, then moved to 4 above the head's
            // centre.
            p.Fill(Svg("M-17 0C-18-22 18-22 19-2Z").Moved(x, -104), hat).Model();
        }

        p.Fill("M-150-60H120Q160-60 170-40Q150-4 110 0H-140Q-156-20-150-60Z", BrigadeKit.Rescue).With(Box(-160, -40, 340, 10), Ink.Lighter(0.2f)).Model();
        p.Waterline(160);
    }
}
