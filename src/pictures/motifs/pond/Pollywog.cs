/*
 * Draws a tadpole swimming to the right, tail first so that the head covers its root, all under
 * one random heading.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tadpole.</summary>
internal sealed class Pollywog : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Ink, Bark, Plum.Darker());
        using var heading = p.At(0, 0, p.Dice.Near(-10, 35));
        p.Fill("M20-24C-20-40-40 6-96-20C-60 46-20 6 20 24Z", skin.Lighter(0.4f)).Lines("M20 0C-20-14-44 22-90-14", skin, 7);
        p.Fill(Oval(44, 0, 42, 33), skin).With(Oval(48, 30, 34, 15), skin.Lighter(0.35f)).Lines("M64 12q10 4 18-3", Cream, 2).Shine();
        // The pupil sits 2 further forward than this white, which leaves a wider rim behind it.
        p.Fill(Circle(60, -9, 11), White);
        p.Eye(62, -9, 6.5f);
    }
}
