namespace Tavorin.Pictures.Motifs;

/// <summary>The town's red pump engine, a ladder on its roof and a hose reel at its side.</summary>
internal sealed class PumpEngine : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        var paint = p.Dice.Pick(BrigadeKit.Engine, BrigadeKit.Engine.Lighter(0.06f), BrigadeKit.Engine.Darker(0.05f));
        p.EngineBody(-120, 40, 120, -110, paint);
        p.LadderBetween(-124, -122, 36, -122, 16, BrigadeKit.Chrome, 9);
        p.Fill(Circle(-40, -60, 20), BrigadeKit.Chrome.Darker(0.2f)).With(Circle(-40, -60, 14) - Circle(-40, -60, 6), BrigadeKit.Engine.Lighter(0.2f)).Model();
    }
}
