/*
 * Sets the boat on a wide stand, adds crew, oars and cabin over the hull, and closes with the
 * glass, which must come last to lie in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carved model of a river boat under glass, its oarsmen seated and its steersman at the tall stern.</summary>
internal sealed class PlayModelBoat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(PlayKit.Ochre, Wood, Coral.Darker(0.1f));
        p.Shadow(150);
        p.Fill(Box(-170, -80, 340, 80, 4), Down(Exhibits.Mahogany.Lighter(0.1f), Exhibits.Mahogany.Darker(0.2f))).With(Box(-180, -90, 360, 14, 4), Exhibits.Mahogany.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Svg("M-160-150Q-150-110-110-100L110-100Q150-110 170-170Q140-130 100-130L-100-130Q-140-130-160-150Z"), hull)
            .With(Box(-110, -124, 220, 8), PlayKit.Lapis).Shade(0.2f);
        // Rowers sit 36 apart, from x -80 to 64; the oars below use the same step, so both must
        // change together.
        p.Fill(Many(5, i => Circle(-80 + i * 36, -150, 9) | Box(-86 + i * 36, -142, 12, 14, 4)), PlayKit.Ebony.Lighter(0.2f));
        p.Stroke(Many(5, i => Line(-80 + i * 36, -136, -100 + i * 36, -96)), Bark, 4);
        p.Fill(Box(100, -190, 40, 60, 4), Cream).With(Box(100, -190, 40, 8), Coral).Shade(0.2f);
        // The case's foot, at -90, meets the top of the stand's lip.
        Exhibits.Vitrine(p, Box(-168, -230, 336, 140, 6));
    }
}
