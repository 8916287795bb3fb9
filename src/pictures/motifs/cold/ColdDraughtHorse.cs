/*
 * Paints a horse in side view from the far legs to the near ones, with the body and blanket
 * between them and the neck, head and collar on top. One dice roll picks the colours and another
 * sets the stride, and the later shapes derive from those two results. Because of the layering, a
 * leg moved to another place in the order would change sides.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heavy horse in a red collar and a checked blanket, plodding through the snow with feathered hooves.</summary>
internal sealed class ColdDraughtHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Coat and blanket are picked as a pair, so a coat only comes with its own blanket; the
        // mane and collar shades follow from them.
        var (coat, blanket) = d.Pick((Bark, Red), (Wood.Darker(0.1f), Teal), (Ink.Mix(Bark, 0.4f), Gold), (Straw.Darker(0.25f), Navy));
        var mane = coat.Darker(0.35f);
        // The stride is added to one diagonal pair of legs and taken from the other. With step = 8
        // the far hoofs go to -84 and 54 and the near ones to -48 and 102. Limbs, feathering and
        // hoofs must use the same sign, or the feet come away from the legs.
        var step = d.Between(-8, 8);
        p.Shadow(130);
        p.Fill(Line(-80, -100, -88 + step, -50, -92 + step, -14).Limb(30, 22, 20) | Line(50, -100, 56 - step, -50, 62 - step, -14).Limb(30, 22, 20), coat.Darker(0.2f));
        p.Fill(Oval(-92 + step, -10, 22, 12) | Oval(62 - step, -10, 22, 12), White);
        p.Fill("M-118-150C-150-140-156-90-146-50Q-132-90-116-120Z", mane);
        p.Fill("M-120-130C-124-170-80-184-20-180C30-180 70-186 96-160C112-140 104-100 80-90C30-80-40-80-90-88C-110-94-120-110-120-130Z", coat)
            .Lines("M-100-100Q-40-86 40-92", coat.Darker(0.15f), 3).Shade(0.14f);
        p.Fill(Svg("M-80-182H20L26-96Q-30-88-86-96Z"), blanket).Lines(Many(3, i => Line(-70 + i * 30, -182, -66 + i * 32, -94)) | Many(2, i => Line(-86, -156 + i * 30, 24, -156 + i * 30)), blanket.Lighter(0.35f), 4).Shade(0.16f);
        p.Fill(Line(-50, -100, -44 - step, -50, -40 - step, -14).Limb(32, 24, 22) | Line(80, -100, 88 + step, -50, 94 + step, -14).Limb(32, 24, 22), coat);
        p.Fill(Oval(-40 - step, -10, 24, 13) | Oval(94 + step, -10, 24, 13), White).Shade(0.2f, 0.16f);
        p.Fill(Oval(-40 - step, 0, 17, 5) | Oval(94 + step, 0, 17, 5), Ink);
        p.Fill("M50-170C60-210 90-250 126-262L150-230C130-200 110-150 96-120Z", coat).Shade(0.1f);
        p.Fill(Svg("M56-176C66-220 96-256 128-268L118-250C96-234 80-200 70-168Z"), mane);
        p.Fill(Svg("M118-266C136-280 156-270 164-250L186-198Q190-180 172-176Q150-176 140-196L120-228Z"), coat).With(Oval(176, -188, 13, 11), coat.Lighter(0.3f)).Shade(0.1f);
        p.Fill(Poly(124, -262, 130, -292, 142, -266), coat.Darker(0.1f));
        p.Fill(Circle(178, -192, 3), Ink);
        p.Eye(146, -244, 3.8f);
        // Subtracting the smaller oval leaves a ring 14 wide on both axes (26 - 12 and 44 - 30);
        // both ovals need the same turn and centre to keep it even.
        p.Fill(Oval(84, -170, 26, 44).Turned(40, 84, -170) - Oval(84, -170, 12, 30).Turned(40, 84, -170), blanket.Darker(0.2f)).Shade(0.2f);
        p.Fill(Many(3, i => Circle(64 + i * 16, -200 + i * 18, 5)), Gold.Exact);
    }
}
