/*
 * Draws a burnt, jagged stump with ringed bark and two broken side stalks, then adds sparks above
 * it as a separate twinkling layer.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tree fern burnt to a stump by the lava, embers still alight in its crown.</summary>
internal sealed class CharredStump : Motif
{
    public override void Draw(Pen p)
    {
        var bark = p.Dice.Pick<Colour>(0x5A4250, 0x4E4048);
        p.Shadow(60);
        p.Fill("M-30 0C-26-60-34-140-24-200L-40-230L-14-214L0-240L10-212L34-226L24-196C30-140 28-60 34 0Z", Down(bark.Lighter(0.2f), bark.Darker(0.15f)))
            .Lines(Many(5, i => Curve(-26, -30 - i * 36, 0, -40 - i * 36, 30, -30 - i * 36)), bark.Darker(0.35f), 3)
            .With(Many(4, i => Oval(-12 + i * 9, -212 + i % 2 * 8, 5, 7)), Orange.Exact).Round();
        p.Stroke(Many(Curve(20, -150, 60, -170, 80, -160), Curve(-20, -120, -56, -140, -70, -130)), bark.Darker(0.1f), 8).Round();
        using (p.Finale(Movement.Twinkle))
        {
            // The rectangle takes left, top, right and bottom, unlike Box with its width and
            // height, so the sparks lie between -290 and -230, around and above the rim.
            p.Fill(Grounds.Specks(p.Dice, new(-40, -290, 40, -230), 8, 2.2f), Lemon.Exact);
        }
    }
}
