namespace Tavorin.Pictures.Motifs;

/// <summary>An eel that is almost all mouth, its whip of a tail ending in a pink light.</summary>
internal sealed class GulperEel : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0x3E3A70, 0x4A3060, 0x2E4870);
        var tail = new Backbone(-30, 0, -80, 30, -130, -10, -170, 20, -200, d.Near(0, 14));
        p.Fill(tail.Flesh(30, 18, 10, 5, 3), skin).Lines(Curve(-30, 0, -80, 30, -130, -10, -170, 20), Abyss.GlowTeal.Alpha(0.5f), 2);
        p.Fill(Circle(-202, d.Near(0, 14), 7), Abyss.GlowPink);
        var head = Svg("M-40-6C-40-30-10-40 20-36L96-70C100-40 96-10 86 0C96 16 100 50 90 80L14 32C-20 30-40 14-40-6Z");
        p.Fill(head, Down(skin.Lighter(0.2f), skin)).Lines(head, Abyss.GlowTeal.Alpha(0.75f), 5).Shade(0.14f);
        p.Fill("M22-30L92-62Q96-30 84 0Q96 30 88 72L18 28Q40 0 22-30Z", 0x1E0A2A).With(Oval(70, 0, 16, 30), Plum.Alpha(0.7f));
        p.Fill(Circle(4, -14, 8), White).With(Circle(6, -14, 5), Ink.Darker()).With(Circle(7, -16, 2), White.Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(-202, 0, 50, Abyss.GlowPink, 0.7f);
        }
    }
}
