/*
 * Paints the skies, grounds, rock and settlement details of a red desert planet. Methods on the
 * scene make a land and return its region, while the wheel track, pad, crater and glass vault draw
 * on a land or pen that the caller already has. The crater plain builds on the dunes and then adds
 * craters to the same ground. Details are mostly chained onto a filled shape, which holds them
 * inside its edge, so many are drawn larger than the land they mark.
 */
namespace Tavorin.Pictures;

/// <summary>The lands of the red planet: rust dunes, cratered plains, banded canyons, shield volcanoes and the polar cap.</summary>
internal static class RedLands
{
    public static readonly Colour Rust = 0xC8643C, Ochre = 0xE3A456, Clay = 0xA94E3A, Frost = 0xF2F7FF, Floe = 0x9DD3F0;

    /// <summary>A dusty sky with no sun of its own; at night it darkens to violet and fills with stars.</summary>
    public static Region RedSky(this Scene scene, float horizon, bool night = false)
    {
        var sky = scene.Sky(horizon, sun: false);
        var p = sky.Pen;
        if (night)
        {
            // Night is painted over the day sky, so it must come before the stars and clouds. It
            // runs 40 past the horizon, so that no strip of daylight shows where the ground dips.
            p.Fill(Box(0, 0, Scene.Width, horizon + 40), Down(((Colour)0x1C1846).Exact, ((Colour)0x3E2A6A).Exact, ((Colour)0xA0587A).Exact));
            p.Stars(horizon * 0.8f);
        }

        var d = p.Dice;
        // Five flat bands of cloud at mean heights of 0.3 to 0.78 of the horizon, fainter at night
        // so that the stars still show.
        p.Fill(Many(5, i => Oval(d.Between(0, Scene.Width), horizon * d.Near(0.3f + i * 0.12f, 0.04f), d.Between(160, 320), d.Between(10, 18))), scene.Palette.Cloud.Exact.Alpha(night ? 0.08f : 0.2f));
        return sky;
    }

