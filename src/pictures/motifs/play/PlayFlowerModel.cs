namespace Tavorin.Pictures.Motifs;

/// <summary>A giant model flower cut open to show how it is made, on a tall stalk in a pot.</summary>
internal sealed class PlayFlowerModel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick(Pink, Coral, Violet.Lighter(0.2f), Lemon);
        p.Shadow(70);
        p.Fill(Poly(-60, -90, 60, -90, 46, 0, -46, 0), Brick).With(Box(-66, -96, 132, 20, 4), Brick.Lighter(0.2f)).Shade(0.2f);
        p.Stroke(Line(0, -96, 0, -300), Green.Darker(0.1f), 14);
        p.Fill(Leaf(0, -170, -90, -220, 30) | Leaf(0, -200, 80, -250, 26), Green).Shade(0.2f);
        p.Fill(Many(8, i => Oval(0, -70, 26, 54).Turned(i * 45).Moved(0, -310 + 0)), petal).Shade(0.2f);
        p.Fill(Circle(0, -380, 40), Gold).With(Many(10, i => Circle(Polar(0, -380, 24, i * 36)[0], Polar(0, -380, 24, i * 36)[1], 5)), Orange).Model();
    }
}
