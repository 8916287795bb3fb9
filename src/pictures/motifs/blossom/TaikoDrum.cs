/*
 * Draws the stand, then the barrel, its round face and the sticks, using one random colour for
 * both the barrel and the darker crest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great barrel drum on its wooden stand, with the sticks resting on top.</summary>
internal sealed class TaikoDrum : Motif
{
    public override void Draw(Pen p)
    {
        var body = p.Dice.Pick(Brick, Wood.Darker(0.1f), Red.Darker(0.1f));
        p.Shadow(100);
        // The stand goes first so that the barrel hides its upper ends at y -90.
        p.Stroke("M-80 0L-50-90M80 0L50-90M-70-30H70", Bark, 12);
        // Bands start at y -186 and -80; studs run 12 apart from x -66 to 66.
        p.Fill(Svg("M-70-190Q-84-130-70-70H70Q84-130 70-190Z"), Down(body.Lighter(0.15f), body.Darker(0.15f))).With(Many(2, i => Box(-80, -186 + i * 106, 160, 10)), Gold.Darker(0.1f)).With(Many(12, i => Circle(-66 + i * 12, -178, 3) | Circle(-66 + i * 12, -82, 3)), Gold).Round(0.3f);
        p.Fill(Oval(0, -130, 44, 44), Cream).With(Svg("M0-130m-24 0a24 24 0 1 0 24-24q-12 12 0 24t0 24").Thick(6) | Circle(0, -130, 8), body.Darker(0.3f)).Shade(0.1f);
        p.Stroke("M-40-200L40-214M-30-212L50-200", Wood.Lighter(0.2f), 7);
    }
}
