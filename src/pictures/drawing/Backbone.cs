namespace Tavorin.Pictures;

/// <summary>A smooth curve to grow things on: necks, tentacles, trunks and fronds. Places on it run from 0 to 1.</summary>
internal sealed class Backbone
{
    private const int Steps = 20;

    private readonly Shape _curve;
    private readonly (float X, float Y, float Heading)[] _stations;

    public Backbone(params float[] points)
    {
        _curve = Curve(points);
        _stations = _curve.Stations(Steps + 1);
    }

    /// <summary>A shape carried to a place on the curve, with its x axis along it.</summary>
    public Shape Carry(Shape shape, float place)
    {
        var (x, y, heading) = _stations[(int)MathF.Round(place * Steps)];
        return shape.Transformed(SKMatrix.CreateRotationDegrees(heading - 90).PostConcat(SKMatrix.CreateTranslation(x, y)));
    }

    /// <inheritdoc cref="Limbs.Limb"/>
    public Shape Flesh(params float[] widths) => _curve.Limb(widths).Rounded(4);
}
