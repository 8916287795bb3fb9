/*
 * Builds the figure from the ground up: crate and coin hat, then the legs, then a tilted frame for
 * everything above the hips. One gilt colour is picked at the start and the body's shades derive
 * from it, so the figure reads as a single painted surface.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A living statue painted gold from hat to boots, frozen mid-bow on a crate, with a hat for coins at its feet.</summary>
internal sealed class GoldStatue : Motif
{
    public override void Draw(Pen p)
    {
        var gilt = p.Dice.Pick(Gold.Darker(0.1f), Orange.Mix(Gold, 0.6f));
        p.Shadow(70);
        p.Fill(Box(-50, -60, 100, 60, 4), Wood).Lines(Many(Line(-50, -30, 50, -30), Line(-50, -60, 50, 0), Line(50, -60, -50, 0)), Bark, 3).Round();
        p.Fill(Oval(80, -8, 26, 8), Ink).With(Oval(80, -14, 18, 10), Slate);
        p.Fill(Many(Circle(74, -16, 4), Circle(86, -18, 4)), Lemon.Exact);
        // Legs start on the crate's top at y -60 and stay outside the tilted frame, so they stand
        // straight.
        p.Stroke(Many(Line(-12, -60, -18, -150), Line(12, -60, 20, -150)), gilt.Darker(0.1f), 20);
        // Pivots at hip height, where the legs end, so the 18 degree bow doesn't pull the torso
        // off them.
        using (p.At(0, -150, 18))
        {
            p.Fill("M-26 6C-28-40-22-70 0-70S28-40 26 6Z", gilt).Lines("M0-66V4", gilt.Darker(0.2f), 3).Shade(0.25f).Shine(0.2f, 0.5f);
            p.Fill(Circle(6, -90, 20), gilt).Shade(0.25f).Shine(0.2f, 0.5f);
            p.Fill(Svg("M-16-102H28L30-108H-18ZM-6-108V-134H20V-108Z"), gilt.Darker(0.25f)).Shine(0.2f, 0.5f);
            p.Stroke(Line(20, -56, 50, -30, 62, -10), gilt.Lighter(0.1f), 13);
            p.Stroke(Line(-18, -56, -44, -80, -40, -110), gilt.Lighter(0.1f), 13);
        }
    }
}
