/*
 * Draws an apple tree whose fruit flag switches both the leaf colour and what covers the crown.
 * The crown shape is kept in a variable because it serves twice: filled as foliage, then
 * intersected with the scattered apples or blossom to trim whatever falls outside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old gnarled apple tree, its crown foamed with pink-white blossom, or hung with red apples.</summary>
internal sealed class HoneyOrchardTree(bool fruit = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(170);
        p.Fill(Svg("M-40 0C-30-80-50-160-110-230L-80-240C-40-190-10-160 0-140C20-190 60-220 120-250L140-230C70-180 40-120 40 0Z"), Bark).Lines("M-20-20Q-16-80-40-140M20-30Q24-90 60-160", Bark.Darker(0.3f), 4).Round();
        var crown = Puff(0, -330, 250, 150, 13, d);
        var leaf = fruit ? p.Foliage() : Green.Lighter(0.15f);
        p.Fill(crown, leaf).With(Puff(-40, -360, 170, 90, 10, d), leaf.Lighter(0.15f)).Shade(0.25f).Shine(0.06f);
        if (fruit)
        {
            p.Fill(Many(16, _ => Circle(d.Between(-210, 210), d.Between(-440, -220), 16)) & crown, Red).Model();
        }
        else
        {
            // Big pale blossoms go down first and small darker dots over them. The two sets are
            // scattered independently, so a dot need not sit in the middle of a blossom.
            p.Fill(Many(40, _ => Circle(d.Between(-230, 230), d.Between(-460, -200), d.Between(10, 18))) & crown, White.Mix(Pink, 0.35f)).Shade(0.15f);
            p.Fill(Many(24, _ => Circle(d.Between(-230, 230), d.Between(-460, -200), 6)) & crown, Pink.Darker(0.1f));
        }

        for (var i = 0; i < 4; i++)
        {
            // Bees are not clipped to the crown, so they may hover beyond its edge.
            p.MeadowBee(d.Between(-220, 220), d.Between(-480, -220), 24, d.Near(0, 30));
        }
    }
}
