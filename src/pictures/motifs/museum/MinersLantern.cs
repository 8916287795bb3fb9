namespace Tavorin.Pictures.Motifs;

/// <summary>An old miner's lantern hung on a chain, brass cage round a glowing glass. Origin at the top of the chain.</summary>
internal sealed class MinersLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, 0, 0, 120), Ink.Lighter(0.2f), 5);
        p.Stroke(Curve(-30, 150, 0, 110, 30, 150), Exhibits.Brass.Darker(0.2f), 8);
        p.Fill(Box(-40, 146, 80, 20, 6), Exhibits.Brass).Round();
        p.Fill(Box(-32, 166, 64, 90, 10), Lamplight).Lines(Many(3, i => Line(-20 + i * 20, 166, -20 + i * 20, 256)), Exhibits.Brass.Darker(0.2f), 6);
        p.Fill(Box(-46, 252, 92, 24, 6), Exhibits.Brass).Round();
        p.Halo(0, 210, 140);
    }
}
