/*
 * Draws the table from the ground up: shadow, pedestal, cloth, then the things standing on it. One
 * cloth colour drawn from the dice serves both the hanging cloth and the check on its top, so the
 * two match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round terrace table with a checked cloth, two steaming mugs and a slice of cake.</summary>
internal sealed class BistroTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Red, Blue, Forest, Teal);
        p.Shadow(100);
        p.Stroke("M0-80V-6M-40 0L0-14L40 0", Ink.Lighter(0.2f), 8);
        // Stripes are 13 wide at a step of 26, so gaps equal stripes; the last one (i = 7) runs
        // from 82 to 95, inside the hem.
        p.Fill("M-100-104H100L92-78Q0-70-92-78Z", cloth).With(Many(8, i => Box(-100 + i * 26, -104, 13, 34)), White.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Oval(0, -104, 100, 14), White).With(Many(6, i => Box(-100 + i * 34, -120, 17, 40)), cloth.Alpha(0.4f));
        p.Fill("M-70-150H-30L-34-110H-66Z", d.Pick(Gold, Coral, Teal)).With(Oval(-50, -150, 20, 5), HomeDetails.Chocolate).Round();
        p.Stroke("M-30-140Q-16-134-32-122", Cream, 5);
        p.Fill(Puff(-50, -154, 20, 8, 6, d), Cream);
        p.Fill("M16-140H50L46-110H20Z", d.Pick(Red, Blue, Green)).Round();
        p.Fill(Poly(58, -110, 90, -110, 90, -132), Gold.Lighter(0.2f)).With(Box(58, -124, 32, 4), HomeDetails.Chocolate).Shade(0.2f);
        p.Vapour(-50, -170, 0.6f);
        p.Vapour(33, -160, 0.5f);
    }
}
