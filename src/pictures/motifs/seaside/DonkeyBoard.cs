namespace Tavorin.Pictures.Motifs;

/// <summary>The painted board on a post that calls out the donkey rides, with a donkey's head and a price on a bell.</summary>
internal sealed class DonkeyBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (board, letters) = (d.Pick(Red, Navy, Forest, Teal), d.Pick(Gold, Cream));
        p.Shadow(40);
        p.Stroke(Many(Line(-60, 0, -60, -180), Line(60, 0, 60, -180)), Wood, 9);
        p.Fill(Box(-90, -230, 180, 90, 10), board).With(Box(-80, -220, 160, 70, 8) - Box(-74, -214, 148, 58, 6), letters).Shade(0.12f);
        p.Fill(Leaf(-46, -196, -58, -226, 8) | Leaf(-36, -196, -34, -228, 8) | Oval(-40, -184, 20, 14), Slate.Lighter(0.3f));
        p.Fill(Many(3, i => Box(-6 + i * 0, -204 + i * 16, 70 - i * 14, 8, 3)), letters);
        p.Fill(Arch(-12, -280, 24, 36), Gold).With(Box(-16, -248, 32, 6), Gold.Darker()).Model();
    }
}
