/*
 * Paints a seated fiddler in the order in which things overlap: bale, legs and body, the arm that
 * holds the fiddle, the fiddle, the bowing arm and bow, then the head. A Part call separates the
 * bale from the player.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farmer in a straw hat and dungarees, sitting on a bale and sawing away at a fiddle.</summary>
internal sealed class BarnFiddler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, dungarees) = (d.Pick(Costume.Skins), d.Pick(Red, Teal, Gold.Darker(0.1f), Coral), d.Pick(Blue, Navy.Lighter(0.2f), Forest));
        var hay = NightTouches.Straw.Mix(Gold, 0.3f);
        p.Shadow(110);
        p.Fill(Box(-100, -90, 200, 90, 10), hay).Lines(Many(30, _ => Line(0, 0, d.Near(0, 6), -12).Moved(d.Between(-90, 90), d.Between(-80, -4))), hay.Darker(0.25f), 2)
            .Lines("M-50-90V0M50-90V0", Bark.Mix(Red, 0.3f), 4).Shade(0.14f);
        p.Part();
        p.Stroke("M-24-100L-40-40L-44 0M24-100L40-44L50 0", dungarees, 26);
        p.Fill(Svg("M-58 0V-12Q-58-20-44-20Q-28-20-24 0Z") | Svg("M36 0V-12Q36-20 50-20Q66-20 70 0Z"), Bark);
        p.Fill("M-40-190H40L46-96Q0-84-46-96Z", shirt).With(Svg("M-28-170H28L34-96Q0-86-34-96Z"), dungarees).With(Circle(-20, -160, 4) | Circle(20, -160, 4), Gold).Shade(0.16f);
        p.Stroke("M-36-170Q-52-150-40-132", shirt, 15);
        p.Fill(Circle(-38, -130, 8), skin);
        // The fiddle is drawn upright and turned 56 degrees as a whole. The block closes before
        // the bowing arm, whose points are in the player's own coordinates.
        using (p.At(-18, -172, 56))
        {
            p.Fill(Svg("M0 0C-16 0-20 14-14 22C-20 30-18 46 0 46C18 46 20 30 14 22C20 14 16 0 0 0Z").Moved(0, -20), Wood.Mix(Red, 0.3f))
                .With(Box(-2, -12, 4, 30), Ink).Shade(0.2f).Shine(0.1f);
            p.Fill(Box(-4, -60, 8, 42, 3) | Circle(0, -62, 6), Bark);
        }

        p.Stroke("M36-170Q50-150 30-128", shirt, 15);
        p.Fill(Circle(28, -126, 8), skin);
        // The bow starts at the right hand, near 28, -126, so the two must move together.
        p.Stroke("M26-126L-60-170", Cream, 3);
        // Beard and hat share the head's frame and follow its rolled tilt. The brim comes before
        // the crown, which covers its middle.
        using var head = p.At(0, -214, d.Near(-8, 6));
        p.RosyFace(0, 0, skin);
        p.Fill(Puff(0, 22, 22, 10, 6, d), d.Pick(Costume.Hairs));
        p.Fill("M-56-10Q0-26 56-10Q30 0-56-10Z", NightTouches.Straw).Shade(0.2f);
        p.Fill("M-30-14Q-28-44 0-46Q28-44 30-14Z", NightTouches.Straw).With(Box(-30, -22, 60, 8), Red).Shade(0.2f);
    }
}
