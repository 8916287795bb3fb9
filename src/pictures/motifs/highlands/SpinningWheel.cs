/*
 * Draws the frame first and the wheel over it. Rim, spokes, hub and yarn all repeat the centre
 * (-20, -150) as plain numbers, so they must be moved together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spinning wheel of turned wood with a hank of dyed wool on its distaff.</summary>
internal sealed class SpinningWheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.15f));
        p.Shadow(90);
        p.Stroke(Many(Line(-60, 0, -40, -60), Line(40, 0, 20, -60), Line(-80, -60, 60, -60), Line(0, -60, 0, -150), Line(50, -60, 70, -190)), wood, 8);
        p.Stroke(Circle(-20, -150, 60), wood.Darker(0.1f), 8);
        // Eight spokes at steps of 45 degrees, 58 long against a rim radius of 60. With y growing
        // downwards, i = 2 ends at (-20, -92), straight below the hub.
        p.Stroke(Many(8, i => Line(-20, -150, -20 + MathF.Cos(i * MathF.PI / 4) * 58, -150 + MathF.Sin(i * MathF.PI / 4) * 58)), wood.Lighter(0.1f), 3);
        p.Fill(Circle(-20, -150, 8), wood.Darker(0.3f));
        p.Fill(Oval(72, -196, 16, 24), d.Pick(HighlandKit.Wools)).Lines(Many(3, i => Curve(60, -210 + i * 10, 72, -204 + i * 10, 86, -210 + i * 10)), White.Alpha(0.3f), 2).Model();
        p.Stroke(Line(-20, -150, 70, -180), Cream.Alpha(0.7f), 2);
    }
}
