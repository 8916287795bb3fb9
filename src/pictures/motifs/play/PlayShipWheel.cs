namespace Tavorin.Pictures.Motifs;

/// <summary>A ship's wheel of dark wood and brass with its eight turned handles, hung on the wall.</summary>
internal sealed class PlayShipWheel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Exhibits.Mahogany, Wood.Darker(0.1f), Bark);
        p.Fill(Many(8, i => Line([.. Polar(0, 0, 20, i * 45), .. Polar(0, 0, 150, i * 45)]).Thick(16) | Circle(Polar(0, 0, 150, i * 45)[0], Polar(0, 0, 150, i * 45)[1], 14)), wood).Round(0.3f);
        p.Fill(Circle(0, 0, 100) - Circle(0, 0, 82), wood.Lighter(0.1f)).With(Circle(0, 0, 92) - Circle(0, 0, 88), Exhibits.Brass).Round(0.3f);
        p.Fill(Circle(0, 0, 26), Exhibits.Brass).Model();
    }
}
