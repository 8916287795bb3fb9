namespace Tavorin.Pictures.Motifs;

/// <summary>A low painted chest on short legs, orange and red with gold knotwork, a bowl of sweets on its lid.</summary>
internal sealed class PaintedChest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Orange, SteppeKit.Crimson, SteppeKit.Lapis);
        p.Shadow(100);
        p.Fill(Box(-100, -20, 16, 20) | Box(84, -20, 16, 20), Bark);
        p.Fill(Box(-104, -96, 208, 80, 6), paint).With(Box(-92, -86, 88, 60, 4) | Box(4, -86, 88, 60, 4), paint.Lighter(0.2f))
            .Lines(Svg("M-70-70h44v28h-30v-14h16M26-70h44v28h-30v-14h16"), Gold, 4).Shade(0.12f);
        p.Fill(Svg("M-40-96Q-40-124 0-124Q40-124 40-96Z"), SteppeKit.Sky).With(Box(-40, -104, 80, 6), White).Shade(0.12f);
        p.Fill(Many(5, i => Circle(-24 + i * 12, -128, 8)), d.Pick(Pink, Lemon, Lime)).Shade(0.2f);
    }
}
