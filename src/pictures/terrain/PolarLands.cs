/*
 * Paints polar skies, snowfields and ice cliffs onto a scene. PolarSky asks the scene for a sky
 * and, when the palette is dark, hangs three curtains of light in it through a local function that
 * shares the sky's pen and the dice. Tundra paints snow on any outline, and IceShelf first paints
 * the ice below and then calls Tundra for the top.
 */
namespace Tavorin.Pictures;

/// <summary>Ice, and the lights above it.</summary>
internal static class PolarLands
{
    private static readonly Colour Snow = 0xF4FAFF, Ice = 0x8CCDF0;

    /// <summary>A sky that is hung with the northern lights, unless the sun is high.</summary>
    public static Region PolarSky(this Scene scene, float horizon)
    {
        var (palette, d) = (scene.Palette, scene.Dice);
        var sky = scene.Sky(horizon, sun: !palette.IsDark);
        if (!palette.IsDark)
        {
            return sky;
        }

        Curtain(0.52f, 0.2f, Pink, 0.3f);
        Curtain(0.42f, 0.72f, palette.Cloud, 0.5f);
        using (sky.Pen.Finale(Movement.Twinkle))
        {
            Curtain(0.72f, 0.4f, Mint, 0.3f);
        }

        return sky;

        void Curtain(float from, float to, Colour colour, float strength)
        {
            const int Width = 8;
            // One phase for the whole curtain keeps neighbouring strips on the same wave. SinPi
            // repeats every 2, so this range covers a full turn.
            var phase = d.Between(0, 2);
            for (var x = 0; x < Scene.Width; x += Width)
            {
                // The hem waves once every 520 across, by 0.09 of the horizon: 54 either way when
                // the horizon is 600.
                var hem = horizon * (float.Lerp(from, to, x / Scene.Width) + 0.09f * float.SinPi(phase + x / 260f));
                var tall = horizon * d.Near(0.4f + 0.08f * float.SinPi(x / 70f), 0.03f);
                var glow = colour.Exact;
                // Light gathers towards the hem and then cuts out; a strength of 0.5 peaks at 0.8.
                sky.Pen.Fill(Box(x, hem - tall, Width, tall), Down(Violet.Exact.Alpha(0), glow.Alpha(strength * 0.15f), glow.Alpha(strength * 0.45f), glow.Alpha(strength), glow.Alpha(strength * 1.6f), glow.Alpha(0)));
            }
        }
    }

    /// <summary>Wind-combed snow.</summary>
    public static Region Tundra(this Scene scene, Shape outline, float haze = 0)
    {
        var (field, d) = (scene.Land(outline, haze), scene.Dice);
        var box = field.Bounds;
        // The second coat is the same shape moved right and down, so a white rim stays along the
        // upper left edge.
        field.Pen.Fill(outline, White).With(outline.Moved(16, 14), Down(Snow.Mix(Ice, 0.5f), Snow.Mix(Ice, 0.15f), Snow.Mix(Ice, 0.45f)))
            .Cast(Many(14, _ => Leaf(-120, 0, 120, 0, 12, d.Near(0, 8)).Moved(d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom))), 0.09f)
            .With(Grounds.Specks(d, box, 60, 2.4f), White);
        return field;
    }

    /// <summary>A sheet of snow that ends in a cliff of blue ice.</summary>
    public static Region IceShelf(this Scene scene, Shape top, float thickness, float haze = 0)
    {
        var d = scene.Dice;
        // Stacked copies stand in for the cliff's depth: a thickness of 90 puts them at 0, 30, 60
        // and 90.
        var cliff = top | top.Moved(0, thickness / 3) | top.Moved(0, thickness * 2 / 3) | top.Moved(0, thickness);
        var p = scene.Land(cliff, haze).Pen;
        p.Fill(cliff.Moved(0, 16), scene.Palette.Shallows.Lighter(0.4f).Exact.Alpha(0.45f));
        p.Fill(cliff, Down(Ice.Lighter(0.3f), Ice)).Cast(Many(15, i => Poly(0, 0, d.Between(16, 44), 0, d.Between(4, 36), Scene.Height, -8, Scene.Height).Moved(d.Near(i * 72, 10), 0)), 0.2f);
        // Snow goes last to cover the ice on top, and its region is the one returned, so callers
        // stand things on the snow and not on the cliff face.
        return scene.Tundra(top, haze);
    }
}
