namespace Tavorin.Pictures.Motifs;

/// <summary>A picnic hamper with its lid thrown back, a bottle and a loaf poking out, on a checked cloth.</summary>
internal sealed class VintnersHamper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var check = d.Pick(Red, Blue, Teal, Vintage.Claret);
        p.Shadow(100);
        p.Fill(Svg("M-120 0L-90-30H100L120 0Z"), White).With(Many(8, i => Box(-120 + i * 30, -30, 15, 30)), check.Alpha(0.7f)).Shade(0.15f);
        p.Fill(Svg("M-50-100L-80-150L-20-140L10-96Z"), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Vintage.BottleShape(90).Moved(30, -60), Vintage.Bottle).Round();
        p.Fill(Box(-20, -130, 22, 80, 11).Turned(-20, -10, -90), HomeDetails.Crust).Round();
        p.Wickerwork(Svg("M-60-100H70L60-20H-50Z"));
    }
}
