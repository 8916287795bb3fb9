namespace Tavorin.Pictures.Motifs;

/// <summary>The bathing raft moored out in the lake: a deck on floats, a ladder, a flag and a diving board on a little tower.</summary>
internal sealed class LidoRaft : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (flag, floats) = p.Dice.Pick((Red, White), (Teal, Gold), (Coral, Azure));
        p.Stroke("M-100-40V-200", Steel, 4);
        p.Fill(Poly(-100, -200, -50, -186, -100, -172), flag.Exact);
        p.Stroke("M40-40V-170M90-40V-170M40-120H90M40-80H90", Wood.Darker(0.15f), 8);
        p.Fill(Box(20, -184, 150, 14, 4), White).With(Box(20, -184, 150, 5, 2), flag).Shade(0.2f);
        p.Stroke("M-150-40V-70M-130-40V-70M-150-56H-130", Steel, 4);
        p.Fill(Box(-160, -46, 320, 20, 4), Wood).Lines(Many(10, i => Line(-160 + i * 32, -46, -160 + i * 32, -26)), Bark, 2).Shade(0.2f);
        p.Fill(Many(4, i => Box(-150 + i * 82, -28, 64, 26, 12)), floats).With(Many(4, i => Box(-150 + i * 82, -20, 64, 6)), flag).Round();
        p.Waterline(170);
    }
}
