namespace Tavorin.Pictures.Motifs;

/// <summary>A big steel pot of soup for the whole watch, steam curling from under its lid.</summary>
internal sealed class StationStockPot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-80, -140, 160, 140, 14), BrigadeKit.Chrome.Darker(0.1f)).With(Box(-80, -40, 160, 8), BrigadeKit.Chrome.Darker(0.3f)).Round();
        p.Fill(Box(-104, -130, 28, 14, 6) | Box(76, -130, 28, 14, 6), Ink.Lighter(0.1f));
        p.Fill(Oval(0, -142, 84, 14), BrigadeKit.Chrome).Shine();
        p.Fill(Box(-14, -166, 28, 20, 8), Ink.Lighter(0.1f));
        using (p.Finale(Movement.Sway))
        {
            p.Fill(Puff(-20, -210, 30, 24, 5, p.Dice) | Puff(16, -250, 22, 18, 5, p.Dice), White.Exact.Alpha(0.55f));
        }
    }
}
