namespace Tavorin.Pictures.Motifs;

/// <summary>Tall gas tanks in a rack, valves on top, coloured by what they hold.</summary>
internal sealed class RedGasTanks : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        var colours = p.Dice.Shuffled<Colour>(Azure, Lime, Gold, Coral);
        for (var i = 0; i < 3; i++)
        {
            var x = -44 + i * 44;
            p.Fill(Box(x - 20, -170 + i % 2 * 20, 40, 170 - i % 2 * 20, 20), colours[i]).With(Box(x - 20, -120, 40, 8), White.Alpha(0.7f)).Round();
            p.Fill(Box(x - 6, -186 + i % 2 * 20, 12, 18, 3), Steel);
        }

        p.Fill(Box(-74, -60, 148, 10, 3), Slate);
    }
}
