namespace Tavorin.Pictures.Motifs;

/// <summary>Wheeled boarding steps with a railed top, rolled up to the door of a plane or an airship's gondola.</summary>
internal sealed class BoardingSteps : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Teal, Navy, Gold);
        p.Shadow(110);
        p.Fill(Poly(-110, -20, 50, -240, 100, -240, 100, -20).Rounded(4), paint).With(Many(8, i => Box(-90 + i * 20, -44 - i * 26, 40, 8)), paint.Lighter(0.3f)).Shade(0.2f);
        p.Stroke("M-110-60L50-280H110M100-280V-240M-40-150V-110", Steel, 5);
        p.Fill(Box(-120, -30, 230, 14, 4), Ink.Lighter(0.2f));
        Aviators.Wheel(p, -90, -12, 14, Steel);
        Aviators.Wheel(p, 80, -12, 14, Steel);
    }
}
