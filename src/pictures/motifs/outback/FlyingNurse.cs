namespace Tavorin.Pictures.Motifs;

/// <summary>The flying doctor's nurse striding from the plane in a navy uniform, a red medical bag in hand.</summary>
internal sealed class FlyingNurse : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.Bushie(2, [(-24, -20), (34, -26)], Navy.Lighter(0.1f), () =>
        {
            p.Fill(Box(20, -40, 40, 30, 6), Red).With(Box(36, -36, 8, 22) | Box(29, -29, 22, 8), White).Shade(0.2f);
        }, hat: false);
    }
}
