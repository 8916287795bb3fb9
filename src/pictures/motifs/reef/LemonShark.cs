/*
 * Draws the shark from the side, facing right, painting the tail and the outer fins first, then
 * the body with its markings, then the side fin and the eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sandy yellow shark with two fins of a size on its back.</summary>
internal sealed class LemonShark : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xD8B46A, 0xC9A86E, 0xE0BC74, 0x9CA4B4);
        var (belly, fin) = (skin.Mix(Cream, 0.7f), skin.Darker(0.15f));
        p.Fill("M-96-2L-126-52Q-128-30-118-4Q-124 14-132 34Z", fin).Shade(0.2f);
        // One fill holds three closed outlines: a fin rising to y -64, another to -34 and one
        // hanging to 26. Their bases lie inside the body outline, so the body must be painted
        // afterwards to hide the joins.
        p.Fill("M-6-24L10-64Q20-60 30-26ZM-70-12L-60-34Q-52-30-48-12ZM-66 10L-56 26L-46 12Z", fin);
        p.Fill("M-104-2C-70-20-20-30 30-30C70-30 100-18 118-2C104 14 70 24 30 24C-20 24-70 14-104 2Z", Down(skin.Lighter(0.12f), skin))
            .With("M-100 3C-60 10-10 14 40 12C80 10 104 6 118-2V30H-100Z", belly)
            .Lines("M58-8q-4 8 0 16M64-9q-4 8 0 16M70-9q-4 8 0 15", fin.Darker(0.2f), 1.4f)
            .Lines("M96 4Q104 6 112 2", Ink.Alpha(0.7f), 1.6f).Shade(0.1f).Shine(0.04f);
        p.Fill("M30 12C26 30 10 44-8 48C0 36 6 24 6 12Z", fin).Shade(0.2f);
        p.Fill(Circle(92, -10, 4.4f), Gold.Darker(0.2f)).With(Circle(93, -10, 2.6f), Ink);
    }
}
