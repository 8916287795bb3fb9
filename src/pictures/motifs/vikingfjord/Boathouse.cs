/*
 * Lays irregular stones on a gabled wall, then covers it with a dark doorway, two open doors, a
 * boat's stem and the roof. The stem sits between the doors' inner edges at x -24 and 24.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boathouse of stacked stone under a turf roof at the water's edge, a boat's curled stem peeping from its doors.</summary>
internal sealed class Boathouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Slate.Lighter(0.3f), Steel.Darker(0.05f), Slate.Mix(Straw, 0.3f).Lighter(0.15f));
        p.Shadow(110);
        var walls = p.Fill("M-100 0V-80L0-120L100-80V0Z", stone.Darker(0.2f));
        // Rows rise by 16, and odd rows start at -88 instead of -104 to stagger the joints. Step
        // and stone width are rolled separately, so neighbours may overlap by up to 6 or leave a
        // gap of up to 14.
        for (var row = 0; row < 6; row++)
        {
            for (var x = -104f + row % 2 * 16; x < 100; x += d.Between(26, 36))
            {
                walls.With(Box(x + 2, -row * 16f - 16, d.Between(22, 32), 13, 5), stone.Lighter(d.Between(-0.05f, 0.2f)));
            }
        }

        walls.Shade(0.2f);
        p.Fill(Arch(-44, -86, 88, 86), Ink.Mix(Bark, 0.4f));
        p.Fill(Box(-44, -60, 20, 60) | Box(24, -60, 20, 60), Wood.Darker(0.1f)).Lines("M-34-60V0M34-60V0", Bark, 2).Shade(0.2f);
        p.Fill(Curve(0, -6, 10, -40, 2, -62, -8, -56).Limb(12, 9, 7, 5), Wood.Lighter(0.1f)).Shade(0.2f);
        p.Fill("M-118-72L0-150L118-72L104-62L0-130L-104-62Z", d.Pick(Green, Lime.Darker(0.1f))).With(Many(10, i => Circle(d.Between(-80, 80), d.Between(-130, -80), 3)), d.Pick(Gold, White, Pink)).Shade(0.2f).Shine(0.08f);
    }
}
