namespace Tavorin.Pictures.Motifs;

/// <summary>A leafy plant in a pot made from an old red helmet turned upside down.</summary>
internal sealed class StationPotPlant : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(50);
        p.Fill(Many(9, i => Leaf(0, -70, d.Near(0, 90), d.Between(-220, -120), 18, d.Near(0, 10))), leaf).Shade(0.2f);
        p.Fill(Svg("M-60-80H60Q56-10 0-4Q-56-10-60-80Z"), BrigadeKit.Engine).With(Box(-66, -86, 132, 14, 6), BrigadeKit.Engine.Darker(0.2f)).Model();
    }
}
