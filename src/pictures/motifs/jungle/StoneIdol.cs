/*
 * Paints the crown and ears first, then the block of the body, which covers their inner ends and
 * carries the gems, carved face and moss.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StoneIdol : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, gem) = (p.Dice.Pick(Slate.Lighter(0.25f), Teal.Mix(Steel, 0.6f), Wood.Mix(Slate, 0.4f)), p.Dice.Pick(Gold, Coral, Mint));
        p.Shadow(76);
        // The five rays turn by -34 to 34 degrees in steps of 17 about (0, -70), a point inside
        // the body, so they spread from one centre.
        p.Fill(Many(5, i => Box(-11, -186, 22, 70, 8).Turned(i * 17 - 34, 0, -70)) | Box(46, -104, 20, 60, 8).Mirrored(), stone.Darker(0.16f)).With(Circle(57, -58, 6).Mirrored(), gem).Shine(0.03f);
        p.Fill(Box(-52, -140, 104, 141, 16), stone).With(Box(-54, -140, 108, 26), stone.Lighter(0.25f)).With(Many(3, i => Star(i * 30 - 30, -126, 9, 7, 2)), gem)
            .Lines("M-38-88q12 12 26 0M12-88q12 12 26 0M-42-102H-8L-15-56H15L8-102H42M-24-38Q0-18 24-38", stone.Darker(0.45f), 4.4f).With(Puff(-44, -4, 34, 24, 8, p.Dice), Green).Model();
    }
}
