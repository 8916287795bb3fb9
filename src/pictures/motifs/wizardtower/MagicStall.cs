namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall under a striped, scalloped awning, selling one kind of magic: potions, hats, wands and brooms, or crystals.</summary>
internal sealed class MagicStall(int wares = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick(Teal, Coral, SpellTouches.Amethyst, Gold.Darker(0.05f), Blue), d.Pick(Wood, Bark.Lighter(0.15f)));
        p.Shadow(200);
        p.Stroke("M-170 0V-380M170 0V-380", wood.Darker(0.2f), 14);
        p.Fill(Box(-200, -140, 400, 140, 6), wood).With(Box(-200, -140, 400, 20), wood.Lighter(0.25f)).With(Many(5, i => Box(-180 + i * 80, -110, 60, 100, 4)), wood.Darker(0.12f)).Shade(0.15f);
        switch (wares % 4)
        {
            case 0:
                foreach (var i in Enumerable.Range(0, 6))
                {
                    var brew = d.Pick((Colour)0x6FE8D8, (Colour)0xB58CFF, (Colour)0xFF8FB8, (Colour)0x9BE36A, (Colour)0xFFC95E);
                    var x = -160 + i * 64;
                    p.Fill(i % 2 == 0 ? Circle(x, -170, 26) | Box(x - 7, -214, 14, 24) : Box(x - 16, -226, 32, 86, 10), brew.Exact).With(Leaf(x - 10, -170, x - 8, -200, 3), White.Exact.Alpha(0.6f)).Shade(0.2f);
                    p.Fill(Box(x - 8, i % 2 == 0 ? -226 : -238, 16, 14, 4), Wood);
                }

                break;
            case 1:
                foreach (var i in Enumerable.Range(0, 4))
                {
                    var hat = d.Pick(SpellTouches.Robes);
                    var x = -140 + i * 94;
                    p.Fill(Oval(x, -146, 44, 8), hat.Darker(0.1f));
                    p.Fill(Svg("M-30-146Q-16-210 6-250Q20-270 40-262Q20-250 16-230Q20-190 30-146Z").Moved(x, 0), hat).With(Box(x - 32, -166, 64, 10), Gold).With(Star(x + 2, -196, 8, 3.4f), Gold).Shade(0.2f);
                }

                break;
            case 2:
                foreach (var i in Enumerable.Range(0, 7))
                {
                    var x = -150 + i * 50;
                    p.Stroke(Line(x, -140, x + (i - 3) * 6, -270), i % 2 == 0 ? Bark : Wood.Lighter(0.1f), 6);
                    p.Fill(Star(x + (i - 3) * 6, -276, 12, 5), d.Pick(Lemon.Exact, SpellTouches.Arcane, Pink.Exact));
                }

                p.Fill(Svg("M150-140L130-300H170Z"), Straw).Lines(Many(4, i => Line(140 + i * 6, -290, 136 + i * 8, -144)), Wood, 2).Shade(0.2f);
                break;
            default:
                foreach (var i in Enumerable.Range(0, 5))
                {
                    var gem = d.Pick((Colour)0x5FD6D0, (Colour)0x9A7CE8, (Colour)0xF28FC0, (Colour)0xF5C85A);
                    var (x, tall) = (-150 + i * 76, d.Between(60, 110));
                    p.Fill(Poly(x - 22, -140, x - 22, -140 - tall * 0.8f, x, -140 - tall, x + 22, -140 - tall * 0.8f, x + 22, -140), Down(gem.Lighter(0.4f).Exact, gem.Exact))
                        .With(Poly(x, -140, x, -140 - tall, x + 22, -140 - tall * 0.8f, x + 22, -140), gem.Darker(0.3f).Exact.Alpha(0.5f));
                }

                break;
        }

        p.Part();
        var awning = Svg("M-220-380L-190-460H190L220-380Z");
        p.Fill(awning, Cream).With(Many(5, i => Poly(-190 + i * 76, -460, -152 + i * 76, -460, -138 + i * 88, -380, -220 + i * 88 + 14, -380)), stripe).Shade(0.2f);
        p.Fill(Many(8, i => Circle(-192 + i * 55, -380, 27) & Box(-230, -380, 460, 40)), stripe.Darker(0.1f));
        p.Fill(Box(-70, -500, 140, 40, 8), Indigo).With(Star(-40, -480, 10, 4) | Star(0, -480, 10, 4) | Star(40, -480, 10, 4), Gold).Shade(0.2f);
        p.Halo(0, -300, 180);
    }

    private static readonly Colour Indigo = SpellTouches.Indigo;
}
