/*
 * Works from back to front, so the pail hides the foot of the handle and the suds cover the rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pail brimming with soap suds and a long-handled brush leaning in it.</summary>
internal sealed class SoapBucket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke(Line(10, -60, 80, -220), Wood, 8);
        // The bristles turn about the same point as the head, its centre at (90, -238), so they
        // stay attached.
        p.Fill(Box(70, -250, 40, 24, 6).Turned(22, 90, -238), Gold.Darker(0.1f)).With(Many(6, i => Line(74 + i * 6, -226, 70 + i * 6, -216).Thick(3).Turned(22, 90, -238)), Bark);
        p.Fill(Svg("M-60-100H60L48 0H-48Z"), d.Pick(Blue, Teal, Green)).With(Box(-62, -84, 124, 6), White.Alpha(0.5f)).Round();
        p.Fill(Puff(0, -110, 70, 26, 8, d) | Circle(-40, -140, 14) | Circle(30, -150, 10), White).Shade(0.25f, 0.2f);
    }
}
