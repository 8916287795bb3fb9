namespace Tavorin.Pictures.Motifs;

/// <summary>The brass pole from the rest room above, coming down through a round hole onto a padded mat.</summary>
internal sealed class FirePole : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Oval(0, -10, 80, 16), BrigadeKit.Engine.Darker(0.1f)).With(Oval(0, -14, 70, 10), BrigadeKit.Engine.Lighter(0.1f));
        p.Fill(Box(-10, -700, 20, 690, 6), BrigadeKit.Brass).Round(0.55f);
        p.Fill(Oval(0, -700, 60, 14), Ink.Lighter(0.15f));
    }
}
