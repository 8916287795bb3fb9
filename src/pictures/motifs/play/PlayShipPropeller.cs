namespace Tavorin.Pictures.Motifs;

/// <summary>A great bronze ship's propeller of three blades, stood upright on a low black stand.</summary>
internal sealed class PlayShipPropeller : Motif
{
    public override void Draw(Pen p)
    {
        var bronze = p.Dice.Pick<Colour>(0xC8843A, 0xB8904A, 0xD09A50);
        p.Shadow(100);
        p.Fill(Box(-110, -40, 220, 40, 6), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Box(-14, -140, 28, 110), Ink.Lighter(0.25f)).Round();
        var blade = Svg("M0-10C40-40 60-120 20-160C-10-130-20-60 0-10Z");
        p.Fill(Many(3, i => blade.Turned(i * 120 + 20).Moved(0, -180)), Across(bronze.Lighter(0.2f), bronze.Darker(0.15f))).Shade(0.25f).Shine(0.1f);
        p.Fill(Circle(0, -180, 30), bronze.Darker(0.1f)).Model();
    }
}
