namespace Tavorin.Pictures;

/// <summary>The lands of the frontier: red mesas and canyon walls, dry prairie, dusty streets and the railway bed.</summary>
internal static class WestLands
{
    /// <summary>A far line of flat-topped mesas and buttes in banded red rock, with the plain at their feet.</summary>
    public static Region Mesas(this Scene scene, float foot, float height, float haze, int count = 3)
    {
        var d = scene.Dice;
        var rock = scene.Palette.Rock.Mix(WestTouches.Mesa, 0.6f);
        var outline = Box(-10, foot, Scene.Width + 20, 40);
        var tops = new List<(float Left, float Right, float Top)>();
        var x = d.Between(-160, -40);
        for (var i = 0; i < count; i++)
        {
            var width = d.Between(180, 420);
            var top = foot - height * d.Between(0.55f, 1);
            outline |= Svg($"M{x} {foot + 1}L{x + 40} {top + 40}L{x + 60} {top}H{x + width - 60}L{x + width - 30} {top + 50}L{x + width} {foot + 1}Z").Rounded(6);
            tops.Add((x, x + width, top));
            x += width + d.Between(60, 260);
        }

        var land = scene.Land(outline, haze);
        var box = outline.Bounds;
        var patch = land.Pen.Fill(outline, Down(rock.Lighter(0.1f), rock.Darker(0.05f))).Strata(box, rock, 7, d);
        foreach (var (left, right, top) in tops)
        {
            patch.Cast(Poly(right - 70, top, right - 30, top + 50, right, foot + 1, right - 90, foot + 1), 0.2f);
            patch.With(Box(left + 50, top - 4, right - left - 100, 10, 5), rock.Lighter(0.3f));
        }

        return land;
    }

    /// <summary>Red rock ground, banded and speckled: a ledge, a rim, the floor of a canyon.</summary>
    public static Region RedRocks(this Scene scene, Shape outline, float haze = 0)
    {
        var rock = scene.Palette.Rock.Mix(WestTouches.RedRock, 0.7f);
        var land = scene.Land(outline, haze);
        var box = outline.Bounds;
        land.Pen.Fill(outline, Down(rock.Lighter(0.15f), rock.Darker(0.1f))).Strata(box, rock, Math.Max(2, (int)(box.Height / 60)), land.Pen.Dice)
            .With(outline.Moved(0, 16) - outline, rock.Darker(0.3f))
            .With(Grounds.Specks(land.Pen.Dice, box, 40, 3), rock.Lighter(0.35f).Alpha(0.4f)).Shade(0.08f);
        return land;
    }

    /// <summary>A sheer canyon wall on one side, in bands of red rock, from the top of the canvas to its foot.</summary>
    public static Region CanyonWall(this Scene scene, bool right, float reach, float foot, float haze = 0)
    {
        var d = scene.Dice;
        var ledges = Enumerable.Range(0, 6).SelectMany(i => new[] { reach * d.Between(0.75f, 1.05f), -20 + i * (foot + 20) / 5 }).ToArray();
        var points = new List<float> { 0, -20 };
        points.AddRange(ledges);
        points.AddRange([0, foot]);
        var wall = Poly([.. points]).Rounded(30);
        if (right)
        {
            wall = wall.Scaled(-1, 1).Moved(Scene.Width, 0);
        }

        var rock = scene.Palette.Rock.Mix(WestTouches.RedRock, 0.75f);
        var land = scene.Land(wall, haze);
        var box = wall.Bounds;
        land.Pen.Fill(wall, Across(right ? rock.Darker(0.15f) : rock.Lighter(0.1f), right ? rock.Lighter(0.05f) : rock.Darker(0.12f))).Strata(box, rock, 12, d)
            .With(Many(8, i => Box(d.Between(box.Left, box.Right), d.Between(box.Top, box.Bottom), 6, d.Between(60, 160), 3)), rock.Darker(0.3f).Alpha(0.5f));
        return land;
    }

    /// <summary>Dry prairie grass, gold and sage, with tufts that grow larger nearer.</summary>
    public static Region Prairie(this Scene scene, Shape outline, float haze = 0)
    {
        var grass = scene.Palette.Grass.Mix(Straw, 0.45f);
        var land = scene.Ground(outline, grass, haze);
        var (d, box) = (land.Pen.Dice, land.Bounds);
        var tuft = Svg("M-9 0Q-10-10-16-18Q-6-13-3-5Q-2-18 1-26Q4-14 3-5Q8-14 16-18Q10-9 9 0Z");
        land.Pen.Fill(outline, White.Alpha(0)).With(
            Many((int)(box.Width * box.Height / 6000), _ =>
            {
                var y = d.Between(box.Top + 20, box.Bottom);
                return tuft.Scaled((0.4f + (y - box.Top) / Math.Max(1, box.Height)) * (1 - haze)).Moved(d.Between(box.Left, box.Right), y);
            }),
            grass.Darker(0.35f).Alpha(0.4f));
        return land;
    }

