namespace Tavorin.Pictures.Motifs;

/// <summary>A palm-fibre mat spread on the ground, covered with dates laid out to dry in the sun.</summary>
internal sealed class NileDateMat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fruit = d.Pick(Orange, Brick, Gold.Darker(0.15f), Plum);
        p.Fill(Poly(-200, 0, -150, -60, 150, -60, 200, 0), d.Pick(Straw.Mix(Wood, 0.2f), Coral.Mix(Straw, 0.4f))).Lines(Many(6, i => Line(-190 + i * 8, -8 - i * 10, 190 - i * 8, -8 - i * 10)), Wood.Alpha(0.5f), 2).With(Box(-200, -8, 400, 8), Red.Alpha(0.7f)).Shade(0.2f);
        p.Fill(Many(36, i => Oval(-160 + i % 12 * 28 + i / 12 * 6, -16 - i / 12 * 16, 9, 6)), fruit).Shade(0.3f);
    }
}
