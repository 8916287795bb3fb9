/*
 * Draws both poses with one set of upper-body shapes. Lying replaces the four legs with a low oval
 * and moves the rest down by a shared offset, so any new upper part must take that offset too. The
 * cloth goes on after the body and neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dromedary in a tasselled saddle cloth: striding with its head high, or couched on folded legs.</summary>
internal sealed class NileCamel(bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, cloth, trim) = (d.Pick(Straw.Mix(Wood, 0.45f), Wood.Lighter(0.1f), NileKit.Ochre.Mix(Bark, 0.3f)), d.Pick(Red, NileKit.Lapis, Teal, Plum), d.Pick(Gold, Lemon, Coral));
        p.Shadow(180);
        // Larger y is lower, so 150 brings the belly down to the ground; standing uses 0 and
        // leaves the shapes in place.
        var lift = lying ? 150f : 0;
        if (!lying)
        {
            // The darker far legs come first so that the near ones overlap them.
            foreach (var (x, dark) in new[] { (-110f, 0.2f), (70f, 0.2f), (-80f, 0), (100f, 0) })
            {
                p.Fill(Curve(x, -180, x + 6, -90, x - 4, 0).Limb(18, 12, 12), coat.Darker(dark)).With(Oval(x - 4, -4, 16, 7), coat.Darker(0.35f));
            }
        }
        else
        {
            p.Fill(Oval(-20, -30, 150, 32), coat.Darker(0.15f)).Shade(0.2f);
        }

        p.Fill(Svg("M-170-200Q-170-260-100-270Q-60-350 0-300Q60-270 120-240Q150-220 140-170Q80-150-130-160Z").Moved(0, lift), Down(coat.Lighter(0.1f), coat.Darker(0.1f))).Model();
        p.Fill(Curve(120, -220, 180, -260, 190, -340, 230, -360).Limb(40, 34, 26, 22).Moved(0, lift), coat).Shade(0.2f);
        // Turned before it is moved, because the pivot is the head's centre in standing
        // coordinates. When lying, that centre ends at -356 + 150 = -206.
        p.Fill(Oval(246, -356, 40, 20).Turned(20, 246, -356).Moved(0, lift), coat).Shade(0.2f);
        p.Fill(Oval(226, -376, 8, 12).Moved(0, lift), coat.Darker(0.2f));
        // Eye takes coordinates, not a shape, so the offset is added to y directly.
        p.Eye(240, -366 + lift, 4);
        p.Fill(Svg("M-90-300Q-30-330 30-290L40-190H-100Z").Moved(0, lift), cloth).With(Box(-100, -220 + lift, 140, 12), trim).With(Many(6, i => Circle(-90 + i * 26, -186 + lift, 7)), trim).Shade(0.2f);
        p.Stroke(Curve(-168, -220, -190, -190, -186, -150).Moved(0, lift), coat.Darker(0.2f), 8);
    }
}
