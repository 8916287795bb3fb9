/*
 * Paints the tools first and the box over them, so that handles starting at y -60 seem to rise
 * from inside a box whose rim is at -80.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open wooden toolbox with a hammer and a mallet sticking out.</summary>
internal sealed class BoughToolbox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Line(-30, -60, -60, -150).Thick(10), Wood);
        // The hammer head turns about (-60, -150), the tip of its handle.
        p.Fill(Box(-84, -164, 50, 24, 4).Turned(-20, -60, -150), Slate).Shade(0.2f);
        p.Fill(Line(30, -60, 50, -140).Thick(10), Wood);
        p.Fill(Box(26, -168, 60, 34, 8).Turned(14, 50, -150), Woodfolk.Oak).Round();
        p.Fill(Box(-90, -80, 180, 80, 6), p.Dice.Pick(Red, Teal, Blue)).With(Box(-90, -80, 180, 14), White.Alpha(0.2f)).Shade(0.2f);
        p.Stroke(Line(-60, -120, 60, -120) | Line(-60, -80, -60, -120) | Line(60, -80, 60, -120), Slate, 8);
    }
}
