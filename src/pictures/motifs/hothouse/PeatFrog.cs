/*
 * Draws a frog in shades derived from one picked skin colour. The hind leg lies behind the body,
 * while the front leg, toes and eyes go over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump frog sitting up in the damp, throat puffed.</summary>
internal sealed class PeatFrog : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Lime.Darker(0.1f), Green, Teal.Lighter(0.15f), Orange);
        p.Shadow(86);
        p.Fill("M-90 0C-110-40-60-70-30-50L-10 0Z", skin.Darker(0.2f)).Shade(0.1f);
        p.Fill(Oval(-4, -56, 74, 54) | Circle(-30, -104, 22) | Circle(30, -104, 22), skin).With(p.Dapples(-50, -100, 90, 40, 5), skin.Darker(0.25f))
            .With(Oval(8, -34, 44, 26), Lemon.Mix(skin, 0.3f)).Lines("M-30-70Q0-50 36-70", Ink, 3).Model();
        p.Fill("M20 0C24-22 40-30 50-20L58 0Z", skin.Darker(0.1f)).Shade(0.1f);
        p.Fill(Many(3, i => Circle(54 + i * 9, -1, 5)) | Many(3, i => Circle(-12 + i * 9, -1, 5)), skin.Lighter(0.25f));
        // The eyes sit within the two bumps of radius 22 that are joined to the body shape.
        p.RoundEye(-30, -106, 11);
        p.RoundEye(30, -106, 11);
    }
}
