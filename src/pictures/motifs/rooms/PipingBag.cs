namespace Tavorin.Pictures.Motifs;

/// <summary>A piping bag full of coloured icing, twisted shut, its nozzle to the right and a curl of icing beyond.</summary>
internal sealed class PipingBag : Motif
{
    public override void Draw(Pen p)
    {
        var icing = p.Dice.Pick(HomeDetails.Icings);
        p.Shadow(80);
        p.Fill("M-74-48Q-80-30-74-12L56-26Q62-30 56-34Z", icing).With("M-74-48L56-34L40-36L-60-44Z", White.Alpha(0.55f)).Model();
        p.Fill("M-74-46Q-96-54-100-40Q-98-22-74-14Z", icing.Darker(0.15f)).Model();
        p.Fill("M54-36L80-32V-28L54-24Z", Steel).Lines(Line(62, -34, 62, -26) | Line(70, -33, 70, -27), Slate, 2).Round();
        p.Stroke(Curve(84, -30, 96, -38, 104, -22, 94, -12, 106, -4), icing, 9).Shine(0.3f);
    }
}
