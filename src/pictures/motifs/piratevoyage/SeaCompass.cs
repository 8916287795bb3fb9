/*
 * Paints an open box with its lid behind, then a dial on top, using flattened ovals so the compass
 * is seen at a slant.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass compass in an open wooden box, its needle swinging north.</summary>
internal sealed class SeaCompass : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.2f), Brick.Mix(Wood, 0.4f));
        p.Shadow(90);
        p.Fill("M-90-60L-70-130H70L90-60Z", wood.Darker(0.2f)).With(Svg("M-76-66L-60-120H60L76-66Z"), wood.Darker(0.45f)).Shade(0.2f);
        p.Fill(Box(-96, -60, 192, 60, 6), wood).Lines("M-96-30H96", wood.Darker(0.3f), 2).Shade(0.2f);
        p.Fill(Oval(0, -64, 62, 22), Gold).With(Oval(0, -64, 52, 17), Cream).Shade(0.2f);
        // The navy piece repeats the lower half of the red diamond, which splits the needle at its
        // centre, y -64.
        p.Fill(Poly(0, -78, 10, -64, 0, -50, -10, -64), Red).With(Poly(0, -64, 10, -64, 0, -50, -10, -64), Navy);
        p.Fill(Circle(0, -64, 3), Gold);
    }
}
