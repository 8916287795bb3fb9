namespace Tavorin.Pictures.Motifs;

/// <summary>A gilded weathervane shaped like a quarter-circle flag with a little beast on top, on its iron rod.</summary>
internal sealed class ShipVane : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke("M0 0V-200", FjordFolk.Iron, 6);
        p.Fill("M4-190H100Q100-110 4-100Z", Gold).With(Many(6, i => Circle(90 - i * 16, -118 + i * 2, 4)), Gold.Darker(0.3f)).Lines("M10-150H80", Gold.Darker(0.25f), 3).Shine(0.3f);
        p.Fill(Many(6, i => Leaf(100 - i * 14, -106 + i, 100 - i * 14, -80 + i * 2, 6)), Gold.Darker(0.1f));
        p.Fill("M6-190Q20-230 46-220L60-230L56-212Q40-200 20-198Z", Gold).With(Circle(44, -216, 3), Ink).Shine(0.3f);
        p.Fill(Box(-16, -10, 32, 10, 3), FjordFolk.Iron);
        p.Fill(d.Chance() ? Circle(0, -204, 7) : Star(0, -206, 10, 4), Gold);
    }
}
