namespace Tavorin.Pictures.Motifs;

/// <summary>An aerialist wrapped in two long ribbons of silk, hanging head down with her legs split; the origin is the silk's foot.</summary>
internal sealed class AerialSilks : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var silk = p.Dice.Pick(Red, Violet, Azure, Coral);
        p.Fill("M-22-420H2Q-2-300 14-220Q34-120 10 0H-16Q8-120-10-220Q-30-300-22-420Z", silk.Darker(0.2f));
        using (p.At(0, -150, 180))
        {
            new Artiste(CircusCostume.Spangles, new(0, -84), 0, [-24, -150, -50, -170], [26, -150, 56, -176], [-40, -40, -90, -20], [40, -40, 90, -24]).Draw(p);
        }

        p.Fill("M-2-420H22Q28-300 10-220Q-14-120 20 0H-4Q-30-120-6-220Q6-300-2-420Z", silk).Shade(0.2f);
    }
}
