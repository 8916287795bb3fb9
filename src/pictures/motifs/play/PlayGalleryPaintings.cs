namespace Tavorin.Pictures.Motifs;

/// <summary>A painting of the picture gallery, hung from its top by a cord: a gilded altar piece of three arched panels, a square night sky of swirling stars, or a long sea view.</summary>
internal abstract class PlayGalleryPainting(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gilt = Exhibits.Brass;
        switch (kind)
        {
            case 0:
                var panels = Arch(-150, 20, 90, 180) | Arch(-50, 0, 100, 220) | Arch(60, 20, 90, 180);
                p.Fill(Arch(-166, 6, 122, 206) | Arch(-66, -14, 132, 246) | Arch(44, 6, 122, 206), gilt).Shade(0.25f).Shine(0.15f);
                p.Fill(panels, Down(Gold.Lighter(0.3f), Azure.Lighter(0.1f)))
                    .With(Oval(0, 110, 26, 30) | Svg("M-40 220C-40 150 40 150 40 220Z"), d.Pick(Blue, Red))
                    .With(Circle(0, 80, 34) - Circle(0, 80, 28), Gold)
                    .With(Oval(-105, 120, 18, 22) | Svg("M-135 200C-135 150-75 150-75 200Z") | Oval(105, 120, 18, 22) | Svg("M75 200C75 150 135 150 135 200Z"), d.Pick(Coral, Green, Violet)).Shade(0.2f);
                break;
            case 1:
                p.Fill(Box(-120, 0, 240, 240, 6), gilt).Shade(0.25f).Shine(0.15f);
                p.Fill(Box(-102, 18, 204, 204), Down(Navy.Darker(0.2f), Blue))
                    .Lines(Many(Curve(-100, 90, -50, 60, 0, 100, 50, 70, 100, 100), Curve(-100, 130, -40, 110, 20, 140, 100, 120)), Azure, 10)
                    .With(Many(6, i => Circle(-70 + i * 30, 50 + (i % 3) * 16, 8 + i % 2 * 4)), Lemon).With(Circle(70, 50, 20), Lemon.Lighter(0.2f))
                    .With(Svg("M-80 222C-80 160-70 110-60 80C-50 110-40 170-40 222Z"), Ink).With(Poly(-102, 222, -102, 190, 102, 170, 102, 222), Forest.Darker(0.3f));
                break;
            default:
                p.Fill(Box(-210, 0, 420, 140, 6), gilt).Shade(0.25f).Shine(0.15f);
                p.Fill(Box(-192, 16, 384, 108), Down(Peach.Lighter(0.2f), Azure))
                    .With(Box(-192, 80, 384, 44), Teal).With(Circle(-100, 74, 26), Gold.Lighter(0.3f))
                    .With(Svg("M40 92L100 92L90 102L50 102Z") | Poly(70, 90, 70, 40, 96, 86), White)
                    .Lines(Many(3, i => Line(-180 + i * 40, 100 + i * 8, -150 + i * 40, 100 + i * 8)), White.Alpha(0.6f), 3);
                break;
        }

        p.Stroke(Many(Line(0, 0, -40, -50), Line(0, 0, 40, -50)), Ink.Lighter(0.2f).Alpha(0.5f), 3);
    }
}

/// <summary>The gallery's gilded altar piece of three arched panels.</summary>
internal sealed class PlayTriptych() : PlayGalleryPainting(0);

/// <summary>The gallery's square night sky of swirling stars over a dark cypress.</summary>
internal sealed class PlayStarryPainting() : PlayGalleryPainting(1);

/// <summary>The gallery's long sea view with a sail at sunset.</summary>
internal sealed class PlaySeaPanorama() : PlayGalleryPainting(2);
