namespace Tavorin.Pictures.Motifs;

/// <summary>A green first-aid bag with a white cross and a strap.</summary>
internal sealed class FirstAidBag : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        var bag = p.Dice.Pick(Green, Forest.Lighter(0.1f), BrigadeKit.Rescue);
        p.Stroke(Curve(-50, -90, 0, -150, 50, -90), bag.Darker(0.3f), 8);
        p.Fill(Box(-80, -100, 160, 100, 18), bag).With(Box(-12, -78, 24, 60) | Box(-30, -60, 60, 24), White).With(Box(-80, -100, 160, 14), bag.Darker(0.2f)).Model();
    }
}
