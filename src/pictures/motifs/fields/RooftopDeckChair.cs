namespace Tavorin.Pictures.Motifs;

/// <summary>A striped deck chair, facing right, with a sun hat and a book left on its seat.</summary>
internal sealed class RooftopDeckChair : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, _) = p.Paints();
        p.Shadow(90);
        p.Stroke("M-70 0L30-180M60 0L-20-110M-50-64H60", Wood.Darker(0.1f), 9);
        var sling = Svg("M20-170C-10-100-30-60-20-50L54-40C40-60 40-100 56-160Z");
        p.Fill(sling, a).With(Many(4, i => Box(-40 + i * 26, -200, 13, 200)), b).Shade(0.15f);
        p.Fill(Box(-20, -62, 80, 10, 3).Turned(-10, 20, -58), d.Pick(Red, Navy, Teal)).Shade(0.2f);
        p.Fill(Oval(8, -176, 40, 10), Straw).With(Oval(8, -186, 20, 14), Straw.Darker(0.1f)).Lines(Line(-12, -180, 28, -180), Coral, 4);
    }
}
