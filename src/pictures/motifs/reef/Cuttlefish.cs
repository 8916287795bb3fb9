/*
 * Paints a rippled fin, the body over its inner edges, then five arms reaching right from the
 * head, and last the eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cuttlefish hovering on its rippling skirt of a fin.</summary>
internal sealed class Cuttlefish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, mottle) = d.Pick<(Colour, Colour)>((0xE8A15E, 0xB8663E), (0xC9A5D8, 0x8A5EA6), (0xE9C77A, 0x9C7A3E), (0xF09A8E, 0xB85A5A));
        var fin = skin.Mix(Cream, 0.5f);
        // Odd points rise by 6 and a half sine adds up to 6 more, so y goes from -30 at the ends
        // to -42 at i = 7.
        var frill = Curve([.. Enumerable.Range(0, 15).SelectMany(i => new[] { -96 + i * 11f, -30 - (i % 2 * 6) - float.SinPi(i / 14f) * 6 })]);
        p.Fill(frill.Thick(14) | frill.Moved(0, 60).Thick(14), fin.Alpha(0.85f));
        p.Fill("M-100 0C-100-30-60-36 0-36C40-36 64-22 70 0C64 22 40 36 0 36C-60 36-100 30-100 0Z", Down(skin.Lighter(0.15f), skin, skin.Darker(0.1f)))
            .With(Many(16, _ => Blob(-6, 0, 0, -5, 7, 0, 0, 5).Scaled(d.Between(1, 2.2f)).Moved(d.Between(-80, 44), d.Between(-28, 26))), mottle.Alpha(0.55f))
            .With("M-96 10C-60 22-10 26 40 18Q60 14 70 4V40H-96Z", Cream.Alpha(0.4f)).Model();
        // Each pair gives an arm's slope and reach: (20, 42) ends near (112, 28), give or take the
        // jitter. The index makes odd arms darker, which tells neighbours apart.
        foreach (var (i, (y, reach)) in new[] { (-14, 58), (-4, 66), (6, 62), (14, 52), (20, 42) }.Index())
        {
            var arm = new Backbone(70, y * 0.6f, 96, y + d.Near(0, 3), 70 + reach, y * 1.4f + d.Near(0, 4));
            p.Fill(arm.Flesh(9, 7, 3), skin.Darker(0.05f + i % 2 * 0.1f));
        }

        p.Fill(Oval(60, -10, 14, 11), Cream).With("M50-10Q56-16 60-12Q64-16 70-10Q64-4 60-8Q56-4 50-10Z", Ink).Model();
    }
}
