namespace Tavorin.Pictures;

/// <summary>The great sunshades of an observatory in orbit.</summary>
internal static class OrbitShields
{
    /// <summary>A sunshield of five thin sheets stacked a hand apart, spread across the foot of the picture with its edges catching the light.</summary>
    public static Region SunshieldDeck(this Scene scene, float top)
    {
        var d = scene.Dice;
        var sheet = d.Pick(Violet.Lighter(0.35f), Pink.Lighter(0.2f), Azure.Lighter(0.3f));
        var tilt = d.Between(-40, 40);
        Shape Layer(int i) => Poly(-80 + i * 50, top + 150 - tilt - i * 16, 520, top - i * 16, 1104 - i * 50, top + 150 + tilt - i * 16, 1104, 1400, -80, 1400);
        var deck = scene.Land(Many(5, Layer));
        for (var i = 4; i >= 1; i--)
        {
            deck.Pen.Fill(Layer(i), Down(sheet.Lighter(0.3f - i * 0.05f), sheet.Darker(0.1f + i * 0.05f))).Lines(Layer(i), White.Alpha(0.6f), 3);
        }

        deck.Pen.Fill(Layer(0), Down(sheet.Lighter(0.4f), sheet, sheet.Darker(0.2f)))
            .Lines(Many(6, i => Line(520, top, -80 + i * 240, 1400)), White.Alpha(0.25f), 3).Lines(Layer(0), White.Alpha(0.7f), 4).Shine(0.05f);
        return deck;
    }
}
