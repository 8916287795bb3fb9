/*
 * Builds the carpenter from legs to head with the shared Buccaneers pieces, then tops him with a
 * cap. The mallet and head have local frames of their own, and the head's lasts to the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ship's carpenter in a leather apron, mallet swung back to drive oakum into a seam, a bag of it on his hip.</summary>
internal sealed class Caulker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt) = (d.Pick(Buccaneers.Skins), d.Pick(Gold, Green, Coral, Azure));
        p.Shadow(70);
        // The hem at -100 lies 4 above the shirt's lower edge, so the shirt hides the waist.
        p.Legs(-100, Navy.Lighter(0.2f), Bark, 18);
        p.Fill("M-34-240H34L40-96H-40Z", shirt).Shade(0.16f);
        p.Fill("M-26-200H28L36-80H-36Z", Bark.Lighter(0.15f)).Lines("M-20-190Q0-180 20-190", Bark, 3).Shade(0.2f);
        p.Fill(Puff(-44, -120, 20, 24, 6, d), Straw.Lighter(0.2f)).Shade(0.2f);
        p.Arm(-26, -226, -66, -250, -80, -292, shirt, skin, 17);
        using (p.At(-82, -296, -40))
        {
            p.Fill(Box(-4, -70, 8, 72, 3), Wood).Round();
            p.Fill(Box(-26, -96, 52, 30, 6), Wood.Darker(0.2f)).Round();
        }

        p.Arm(26, -226, 60, -200, 90, -206, shirt, skin, 17);
        p.Fill(Box(88, -214, 40, 8, 2), Steel);
        using var head = p.At(2, -270, d.Near(6, 5));
        // A null beard makes Face skip it. The beard colour is picked only when Chance succeeds.
        p.Face(0, 0, skin, 32, beard: d.Chance() ? d.Pick(Brick, Bark) : null);
        p.Fill("M-32-8Q-34-36 0-40Q34-36 32-8Q0-16-32-8Z", d.Pick(Red, Navy, Forest)).With(Circle(0, -40, 8), Cream).Shade(0.2f);
    }
}
