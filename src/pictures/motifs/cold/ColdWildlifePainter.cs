/*
 * Builds the figure back to front in Draw: easel and canvas, then stool, coat, painting arm and
 * head, so each later shape overlaps the ones before. Coordinates put the ground at y 0 with
 * negative y upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painter in a knitted hat at a folding easel, sketching the herd across the valley.</summary>
internal sealed class ColdWildlifePainter : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, hat, _) = p.Paints();
        p.Shadow(100);
        p.Stroke("M70-60L48-2M70-60L94-2M70-150V-60", Wood, 4);
        // The painted hill keeps inside the inner panel, x 44 to 100 and y -170 to -102, so its
        // points must move with that panel.
        p.Fill(Box(40, -176, 64, 80, 3), White).With(Box(44, -170, 56, 68, 2), Azure.Lighter(0.3f)).With(Poly(44, -130, 64, -150, 82, -136, 100, -146, 100, -102, 44, -102), Brick.Mix(Gold, 0.4f)).Shade(0.05f);
        p.Part();
        p.Fill(Box(-60, -62, 56, 10, 4), Wood).Lines("M-56-52L-64-2M-8-52L0-2", Wood, 5);
        p.Fill(Line(-20, -60, 10, -58, 16, -4).Limb(20, 18, 16), Slate.Darker(0.2f));
        p.Fill(Oval(20, -2, 15, 7), Bark.Darker(0.3f));
        p.Fill("M-46-56C-52-110-30-140-10-142C14-140 24-110 16-56Z", coat).Shade(0.18f);
        p.Fill(Line(6, -116, 40, -130).Limb(15, 13), coat.Darker(0.1f)).With(Circle(42, -131, 8), Peach.Mix(Wood, 0.3f));
        // The brush runs from the hand's centre to (56, -140), just inside the canvas.
        p.Stroke("M42-131L56-140", Red, 3);
        p.Fill(Circle(-10, -162, 20), Peach.Mix(Wood, 0.3f)).With(Circle(-4, -156, 3), Coral.Alpha(0.5f));
        p.Fill(Arch(-32, -196, 44, 40) | Box(-34, -172, 48, 9, 4), hat).With(Circle(-10, -198, 8), Cream).Lines("M-30-182H12", hat.Lighter(0.3f), 3).Shade(0.2f);
        p.Eye(2, -162, 2.6f);
    }
}
