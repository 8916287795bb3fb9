/*
 * Draws ropes, basket and envelope in that order, so the basket's rim at y 76 hides the rope ends
 * at 78.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HotAirBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (silk, stripe, band) = p.Paints();
        var envelope = Svg("M-18 52C-34 24-76 0-76-46C-76-92-40-116 0-116C40-116 76-92 76-46C76 0 34 24 18 52Z");
        p.Both(() => p.Stroke(Line(16, 52, 12, 78), Bark, 2.5f));
        p.Fill(Box(-16, 76, 32, 25, 6), Wood).With(Box(-16, 76, 32, 6), Bark).Shade();
        // Narrowing the width alone keeps full height, so the nested copies read as upright
        // panels, with the silk colour back in the middle.
        p.Fill(envelope, silk).With(envelope.Scaled(0.68f, 1), p.Dice.Pick(Cream, stripe)).With(envelope.Scaled(0.26f, 1), silk)
            .Lines(p.Dice.Pick("M-80-20Q0 6 80-20", "M-80-50l20 14 20-14 20 14 20-14 20 14 20-14 20 14 20-14", "M-30 44H30"), band, 11).Model();
        p.Halo(0, 58, 30);
    }
}
