namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy island goat with curving horns: standing four-square, up on its hind legs to nibble, or a kid lying down.</summary>
internal sealed class IslandGoat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = d.Pick((White, Bark), (Bark, White), (Ink.Lighter(0.2f), Cream), (Wood, Ink.Lighter(0.2f)), (Gold.Mix(Wood, 0.5f), White));
        p.Shadow(90);
        if (pose == 2)
        {
            p.Fill(Oval(0, -40, 80, 40), coat).With(Oval(10, -60, 50, 16), patch.Alpha(0.55f)).Model();
            p.Fill(Oval(-40, -8, 30, 10) | Oval(40, -8, 30, 10), coat.Darker(0.15f));
            Head(70, -80, 0.8f, false);
            return;
        }

        var rear = pose == 1;
        using (p.At(0, 0, rear ? -36 : 0))
        {
            foreach (var (x, back) in new[] { (-66f, true), (56f, true), (-50f, false), (72f, false) })
            {
                if (!(rear && x > 0))
                {
                    p.Fill(Box(x - 8, -96, 16, 94, 6), back ? coat.Darker(0.2f) : coat).Round(0.2f);
                    p.Fill(Box(x - 9, -10, 18, 10, 3), Ink);
                }
            }

            if (rear)
            {
                p.Stroke("M50-110L100-160L110-140M70-110L120-150L136-130", coat, 16);
            }

            p.Fill(Leaf(-90, -150, -120, -190, 10), coat);
            p.Fill(Puff(0, -130, 100, 44, 9, d), coat).With(Oval(-10, -150, 60, 22), patch.Alpha(0.55f)).Model();
            Head(90, -170, 1, true);
        }

        void Head(float x, float y, float size, bool horns)
        {
            using var head = p.At(x, y, d.Near(-10, 6), size);
            if (horns)
            {
                p.Stroke("M0-30C-20-70-60-74-70-50M10-30C0-74-40-84-54-60", Steel.Mix(Bark, 0.5f), 9);
            }

            p.Fill(Leaf(-10, -10, -44, 6, 10), coat.Darker(0.15f));
            p.Fill(Svg("M-14-30C10-40 40-24 50 10C46 26 30 30 20 24C0 20-20 0-14-30Z"), coat).Shade(0.2f);
            p.Fill(Svg("M24 24L20 60L36 30Z"), patch == White ? coat.Darker(0.2f) : patch);
            p.Eye(10, -10, 4.5f);
        }
    }
}
