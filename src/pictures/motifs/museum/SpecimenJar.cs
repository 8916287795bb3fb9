/*
 * Draws a jar whose proportions and creature both follow from the remainder of kind by 3, so a
 * derived class has only to pass a number, as SeahorseJar passes 2. The painting order carries the
 * effect: the filled jar, the creature, then Exhibits.Vitrine over the same jar shape, and the lid
 * last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall glass jar on a stand holding a sea creature: a pink jellyfish, an octopus curling its arms, or a seahorse.</summary>
internal abstract class SpecimenJar(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Width is half the jar's width, as the box runs from -width to width. Remainder 0 falls
        // to the default in both switches, which must stay in step.
        var (height, width) = (kind % 3) switch { 1 => (190f, 80f), 2 => (300f, 52f), _ => (250f, 64f) };
        p.Shadow(width + 20);
        p.Fill(Box(-width - 10, -30, width * 2 + 20, 30, 6), Exhibits.Mahogany).Shade();
        var jar = Box(-width, -30 - height, width * 2, height, 18);
        p.Fill(jar, Down(Azure.Lighter(0.35f), Teal.Lighter(0.2f)));
        // The creatures are placed from the jar's middle, above the 30-high base: a height of 300
        // gives -30 - 150 = -180.
        var mid = -30 - height / 2;
        switch (kind % 3)
        {
            case 1:
                var octopus = d.Pick(Coral, Orange, Plum.Lighter(0.2f));
                p.Fill(Many(6, i => Curve(-30 + i * 12, mid, -60 + i * 24, mid + 40, -40 + i * 20, mid + 70).Limb(14, 6)) | Oval(0, mid - 20, 36, 32), octopus).Shade(0.25f);
                p.Eye(-12, mid - 16, 5);
                p.Eye(12, mid - 16, 5);
                break;
            case 2:
                var horse = d.Pick(Gold, Orange, Lemon.Darker(0.1f));
                p.Fill(Curve(0, mid - 80, 10, mid - 30, -6, mid + 30, 10, mid + 70, 24, mid + 60).Limb(30, 30, 22, 10, 6) | Leaf(4, mid - 90, 40, mid - 80, 14), horse).With(Many(6, i => Box(-16, mid - 60 + i * 20, 30, 4)), horse.Darker(0.2f)).Shade(0.25f);
                p.Eye(10, mid - 88, 4);
                break;
            default:
                var jelly = d.Pick(Pink, Violet.Lighter(0.2f), Coral.Lighter(0.2f));
                p.Fill(Svg($"M-44 {mid - 10}C-44 {mid - 70} 44 {mid - 70} 44 {mid - 10}Z"), jelly).Shade(0.2f).Shine(0.2f);
                p.Fill(Many(5, i => Curve(-32 + i * 16, mid - 10, -40 + i * 16, mid + 40, -28 + i * 16, mid + 90).Thick(6)), jelly.Darker(0.1f));
                break;
        }

        Exhibits.Vitrine(p, jar);
        p.Fill(Box(-width - 6, -40 - height, width * 2 + 12, 20, 6), Exhibits.Brass).Round();
    }
}
