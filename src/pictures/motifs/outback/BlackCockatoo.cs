namespace Tavorin.Pictures.Motifs;

/// <summary>A red-tailed black cockatoo flying slow and heavy, the scarlet bands bright in its spread tail.</summary>
internal sealed class BlackCockatoo : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var black = Ink.Lighter(0.08f);
        p.Fill(Leaf(0, -6, -60, -90, 20, 0.2f), black).Shade(0.2f);
        p.Fill(Svg("M-40 0L-110-10L-106 14Z"), black).With(Svg("M-60 0L-100-4L-100 8Z"), Red);
        p.Fill(Oval(0, 0, 50, 18), black.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Leaf(0, 0, 20, 80, 20, -0.2f), black.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Circle(50, -8, 16) | Leaf(40, -18, 30, -34, 6), black.Lighter(0.1f));
        p.Fill(Svg("M62-14L74-6L62 0Z"), Slate.Lighter(0.3f));
        p.Eye(54, -10, 2.4f);
    }
}
