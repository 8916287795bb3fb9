/*
 * Draws a marching figure through the shared Firefighter method, with the drum flag choosing both
 * hand points and instrument. Firefighter runs the held callback between the two arms, so its
 * coordinates start at the hip, not at the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bandsman of the brigade band marching in the parade, with a big drum or a shining horn.</summary>
internal sealed class BrigadeBandsman(bool drum = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Firefighter(0, drum ? (10, -40) : (40, -96), drum ? (40, -60) : (52, -104), coat: p.Dice.Pick(BrigadeKit.Engine.Darker(0.1f), BrigadeKit.Tunic), helmet: BrigadeKit.Brass, stride: 10, held: () =>
        {
            if (drum)
            {
                // The stripes step 17 across and lean 11 to the right going down.
                p.Fill(Box(-6, -80, 70, 70, 10), White).With(Many(5, i => Line(-6 + i * 17, -80, 5 + i * 17, -10)).Thick(3), BrigadeKit.Engine).Round();
                p.Fill(Box(-8, -84, 74, 10, 4) | Box(-8, -16, 74, 10, 4), BrigadeKit.Engine.Darker(0.2f));
                p.Stroke(Line(40, -60, 76, -100), Wood, 5);
            }
            else
            {
                p.Fill(Svg("M40-100L90-112Q110-130 112-100Q110-70 90-88Z"), BrigadeKit.Brass).Shine(0.1f, 0.6f).Shade();
            }
        });
    }
}
