namespace Tavorin.Pictures.Motifs;

/// <summary>A square stone planter at the foot of the steps, brimming with clipped box and bright flowers.</summary>
internal sealed class PlayFlowerTub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x8A7A9A, 0x7A8A8A, 0xA07860);
        p.Shadow(90);
        p.Fill(Poly(-80, -110, 80, -110, 66, 0, -66, 0), stone).With(Box(-90, -120, 180, 20, 4), stone.Lighter(0.2f)).Shade(0.25f);
        p.Fill(Puff(0, -150, 84, 50, 6, d), p.Foliage()).Shade(0.2f);
        p.Fill(Many(9, i => Circle(d.Between(-70, 70), d.Between(-190, -120), d.Between(10, 15))), d.Pick(Coral, Pink, Lemon, Violet)).Shade(0.15f);
    }
}
