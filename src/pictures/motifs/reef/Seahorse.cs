/*
 * Draws an upright seahorse whose body, curled tail and rings all follow one backbone, with the
 * fin and crest behind.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Seahorse : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Gold, Orange, Pink, Coral);
        var back = new Backbone(0, -70, -10, -40, 6, 0, -6, 44, -8, 80, 14, 96, 30, 80, 20, 66, 12, 74);
        p.Fill("M-12 4L-46-14Q-58 10-44 32Z", Mint).Lines("M-12 6L-54-2M-12 8L-54 18", Teal, 2);
        // The box keeps only the star's points left of x = 8 and above y = -50.
        p.Fill(Star(-2, -74, 34, 20, 9) & Box(-50, -120, 58, 70), skin.Darker(0.2f));
        // The rings stop at 0.8 of the length, leaving the tail's tip plain.
        p.Fill(back.Flesh(26, 34, 52, 26, 16, 11, 8, 5), skin).With(Oval(28, -4, 20, 36), Cream).With(Many(15, i => back.Carry(Box(0, -30, 2, 60), 0.1f + i * 0.05f)), skin.Darker(0.4f).Alpha(0.4f)).Model();
        p.Fill("M-20-74C-18-102 20-100 26-76L52-66Q58-58 50-52L16-56C-4-50-20-58-20-74Z", skin).Model();
        p.RoundEye(8, -76, 8);
    }
}
