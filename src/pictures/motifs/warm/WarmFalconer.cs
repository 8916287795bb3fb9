namespace Tavorin.Pictures.Motifs;

/// <summary>A falconer in a white robe, a dark cloak and a head cloth, his gloved fist raised with a hooded falcon on it.</summary>
internal sealed class WarmFalconer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, robe, cloth) = (d.Pick(Wood, Bark.Mix(Wood, 0.5f)), d.Pick(White.Mix(Steel, 0.12f), Cream.Mix(Steel, 0.15f)), d.Pick(Red, Coral.Mix(Red, 0.4f), White));
        var (cloak, glove, bird) = (d.Pick(Bark, Navy.Mix(Slate, 0.3f), Ink.Mix(Bark, 0.2f)), Wood.Darker(0.25f), d.Pick(Bark.Mix(Slate, 0.3f), Slate.Mix(Bark, 0.2f)));
        p.Shadow(64);
        p.Fill(Oval(-16, -4, 15, 5) | Oval(18, -4, 15, 5), Bark.Darker(0.2f));

        // Cloth falling behind the head, the back arm, then the robe and the open cloak over it.
        p.Fill(Svg("M-22-196C-38-176-42-146-40-122L-8-142Z"), cloth.Darker(0.12f));
        p.Fill(Line(-26, -140, -40, -66).Limb(22, 16), cloak.Darker(0.15f));
        p.Fill(Circle(-40, -62, 8), skin);
        p.Fill(Svg("M-28-150Q0-158 28-150L38-8Q0 0-38-8Z"), robe).Lines("M2-148V-8", Steel.Alpha(0.5f), 2).Shade(0.14f);
        p.Fill(Svg("M-32-152Q-22-156-14-152L-16-8H-46Z") | Svg("M30-152Q22-156 14-152L18-8H44Z"), cloak)
            .Lines("M-14-152L-16-8M14-152L18-8", Gold, 4).Shade(0.12f).Shine(0.04f);

        // The raised arm in its leather glove, and the hooded falcon on the fist.
        p.Fill(Curve(20, -144, 50, -128, 56, -112).Limb(22, 18), cloak);
        p.Fill(Line(54, -112, 76, -146).Limb(20, 17), glove).Lines("M56-120L66-118M62-130L72-128", glove.Darker(0.3f), 2).Shade(0.1f);
        p.Fill(Circle(78, -152, 10), glove.Darker(0.1f));
        using (p.At(80, -160, 0, 0.82f))
        {
            p.Fill(Leaf(-4, -16, -12, 22, 12), bird.Darker(0.2f));
            p.Fill(Oval(0, -30, 15, 27), bird).With(Oval(6, -26, 8, 18), Straw.Mix(Cream, 0.4f)).With(Many(5, i => Leaf(0, -40 + i * 7, 12, -37 + i * 7, 2.4f)), bird.Darker(0.25f)).Shade(0.1f);
            p.Fill(Leaf(-6, -50, -12, -6, 11), bird.Darker(0.12f)).Shade(0.1f);
            p.Fill(Circle(4, -60, 11), Wood.Darker(0.3f)).With(Box(-2, -76, 8, 8, 3), Gold).With(Box(-6, -60, 20, 4), Gold.Darker(0.1f)).Shade(0.08f);
            p.Fill("M13-60Q21-57 17-50Z", Slate);
            p.Fill(Oval(-3, 1, 6, 3) | Oval(5, 1, 6, 3), Gold.Darker(0.2f));
        }

        // Head: face, beard, the head cloth and its black cord.
        p.Fill(Box(-9, -162, 18, 14, 4), skin.Darker(0.1f));
        p.Fill(Circle(0, -178, 22) | Circle(22, -176, 4), skin).Shade(0.08f);
        p.Fill(Svg("M-2-168Q10-156 22-166Q20-152 8-150Q-4-152-2-168Z"), Ink.Mix(Bark, 0.3f));
        p.Eye(11, -180, 2.8f);
        p.Fill(Svg("M-26-176C-28-220 28-220 26-180C14-192-6-192-18-184L-16-150L-30-150Z"), cloth)
            .With(cloth == White ? Box(0, 0, 0, 0) : Many(5, i => Box(-28, -204 + i * 11, 56, 2)), White.Alpha(0.35f)).Shade(0.1f);
        p.Fill(Oval(1, -191, 24, 3.5f).Turned(-6), Ink).Lines("M-21-190L21-195", Slate, 1.2f);
    }
}
