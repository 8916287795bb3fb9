/*
 * Sets one lift and one pair of leg curves for the pose, then builds the far legs, body and head
 * from them so that the parts move together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A foal on long legs, frisking or standing by its mother.</summary>
internal sealed class SteppeFoal(bool frisking = false) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(SteppeKit.Dun, SteppeKit.Chestnut.Lighter(0.2f), 0x9A7A64);
        // Negative is up, so frisking raises the foal by 20 while its shadow stays on the ground.
        var up = frisking ? -20f : 0;
        p.Shadow(60);
        var (hind, fore) = frisking ? (Curve(-36, -96, -56, -60, -74, -40, -90, -30), Curve(34, -96, 56, -80, 70, -60, 66, -36)) : (Curve(-36, -96, -40, -50, -36, -4), Curve(34, -96, 36, -50, 34, -4));
        // The far legs are the near curves shifted inwards: standing, the hind one starts at -24
        // instead of -36.
        p.Fill(hind.Moved(12, up).Limb(16, 9, 7) | fore.Moved(-10, up).Limb(14, 8, 7), coat.Darker(0.3f));
        p.Fill(Svg("M-48-108Q-64-100-64-76").Moved(0, up).Limb(8, 10, 4), coat.Darker(0.4f));
        var neck = Svg("M28-110Q46-134 56-160");
        p.Fill(Oval(-4, -104 + up, 48, 22) | hind.Moved(0, up).Limb(22, 10, 7, 7) | fore.Moved(0, up).Limb(18, 9, 7, 7) | neck.Moved(0, up).Limb(28, 22, 18), coat)
            .With(Oval(-10, -92 + up, 30, 8), coat.Lighter(0.2f)).Lines(neck.Moved(-6, up - 6), coat.Darker(0.4f), 6).Shade(0.08f).Shine(0.03f);
        // The head is drawn around the neck's end at 56, -160, so it must use the same lift.
        using (p.At(56, -160 + up, -8))
        {
            p.Fill(Leaf(-4, -8, -8, -28, 7), coat.Darker(0.1f));
            p.Fill(Line(0, 0, 30, 12).Limb(22, 18, 14), coat).With(Circle(33, 12, 3), Ink).Shade(0.12f);
            p.Eye(9, -4, 3.4f);
        }
    }
}
