namespace Tavorin.Pictures.Motifs;

/// <summary>A timber tripod with a chain hoist, an engine cowling swinging from its hook.</summary>
internal sealed class EngineHoist : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Stroke("M-110 0L0-320L110 0M0-320L20 0", Wood.Darker(0.1f), 12);
        p.Fill(Box(-16, -330, 32, 30, 6), Slate).Round();
        p.Stroke("M0-300V-170", Steel, 4);
        p.Fill(Svg("M-6-170Q-14-150 0-146Q12-150 6-160"), Steel);
        p.Fill(Box(-56, -146, 112, 70, 24), d.Pick(Red, Steel, Gold, Teal)).With(Circle(-20, -112, 14), Ink.Lighter(0.1f)).Lines(Many(3, i => Line(20 + i * 10, -140, 20 + i * 10, -80)), Slate, 3).Round();
    }
}
