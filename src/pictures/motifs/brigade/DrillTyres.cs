namespace Tavorin.Pictures.Motifs;

/// <summary>Old tyres stacked for the agility course, painted in bright bands.</summary>
internal sealed class DrillTyres : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Box(-76 + i % 2 * 6, -40 - i * 38, 152, 40, 18), BrigadeKit.Tyre).With(Box(-76, -26 - i * 38, 152, 10), i % 2 == 0 ? Lemon : BrigadeKit.Engine).Round();
        }
    }
}
