/*
 * Draws a brooding dinosaur in the order it is stacked: nest, eggs, tail feathers, body, wing,
 * crest and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crested egg-thief brooding on its ring of eggs, its feathered arms spread over them.</summary>
internal sealed class Oviraptor : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, plumes) = p.Dice.Pick<(Colour, Colour)>((0x4F9AD6, Coral), (0x3FAF8A, Orange), (0x9A6FD0, Gold));
        var egg = p.Dice.Pick<Colour>(0x7FB8C8, 0xC9A27A);
        p.Shadow(120);
        p.Fill("M-130-4Q-126-30-96-36H96Q126-30 130-4Q0 10-130-4Z", Wood.Mix(Straw, 0.3f)).Lines(Many(7, i => Line(-110 + i * 36, -10, -90 + i * 36, -30)), Wood.Darker(0.2f), 3);
        // The eggs tilt from -20 to 20 degrees, and the turn is given their own centre as pivot;
        // about another point they would swing out of the row.
        p.Fill(Many(6, i => Oval(-100 + i * 40, -34, 17, 26).Turned(i * 8 - 20, -100 + i * 40, -34)), Down(egg.Lighter(0.35f), egg)).Shade(0.1f);
        p.Fill(Many(4, i => Leaf(-60, -80, -170 + i * 6, -70 + i * 14, 16)), plumes.Darker(0.1f));
        p.Fill(new Backbone(-70, -70, -20, -90, 30, -110, 52, -160, 66, -190).Flesh(52, 76, 52, 26, 18), skin)
            .With(Oval(10, -70, 50, 18), skin.Lighter(0.5f)).With(p.Dapples(-50, -110, 70, 30), skin.Darker(0.2f)).Shade(0.08f).Shine(0.04f);
        // Wing feathers share a root at the shoulder, and their tips run from (-90, -50) to (30,
        // -30), low enough to lap over the eggs, whose tops are near -60.
        p.Fill(Many(5, i => Leaf(20, -100, -90 + i * 30, -50 + i * 5, 18, -6)), Down(plumes.Lighter(0.2f), plumes)).Shade(0.1f);
        p.Fill("M54-208C62-242 86-246 90-214Q78-222 66-204Z", plumes).Shade(0.1f);
        p.Fill("M50-196C52-214 80-220 92-204L106-190Q96-176 82-180C70-172 54-178 50-196Z", skin).With("M90-204L108-190L86-182Z", Gold.Darker(0.2f)).Shade(0.08f);
        p.RoundEye(74, -200, 5.5f);
    }
}
