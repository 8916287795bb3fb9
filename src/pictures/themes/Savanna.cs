/*
 * Builds savanna pictures from a set of sun-dried palettes and thirteen scene methods, listed in
 * Lights and Compositions. A scene method asks the Scene for its sky first, then a mountain
 * backdrop, then bands of ground from the horizon towards the viewer, and keeps the regions it
 * gets back. It then puts its set pieces into those regions by hand, while Herds, Underfoot and,
 * in some scenes, Fringe and FillSky add smaller filler. No state is kept here between pictures:
 * chance comes from the scene's Dice and light from its Palette, so a method can be read on its
 * own beside the helpers at the end.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Savanna : Theme
{
    /// <summary>
    /// Only the sky, glow, haze, cloud and shadow tones are replaced; whatever else Ember holds
    /// comes from Sunset until Dry overrides the ground colours in Lights.
    /// </summary>
    private static readonly Palette Ember = Palettes.Sunset with { Zenith = 0xA8436E, Sky = 0xF2784E, Glow = 0xFFD06A, Haze = 0xD9776A, Cloud = 0xFFD9A8, Shadow = 0x5E2350 };

    public override int Rank => 21;

    /// <summary>
    /// Built once per instance, since it is an initialised property. Morning is the one light that
    /// skips Dry: it gets a greener Grass and keeps its own Rock and Foliage, so scene code can't
    /// count on the Dry colours being there.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
        [Dry(Ember), Dry(Palettes.Noon), Dry(Palettes.Dusk), Palettes.Morning with { Grass = 0xB9C957 }, Dry(Palettes.Golden), Dry(Palettes.Moonlit), Dry(Palettes.Dawn)];

    /// <summary>
    /// The arrow body makes a new list on each read. A scene method is reached only through this
    /// list, so a new one has to be added here to be drawn.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Giraffes, Waterhole, Lookout, GreatPlain, Chase, LeopardTree, Wallow, SentryMound, RiverCrossing, Manyatta, BalloonSafari, CampBreakfast, SodaLake];

    /// <summary>
    /// Copies the light with new ground colours and leaves its sky tones alone, which is how noon
    /// and moonlight can share the same parched plain. Foliage must keep at least one entry,
    /// because LeopardTree reads Foliage[0].
    /// </summary>
    private static Palette Dry(Palette light) => light with { Grass = 0xEDBB55, Rock = 0xB07A72, Foliage = [0x6F9E48, 0x4F8F55, 0x8FAA45, 0x3F8560] };

    /// <summary>A giraffe and her calf under a thorn tree, against a wide sky.</summary>
    private static void Giraffes(Scene s)
    {
        // Larger y is lower in the picture, so this horizon of 820 to 880 sits well down and
        // leaves most of the height to the sky and the tall giraffe.
        var (d, horizon) = (s.Dice, s.Dice.Between(820, 880));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(70, 110), haze: 0.6f);
        // The two heights are the left and right ends of the band's top edge, so this one rises by
        // 6 towards the right. Haze drops from 0.3 to 0.1 to 0 over the three bands, which makes
        // the nearer grass richer and its tufts larger.
        var far = Veld(s, horizon, horizon - 6, 0.3f);
        var middle = Veld(s, 980, 950, 0.1f);
        var near = Veld(s, 1130, 1170, 0);

        far.Hazy(0.05f).Put(new Acacia(), d.Between(750, 770), 905, 480);
        // Group takes the size first and then x, y pairs, whereas Put takes x, y and then the
        // size. This is one hut of size 90 at (945, 905); mixing up the two orders still compiles.
        far.Hazy(0.14f).Group(new RoundHut(), 90, 945, 905);
        sky.Put(new FlyingCrane(), 620, 300, 150);
        middle.Put(new Zebra(grazing: d.Chance()), 880, 1100, 210, flip: true);
        middle.Put(new Elephant(), 280, 1080, 125);
        middle.Put(new Gazelle(), 500, 1060, 115);
        middle.Put(new Ostrich(), 745, 985, 100);
        near.Put(new TermiteMound(), 830, 1230, 110);
        far.Put(new Rhino(), 860, 935, 80, flip: true);
        near.Put(new Giraffe(), d.Between(290, 330), 1250, d.Between(860, 900));
        near.Put(new Giraffe(), d.Between(640, 680), 1260, 450, flip: true);
        Fringe(near);

        // The strip starts 20 below the horizon so that the herds stand on grass. With the horizon
        // at its lowest, 880, it still runs from 900 to 960; a wider horizon range would need a
        // lower bottom row.
        Herds(far.Rows(horizon + 20, 960), 7, 80, 115);
        middle.Scatter(3, 120, 150, new Gazelle(), new Ostrich(), new Bush());
        Underfoot(near);
        FillSky(sky);
    }

    /// <summary>Elephants bathing at a pool, where everyone comes to drink.</summary>
    private static void Waterhole(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(440, 490));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(90, 130), haze: 0.55f);
        var far = Veld(s, horizon, horizon, 0.3f);
        var bank = Veld(s, 620, 590, 0.05f);
        // The numbers are x, y pairs along the water's edge, from (-40, 900) to (1060, 810), and
        // the shape is what lies below them. The ends overshoot the sides of the picture so that
        // no gap shows there.
        var shore = Below(-40, 900, 240, 880, 560, 905, 800, 840, 1060, 810);
        // The same shape, moved up by 26, is painted on the bank before the water is made from the
        // unmoved one. What stays visible is a strip of dry mud 26 high that follows the
        // shoreline, so both must come from the same variable.
        bank.Pen.Fill(shore.Moved(0, -26), Wood.Mix(Straw, 0.4f));
        var pool = s.Water(shore);
        var near = Veld(s, 1190, 1240, 0);

        far.Put(new Acacia(), d.Between(130, 200), horizon + 70, 300);
        bank.Put(new Baobab(), d.Between(800, 840), 660, 440);
        // The animals on the bank need a y above the waterline at their x. The edge is at 880 near
        // x 240 and this elephant stands at 868; near x 640 the edge is about 883 and the calf
        // stands at 850.
        bank.Put(new Elephant(spraying: true), d.Between(260, 290), 868, 540);
        bank.Put(new Elephant(calf: true), 640, 850, 230, flip: d.Chance());
        bank.Put(new Zebra(grazing: true), 900, 790, 200, flip: true);
        pool.Put(new Hippo(), d.Between(640, 740), 1120, 360, flip: true);
        pool.Put(new Hippo(), d.Between(400, 440), 1000, 170);
        pool.Group(new WadingFlamingo(), 170, 200, 1050, 930, 1010, 430, 1170);
        // The reeds here and the plume grass at x 940 frame the two lower corners, the job Fringe
        // does in the other scenes, so Fringe is not called.
        near.Put(new Reeds(), 80, 1300, 300);
        near.Put(new CrownedCrane(), d.Between(260, 290), 1260, 190);
        near.Put(new PlumeGrass(), 940, 1335, 230);

        Herds(far.Rows(horizon + 20, 600), 7, 75, 110);
        bank.Scatter(4, 110, 140, new Gazelle(), new Ostrich(), new Bush(), new TermiteMound());
        pool.Rows(900, 1170).Scatter(2, 100, 130, new Rocks(inWater: true), new LotusBloom());
        Underfoot(near);
        FillSky(sky);
    }

    /// <summary>A lion and his cubs on a rock, high over the plain.</summary>
    private static void Lookout(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(600, 660));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(130, 190), haze: 0.55f, right: 600);
        var far = Veld(s, horizon, horizon, 0.3f);
        var plain = Veld(s, 800, 780, 0.12f);
        // Mixed from the palette's Rock, so the cliff changes with the light instead of keeping
        // one fixed colour.
        var stone = s.Palette.Rock.Mix(Plum, 0.2f);
        var outline = Poly(300, 990, 420, 935, 1060, 900, 1060, 1380, 420, 1380, 470, 1160, 400, 1070).Rounded(26);
        // The region covers only the ledge the lions lie on, roughly y 910 to 1030, while its pen
        // paints the whole cliff from the larger outline down to 1380. If the rock is moved, both
        // shapes and the two lions must move together.
        var rock = s.Land(Poly(330, 1000, 430, 945, 1060, 910, 1060, 1030));
        rock.Pen.Fill(outline, Down(stone, stone.Darker(0.4f))).With(Poly(280, 990, 420, 900, 1060, 880, 1060, 1050, 760, 1062, 500, 1040).Rounded(30), stone.Lighter(0.36f))
            .Cast(Poly(400, 1070, 620, 1110, 600, 1200, 700, 1380, 400, 1380)).Cast(Poly(820, 1062, 1060, 1050, 1060, 1380, 900, 1380, 800, 1170), 0.2f);
        // Made after the rock, whose paint runs on to 1380, well past this band's top edge at 1150
        // to 1240. That order lets the grass close over the foot of the cliff.
        var near = Veld(s, 1150, 1240, 0);

        far.Put(new Acacia(), 110, horizon + 60, 200);
        far.Group(new RoundHut(), 80, 300, horizon + 60);
        plain.Put(new Giraffe(), d.Between(90, 120), 960, 250);
        rock.Put(new Lion(), d.Between(680, 700), 1015, d.Between(620, 650), flip: true);
        rock.Put(new Lion(cub: true), 430, 1005, 200);
        near.Put(new Zebra(), d.Between(230, 260), 1230, 210);
        near.Put(new TermiteMound(), 850, 1250, 150);
        near.Put(new CrownedCrane(), 590, 1235, 150, flip: true);
        Fringe(near);

        Herds(far.Rows(horizon + 20, 790), 7, 75, 115);
        // Limited to the left 420 units because the cliff fills the right: its left side lies
        // between x 300 and 470.
        plain.Rows(830, 1130).Columns(0, 420).Scatter(5, 120, 170, new Zebra(), new Rhino(), new Gazelle(), new Ostrich(), new Zebra(grazing: true));
        Underfoot(near);
        FillSky(sky);
    }

    /// <summary>A track that winds through the herds towards a snowy mountain.</summary>
    private static void GreatPlain(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(540, 580));
        var sky = s.Sky(horizon);
        // The single peak comes from Volcano in place of the Mountains call used elsewhere, and
        // only its x varies.
        s.Volcano(d.Between(600, 700), horizon, 300, 620);
        var far = Veld(s, horizon, horizon, 0.28f);
        var plain = Veld(s, 700, 720, 0.05f);
        // The path starts at the far edge of the plain (560, 690) and ends low in the foreground
        // at (420, 1420). The Limb widths grow along it from 24 to 240, which gives the track its
        // perspective; reversing the path would mean reversing the widths too.
        plain.Trail(Svg("M560 690C300 760 820 830 720 960S330 1100 420 1420").Limb(24, 70, 130, 240), Brick.Mix(Straw, 0.6f));

        far.Put(new Acacia(), d.Between(840, 880), 680, 280);
        plain.Put(new Baobab(), d.Between(190, 220), 830, 480);
        plain.Put(new Elephant(), 850, 860, 270, flip: true);
        plain.Put(new Giraffe(), 470, 860, 300);
        plain.Put(new SafariTruck(), 570, 1000, 250);
        plain.Group(new RoundHut(), 100, 640, 740);
        plain.Put(new Rhino(), 170, 1010, 260);
        plain.Put(new Zebra(), d.Between(810, 830), 1265, 270, flip: true);
        plain.Put(new Ostrich(), d.Between(230, 260), 1240, 240);
        plain.Put(new CrownedCrane(), 520, 1190, 130);
        // There is no separate near band in this scene, so plain also serves as the foreground for
        // Fringe and Underfoot.
        Fringe(plain);

        Herds(far.Rows(horizon + 20, 700), 7, 70, 105);
        plain.Rows(760, 1130).Scatter(5, 100, 160, new Gazelle(), new Bush(), new TermiteMound(), new Zebra(grazing: true));
        Underfoot(plain);
        FillSky(sky);
    }

    /// <summary>A cheetah at full stretch across the open grass, the gazelles scattering ahead of her.</summary>
    private static void Chase(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(640, 690));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(80, 120), haze: 0.6f, right: 700);
        var far = Veld(s, horizon, horizon + 10, 0.3f);
        var plain = Veld(s, 820, 850, 0.08f);
        var near = Veld(s, 1200, 1170, 0);

        far.Put(new Acacia(), d.Between(120, 170), horizon + 80, 360);
        far.Put(new Baobab(), 900, horizon + 90, 240);
        plain.Put(new Acacia(), 760, 930, 280, flip: true);
        plain.Put(new Giraffe(), 560, 900, 230, flip: true);
        plain.Put(new Zebra(), 230, 960, 180);
        plain.Put(new Ostrich(), 940, 1000, 200, flip: true);
        plain.Put(new TermiteMound(), 110, 1080, 170);
        // The cheetah faces right, unflipped, and starts no further right than x 420, so the
        // gazelles at x 650, 830 and 990 stay ahead of her wherever the dice put her.
        plain.Put(new Cheetah(), d.Between(360, 420), 1160, d.Between(600, 640));
        plain.Put(new Gazelle(), 830, 1150, 260);
        plain.Put(new Gazelle(), 650, 1010, 170, flip: true);
        plain.Put(new Gazelle(), 990, 1090, 120);
        plain.Put(new Warthog(), 460, 960, 130, flip: true);
        near.Put(new CrownedCrane(), 620, 1260, 170, flip: true);
        near.Put(new Rocks(), 300, 1270, 150);
        Fringe(near);

        Herds(far.Rows(horizon + 20, 820), 7, 75, 110);
        // The rows end at 1000, well above the cheetah's y of 1160, which keeps the large filler
        // animals behind the hunt.
        plain.Rows(860, 1000).Scatter(3, 110, 140, new Elephant(), new Rhino(), new Bush());
        Underfoot(near);
        FillSky(sky);
    }

    /// <summary>Under a great thorn tree at the end of the day, a leopard asleep along its lowest bough over the grazing herds.</summary>
    private static void LeopardTree(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(760, 800));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(70, 100), haze: 0.6f, right: 1000);
        var far = Veld(s, horizon, horizon + 6, 0.3f);
        var plain = Veld(s, 900, 880, 0.08f);

        // The tree's region is the union of the trunk with its long bough and three clumps of
        // leaves. The trunk path is written out again for the painting below, so an edit to one
        // copy must be made to the other. The Puff calls are handed the dice and are also
        // repeated, so region and paint share their centres and sizes but not necessarily each
        // bump.
        var tree = s.Land(Svg("M40 1344C90 1150 120 980 150 820C160 760 200 720 260 700L990 636L1000 690L300 764C250 784 236 826 232 886C222 1000 240 1180 262 1344Z")
            | Puff(330, 560, 300, 74, 11, d) | Puff(760, 520, 300, 84, 11, d) | Puff(990, 600, 150, 60, 7, d));
        var (pen, leaf) = (tree.Pen, s.Palette.Foliage[0]);
        pen.Fill(Svg("M40 1344C90 1150 120 980 150 820C160 760 200 720 260 700L990 636L1000 690L300 764C250 784 236 826 232 886C222 1000 240 1180 262 1344Z"), Bark)
            .Lines(Svg("M120 1300C150 1100 170 960 190 860M320 730L900 676"), Bark.Darker(0.3f), 4).Shade(0.2f);
        // These twigs are stroked before the leaves are filled, so that the canopy covers their
        // tips: the first two end at (380, 600) and (700, 560), inside the first and second
        // clumps.
        pen.Stroke(Svg("M420 740L380 600M640 700L700 560M200 800L140 640"), Bark, 18);
        // Leaves are built up from dark to light. The lighter clumps are flatter and sit 20 and 26
        // higher than the dark ones, so a dark underside stays visible, and 40 small leaves then
        // fleck the canopy.
        pen.Fill(Puff(330, 560, 300, 74, 11, d) | Puff(760, 520, 300, 84, 11, d) | Puff(990, 600, 150, 60, 7, d), leaf.Darker(0.15f))
            .With(Puff(330, 540, 270, 50, 11, d) | Puff(760, 494, 270, 56, 11, d), leaf).With(Many(40, _ => Leaf(0, 0, 10, -6, 5).Moved(d.Between(40, 1000), d.Between(470, 600))), leaf.Lighter(0.35f)).Shade(0.2f);

        var near = Veld(s, 1210, 1180, 0);
        far.Put(new Acacia(), d.Between(820, 880), horizon + 60, 220);
        far.Put(new Elephant(), 560, horizon + 70, 150, flip: true);
        plain.Put(new Giraffe(), 840, 1040, 330, flip: true);
        plain.Put(new Zebra(grazing: true), 560, 1080, 220);
        plain.Put(new Zebra(), 400, 1000, 150, flip: true);
        plain.Put(new Gazelle(), 700, 1000, 130);
        plain.Put(new Ostrich(), 980, 960, 160, flip: true);
        plain.Put(new TermiteMound(), 340, 1140, 160);
        // The bough's upper edge climbs from (260, 700) to (990, 636). At x 580 it is at about
        // 672, so y 676 lays the leopard on the wood across her whole range of x; a wider range
        // would need y to follow the slope.
        tree.Put(new LoungingLeopard(), d.Between(560, 600), 676, d.Between(440, 470));
        tree.Put(new Songbird(), 960, 630, 90, flip: true);
        tree.Put(new SoaringHawk(), 160, 760, 110).AsScenery();
        near.Put(new CrownedCrane(), 640, 1270, 180, flip: true);
        near.Put(new Warthog(), 880, 1260, 170, flip: true);
        Fringe(near);

        Herds(far.Rows(horizon + 20, 890), 6, 70, 105);
        // Starts at x 300 to clear the trunk, which is no more than 262 wide of the left edge at
        // its foot.
        plain.Rows(930, 1150).Columns(300, 1024).Scatter(3, 100, 130, new Gazelle(), new Rhino(), new Bush());
        Underfoot(near);
        // The canopy reaches up to about y 436 (520 less 84), so the sky filler is held above 420
        // to keep balloons and birds from landing behind the leaves.
        FillSky(sky.Rows(0, 420));
    }

    /// <summary>A rhino and her calf wallowing in the red mud of a drying pan, oxpeckers riding on her back.</summary>
    private static void Wallow(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(520, 560));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(110, 150), haze: 0.55f, right: 520);
        var far = Veld(s, horizon, horizon + 20, 0.3f);
        var plain = Veld(s, 720, 690, 0.1f);
        var pan = Veld(s, 900, 930, 0);
        // One random x anchors the mud, the mother and the calf, so the group shifts as a whole.
        // At 520 the mud spans x 60 to 1000, and at 600 it spans 140 to 1080.
        var mud = d.Between(520, 600);

        pan.Tread(Blob(mud - 460, 1140, mud - 200, 980, mud + 240, 960, mud + 480, 1080, mud + 300, 1250, mud - 300, 1250), Brick.Mix(Wood, 0.4f));
        far.Put(new Acacia(), d.Between(700, 760), horizon + 70, 300);
        far.Put(new RoundHut(), 130, horizon + 60, 110);
        plain.Put(new Baobab(), 150, 820, 380);
        plain.Put(new Giraffe(), 880, 820, 280, flip: true);
        plain.Put(new Elephant(), 560, 780, 200);
        plain.Put(new Zebra(grazing: true), 380, 860, 170);
        plain.Put(new Ostrich(), 700, 860, 150, flip: true);
        // The placed rhino is kept because her x and size are random. Spot turns an offset on her
        // into a point in the scene, so the oxpeckers land on her back whatever the dice gave, and
        // Over ties each bird to her. She therefore has to be put before them.
        var mother = pan.Put(new Rhino(), mud + 60, 1160, d.Between(600, 640));
        pan.Put(new Oxpecker(), mother.Spot(-40, -110).X, mother.Spot(-40, -110).Y, 100).Over(mother);
        pan.Put(new Oxpecker(), mother.Spot(20, -120).X, mother.Spot(20, -120).Y, 70).Over(mother);
        pan.Put(new Rhino(), mud - 300, 1200, 300, flip: true);
        pan.Put(new Warthog(), 900, 1240, 190, flip: true);
        pan.Put(new WadingFlamingo(), 140, 1020, 200);
        pan.Put(new CrownedCrane(), 960, 1030, 170, flip: true);
        pan.Put(new TermiteMound(), 860, 960, 150);
        Fringe(pan);

        Herds(far.Rows(horizon + 20, 700), 7, 70, 105);
        plain.Rows(740, 900).Scatter(3, 100, 140, new Gazelle(), new Bush(), new Zebra());
        Underfoot(pan);
        FillSky(sky);
    }

    /// <summary>The meerkats' sentries up on their red mound, watching a hawk wheel over the plain below.</summary>
    private static void SentryMound(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(700, 740));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(90, 130), haze: 0.6f);
        var far = Veld(s, horizon, horizon + 8, 0.3f);
        var plain = Veld(s, 880, 860, 0.1f);
        // The one shape serves as both region and paint, so the meerkats' footing and the visible
        // mound can't drift apart.
        var hump = Blob(60, 1344, 170, 1060, 360, 930, 620, 900, 840, 980, 960, 1160, 1000, 1344);
        var mound = s.Land(hump);
        var earth = Brick.Mix(Wood, 0.35f);
        mound.Pen.Fill(hump, Down(earth.Lighter(0.15f), earth.Darker(0.3f)))
            .With(Many(30, _ => Oval(d.Between(180, 900), d.Between(980, 1320), d.Between(10, 22), d.Between(6, 12))), earth.Darker(0.25f))
            .With(Many(3, i => Arch(300 + i * 200, 1100 + i % 2 * 60, 70, 60)), Ink.Lighter(0.1f)).Shade(0.2f);
        var near = Veld(s, 1260, 1250, 0);

        sky.Put(new SoaringHawk(), d.Between(620, 720), 260, 280);
        far.Put(new Acacia(), d.Between(820, 880), horizon + 70, 300);
        far.Put(new Baobab(), 140, horizon + 80, 230);
        plain.Put(new Giraffe(), 120, 1000, 260);
        plain.Put(new Elephant(), 880, 980, 220, flip: true);
        plain.Put(new Zebra(), 960, 1070, 170, flip: true);
        plain.Put(new Gazelle(), 60, 1090, 140);
        mound.Put(new Meerkat(), 600, 960, 340);
        mound.Put(new Meerkat(), 430, 1000, 240);
        mound.Put(new Meerkat(), 780, 1060, 170, flip: true);
        mound.Put(new Meerkat(), 300, 1110, 120);
        mound.Put(new Tortoise(), 700, 1240, 150);
        mound.Put(new Guineafowl(), 480, 1260, 140, flip: true);
        near.Put(new Warthog(), 880, 1330, 200, flip: true);
        near.Put(new CrownedCrane(), 200, 1310, 190);
        Fringe(near);

        Herds(far.Rows(horizon + 20, 870), 7, 70, 105);
        plain.Rows(900, 1100).Scatter(3, 100, 140, new Ostrich(), new Rhino(), new Bush());
        Underfoot(near);
        FillSky(sky);
    }

    /// <summary>The great herds crossing a brown river: wildebeest leaping from the cut bank and swimming for it past waiting crocodiles.</summary>
    private static void RiverCrossing(Scene s)
    {
        var d = s.Dice;
        // The horizon is fixed here, and the ground is laid out with plain numbers to match.
        // Moving it means moving the mountains, bands, sprites and the Herds rows by hand.
        var sky = s.Sky(420);
        s.Mountains(430, 90, haze: 0.6f);
        var far = Veld(s, 430, 440, 0.3f);
        var bank = Veld(s, 560, 540, 0.1f);
        var cut = Below(-40, 700, 300, 690, 600, 720, 1064, 700);
        // The earth face is painted from 50 above the cut line, while the river's edge starts
        // lower: at x 300 that is 640 against 680, which leaves about 40 of bare bank showing. The
        // twelve slanting marks, 90 apart, run down to 720, past the water's edge, so the river
        // has to be made afterwards.
        bank.Pen.Fill(cut.Moved(0, -50), Down(Brick.Mix(Wood, 0.4f), Bark.Mix(Brick, 0.3f))).Lines(Many(12, i => Line(i * 90, 660, i * 90 + 20, 720)), Bark.Alpha(0.5f), 3);
        var river = s.Water(Below(-40, 690, 300, 680, 700, 700, 1064, 690));
        // The brown is laid on at 0.45 alpha so that the water underneath still shows through.
        river.Pen.Fill(Box(0, 690, Scene.Width, 700), Wood.Mix(Teal, 0.35f).Alpha(0.45f));
        var near = Veld(s, 990, 970, 0);

        far.Put(new Acacia(), 860, 470, 260);
        bank.Put(new WarmWildebeest(), 160, 620, 200);
        bank.Put(new Zebra(), 420, 610, 190, flip: true);
        bank.Put(new WarmWildebeest(), 720, 600, 140, flip: true);
        bank.Put(new Acacia(), 980, 580, 300, flip: true);
        // The argument goes with the place: 1 for animals at the lip of the bank, 2 for those in
        // the river, and none for those standing further back.
        bank.Put(new WarmWildebeest(1), d.Between(540, 580), 700, 300);
        bank.Put(new WarmWildebeest(1), 260, 690, 200, flip: true);
        river.Put(new WarmWildebeest(2), 420, 830, 300);
        river.Put(new WarmWildebeest(2), 720, 900, 210);
        river.Put(new WarmWildebeest(2), 160, 930, 150);
        river.Put(new BillabongCroc(), 560, 900, 360, flip: true);
        river.Put(new BillabongCroc(), 220, 790, 220);
        river.Put(new Hippo(), 930, 850, 190, flip: true);
        river.Put(new NileEgret(), 60, 800, 130);
        near.Put(new SafariTruck(), d.Between(700, 760), 1180, 380, flip: true);
        near.Put(new WarmGuide(), 500, 1170, 250);
        near.Put(new WarmVulture(), 160, 1130, 230);
        near.Put(new WarmVulture(), 330, 1070, 150, flip: true);
        near.Put(new Stork(), 960, 1060, 190, flip: true);
        near.Put(new CrownedCrane(), 50, 1260, 200);
        near.Put(new PressCamera(), 380, 1290, 120);
        Fringe(near);
        Underfoot(near);
        sky.Put(new SoaringHawk(), 300, 200, 150);
        sky.Put(new FlyingCrane(), 700, 300, 130);
        // Hawk, crane and clouds are chosen for this scene, so FillSky is not called; the scenes
        // after this one also fill their own skies.
        sky.Scatter(3, 250, 160, new Cloud());
        Herds(far.Rows(450, 540), 5, 75, 100);
    }

    /// <summary>A herders' village inside its ring of thorns: loaf-shaped houses, the longhorn cattle home, and a young man leaping in the dance.</summary>
    private static void Manyatta(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Mountains(570, 140, haze: 0.55f);
        var far = Veld(s, 570, 580, 0.3f);
        var yard = Veld(s, 700, 680, 0.05f);
        // Subtracting the smaller oval leaves a ring 40 wide at the sides and 26 at the top and
        // bottom.
        yard.Pen.Fill(Oval(512, 860, 560, 150) - Oval(512, 860, 520, 124), Bark.Mix(Forest, 0.3f))
            .With(Many(40, i => Puff(512 + MathF.Cos(i * 0.157f) * 540, 860 + MathF.Sin(i * 0.157f) * 137, 30, 18, 7, d)), Forest.Mix(Bark, 0.5f));
        yard.Pen.Fill(Oval(512, 900, 420, 100), Straw.Mix(Wood, 0.35f).Alpha(0.6f));
        var near = Veld(s, 1160, 1190, 0);

        far.Put(new Acacia(), 160, 620, 260);
        far.Put(new Giraffe(), 820, 620, 200, flip: true);
        yard.Put(new WarmMudHut(), 250, 780, 300);
        yard.Put(new WarmMudHut(), 740, 780, 460, flip: true);
        yard.Put(new WarmMudHut(), 490, 740, 195);
        yard.Put(new WarmHerder(), d.Between(180, 220), 1080, 440);
        yard.Put(new WarmHerder(leaping: true), 560, 1060, 390);
        yard.Put(new WarmLonghornCow(), 800, 1000, 380, flip: true);
        yard.Put(new WarmLonghornCow(grazing: true), 380, 900, 250);
        yard.Put(new FarmGoat(), 640, 870, 150);
        yard.Put(new NileJarBearer(), 960, 900, 240, flip: true);
        yard.Put(new ClayJars(), 100, 860, 150);
        yard.Put(new GourdHeap(), 680, 1080, 140);
        yard.Put(new WovenRug(), 410, 1140, 150);
        yard.Put(new RanchHen(), 900, 1100, 120);
        yard.Put(new FarmDog(), 300, 1120, 150, flip: true);
        yard.Put(new Acacia(), 960, 740, 300);
        near.Put(new WarmLonghornCow(), 620, 1290, 210);
        near.Put(new Oxpecker(), 520, 1180, 100);
        near.Put(new WarmSecretaryBird(), 880, 1250, 230, flip: true);
        near.Put(new CrownedCrane(), 100, 1260, 200);
        yard.Put(new WaterJar(), 860, 1110, 110);
        far.Put(new Zebra(), 420, 620, 150);
        Fringe(near);
        Underfoot(near);
        sky.Put(new SoaringHawk(), 700, 220, 150);
        sky.Put(new FlyingCrane(), 300, 360, 130);
        sky.Put(new Cloud(), 220, 150, 270);
        sky.Put(new Cloud(), 820, 330, 170);
        Herds(far.Rows(590, 680), 4, 75, 100);
    }

    /// <summary>Floating over the plains at sunrise in a striped balloon, the herds small below and the truck chasing its shadow.</summary>
    private static void BalloonSafari(Scene s)
    {
        var d = s.Dice;
        // The horizon lies low, at 780, to leave room for the balloon of size 700 that is put at y
        // 730.
        var sky = s.Sky(780);
        s.Mountains(790, 120, haze: 0.6f);
        var far = Veld(s, 790, 800, 0.3f);
        var middle = Veld(s, 930, 910, 0.12f);
        var near = Veld(s, 1150, 1180, 0);

        sky.Put(new WarmSafariBalloon(), d.Between(560, 620), 730, 700);
        sky.Put(new HotAirBalloon(), 170, 380, 240);
        sky.Put(new HotAirBalloon(), 930, 560, 150);
        sky.Put(new SoaringHawk(), 250, 620, 140);
        sky.Put(new FlyingCrane(), 900, 250, 130, flip: true);
        sky.Scatter(3, 260, 170, new Cloud());
        far.Put(new Baobab(), 120, 850, 220);
        far.Put(new Acacia(), 880, 830, 200);
        middle.Put(new Elephant(), 720, 1010, 200, flip: true);
        middle.Put(new Giraffe(), 300, 1000, 280);
        middle.Put(new Zebra(grazing: true), 540, 990, 150);
        middle.Put(new WarmWildebeest(), 100, 1000, 130);
        middle.Put(new Ostrich(), 960, 960, 140, flip: true);
        middle.Put(new Acacia(), 450, 950, 230);
        middle.Put(new WarmBuffalo(), 880, 1080, 190, flip: true);
        near.Put(new SafariTruck(), d.Between(380, 440), 1250, 400);
        near.Put(new WarmSecretaryBird(), 760, 1240, 240);
        near.Put(new Warthog(), 920, 1200, 150, flip: true);
        near.Put(new Lion(), 140, 1180, 180);
        near.Put(new CrownedCrane(), 80, 1270, 190);
        middle.Put(new Rhino(), 200, 1070, 160);
        middle.Put(new Gazelle(), 620, 1060, 120);
        middle.Put(new TermiteMound(), 980, 1000, 150);
        Fringe(near);
        Underfoot(near);
        Herds(far.Rows(820, 900), 5, 75, 100);
    }

    /// <summary>Breakfast laid outside a tented camp, and an elephant come to help itself to the fruit.</summary>
    private static void CampBreakfast(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(540);
        s.Mountains(550, 120, haze: 0.6f);
        var far = Veld(s, 550, 560, 0.3f);
        var camp = Veld(s, 760, 740, 0.05f);
        var near = Veld(s, 1150, 1180, 0);

        far.Put(new Baobab(), 880, 620, 300, flip: true);
        far.Put(new Gazelle(), 640, 590, 120);
        // Tent and elephant each shift by up to 40 independently, while the table between them
        // stays put, so their ranges can't grow much before something overlaps.
        camp.Put(new WarmSafariTent(), d.Between(260, 300), 900, 520);
        camp.Put(new Acacia(), 650, 790, 420);
        camp.Put(new Elephant(), d.Between(760, 800), 1090, 560, flip: true);
        camp.Put(new WarmBreakfastTable(), 420, 1100, 300);
        camp.Put(new WarmGuide(), 120, 1100, 280);
        camp.Put(new CampChair(), 580, 1130, 150);
        camp.Put(new BillyCampfire(), 560, 930, 150);
        camp.Put(new SafariTruck(), 960, 860, 220, flip: true);
        camp.Put(new HungBinoculars(), 650, 800, 110);
        camp.Put(new Washline(), 480, 830, 200);
        camp.Put(new SwingingMonkey(), 600, 690, 170);
        camp.Put(new Oxpecker(), 860, 900, 100);
        camp.Put(new Rucksack(), 250, 1120, 130);
        camp.Put(new CampStove(), 820, 1010, 130);
        camp.Put(new WaterJar(), 160, 880, 120);
        camp.Put(new LoungingLeopard(), 960, 770, 190, flip: true);
        near.Put(new Warthog(), 330, 1280, 180);
        near.Put(new WarmVulture(), 880, 1240, 170, flip: true);
        near.Put(new Ostrich(), 640, 1250, 200);
        near.Put(new WarmSecretaryBird(), 500, 1290, 200, flip: true);
        near.Put(new CoolBox(), 180, 1250, 130);
        camp.Put(new IronLantern(), 360, 960, 110);
        camp.Put(new TripodKettle(), 700, 960, 130);
        camp.Put(new Zebra(grazing: true), 120, 820, 170);
        camp.Put(new WarmBuffalo(), 960, 780, 170, flip: true);
        camp.Put(new PressCamera(), 200, 980, 120);
        far.Put(new Ostrich(), 620, 600, 130);
        sky.Put(new HotAirBalloon(), 120, 300, 140);
        Fringe(near);
        Underfoot(near);
        sky.Put(new WarmSafariBalloon(), 800, 300, 220);
        sky.Put(new SoaringHawk(), 300, 200, 140);
        sky.Put(new FlyingCrane(), 520, 420, 120);
        sky.Scatter(3, 250, 160, new Cloud());
        // The strip stops at 720, just short of the camp ground's edge at 740 to 760.
        Herds(far.Rows(580, 720), 5, 75, 100);
    }

    /// <summary>Down inside an old crater, flamingos in their thousands on a pink soda lake, and a hyena slinking along the crusted shore.</summary>
    private static void SodaLake(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(330);
        s.Mountains(400, 230, haze: 0.5f);
        // A second, lower ridge starts at x 500 with less haze and a base 70 further down, so it
        // reads as a nearer part of the crater wall.
        s.Mountains(470, 120, haze: 0.3f, left: 500);
        var floor = Veld(s, 480, 500, 0.25f);
        var shore = Below(-40, 640, 260, 600, 620, 620, 1064, 590);
        // Painting the shore 22 higher than the water leaves a pale crust along the edge, as with
        // the mud in Waterhole.
        floor.Pen.Fill(shore.Moved(0, -22), Cream.Mix(Straw, 0.5f));
        var lake = s.Water(shore);
        // Tints the lake with the same shape it was made from; at 0.45 alpha the water stays
        // visible under the pink.
        lake.Pen.Fill(shore, Pink.Mix(Coral, 0.3f).Alpha(0.45f));
        var bank = Veld(s, 1010, 1060, 0.05f);
        var near = Veld(s, 1190, 1220, 0);

        floor.Put(new Acacia(), d.Between(120, 170), 560, 260);
        floor.Put(new WarmDeadTree(), 900, 580, 220, flip: true);
        floor.Put(new Elephant(), 660, 560, 150, flip: true);
        floor.Put(new WarmBuffalo(), 400, 570, 120);
        floor.Hazy(0.1f).Put(new Rhino(), 260, 540, 90, flip: true);
        lake.Put(new WadingFlamingo(), d.Between(640, 700), 1000, 380, flip: true);
        lake.Put(new WadingFlamingo(), 300, 900, 250);
        lake.Put(new WadingFlamingo(), 860, 780, 170, flip: true);
        // The distant flock shrinks with distance: size 110 at y 840 to 960, 70 at 660 to 720 and
        // 60 at 620 to 650. Every bird has to be below the shoreline, which is at about 609 near x
        // 420, where the first of the smallest stands at 640.
        lake.Group(new WadingFlamingo(), 70, 90, 660, 200, 700, 960, 690, 740, 720);
        lake.Group(new WadingFlamingo(), 60, 420, 640, 560, 650, 620, 630);
        lake.Group(new WadingFlamingo(), 110, 120, 840, 520, 860, 160, 960);
        lake.Put(new CrownedCrane(), 480, 760, 150);
        bank.Put(new Sav13Hyena(), d.Between(300, 360), 1120, 300);
        bank.Put(new Sav13Hyena(), 820, 1100, 190, flip: true);
        bank.Put(new WarmVulture(), 560, 1080, 170);
        bank.Put(new TermiteMound(), 980, 1110, 200);
        bank.Put(new Gazelle(), 110, 1090, 150);
        bank.Put(new WarmSecretaryBird(), 660, 1160, 210, flip: true);
        bank.Put(new Ostrich(), 160, 1180, 220);
        near.Put(new Lion(), 470, 1290, 200, flip: true);
        near.Put(new Warthog(), 760, 1290, 170);
        sky.Put(new Sav13FlyingFlamingo(), d.Between(560, 640), 190, 320);
        sky.Put(new Sav13FlyingFlamingo(), 280, 170, 210);
        sky.Put(new Sav13FlyingFlamingo(), 820, 150, 140, flip: true);
        sky.Put(new Sav13FlyingFlamingo(), 440, 90, 100);
        sky.Put(new SoaringHawk(), 930, 270, 130);
        sky.Put(new HotAirBalloon(), 120, 140, 150);
        sky.Scatter(3, 250, 160, new Cloud());
        Fringe(near);
        Underfoot(near);
        // This scene has no band called far, so the herds go on the crater floor, in rows that end
        // above the lake's highest edge at 590.
        Herds(floor.Rows(510, 580), 4, 70, 95);
    }

    /// <summary>
    /// Makes one band of grassland and returns its region for sprites. Left and right are the
    /// heights of its top edge, and haze sets colour, roughness and tuft size together. Callers
    /// pass 0 to 0.3; at 0.5 the mean scale of the tufts along the edge would reach zero.
    /// </summary>
    private static Region Veld(Scene s, float left, float right, float haze)
    {
        // The green share shrinks as haze grows: 0.62 at haze 0, 0.32 at 0.1, and 0 from about
        // 0.21 on, where Max stops it going negative. Distant bands thus keep the palette's plain
        // grass colour.
        var (d, grass) = (s.Dice, s.Palette.Grass.Mix(0x6F9A48, Math.Max(0, 0.62f - haze * 3)));
        var outline = s.Slope(left, right, haze > 0.2f ? 4 : 14);
        var veld = s.Ground(outline, grass, haze);
        // Five blades fan out from one root: the bases run from x -6 to 6, and the tips from (-13,
        // -18) over (3, -30) to (19, -18), so the middle one is tallest.
        var tuft = Many(5, i => Leaf(i * 3 - 6, 0, i * 8 - 13, -30 + Math.Abs(i - 2) * 6, 4));
        // The "is var x" test matches every time and is there to name the random x, which is
        // needed twice: for the position and for the height of the edge at that spot. The final
        // branch is never taken. Adding 5 sinks the roots just below the edge.
        veld.Pen.Fill(Many(36, _ => d.Between(0, Scene.Width) is var x ? tuft.Scaled(d.Near(1 - haze * 2, 0.25f)).Moved(x, veld.Top(x) + 5) : tuft), grass.Lighter(0.32f));
        // These fainter tufts cover the face of the band, from 40 below the lower end of its edge.
        // The largest such start is 1300, from SentryMound's 1260, and it has to stay above the
        // scene's bottom.
        veld.Pen.Fill(Many(60, _ => tuft.Scaled(d.Near(0.8f - haze * 1.4f, 0.2f)).Moved(d.Between(0, Scene.Width), d.Between(Math.Max(left, right) + 40, Scene.Height))), Brick.Alpha(0.3f));
        return veld;
    }

    /// <summary>
    /// Hazy fades the filler further than the band itself, so it stays behind the set pieces.
    /// Callers pass a strip of rows just below the horizon; Acacia holds two of the seven entries.
    /// </summary>
    private static void Herds(Region far, int count, float small, float large) =>
        far.Hazy(0.16f).Scatter(count, small, large, new Acacia(), new Giraffe(), new Elephant(), new Gazelle(), new Rhino(), new Acacia(), new Ostrich());

    /// <summary>
    /// Frames the bottom corners with tall plants at x 80 and 940. The dice are reached through the
    /// region's own scene, so callers pass only the foreground band.
    /// </summary>
    private static void Fringe(Region near)
    {
        near.Put(new PlumeGrass(), 80, 1340, near.Scene.Dice.Between(230, 280));
        near.Put(new Agave(), 940, 1338, 200);
    }

    private static void Underfoot(Region near)
    {
        var verge = near.Rows(1180, 1334);
        // Shuffling four fixed spots gives each kind of animal its own, so they change places
        // between pictures without sharing one. If the meerkats draw 350, the pair stands at 322
        // and 378.
        var places = near.Scene.Dice.Shuffled(350f, 500, 650, 790);
        near.Group(new Meerkat(), 120, places[0] - 28, 1325, places[0] + 28, 1334);
        near.Group(new Warthog(), 130, places[1], 1330);
        near.Group(new Guineafowl(), 90, places[2], 1322);
        near.Group(new Tortoise(), 90, places[3], 1334);
        verge.Scatter(8, 85, 115, new PlumeGrass(), new Agave(), new Rocks(), new Songbird(), new Bush());
        near.Group(new Morpho(), 66, 200, 1300, 965, 1130);
    }

    /// <summary>
    /// Fills the sky with one balloon, three clouds and three birds. The caller chooses the area,
    /// and can pass part of the sky to keep something tall clear, as LeopardTree does.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(1, 170, 130, new HotAirBalloon());
        sky.Scatter(3, 270, 170, new Cloud());
        sky.Scatter(3, 135, 105, new SoaringHawk(), new FlyingCrane());
    }
}
