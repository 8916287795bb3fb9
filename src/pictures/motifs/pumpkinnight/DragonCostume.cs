/*
 * Layers a costumed child from back to front: tail, legs and wings first, then the suit that hides
 * their roots, then arms, hood and face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a green dragon suit, with a spiky hood, little wings and a long tail.</summary>
internal sealed class DragonCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, scales, belly) = (d.Pick(Costume.Skins), d.Pick(Green, Teal, Lime.Darker(0.15f), Orange), Lemon.Lighter(0.2f));
        p.Shadow(80);
        var tail = Curve(-30, -50, -80, -40, -110, -10, -130, -4);
        // The spikes are set along the same curve that the tail is grown from, so reshaping the
        // curve moves both.
        p.Fill(tail.Limb(36, 24, 14, 6), scales).With(tail.Studded(6, i => Poly(-6, -12, 6, -12, 0, -26)).Moved(0, -6), Gold).Shade(0.2f);
        p.Fill(Poly(-130, 0, -146, -16, -138, 8).Rounded(2), Gold);
        p.StrideLegs(-56, scales, scales.Darker(0.3f));
        p.Fill("M-20-120C-70-150-86-120-84-96C-70-104-60-100-50-88C-44-100-34-104-22-96Z", scales.Darker(0.15f)).Lines("M-22-116Q-50-120-80-98", scales.Darker(0.35f), 2).Shade(0.2f);
        p.Fill("M-40-150C-50-110-48-70-44-50H44C48-70 50-110 40-150Z", scales).With(Oval(4, -96, 24, 42), belly).Lines(Many(4, i => Line(-18, -128 + i * 18, 26, -128 + i * 18)), scales.Darker(0.2f).Alpha(0.5f), 2).Shade(0.16f);
        p.Stroke("M34-140C56-130 62-110 58-90", scales, 14);
        p.Fill(Circle(58, -86, 8), skin);
        p.Stroke("M-34-140C-46-120-48-104-42-92", scales, 14);
        p.Fill(Circle(-42, -88, 8), skin);
        p.Fill(Circle(0, -182, 42), scales).Shine(0.08f, 0.4f);
        // The five spikes fan from -60 to 60 degrees. Each is turned while its base is still at
        // the origin and then moved to a point 40 from the hood's centre, 2 inside its edge, so no
        // gap shows.
        p.Fill(Many(5, i => Poly(-14, 0, 14, 0, 0, -22).Turned(i * 30 - 60).Moved(Polar(0, -182, 40, i * 30 - 60)[0], Polar(0, -182, 40, i * 30 - 60)[1])), Gold);
        p.Both(() => p.Fill(Circle(20, -214, 9), White.Exact).With(Circle(21, -214, 5), Ink));
        p.RosyFace(2, -174, skin, 27);
    }
}
