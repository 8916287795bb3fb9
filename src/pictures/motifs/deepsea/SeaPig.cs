/*
 * Draws legs and feelers before the plump body, which hides where they join, then puts the eye and
 * mouth on top. The skin is rolled once and shaded for the parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump pink sea cucumber that trots over the ooze on little legs, its feelers up like ears.</summary>
internal sealed class SeaPig : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xF6A0C0, 0xF3B3CF, 0xE890B8);
        p.Shadow(80);
        p.Fill(Many(6, i => Box(-66 + i * 24, -16, 11, 18, 5)), skin.Darker(0.2f));
        // Each entry is a root and a sideways lean. The first feeler rises from x 24 to 42, and
        // the third leans back from 50 to 44; the roots at y -44 lie inside the body.
        foreach (var (x, lean) in new[] { (24f, 18f), (38f, 34f), (50f, -6f) })
        {
            p.Fill(new Backbone(x, -44, x + lean * 0.4f, -74, x + lean, -96).Flesh(12, 8, 6), skin.Darker(0.08f));
        }

        var body = Svg("M-88-24C-88-60-40-66 0-64C50-62 84-52 84-28C84-8 60-8 0-8C-60-8-88-6-88-24Z");
        p.Fill(body, Down(skin.Lighter(0.3f), skin, skin.Darker(0.15f)))
            .With(Many(7, i => Circle(-70 + i * 24, -40 + i % 2 * 8, 6)), skin.Lighter(0.45f).Alpha(0.7f)).Model();
        p.Fill(Circle(66, -36, 7), Ink.Darker()).With(Circle(68, -38, 2.4f), White.Exact);
        p.Stroke("M74-22Q80-18 84-24", skin.Darker(0.45f), 3);
    }
}
