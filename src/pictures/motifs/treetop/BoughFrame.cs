namespace Tavorin.Pictures.Motifs;

/// <summary>The timber frame of a new treehouse being raised: posts, a ridge, braces and half the wall boards on, with a pulley rope on the gable.</summary>
internal sealed class BoughFrame : Motif
{
    public override void Draw(Pen p)
    {
        var wood = Woodfolk.Plank.Lighter(0.1f);
        p.Fill(Box(-160, -10, 320, 20, 4), Woodfolk.Oak).Shade(0.3f);
        p.Fill(Many(12, i => Box(-150 + i * 25, -120, 22, 112, 2)), wood.Darker(0.05f)).Lines(Many(12, i => Line(-150 + i * 25, -120, -150 + i * 25, -8)), wood.Darker(0.3f), 2).Shade(0.2f);
        var frame = Box(-160, -300, 22, 300) | Box(138, -300, 22, 300) | Box(-12, -430, 24, 430) | Box(-170, -310, 340, 22) | Line(-160, -300, 0, -440).Thick(22) | Line(160, -300, 0, -440).Thick(22) | Line(-150, -290, 0, -130).Thick(14) | Line(150, -290, 0, -130).Thick(14);
        p.Fill(frame, wood).Round(0.25f);
        p.Stroke(Line(0, -430, 80, -200), Woodfolk.Rope, 5);
        p.Fill(Circle(0, -430, 16), Slate).Model();
        p.Fill(Box(60, -200, 50, 40, 4), Woodfolk.Plank.Darker(0.1f)).Shade(0.2f);
    }
}
