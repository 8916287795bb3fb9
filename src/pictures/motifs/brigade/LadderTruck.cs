namespace Tavorin.Pictures.Motifs;

/// <summary>A long ladder truck with its ladder folded along the top, or raised high with a basket at its tip.</summary>
internal sealed class LadderTruck(bool raised = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        p.EngineBody(-150, 60, 150, -96, BrigadeKit.Engine, lockers: 4);
        p.Fill(Box(-40, -122, 60, 26, 6), BrigadeKit.Chrome.Darker(0.25f)).Shade();
        if (raised)
        {
            p.LadderBetween(-10, -116, 140, -430, 26, BrigadeKit.Chrome, 14);
            p.Fill(Box(118, -470, 60, 40, 6), BrigadeKit.Engine).With(Many(3, i => Line(118 + i * 20, -470, 118 + i * 20, -430)).Thick(3), BrigadeKit.Engine.Darker(0.3f)).Shade();
            return;
        }

        p.LadderBetween(-160, -128, 150, -128, 18, BrigadeKit.Chrome, 14);
    }
}
