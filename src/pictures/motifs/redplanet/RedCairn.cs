namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of flat stones marking the way, with a little pennant on top.</summary>
internal sealed class RedCairn : Motif
{
    public override void Draw(Pen p)
    {
        var rock = p.Dice.Pick(RedHues.Sandstone, (Colour)0xC47A58);
        p.Shadow(60);
        float y = 0;
        foreach (var (w, h) in new[] { (64f, 30f), (52f, 28f), (40f, 26f), (28f, 22f) })
        {
            p.Fill(Oval(0, y - h / 2, w, h / 2), rock).Model();
            y -= h - 2;
            rock = rock.Lighter(0.08f);
        }

        p.Stroke(Line(0, y, 0, y - 80), Slate, 4);
        p.Fill(Poly(2, y - 80, 50, y - 68, 2, y - 56), p.Dice.Pick(Coral, Teal, Gold));
    }
}
