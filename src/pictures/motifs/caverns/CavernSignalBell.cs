namespace Tavorin.Pictures.Motifs;

/// <summary>The signal bell on its post at the shaft bottom, rung by a pull wire.</summary>
internal sealed class CavernSignalBell : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var post = d.Pick(Red.Darker(0.1f), Navy, Forest);
        p.Shadow(50);
        p.Fill(Box(-12, -280, 24, 280, 4), post).Round();
        p.Fill(Box(-12, -280, 90, 20, 4), post);
        p.Fill(Svg("M40-260C40-290 80-290 80-260L90-210H30Z"), CavernTouches.Brass).Model();
        p.Fill(Circle(60, -204, 8), CavernTouches.Iron);
        p.Stroke(Line(70, -206, 80, -60), Steel, 3);
        p.Fill(Box(72, -64, 20, 30, 6), Red);
        p.Fill(Box(-30, -140, 60, 40, 6), White).With(Many(3, i => Circle(-14 + i * 14, -120, 5)), Red);
    }
}
