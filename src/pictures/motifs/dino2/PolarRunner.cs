/*
 * Draws a small runner facing right, its body set between a darker far leg and a near leg in full
 * colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big-eyed little plant-eater of the long polar night, with a tail twice its length.</summary>
internal sealed class PolarRunner : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0x6FB8A0, 0xE8A060, 0x9A8AD8);
        p.Shadow(70);
        p.Drumstick(-10, skin.Darker(0.25f));
        // The spine goes from neck to tail tip, so the widths end at 3. Measured from the hips
        // near 0, the tail reaches 190 back while the neck reaches 70 forward.
        p.Fill(new Backbone(70, -110, 40, -80, 0, -66, -60, -70, -130, -90, -190, -120).Flesh(24, 36, 40, 22, 10, 3), skin)
            .With(Oval(20, -52, 30, 10), skin.Lighter(0.5f)).Lines(Many(6, i => Line(-120 + i * 24, -86 - i, -110 + i * 24, -72 - i)), skin.Darker(0.25f), 3).Shade(0.08f).Shine(0.04f);
        p.Fill(Oval(80, -116, 24, 18), skin).With("M98-118L112-110L98-104Z", Gold.Darker(0.1f)).Shade(0.08f);
        p.Stroke("M40-70L56-56L50-46", skin.Darker(0.2f), 6).Round();
        p.Drumstick(14, skin);
        p.RoundEye(82, -122, 8);
    }
}
