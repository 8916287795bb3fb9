namespace Tavorin.Pictures.Motifs;

/// <summary>A long padded bench where visitors sit and look, on dark wooden legs.</summary>
internal sealed class MuseumBench : Motif
{
    public override void Draw(Pen p)
    {
        var pad = p.Dice.Pick(Exhibits.Velvet, Teal.Darker(0.1f), Navy.Lighter(0.15f), Forest, Plum);
        p.Shadow(130);
        p.Fill(Box(-120, -46, 16, 46, 4) | Box(104, -46, 16, 46, 4) | Box(-96, -40, 10, 40) | Box(86, -40, 10, 40), Exhibits.Mahogany.Darker(0.2f)).Shade();
        p.Fill(Box(-130, -60, 260, 18, 6), Exhibits.Mahogany).Shine(0.2f);
        p.Fill(Box(-124, -88, 248, 34, 14), pad).With(Many(5, i => Circle(-80 + i * 40, -72, 4)), pad.Darker(0.35f)).Round(0.3f);
    }
}
