/*
 * Dresses the chieftain in layers: cloak, legs, tunic, belt, then a fur collar that hides the
 * shoulder seams before the arms go over it. The raised horn has its own frame just beyond the
 * hand. Face, braids, moustache and helm share the head's frame, so they tilt as one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The jolly chieftain in his fur-trimmed cloak and horned helm, braided beard to his belt, raising a drinking horn.</summary>
internal sealed class Chieftain : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloak, tunic, skin, beard) = (d.Pick(Red, Blue, Forest, Plum), d.Pick(Gold.Darker(0.1f), Teal, Cream.Darker(0.1f), Coral), d.Pick(Buccaneers.Skins), d.Pick(Brick, Gold.Darker(0.1f), Orange.Darker(0.2f), Cream.Darker(0.2f)));
        p.Shadow(100);
        p.Fill("M-54-250Q-84-120-76-4H76Q84-120 54-250Z", cloak).With(FjordFolk.Band(-80, -24, 160, 14), Gold.Alpha(0.8f)).Shade(0.2f).Shine(0.05f);
        p.Legs(-70, Bark.Lighter(0.1f), Bark.Darker(0.3f), 18);
        p.Fill("M-40-248Q-66-150-48-62H48Q66-150 40-248Z", tunic).With(FjordFolk.Band(-50, -80, 100, 12), cloak.Alpha(0.8f)).Shade(0.18f);
        p.Fill(Box(-50, -138, 100, 16, 4), Bark.Darker(0.2f)).With(Box(-10, -142, 22, 24, 4), Gold).Shine(0.2f);
        p.Fill(Puff(0, -250, 70, 22, 9, d), FjordFolk.Fur.Lighter(0.2f)).Shade(0.2f);
        p.Arm(-40, -232, -66, -180, -42, -140, tunic, skin, 24);
        p.Arm(40, -232, 84, -260, 90, -312, tunic, skin, 24);
        using (p.At(94, -320, 20))
        {
            p.Fill("M-12 10Q-16-30 0-60Q16-76 40-74Q20-60 14-30Q12 0 10 12Z", Cream.Darker(0.05f)).With(Box(-16, -6, 32, 8), Gold).With(Box(-8, -52, 30, 6), Gold).Shade(0.2f);
            p.Fill(Oval(2, -62, 8, 4), Lemon.Mix(Orange, 0.3f));
        }

        using var head = p.At(0, -292, d.Near(0, 4));
        p.Face(0, 0, skin, 38, beard: beard);
        // The braids end 126 below the head's centre, near y -166 in the scene, a little above the
        // belt's top at -138. The eight ties cross both braids at once.
        p.Fill(Curve(-14, 40, -18, 90, -10, 126).Limb(16, 12, 8) | Curve(14, 40, 18, 90, 10, 126).Limb(16, 12, 8), beard).Lines(Many(8, i => Line(-26, 56 + i * 9, 26, 60 + i * 9)), beard.Darker(0.2f), 1.6f).Shade(0.2f);
        p.Fill(Circle(-10, 128, 5) | Circle(10, 128, 5), Gold);
        p.Fill("M-30 16Q-40 10-46 16Q-36 26-22 20ZM30 16Q40 10 46 16Q36 26 22 20Z", beard.Darker(0.1f));
        // Helm opens its own frame inside the head's. At scale 1.35 its band reaches about 46 to
        // either side, enough to cover a face of size 38.
        p.Helm(0, -24, 1.35f, horns: true, band: Gold);
    }
}
