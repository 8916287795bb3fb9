namespace Tavorin.Pictures.Motifs;

/// <summary>The archers' mark: a low wall of small leather drums, red and white, on the grass.</summary>
internal sealed class ArcheryMarks : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        for (var row = 0; row < 3; row++)
        {
            var count = 8 - row * 2;
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * 26;
                p.Fill(Box(x - 12, -24 - row * 22, 24, 22, 4), (i + row) % 2 == 0 ? SteppeKit.Crimson : Cream).With(Box(x - 12, -24 - row * 22, 24, 5), SteppeKit.Saffron).Round();
            }
        }
    }
}
