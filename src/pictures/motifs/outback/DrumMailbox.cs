namespace Tavorin.Pictures.Motifs;

/// <summary>A station letterbox made from an old oil drum on a post, painted and propped at the end of the track.</summary>
internal sealed class DrumMailbox : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Blue, Gold.Darker(0.1f), OutbackTouches.RoofGreen);
        p.Shadow(40);
        p.Fill(Box(-8, -100, 16, 100), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-50, -170, 100, 76, 14), paint).Lines(Many(Line(-50, -148, 50, -148), Line(-50, -116, 50, -116)), paint.Darker(0.2f), 4).Round();
        p.Fill(Oval(50, -132, 10, 38), paint.Darker(0.15f)).With(Oval(50, -132, 5, 16), Ink);
    }
}