    /// <summary>A dusty street or yard of packed earth, rutted by wheels.</summary>
    public static Region Dust(this Scene scene, Shape outline, float haze = 0, bool ruts = true)
    {
        var earth = scene.Palette.Sand.Mix(WestTouches.Adobe, 0.5f);
        var land = scene.Ground(outline, earth, haze);
        if (ruts)
        {
            var box = land.Bounds;
            land.Pen.Fill(outline, White.Alpha(0)).Lines(Many(4, i => Curve(box.MidX + (i - 1.5f) * 60, box.Top, box.MidX + (i - 1.5f) * 220, box.Bottom + 20)), earth.Darker(0.25f).Alpha(0.35f), 8);
        }

        return land;
    }

    /// <summary>A raised bed of ballast across the picture, with sleepers and two rails along its top.</summary>
    public static Region RailBed(this Scene scene, float top, float depth = 70)
    {
        var ballast = Slate.Lighter(0.35f).Mix(WestTouches.Adobe, 0.3f);
        var bed = Poly(-20, top + depth, -20, top + 10, 0, top, Scene.Width, top, Scene.Width + 20, top + 10, Scene.Width + 20, top + depth);
        var land = scene.Land(bed);
        var d = land.Pen.Dice;
        land.Pen.Fill(bed, Down(ballast.Lighter(0.1f), ballast.Darker(0.2f))).With(Grounds.Specks(d, bed.Bounds, 120, 4), ballast.Darker(0.3f).Alpha(0.5f))
            .With(Many(40, i => Box(-20 + i * 28, top + 4, 16, 18, 2)), WestTouches.Weathered.Darker(0.1f))
            .With(Box(-20, top + 2, Scene.Width + 40, 5) | Box(-20, top + 14, Scene.Width + 40, 5), Steel.Darker(0.3f));
        return land;
    }

    /// <summary>A boardwalk of planks across the front of the picture, raised a step above the street.</summary>
    public static Region Boardwalk(this Scene scene, float top, Colour wood)
    {
        var deck = Box(-20, top, Scene.Width + 40, Scene.Height - top + 20);
        var land = scene.Land(deck);
        var d = land.Pen.Dice;
        land.Pen.Fill(deck, wood).Planked(d, new SKRect(-20, top, Scene.Width + 20, Scene.Height), wood, 34, upright: false)
            .With(Box(-20, top, Scene.Width + 40, 10), wood.Lighter(0.25f)).Shade(0.06f);
        return land;
    }

    /// <summary>A dusk sky of the open range, deep blue over a glowing rim, strewn with stars and a moon: light of its own whatever the hour.</summary>
    public static Region StarrySky(this Scene scene, float horizon, float moonX, float moonY)
    {
        var sky = scene.Land(Box(0, 0, Scene.Width, Scene.Height));
        var p = sky.Pen;
        p.Fill(sky.Land.Outline, ((Colour)0xF2A36B).Exact);
        p.Fill(Box(0, 0, Scene.Width, horizon), Down(((Colour)0x1E2458).Exact, ((Colour)0x3B3F86).Exact, ((Colour)0x8E5E9C).Exact, ((Colour)0xF2A36B).Exact));
        p.Stars(horizon * 0.7f);
        p.Fill(Many(3, i => Box(-60 + i * 380, horizon * (0.3f + i * 0.12f), 300, 12, 6)), Cream.Exact.Alpha(0.12f));
        p.Glow(moonX, moonY, 160, Cream, 0.35f);
        p.Fill(Circle(moonX, moonY, 46), ((Colour)0xFFF3D0).Exact).With(Circle(moonX + 12, moonY - 8, 9) | Circle(moonX - 14, moonY + 12, 6), ((Colour)0xEADFB8).Exact);
        return sky.Rows(60, horizon - 190);
    }

    /// <summary>A valley of hoodoos: tall spires of banded red rock, each capped by a harder stone, standing along a foot.</summary>
    public static Region Hoodoos(this Scene scene, float foot, float height, float haze, int count = 5)
    {
        var d = scene.Dice;
        var rock = scene.Palette.Rock.Mix(WestTouches.RedRock, 0.6f).Lighter(0.05f);
        var outline = Box(-20, foot - 10, Scene.Width + 40, 30);
        var caps = new List<Shape>();
        for (var i = 0; i < count; i++)
        {
            var (x, tall, width) = (-40 + (i + d.Between(0.2f, 0.8f)) * (Scene.Width + 80) / count, height * d.Between(0.5f, 1), d.Between(60, 110));
            var top = foot - tall;
            outline |= Svg($"M{x - width} {foot + 5}C{x - width * 0.5f} {foot - tall * 0.3f} {x - width * 0.7f} {foot - tall * 0.5f} {x - width * 0.35f} {top + 30}C{x - width * 0.55f} {top + 10} {x - width * 0.5f} {top} {x} {top}C{x + width * 0.5f} {top} {x + width * 0.55f} {top + 10} {x + width * 0.35f} {top + 30}C{x + width * 0.7f} {foot - tall * 0.5f} {x + width * 0.5f} {foot - tall * 0.3f} {x + width} {foot + 5}Z");
            caps.Add(Oval(x, top + 8, width * 0.55f, 16));
        }

        var land = scene.Land(outline, haze);
        var patch = land.Pen.Fill(outline, Across(rock.Lighter(0.12f), rock.Darker(0.12f))).Strata(outline.Bounds, rock, 14, d);
        foreach (var cap in caps)
        {
            patch.With(cap, rock.Mix(Cream, 0.35f));
        }

        return land;
    }
}
