/*
 * Paints foot, body, beater and bowl in that order, with one enamel colour for foot and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An enamelled stand mixer, its beater lowered into a steel bowl of batter.</summary>
internal sealed class StandMixer : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Teal, Coral, Mint.Darker(0.15f), Red, Azure);
        p.Shadow(86);
        p.Fill(Box(-88, -20, 170, 21, 9), enamel.Darker(0.1f)).Round();
        p.Fill("M-84-18V-156Q-84-186-52-186H58Q96-186 96-152Q96-122 60-120H-42V-18Z", enamel)
            .With(Box(-84, -150, 180, 9), Steel.Lighter(0.3f)).With(Circle(-62, -136, 9), Cream).Model();
        // The shaft reaches down to -76 while the bowl's top is at -96; the bowl is painted
        // afterwards and hides the last 20 units, so the beater looks dipped in.
        p.Stroke(Line(22, -120, 22, -76), Slate, 7);
        p.Fill("M-34-96H84L72-40Q64-22 24-22Q-18-22-24-40Z", Down(Steel.Lighter(0.3f), Steel.Darker(0.1f)))
            .With(Blob(-30, -92, 24, -102, 80, -92, 24, -84), Lemon.Lighter(0.3f)).Round();
        p.Fill(Box(-30, -98, 112, 8, 4), Steel.Lighter(0.4f)).Shine(0.4f);
    }
}
