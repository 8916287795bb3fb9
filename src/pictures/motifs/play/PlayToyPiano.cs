namespace Tavorin.Pictures.Motifs;

/// <summary>A little upright toy piano of painted wood on stubby legs, its keys black and white and a song book open on its rest.</summary>
internal sealed class PlayToyPiano : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Pink, Blue, Gold);
        p.Shadow(110);
        p.Fill(Box(-100, -40, 20, 40, 4) | Box(80, -40, 20, 40, 4), paint.Darker(0.3f));
        p.Fill(Box(-120, -230, 240, 190, 12), paint).With(Many(3, i => Circle(-60 + i * 60, -170, 14)), paint.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-120, -90, 240, 30, 4), White).With(Many(11, i => Box(-116 + i * 22, -90, 3, 30)), Steel).With(Many(7, i => Box(-100 + i * 30, -90, 12, 18, 2)), Ink);
        p.Fill(Poly(-60, -230, 0, -220, 60, -230, 60, -290, 0, -280, -60, -290), White).With(Many(3, i => Line(-50, -270 + i * 14, -10, -262 + i * 14).Thick(3)), Ink.Alpha(0.5f)).Shade(0.15f);
    }
}
