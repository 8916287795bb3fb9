/*
 * Draws a small fish whose depth, colours, tail and markings are each chosen by the dice. The
 * value deep is half the body's height, and the fins are built from it as well, so they fit any
 * build. The tail and fins go down before the body, which covers their inner edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small fish of any build and livery.</summary>
internal sealed class ReefFish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, deep) = (p.Dice, p.Dice.Between(34, 62));
        var (skin, mark, fins) = d.Pick<(Colour, Colour, Colour)>((0x2F5FE0, Navy, Lemon), (0xFFD93B, Orange, Gold), (0xD84FC0, Gold, Lemon), (0x3FD6A8, Pink, Violet),
            (Red, Cream, Orange), (Navy, Lemon, Gold), (Cream, Coral, Red), (Pink, Cream, Plum), (Violet, Mint, Pink), (Lime, Teal, Orange));
        p.Fill(d.Pick("M-50 0Q-70-34-104-40Q-84 0-104 40Q-70 34-50 0Z", "M-50 0L-92-32Q-108 0-92 32Z"), fins).Lines("M-56 0L-100-24M-56 0H-100M-56 0L-100 24", fins.Darker(0.2f), 2);
        // With deep at 50 the back fin peaks at y -68 and the lower one reaches 60, both beyond
        // the body's 50.
        p.Fill(Blob(40, -deep * 0.7f, 0, -deep - 18, -50, -deep * 0.7f - 14, -40, 0, -44, deep * 0.7f + 10, -6, deep + 10, 16, deep * 0.6f), fins)
            .Lines(Many(6, i => Line(30 - i * 12, 0, 16 - i * 13, -90)), fins.Darker(0.2f), 2);
        // The markings are upright bars, lengthwise stripes, staggered spots or a patch over the
        // rear up to x 2. The bars reach 70 either way, more than the greatest depth of 62, so
        // they cross any body.
        var livery = d.Count(0, 3) switch
        {
            0 => Many(4, i => Leaf(20 - i * 22, -70, 20 - i * 22, 70, 11, 4)),
            1 => Many(5, i => Leaf(44, i * 15 - 30, -80, i * 15 - 30, 7, 3)),
            2 => Many(20, i => Circle(24 - i / 4 * 18, i % 4 * 22 - 38 + i / 4 % 2 * 11, 5)),
            _ => Circle(-64, 0, 66),
        };
        p.Fill(Blob(-64, 0, -34, -deep * 0.72f, 14, -deep, 60, -deep * 0.6f, 84, 4, 58, deep * 0.62f, 12, deep, -34, deep * 0.7f), skin)
            .With(livery, mark).Lines("M68 14Q76 15 84 8", Ink, 3).Model();
        p.Fill("M30 8Q6-2-2 22Q20 28 30 8Z", fins);
        p.RoundEye(54, -8, 10);
    }
}
