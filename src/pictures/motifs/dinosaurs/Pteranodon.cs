/*
 * Draws legs and wings first, then the torso, and the head over the inner ends of crest and beak.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pteranodon : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        using var bank = p.At(0, 0, p.Dice.Near(0, 20));
        // Rolled once outside the callback, so both wings beat at one angle; a roll inside it
        // could set them unevenly.
        var lift = p.Dice.Between(-22, 14);
        p.Stroke("M-5 24L-16 48M5 24L4 50", skin.Darker(), 4);
        p.Both(() =>
        {
            using var beat = p.At(4, 0, lift);
            p.Fill("M0-6L44-34Q84-30 112 0Q84-8 68 10Q48 2 36 22Q16 14 0 28Z", skin.Lighter(0.3f)).Lines("M44-32L68 10M44-32L36 22", skin, 2).Lines("M0-6L44-34Q84-30 112 0", skin.Darker(0.12f), 11);
        });
        p.Fill(Oval(0, 8, 12, 25) | Line(0, -10, 6, -34).Thick(11), skin).Shade();
        p.Fill("M8-48L-28-64L0-34Z", crest);
        p.Fill("M14-48L60-32L12-30Z", Gold);
        p.Fill(Circle(9, -40, 12), skin);
        p.RoundEye(11, -42, 5);
    }
}
