/*
 * Layers frame, lower board, leather and upper board, so the boards cover the edges of the leather
 * between them, and then adds the nozzle and handle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great pair of leather bellows on a frame, with a handle to pump.</summary>
internal sealed class CavernBellows : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leather = d.Pick<Colour>(0x9A5A3A, 0x7A4A5A, 0xB06A40);
        p.Shadow(90);
        p.Stroke(Many(Line(-80, 0, -60, -60), Line(60, 0, 40, -60)), CavernTouches.Timber.Darker(0.2f), 12);
        p.Fill(Svg("M-100-70L80-90 140-80 80-60Z"), CavernTouches.Timber).Shade(0.2f);
        // Each crease starts 30 further right and its far end is 14 lower, following the leather
        // as it narrows towards the nozzle.
        p.Fill(Svg("M-100-90C-110-130-80-170-40-170L80-110 80-96Z"), leather).Lines(Many(4, i => Curve(-90 + i * 30, -100, -70 + i * 30, -150 + i * 14)), leather.Darker(0.3f), 3).Model();
        p.Fill(Svg("M-100-104L80-122 140-110 80-96Z"), CavernTouches.Timber.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(140, -100, 40, 14, 5), CavernTouches.Brass);
        p.Stroke(Line(-100, -110, -150, -160), Wood, 9);
    }
}
