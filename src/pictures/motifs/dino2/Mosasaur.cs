/*
 * Draws a sea lizard leaping to the right, built from the tail and far flippers through the body,
 * jaws and near flippers to the spray and water, which go last to cover where it leaves the sea.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great sea lizard arching out of the waves, jaws open, in a ring of spray.</summary>
internal sealed class Mosasaur : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0x4F86C6, 0x3FA6A0, 0x6F78C8);
        var belly = Cream.Mix(skin, 0.15f);
        // Starts at y 10, below the water's surface, and peaks at -150; the belly's own spine
        // follows beneath it, so a change to one arch needs the same change to the other.
        var spine = new Backbone(-110, 10, -96, -60, -60, -120, 0, -150, 60, -140, 98, -108);
        p.Fill("M-118 4Q-150-20-158-48Q-128-34-112-12Q-110-40-92-56Q-100-20-104 6Z", skin.Darker(0.2f));
        p.Fill(Leaf(-56, -96, -96, -54, 20, 6) | Leaf(22, -112, 0, -70, 18, -4), skin.Darker(0.25f));
        p.Fill(spine.Flesh(24, 54, 70, 66, 50, 26), skin)
            .With(new Backbone(-96, -30, -62, -96, 0, -126, 56, -118, 90, -98).Flesh(10, 24, 30, 24, 10), belly)
            .With(p.Dapples(-90, -160, 150, 40), skin.Darker(0.2f)).Shade(0.08f).Shine(0.05f);
        p.Fill("M84-124L138-112L136-102L92-100Z", skin).With(Many(6, i => Poly(96 + i * 7, -102, 99 + i * 7, -108, 102 + i * 7, -102)), Cream).Shade(0.06f);
        p.Fill("M88-98L132-94L128-86L90-88Z", skin.Darker(0.15f)).With(Many(5, i => Poly(96 + i * 7, -95, 99 + i * 7, -90, 102 + i * 7, -95)), Cream);
        p.Fill(Leaf(-40, -100, -70, -52, 22, -6) | Leaf(44, -108, 40, -62, 17), skin.Darker(0.1f)).Shade(0.1f);
        p.RoundEye(98, -118, 5.5f);
        // Drops are spaced 26 apart from -130 to 78, while the dice vary their height and size, so
        // the ring looks uneven without leaving gaps in its spread.
        p.Fill(Many(9, i => Circle(-130 + i * 26, p.Dice.Near(-6, 8), p.Dice.Between(6, 12))) | Many(5, i => Leaf(-120 + i * 34, 0, -132 + i * 36, p.Dice.Between(-44, -26), 9)), White.Alpha(0.9f));
        p.Waterline(150);
    }
}
