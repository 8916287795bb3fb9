namespace Tavorin.Pictures;

/// <summary>Railways carried over the city streets.</summary>
internal static class CityViaducts
{
    /// <summary>The deck of an elevated line on riveted girders, sloping from one height at the left to another at the right, on iron columns down to the street at <paramref name="street"/>.</summary>
    public static Region ElevatedViaduct(this Scene scene, float left, float right, float street)
    {
        var d = scene.Dice;
        var iron = d.Pick(Forest.Darker(0.1f), Slate, Navy.Lighter(0.1f), Brick.Darker(0.2f));
        float Deck(float x) => left + (right - left) * (x + 40) / (Scene.Width + 80);
        var girder = Poly(-40, Deck(-40), 1064, Deck(1064), 1064, Deck(1064) + 70, -40, Deck(-40) + 70);
        var columns = Many(6, i => Box(60 + i * 190, Deck(60 + i * 190) + 60, 26, street - Deck(60 + i * 190) - 40));
        var viaduct = scene.Land(girder | columns);
        var p = viaduct.Pen;
        p.Fill(columns, iron).With(Many(6, i => Box(50 + i * 190, street + 10, 46, 14, 3)), iron.Darker(0.2f)).Round(0.3f);
        p.Stroke(Many(6, i => Line(60 + i * 190, Deck(60 + i * 190) + 130, 10 + i * 190, Deck(10 + i * 190) + 68) | Line(86 + i * 190, Deck(86 + i * 190) + 130, 136 + i * 190, Deck(136 + i * 190) + 68)), iron, 10);
        p.Fill(girder, iron).Lines(Many(46, i => Line(i * 24 - 40, Deck(i * 24 - 40) + 14, i * 24 - 28, Deck(i * 24 - 28) + 58)), iron.Lighter(0.25f), 4)
            .Lines(Many(Line(-40, Deck(-40) + 12, 1064, Deck(1064) + 12), Line(-40, Deck(-40) + 60, 1064, Deck(1064) + 60)), iron.Darker(0.25f), 6)
            .With(Many(90, i => Circle(i * 12 - 40, Deck(i * 12 - 40) + 12, 2)), iron.Lighter(0.4f)).Shade(0.2f);
        p.Stroke(Line(-40, Deck(-40) - 2, 1064, Deck(1064) - 2), Steel, 6);
        return viaduct;
    }
}
