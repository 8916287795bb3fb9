namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden stepladder, a paint pot and brush on its top step.</summary>
internal sealed class HangarStepladder : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke("M-50 0L-10-240M30 0L-10-240M60 0L0-236", Wood.Darker(0.1f), 9);
        p.Stroke(Many(5, i => Line(-44 + i * 7, -30 - i * 44, 24 - i * 7, -30 - i * 44)), Wood, 8);
        p.Fill(Box(-16, -280, 32, 36, 4), p.Dice.Pick(Red, Blue, Gold, Teal)).With(Box(-16, -280, 32, 8), Steel).Round();
        p.Stroke("M10-270L30-320", Wood.Darker(0.2f), 5);
    }
}
