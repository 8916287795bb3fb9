/*
 * Paints far legs, body with near legs, tail and then the head, in a frame of its own. The
 * constructor's flag moves only that frame, so both poses share the same body and head shapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humped cow with great lyre-shaped horns, grazing or looking up.</summary>
internal sealed class WarmLonghornCow(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Coat and patch are picked together, which keeps them in contrast.
        var (coat, patch) = d.Pick((Brick.Mix(Wood, 0.4f), Cream), (Cream.Mix(Straw, 0.3f), Bark), (Bark, White), (Ink.Mix(Bark, 0.3f), Cream));
        p.Shadow(100);
        p.Fill(Box(-70, -70, 20, 70, 8) | Box(44, -70, 20, 70, 8), coat.Darker(0.25f));
        // Joining the near legs to the body in one shape avoids a seam where they meet.
        p.Fill(Svg("M-96-90C-100-126-70-136-20-136C30-140 60-160 78-130C90-100 80-70 60-66H-70C-90-66-94-76-96-90Z") | Box(-92, -80, 22, 80, 8) | Box(24, -80, 22, 80, 8), coat)
            .With(Blob(-60, -120, -20, -130, -10, -100, -40, -80, -70, -96), patch).With(Box(-92, -8, 22, 8) | Box(24, -8, 22, 8), Ink.Alpha(0.7f))
            .Model();
        p.Fill(Curve(-94, -110, -110, -80, -108, -40).Limb(5, 3), coat.Darker(0.2f)).With(Oval(-108, -40, 5, 10), Ink);
        p.Part();
        // Grazing drops the head from y -130 to -40 and moves it 6 forward.
        using var head = p.At(grazing ? 90 : 84, grazing ? -40 : -130);
        p.Fill(Curve(-2, -20, -44, -56, -30, -120).Limb(10, 7, 3) | Curve(16, -20, 58, -56, 44, -120).Limb(10, 7, 3), Cream.Mix(Straw, 0.2f)).Shade(0.2f);
        p.Fill(Svg("M-16-20C-6-30 24-30 30-14C36 4 30 30 16 36C2 38-10 28-14 10Z"), coat).With(Oval(14, 28, 12, 9), Pink.Mix(coat, 0.4f)).Shade(0.1f);
        p.Eye(4, -4, 3);
    }
}
