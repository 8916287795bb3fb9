namespace Tavorin.Pictures.Motifs;

/// <summary>A climber hugging an upright palm trunk by a loop of rope, a machete at the hip; the origin is at the feet.</summary>
internal sealed class WarmPalmClimber : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, shorts) = (d.Pick(Wood, Wood.Darker(0.25f)), d.Pick(Gold, Coral, Azure), d.Pick(Navy, Forest, Brick));
        p.Fill(Curve(30, -10, 10, -30, -20, -50).Limb(11, 10) | Curve(30, -60, 6, -70, -20, -96).Limb(11, 10), skin.Darker(0.1f));
        p.Stroke("M-24 -4Q40-14 40-30", Straw.Darker(0.2f), 4);
        p.Fill(Box(-40, -110, 40, 34, 8), shorts).Shade(0.1f);
        p.Fill(Svg("M-40-190C-48-160-46-130-40-104H4C10-130 8-160 0-190Z"), shirt).Shade(0.12f).Shine(0.04f);
        p.Fill(Box(-48, -120, 10, 40, 3), Slate).With(Box(-48, -124, 10, 10, 2), Bark);
        p.Fill(Curve(-6, -180, 20, -200, 36, -210).Limb(9, 8) | Curve(-10, -150, 18, -150, 36, -140).Limb(9, 8), skin);
        p.Fill(Circle(-20, -206, 17), skin).With(Svg("M-38-210C-38-232 0-232 0-210Z"), Ink.Mix(Bark, 0.3f)).Shade(0.08f);
        p.Fill(Box(-40, -226, 40, 8, 4), Red);
        p.Fill(Circle(-10, -206, 1.8f), Ink);
    }
}
