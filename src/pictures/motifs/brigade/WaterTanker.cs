namespace Tavorin.Pictures.Motifs;

/// <summary>The water tanker: a round red tank on a long chassis, with hose lockers along its side.</summary>
internal sealed class WaterTanker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(140);
        p.EngineBody(-150, 60, 140, -100, BrigadeKit.Engine.Darker(0.04f), lockers: 2);
        p.Fill(Box(-150, -150, 200, 70, 34), BrigadeKit.Chrome.Darker(0.1f)).With(Many(3, i => Box(-120 + i * 60, -150, 6, 70)), BrigadeKit.Chrome.Darker(0.35f)).Round();
        p.Fill(Circle(-40, -160, 12), BrigadeKit.Brass);
    }
}
