namespace Tavorin.Pictures.Motifs;

/// <summary>A builder on a tea break, one hand on the hip and a steaming mug raised in the other.</summary>
internal sealed class TeaWorker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        new Crew(new(0, -84), -2, [-24, -108, -12, -94], [26, -106, 30, -132], [-8, -46, -12, -14], [8, -46, 14, -14]) { Nod = -8 }.Draw(p, () => { });
        p.Fill(Box(22, -146, 18, 20, 3), p.Dice.Pick(White, Coral, Blue, Gold)).Round();
        p.Stroke(Svg("M40-142Q48-138 40-130"), White, 3);
        p.Vapour(31, -152, 0.6f);
    }
}
