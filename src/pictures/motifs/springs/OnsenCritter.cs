/*
 * Draws one of three animals, chosen by the kind given at construction. The shadow is painted
 * before the switch, so they all stand on the same one. Each case picks a coat colour, derives its
 * darker and lighter parts from it, and paints the head over the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Small beasts of the valley: a white hare with dark ear tips (0), a raccoon dog in its winter fluff (1), or the inn's tabby curled up warm (2).</summary>
internal sealed class OnsenCritter(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        switch (kind)
        {
            case 0:
                // Switch sections share one scope, so the coat variable needs a different name in
                // each case.
                var fur = ((Colour)0xF2F0F4).Mix(Straw, 0.25f);
                p.Fill(Oval(-10, -50, 60, 46), fur).Shade(0.25f);
                p.Fill(Circle(-66, -66, 14), White);
                p.Fill(Circle(44, -86, 32), fur).Shade(0.2f);
                // The dark circles sit near the ears' upper ends at y -190, so just the tips are
                // coloured.
                p.Fill(Leaf(30, -110, 10, -190, 18, -6) | Leaf(44, -110, 50, -190, 18, 6), fur).With(Circle(10, -186, 12) | Circle(50, -186, 12), Ink).Shade(0.2f);
                p.Eye(60, -90, 4);
                p.Fill(Oval(30, -8, 24, 8), fur.Darker(0.1f));
                break;
            case 1:
                var coat = (Colour)0x9A7A58;
                p.Fill(Svg("M-60-40C-100-40-120-10-110 0C-90-10-70-20-50-20Z"), coat.Darker(0.3f));
                p.Fill(Box(-50, -40, 16, 40, 6) | Box(40, -40, 16, 40, 6), Ink);
                // Each tuft is shaped at the origin, pointing up, and then moved to a random spot
                // along the back. The lambda rolls afresh each time: a 15-high tuft moved to y -70
                // has its tip at -85.
                p.Fill(Oval(0, -60, 70, 44), coat).With(Many(10, _ => Leaf(0, 0, d.Near(0, 6), -d.Between(10, 20), 5).Moved(d.Between(-50, 50), d.Between(-90, -60))), coat.Lighter(0.3f)).Shade(0.25f);
                p.Fill(Circle(70, -90, 34), coat.Lighter(0.1f)).With(Svg("M50-100Q70-80 96-96L100-84Q70-70 46-88Z"), Ink.Mix(Bark, 0.3f)).Shade(0.2f);
                p.Fill(Circle(48, -120, 12) | Circle(84, -120, 12), Ink.Mix(Bark, 0.3f));
                p.Eye(82, -94, 3.6f);
                p.Fill(Circle(106, -84, 5), Ink);
                break;
            // Takes any kind other than 0 or 1.
            default:
                var tabby = d.Pick<Colour>(Orange, 0x9A8A80, Wood);
                p.Fill(Oval(0, -40, 80, 40), tabby).Lines(Many(5, i => Line(-50 + i * 22, -78, -44 + i * 22, -50)), tabby.Darker(0.3f), 5).Shade(0.25f);
                p.Fill(Svg("M-76-30C-90 0-40 10 40 0").Limb(16, 12), tabby.Darker(0.1f));
                p.Fill(Circle(62, -50, 30), tabby).Shade(0.2f);
                p.Fill(Poly(42, -70, 46, -100, 62, -78) | Poly(64, -78, 82, -98, 86, -66), tabby);
                // Two sagging curves make closed eyes, so this case has no call to Eye.
                p.Stroke(Many(Svg("M54-50Q60-44 66-50"), Svg("M72-50Q78-44 84-50")), Ink, 2.4f);
                p.Fill(Box(10, -40, 40, 14, 4), Red).Shade(0.2f);
                break;
        }
    }
}
