namespace Tavorin.Pictures.Motifs;

/// <summary>Two firefighters at a run, a long ladder on their shoulders.</summary>
internal sealed class LadderCarrier : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        using (p.At(-90, 0))
        {
            p.Firefighter(6, (20, -80), (30, -60), stride: 14);
        }

        p.LadderBetween(-190, -154, 180, -168, 26, BrigadeKit.Chrome.Darker(0.1f), 11);
        using (p.At(80, 0))
        {
            p.Firefighter(6, (20, -80), (30, -60), stride: 14, coat: BrigadeKit.Khaki, helmet: Gold);
        }
    }
}
