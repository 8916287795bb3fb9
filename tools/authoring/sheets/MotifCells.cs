/*
 * Finds the concrete subclasses of Motif by reflection, so a new one gets its cell without being
 * listed here. Of makes an instance of each type, and Draw sets it out twice, side by side, in one
 * scene.
 */
using SkiaSharp;
using Tavorin.Pictures;

namespace Tavorin.Authoring.Sheets;

/// <summary>Motifs on the tray's colour, two throws of each.</summary>
internal static class MotifCells
{
    private const int Side = 170, Throws = 2;

    /// <summary>
    /// No names means every motif. Names are matched exactly, and one that matches no type is
    /// passed over silently.
    /// </summary>
    public static Cell[] Of(string[] names) =>
    [
        .. typeof(Motif).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Motif)) && !type.IsAbstract && (names.Length == 0 || names.Contains(type.Name)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => new Cell(type.Name, Raster.Image(Side * Throws, Side, canvas => Draw(canvas, Make(type))))),
    ];

    private static Motif Make(Type type)
    {
        var constructor = type.GetConstructors()[0];
        // Parameters without a default get null, which reflection turns into zero for value types.
        return (Motif)constructor.Invoke([.. constructor.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null)]);
    }

    private static void Draw(SKCanvas canvas, Motif motif)
    {
        canvas.Clear(Likeness.Tray);
        var scene = new Scene(Palettes.Noon, new Dice(motif.GetType().Name), mirrored: false);
        for (var i = 0; i < Throws; i++)
        {
            var thing = new Thing(motif, scene, haze: 0, flipped: false) { Size = Side * 0.88f };
            // Taking off the middle of the bounds centres the thing itself, not its foot: at x 85,
            // then 255, and y 85.
            thing.Foot = new(Side * (i + 0.5f) - thing.Bounds.MidX, Side / 2f - thing.Bounds.MidY);
            Drawing.Join(thing.ToSubject(SKMatrix.Identity).Cutouts.Select(cutout => cutout.Drawing)).Draw(canvas);
        }
    }
}
