namespace Tavorin.Pictures.Motifs;

/// <summary>A plank wall on the agility course, a knotted rope hanging down its face.</summary>
internal sealed class DrillWall : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Svg("M-120 0V-210H120V0ZM-130-20L-170 0H-120ZM130-20L170 0H120Z"), Wood).Lines(Many(6, i => Line(-120, -180 + i * 32, 120, -180 + i * 32)), Wood.Darker(0.3f), 3).Shade(0.2f);
        p.Stroke(Curve(20, -210, 26, -100, 18, 0), Straw.Darker(0.2f), 8);
        p.Fill(Many(4, i => Circle(22, -180 + i * 46, 8)), Straw.Darker(0.35f));
    }
}
