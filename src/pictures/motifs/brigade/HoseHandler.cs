namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter bracing a hose with both hands, a long arch of water springing from the nozzle.</summary>
internal sealed class HoseHandler(bool high = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Curve(-90, -6, -40, -10, -10, -60, 20, -100), BrigadeKit.Engine.Darker(0.1f), 12);
        p.Firefighter(10, (30, -100), (46, -96), stride: 8, held: () =>
        {
            p.Stroke(Line(10, -84, 66, high ? -130 : -102), BrigadeKit.Engine.Darker(0.1f), 12);
            p.Fill(Box(60, high ? -140 : -110, 26, 14, 4).Turned(high ? -40 : -14, 66, high ? -134 : -104), BrigadeKit.Brass).Shine();
        });
        using (p.Finale())
        {
            p.Spray(96, high ? -300 : -274, 240, high ? -260 : -150, high ? 120 : 50, 10);
        }
    }
}
