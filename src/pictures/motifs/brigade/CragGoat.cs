/*
 * Draws the goat from the rock upwards, with one picked coat tinted for the legs and beard.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white mountain goat with curved horns, standing on a rock and chewing.</summary>
internal sealed class CragGoat : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick<Colour>(0xF6F0E6, Straw.Lighter(0.3f), Bark.Lighter(0.4f));
        p.Shadow(70);
        // Intersecting the puff with a box that ends at y 0 gives the rock a flat base on the
        // ground.
        p.Fill(Puff(0, -20, 80, 24, 6, p.Dice) & Box(-90, -40, 180, 40), Slate.Lighter(0.15f)).Shade();
        // The legs come before the body so that its oval, reaching down to y -58, covers their
        // tops at -70; their feet end at -30, within the rock's height.
        p.Stroke(Many(Line(-40, -70, -44, -30), Line(-20, -70, -18, -30), Line(30, -70, 34, -30), Line(48, -70, 50, -30)), coat.Darker(0.15f), 10);
        p.Fill(Oval(0, -90, 64, 32), coat).Shade(0.2f);
        p.Fill(Curve(46, -104, 70, -140, 80, -150).Limb(26, 20), coat).Shade();
        p.Fill(Oval(88, -146, 22, 14).Turned(30, 88, -146), coat).Shade();
        p.Stroke(Curve(70, -162, 60, -190, 40, -194), Bark.Lighter(0.2f), 6);
        p.Fill(Svg("M94-134L98-110L86-130Z"), coat.Darker(0.1f));
        p.Eye(82, -152, 2.8f);
    }
}
