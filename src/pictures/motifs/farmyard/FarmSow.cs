/*
 * Layers a lying pig: tail and trotters, the body with its mud, then the head in its own space.
 * Both the skin and the mud are mixed once and reused, so body and head match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big sow lying content in the mud, facing right, caked to the belly.</summary>
internal sealed class FarmSow : Motif
{
    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, Pink.Mix(p.Dice.Pick(Peach, Coral, Pink), 0.3f));
        var mud = Bark.Mix(Wood, 0.3f);
        p.Shadow(118);
        p.Stroke("M-104-60c-26-8-26-34-10-30s0 22-20 14", skin.Darker(0.1f), 6);
        p.Fill(Oval(-34, -26, 22, 10) | Oval(40, -18, 24, 10), skin.Darker(0.15f));
        // The wavy mud shape runs past the body on both sides and below it; only the part inside
        // the outline shows. The splashes vary in number, place and size.
        p.Fill("M-110-44C-112-96-56-118 0-116C56-114 92-96 96-56C98-24 70-4 0-2C-70 0-108-10-110-44Z", skin)
            .With("M-116-30Q-80-46-50-32T10-36T60-30T100-40V10H-116Z", mud)
            .With(Many(d.Count(3, 6), i => Circle(d.Between(-90, 70), d.Between(-96, -50), d.Between(6, 12))), mud.Alpha(0.9f))
            .Lines("M-60-74q10 6 20 0", skin.Darker(0.2f), 3).Model();
        using var head = p.At(90, -58, d.Near(6, 6));
        // This ear goes behind the head, while the other is drawn last, in front of it.
        p.Fill("M-8-42L-20-78L14-56Z", skin.Mix(Red, 0.25f));
        p.Fill(Circle(0, -8, 42), skin.Lighter(0.12f)).With(Oval(-8, 26, 40, 12), mud).Lines("M4 12q10 8 20 2", Plum, 2.2f).Shade(0.12f);
        p.Fill(Oval(38, -2, 16, 18), skin.Mix(Red, 0.3f)).With(Oval(34, -6, 3, 5) | Oval(43, -6, 3, 5), Plum);
        p.Stroke("M0-26q8-6 16 0", Ink, 3);
        p.Fill("M10-46L30-78L36-40Z", skin.Mix(Red, 0.3f)).Shade(0.1f);
    }
}
