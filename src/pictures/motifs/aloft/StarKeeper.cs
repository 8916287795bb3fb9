namespace Tavorin.Pictures.Motifs;

/// <summary>A tall ladder standing on nothing, and up on it a keeper who hangs new stars with a crook.</summary>
internal sealed class StarKeeper : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var rails = Many(Line(-40, 0, 4, -300), Line(10, 0, 54, -300));
        p.Stroke(Many(9, i => Line(-38 + i * 5, -14 - i * 32, 12 + i * 5, -14 - i * 32)), Wood.Darker(0.1f), 6);
        p.Fill(rails.Thick(9), Down(Wood.Lighter(0.15f), Wood)).Round();
        p.Fill(Puff(8, 0, 70, 22, 7, p.Dice), Cream.Exact).Shade(0.2f);
        new Posture(new(14, -236), 6, [46, -300, 66, -338], [40, -270, 62, -296]) { Legs = [[8, -204, -2, -176], [30, -214, 24, -176]] }.Draw(p);
        p.Stroke(Curve(60, -292, 70, -340, 82, -380, 108, -386, 116, -368), Bark, 4);
        p.Fill(Star(116, -346, 24, 11), Lemon.Exact).Shine(0.2f);
        p.Halo(116, -346, 60);
    }
}
