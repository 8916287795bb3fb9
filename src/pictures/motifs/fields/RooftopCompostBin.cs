namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted compost bin with its lid propped, peelings heaped inside and a worm peeping out.</summary>
internal sealed class RooftopCompostBin : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Green.Darker(0.1f), Wood, Slate.Lighter(0.1f));
        p.Shadow(90);
        p.Fill(Many(5, i => Circle(-50 + i * 25, -150 - i % 2 * 10, 16)), p.Dice.Pick(Orange, Lime, Red)).Model();
        p.Fill(Box(-80, -150, 160, 150, 4), wood).Lines(Rustic.Courses(-80, -130, 160, 110, 5), wood.Darker(0.3f), 4).Shade(0.14f);
        p.Fill(Poly(-90, -152, 90, -152, 70, -230, -70, -230).Turned(-24, -90, -152), wood.Lighter(0.1f)).Shade(0.14f);
        p.Stroke("M60-40q20-10 24 10", Pink, 8);
        p.Eye(82, -36, 2.5f);
    }
}
