/*
 * Builds the dolphin on one spine: the body is flesh of changing width along it, and fins, snout,
 * mouth and eye are carried to places on it, so they follow when it bends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whole dolphin under the water, gliding level or curving up to breathe.</summary>
internal sealed class Bottlenose(bool calf = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = calf ? d.Pick<Colour>(0x8EA6C4, 0x9AB0C8) : d.Pick<Colour>(0x6E8CB4, 0x7A92B0, 0x5E82AC);
        var (belly, dark) = (skin.Mix(Cream, 0.7f), skin.Darker(0.25f));
        // A larger arch lowers the tail: -6 puts its end at y 14 and 30 puts it at y 50, while the
        // head end stays at (118, 4).
        var arch = d.Between(-6, 30);
        float[] spine = [-130, 20 + arch, -70, -4 + arch * 0.2f, 0, -14, 70, -8, 118, 4];
        var back = new Backbone(spine);
        var body = back.Flesh(10, 30, 60, 76, 72, 56, 38);
        p.Fill(back.Carry(Svg("M-6 0C-20-14-40-34-48-44Q-30-44-4-20C-30-4-44 20-50 36Q-30 30-4 6Z"), 0.02f), dark);
        p.Fill(back.Carry(Svg("M-20-20C-14-44 10-62 34-68Q22-44 26-20Z"), 0.5f), dark);
        // Taking away a copy raised by 22 leaves a strip along the underside, which becomes the
        // belly.
        p.Fill(body, Down(skin.Lighter(0.12f), skin)).With(body - body.Moved(0, -22), belly).Shade(0.12f).Shine(0.05f);
        p.Fill(back.Carry(Svg("M-16 22C-10 40-14 58-32 72C-28 52-32 38-32 22Z"), 0.66f), dark).Shade(0.2f);
        p.Fill(back.Carry(Oval(10, 4, 26, 11), 1) | back.Carry(Circle(-18, -6, 24), 0.9f), Down(skin.Lighter(0.12f), skin)).With(back.Carry(Oval(12, 10, 24, 5), 1), belly);
        p.Fill(back.Carry(Svg("M-10 10Q14 12 34 6"), 1).Thick(2.4f), dark);
        p.Fill(back.Carry(Circle(-12, -6, 6), 0.9f), Ink.Darker());
        p.Fill(back.Carry(Circle(-10.5f, -8, 2), 0.9f), White.Exact);
        p.Breath(128, -10, 3.4f);
    }
}