    /// <summary>Ground of rust sand, rippled by the wind and strewn with pebbles.</summary>
    public static Region Dunes(this Scene scene, Shape outline, Colour sand, float haze = 0)
    {
        var ground = scene.Ground(outline, sand, haze);
        var (p, d, box) = (ground.Pen, ground.Pen.Dice, ground.Bounds);
        // Haze stands for distance here: it shrinks ripples and pebbles and thins the lines, down
        // to a width of 1 at a haze of 1.
        var near = 1 - haze;
        // The fill is fully transparent and adds no colour to the sand; it is there to hold the
        // ripples and pebbles within the outline. Ripples go by area and pebbles by width: a box
        // of 1000 by 400 gets 25 + 4 ripples and 25 pebbles.
        p.Fill(outline, White.Alpha(0))
            .Lines(Many((int)(box.Width * box.Height / 16000) + 4, _ =>
            {
                var (x, y) = (d.Between(box.Left - 40, box.Right), d.Between(box.Top + 30, box.Bottom));
                // Ripples widen down the ground, as nearer ones would: 30 at the top, 100 at the
                // foot, then scaled by nearness. Halfway down at a haze of 0.2 the reach is (30 +
                // 35) * 0.8 = 52. The floor of 1 keeps a flat box from dividing by zero.
                var reach = (30 + (y - box.Top) / Math.Max(1, box.Height) * 70) * near;
                return Curve(x - reach, y, x, y - reach * 0.12f, x + reach, y);
            }), sand.Darker(0.35f).Alpha(0.3f), 3 * near + 1)
            .With(Many((int)(box.Width / 40), _ =>
            {
                var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 40, box.Bottom));
                // Pebbles follow the same perspective, from a radius of 3 at the top to 12 at the
                // foot before haze.
                var r = (3 + (y - box.Top) / Math.Max(1, box.Height) * 9) * near;
                return Oval(x, y, r * 1.4f, r);
            }), sand.Darker(0.45f).Alpha(0.6f));
        return ground;
    }

    /// <summary>A plain pocked with craters, each a dark bowl under a lit rim.</summary>
    public static Region CraterPlain(this Scene scene, Shape outline, Colour sand, float haze = 0, int craters = 6)
    {
        var ground = scene.Dunes(outline, sand, haze);
        var (p, d) = (ground.Pen, ground.Pen.Dice);
        for (var i = 0; i < craters; i++)
        {
            // Six craters start from 60, 244, 428 and so on to 980, each then shifted a little.
            // With a single crater the divisor is held at 1, and it lands near 60.
            var x = d.Near(60 + i * (920f / Math.Max(1, craters - 1)), 40);
            // Only the lookup of the ground's height is clamped to the canvas; the crater keeps
            // its own x. The added 40 to 200 sets it below the skyline.
            var y = ground.Top(Math.Clamp(x, 2, Scene.Width - 2)) + d.Between(40, 200);
            // Craters lower on the plain are nearer and so larger: 140 below the top the factor is
            // 0.6 + 0.2 = 0.8. A haze of 0.5 then takes off another 30 per cent.
            var r = d.Between(30, 80) * (0.6f + (y - ground.Bounds.Top) / 700) * (1 - haze * 0.6f);
            Crater(p, x, y, r, sand);
        }

        return ground;
    }

    /// <summary>A bowl in the ground with a raised rim.</summary>
    public static void Crater(Pen p, float x, float y, float r, Colour sand)
    {
        // The wide pale oval has to be laid first, as the bowl covers all but its rim. The lighter
        // floor is pushed right and down inside the bowl, which leaves a dark crescent at the
        // upper left.
        p.Fill(Oval(x, y, r * 1.25f, r * 0.4f), sand.Lighter(0.3f));
        p.Fill(Oval(x, y - 2, r, r * 0.28f), sand.Darker(0.4f)).With(Oval(x + r * 0.25f, y + r * 0.1f, r, r * 0.26f), sand.Darker(0.15f));
    }

    /// <summary>A canyon wall that rises from the side of the canvas, banded in layers of rock.</summary>
    public static Region CanyonWall(this Scene scene, float edge, float lip, float foot, float haze = 0, bool right = false)
    {
        var d = scene.Dice;
        // The outer side lies beyond the canvas, so the wall's straight back edge stays out of
        // sight.
        var (outer, inner) = right ? (1100f, edge) : (-80f, edge);
        // Six corners run from lip to foot, each drawn back about 14 further towards the wall's
        // own side. ToArray matters: the corners are read for the outline and again for the
        // ledges, and a lazy query would roll the dice anew and part the ledges from the edge.
        var steps = Enumerable.Range(0, 6).Select(i => (Y: float.Lerp(lip, foot, i / 5f), X: inner + (right ? 1 : -1) * (d.Between(-30, 30) + i * 14))).ToArray();
        float[] points = [outer, lip - 30, .. steps.SelectMany(step => new[] { step.X, step.Y }), outer, foot + 50];
        var wall = Poly(points).Rounded(22);
        var land = scene.Land(wall, haze);
        var (p, rock) = (land.Pen, scene.Palette.Rock);
        var face = p.Fill(wall, Down(rock.Lighter(0.15f), rock.Darker(0.15f)));
        for (var i = 0; i < 7; i++)
        {
            // Bands start a seventh of the height apart, plus up to 20, so the layers look uneven.
            // Each is 1300 wide and is cut to shape by the face.
            var y = float.Lerp(lip, foot, i / 7f) + d.Between(0, 20);
            face.With(Box(-100, y, 1300, d.Between(14, 34)), (i % 2 == 0 ? Ochre : Clay).Alpha(0.35f));
        }

        // The shade is the wall itself moved 40 outward, which leaves a lit strip along the inner
        // edge. Cracks are set 30 to 350 into the rock, and each ledge juts 10 past its corner.
        face.Cast(wall.Moved(right ? 40 : -40, 0), 0.25f).With(Box(-100, lip - 40, 1300, 26), rock.Lighter(0.4f).Alpha(0.5f))
            .With(Many(9, i =>
            {
                var x = right ? inner + 30 + i * 40 : inner - 30 - i * 40;
                var top = lip + d.Between(20, 160);
                return Leaf(x, top, x + d.Between(-20, 20), top + d.Between(120, 300), d.Between(5, 10));
            }), rock.Darker(0.35f).Alpha(0.45f))
            .With(Many(steps.Length, i => Box(steps[i].X + (right ? -10 : -200), steps[i].Y - 6, 210, 12, 6)), rock.Lighter(0.35f).Alpha(0.5f));
        return land;
    }

    /// <summary>A great shield volcano, broad and gentle, with a caldera at its summit and lava scars down its flanks.</summary>
    public static Region ShieldVolcano(this Scene scene, float x, float foot, float height, float reach, float haze = 0.2f)
    {
        // The cone is drawn 200 wide with its foot at y = 0, so reach is half the width at the
        // foot: 300 gives a base of 600. Scaling must come before the move, or the position would
        // be scaled as well.
        var cone = Svg("M-100 0C-70-10-40-60-22-92Q-12-100 0-98Q12-100 22-92C40-60 70-10 100 0Z").Scaled(reach / 100, height / 100).Moved(x, foot);
        var land = scene.Land(cone, haze);
        var (p, d, rock) = (land.Pen, land.Pen.Dice, scene.Palette.Rock.Mix(Rust, 0.4f));
        var face = p.Fill(cone, Down(rock.Lighter(0.1f), rock.Mix(scene.Palette.Haze, 0.4f)));
        // Six scars fan out from within 0.15 of the reach at the summit to 0.6 on either side at
        // the foot. The shadow path takes the same scale and move as the cone, so it stays on the
        // right flank when either size changes.
        face.With(Many(6, i => Leaf(x + reach * d.Near(-0.15f + i * 0.06f, 0.02f), foot - height * 0.93f, x + reach * (-0.6f + i * 0.24f), foot, reach * 0.02f + 3)), Clay.Darker(0.2f).Alpha(0.35f))
            .Cast(Svg("M2-98L8-70L20-40L40-10L60 0H110V-100Z").Scaled(reach / 100, height / 100).Moved(x, foot), 0.28f)
            .With(Oval(x, foot - height * 0.96f, reach * 0.14f, height * 0.03f), Clay.Darker(0.35f));
        return land;
    }

    /// <summary>The polar cap: ice in drifts and terraces, its cracks showing blue.</summary>
    public static Region IceCap(this Scene scene, Shape outline, float haze = 0)
    {
        var land = scene.Land(outline, haze);
        var (p, d, box) = (land.Pen, land.Pen.Dice, land.Bounds);
        // The second layer is the outline moved right and down, so the first shows as a bright rim
        // on the upper left.
        p.Fill(outline, Down(Frost, Floe.Lighter(0.4f)))
            .With(outline.Moved(16, 14), Down(Frost.Darker(0.04f), Floe.Lighter(0.2f)))
            .With(Many(10, i => Oval(d.Between(box.Left, box.Right), box.Top + 40 + i * box.Height / 10, d.Between(80, 200), d.Between(8, 16))), Floe.Alpha(0.35f))
            .Lines(Many(8, _ =>
            {
                var (x, y) = (d.Between(box.Left, box.Right), d.Between(box.Top + 50, box.Bottom));
                return Line(x, y, x + d.Between(20, 60), y + d.Between(-6, 12), x + d.Between(60, 120), y + d.Between(0, 20));
            }), Floe.Darker(0.2f).Alpha(0.6f), 3);
        return land;
    }

    /// <summary>A wall of dust rolling in along the horizon.</summary>
    public static Region DustWall(this Scene scene, float top, float foot)
    {
        var d = scene.Dice;
        var puffs = Many(12, i => Puff(i * 96 - 20, d.Near(top + (foot - top) * 0.35f, 40), d.Between(90, 140), d.Between(90, 150), 9, d));
        // The box closes the gaps between puffs from 40 per cent of the way down. It is as tall as
        // the whole wall and so runs past the foot: a top of 300 and foot of 500 give a box from
        // 380 to 580.
        var outline = puffs | Box(-20, top + (foot - top) * 0.4f, Scene.Width + 40, foot - top);
        var land = scene.Land(outline, 0.1f);
        var dust = Ochre.Mix(Rust, 0.35f);
        land.Pen.Fill(outline, Down(dust.Lighter(0.3f), dust, Rust.Darker(0.1f))).With(puffs.Moved(18, 24), dust.Darker(0.15f).Alpha(0.5f)).With(puffs.Moved(-10, 40), dust.Lighter(0.2f).Alpha(0.3f));
        return land;
    }

    /// <summary>A beaten track of rover wheels across a land.</summary>
    public static void WheelTrack(this Region land, Shape course, Colour sand)
    {
        land.Trail(course, sand.Lighter(0.15f));
        // The transparent fill keeps the groove on the land where the course runs over its edge.
        // It follows the trail, since the darker line has to lie on top of it.
        land.Pen.Fill(course & land.Land.Outline, White.Alpha(0)).Lines(course, sand.Darker(0.3f).Alpha(0.35f), 5);
    }

    /// <summary>A landing pad of fused sand, ringed with lamps.</summary>
    public static void Pad(this Region land, float x, float y, float radius)
    {
        var p = land.Pen;
        // The upper disc sits 4 higher than the base, which shows below it as the pad's thickness.
        p.Fill(Oval(x, y, radius, radius * 0.22f), Steel.Darker(0.25f)).With(Oval(x, y - 4, radius * 0.9f, radius * 0.18f), Steel.Darker(0.05f))
            .Lines(Oval(x, y - 4, radius * 0.55f, radius * 0.11f), Gold, 6);
        // Eight lamps at steps of 45 degrees close the ring, so the count and the angle must
        // change together. The vertical radius is flattened to match the pad.
        p.Fill(Many(8, i => Circle(x + radius * 0.95f * MathF.Cos(i * MathF.PI / 4), y + radius * 0.2f * MathF.Sin(i * MathF.PI / 4), 6)), Lamplight);
    }

    /// <summary>A great crater seen from its rim: the far wall, a bowl of shade and the near lip.</summary>
    public static Region CraterBowl(this Scene scene, float top, float floor, Colour sand)
    {
        var bowl = Blob(-200, floor, 100, top + 20, 512, top, 924, top + 20, 1224, floor, 512, floor + 160);
        var land = scene.Land(bowl | Box(-40, floor, Scene.Width + 80, Scene.Height), 0.05f);
        var p = land.Pen;
        // The fill repeats the land's outline and must be kept equal to it. The inner blob starts
        // 44 to 60 below the rim, and the strip left above it reads as the far wall.
        p.Fill(bowl | Box(-40, floor, Scene.Width + 80, Scene.Height), Down(sand.Darker(0.25f), sand.Darker(0.05f)))
            .With(Blob(-200, floor + 20, 100, top + 60, 512, top + 44, 924, top + 60, 1224, floor + 20, 512, floor + 150), Down(sand.Darker(0.15f), sand.Lighter(0.05f)))
            .With(Many(6, i => Oval(100 + i * 160, top + 90 + i % 2 * 40, 80, 10)), sand.Darker(0.35f).Alpha(0.25f));
        return land;
    }

    /// <summary>The ribs and panes of a great glass dome seen from inside, arching over the whole picture.</summary>
    public static void GlassVault(this Pen p, float crown, float foot)
    {
        // The ribs are symmetrical about x = 512: 60 pairs with 964, and 340 with 684. A change to
        // one side needs the same change on the other.
        var ribs = Many(
            Curve(-60, foot, 140, crown + 180, 512, crown, 884, crown + 180, 1084, foot),
            Curve(-60, crown + 300, 300, crown + 120, 512, crown + 90, 724, crown + 120, 1084, crown + 300),
            Curve(60, foot, 200, crown + 200, 512, crown),
            Curve(964, foot, 824, crown + 200, 512, crown),
            Curve(340, foot, 400, crown + 200, 512, crown),
            Curve(684, foot, 624, crown + 200, 512, crown));
        p.Fill(Box(0, 0, Scene.Width, foot), Down(RedHues.Glass.Exact.Alpha(0.12f), RedHues.Glass.Exact.Alpha(0.05f)));
        // The same ribs are stroked twice, wide and then narrow, which leaves a white edge of 4 on
        // each side of the steel.
        p.Stroke(ribs, White.Exact.Alpha(0.55f), 12);
        p.Stroke(ribs, Steel.Exact.Alpha(0.5f), 4);
        p.Fill(Leaf(120, foot - 200, 300, crown + 200, 22, -20) | Leaf(740, crown + 160, 880, crown + 300, 12, 6), White.Exact.Alpha(0.22f));
    }

    /// <summary>The low sill of hull plates round the foot of a dome, seen from inside.</summary>
    public static Region DomeSill(this Scene scene, float top, float height)
    {
        var outline = Box(-20, top, Scene.Width + 40, height);
        var land = scene.Land(outline);
        // Seams stand 90 apart and start under the teal strip. They are as tall as the whole sill,
        // and the fill cuts off what runs below it.
        land.Pen.Fill(outline, RedHues.Hull).With(Box(-20, top, Scene.Width + 40, 14), Teal).With(Many(12, i => Box(i * 90, top + 14, 3, height)), Steel.Alpha(0.6f))
            .With(Box(-20, top + height - 10, Scene.Width + 40, 10), Slate.Alpha(0.5f));
        return land;
    }
}
