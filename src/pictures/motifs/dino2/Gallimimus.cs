/*
 * Draws a running dinosaur facing right, with the darker far leg behind the body and the near arm
 * and leg in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-legged ostrich-mimic at full stride, neck out and beak first.</summary>
internal sealed class Gallimimus : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0xE89A4A, 0xD8B04A, 0x7AB26A, 0xE0786A);
        p.Shadow(90);
        p.Stroke("M-10-92L-40-54L-30-20L-60 0", skin.Darker(0.3f), 12).Round();
        // The spine runs from tail to neck, and the widths follow the same order, from 4 at the
        // tail tip through 50 at the hips to 12 under the head. Joining the head's oval gives both
        // one outline.
        p.Fill(new Backbone(-150, -120, -90, -112, -30, -104, 20, -110, 56, -150, 84, -190).Flesh(4, 30, 50, 40, 16, 12) | Oval(92, -192, 20, 12), skin)
            .With(Oval(0, -90, 40, 10), skin.Lighter(0.5f)).Lines(Many(5, i => Line(-80 + i * 16, -124, -74 + i * 16, -112)), skin.Darker(0.3f), 3).Shade(0.08f).Shine(0.04f);
        p.Fill("M104-196L126-186L104-184Z", Cream.Darker(0.2f));
        p.Stroke("M24-96L50-86L60-70", skin.Darker(0.2f), 7).Round();
        p.Stroke("M-4-96L28-54L4-20L30 0", skin, 13).Round();
        p.RoundEye(92, -196, 5);
    }
}
