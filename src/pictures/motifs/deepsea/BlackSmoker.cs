namespace Tavorin.Pictures.Motifs;

/// <summary>A chimney of the hot springs, knobbly with minerals and glowing at its cracks, breathing a plume of black smoke.</summary>
internal sealed class BlackSmoker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x6E5C74, 0x645A7C, 0x74604E);
        var lean = d.Near(0, 12);
        var stack = Svg(FormattableString.Invariant($"M-60 0C-50-60-40-120-30-180C-40-200-20-210-22-230Q{lean}-250 24-230C20-210 40-200 30-180C40-120 52-60 62 0Z"));
        p.Fill(stack.Moved(0, 0) | Blob(-76, 0, -60, -50, -34, -70, -10, -40, 30, -60, 60, -40, 80, 0), Down(stone.Lighter(0.1f), stone, stone.Darker(0.3f)))
            .With(Many(14, _ => Oval(d.Between(-50, 50), d.Between(-220, -10), d.Between(10, 22), d.Between(6, 12))), stone.Lighter(0.25f).Alpha(0.6f))
            .With(Many(6, _ => { var (x, y) = (d.Between(-30, 30), d.Between(-200, -30)); return Line(x, y, x + d.Near(0, 12), y + 24, x + d.Near(0, 16), y + 46).Thick(3.5f); }), Abyss.GlowGold.Mix(Orange.Exact, 0.4f))
            .With(Many(8, _ => Circle(d.Between(-50, 50), d.Between(-140, -4), d.Between(4, 8))), 0xF0ECE0).Round()
            .Lines(stack, Abyss.GlowGold.Mix(Orange.Exact, 0.5f).Alpha(0.85f), 6);
        p.Fill(Oval(lean * 0.8f, -236, 20, 6), Abyss.GlowGold.Mix(Red.Exact, 0.4f));
        p.Fill(Puff(lean + 4, -290, 38, 46, 7, d) | Puff(lean + 14, -370, 52, 50, 8, d) | Puff(lean + 30, -450, 64, 46, 8, d), Down(((Colour)0x4A4460).Alpha(0.95f), ((Colour)0x5A5478).Alpha(0.7f)))
            .With(Many(6, i => Circle(lean + d.Near(10, 40), -260 - i * 36, d.Between(6, 12))), ((Colour)0x5A5070).Alpha(0.6f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(lean * 0.8f, -236, 60, Abyss.GlowGold.Mix(Orange.Exact, 0.5f), 0.6f);
        }
    }
}
