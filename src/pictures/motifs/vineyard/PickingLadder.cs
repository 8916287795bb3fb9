namespace Tavorin.Pictures.Motifs;

/// <summary>A three-legged picking ladder, tall and narrow, as the pickers use on the high pergola vines.</summary>
internal sealed class PickingLadder : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.1f), Bark.Lighter(0.2f));
        p.Shadow(60);
        p.Stroke(Line(40, 0, 6, -230), wood.Darker(0.2f), 9);
        p.Fill(Poly(-50, 0, -38, 0, 4, -232, -4, -232), wood).Round();
        p.Fill(Poly(20, 0, 32, 0, 4, -232, -4, -232), wood).Round();
        p.Fill(Many(7, i => Box(-44 + i * 6, -24 - i * 30, 74 - i * 10, 8, 3)), wood.Lighter(0.1f)).Shade(0.2f);
    }
}
