namespace Tavorin.Pictures.Motifs;

/// <summary>Long lengths of freshly dyed cloth hung to dry from a pole high across the street, each its own bright colour. Origin at the middle of the pole.</summary>
internal sealed class PlayDyedCloths : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(-300, 0, 300, 0), Wood.Darker(0.2f), 12);
        Colour[] hues = [Blue, Gold, Red, Teal, Violet, Orange];
        var (lengths, start) = (new[] { 260f, 190f, 300f, 220f, 170f }, d.Count(0, 6));
        for (var i = 0; i < 5; i++)
        {
            var x = -260 + i * 120;
            var cloth = Svg($"M{x - 44} 0H{x + 44}V{lengths[i]}Q{x} {lengths[i] - 24} {x - 44} {lengths[i]}Z");
            p.Fill(cloth, hues[(start + i) % 6]).With(Box(x - 44, lengths[i] * 0.7f, 88, 10), White.Alpha(0.5f)).Shade(0.2f);
        }
    }
}
