namespace Tavorin.Pictures.Motifs;

/// <summary>A raft moored on the lake with a great target cross on its deck, where racing balloons drop their markers.</summary>
internal sealed class TargetRaft : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var mark = p.Dice.Pick(Coral, Red, Orange);
        p.Fill(Oval(0, 6, 112, 14), Ink.Alpha(0.25f));
        p.Fill(Many(Oval(-84, -2, 26, 14), Oval(84, -2, 26, 14)), p.Dice.Pick(Gold, Lemon, Teal)).Round();
        p.Fill(Poly(-100, -24, 100, -24, 110, -4, -110, -4), Wood).Lines(Many(7, i => Line(-80 + i * 27, -24, -84 + i * 28, -4)), Bark.Alpha(0.5f), 2).Shine(0.15f);
        p.Fill(Many(Poly(-60, -22, -44, -22, 60, -6, 44, -6), Poly(44, -22, 60, -22, -44, -6, -60, -6)), mark);
        p.Fill(Oval(0, -14, 16, 6), White);
        p.Stroke(Line(96, -24, 96, -86), Slate, 4);
        p.Fill(Svg("M98-86L140-76L98-64Z"), mark.Darker(0.1f)).Shade();
    }
}
